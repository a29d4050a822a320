/*
 * Puts together Max's outfits from the garments that Figure cuts to his size and the ready-made
 * pieces in Garments. Each outfit lists its layers from the skin outwards, since a later mark
 * covers an earlier one, and the depths given to sleeves, socks and trousers decide how much skin
 * shows between them. Gear stays apart from the trunk as a picture of its own.
 */
using System.Xml.Linq;
using static Pellow.Tools.Riders.Garments;
using static Pellow.Tools.Riders.Paths;
using static Pellow.Tools.Riders.Pen;

namespace Pellow.Tools.Riders;

/// <summary>Max's skins and the gear that he carries with each, in the order of their numbers.</summary>
internal static class MaxOutfits
{
    private static readonly Figure Body = Figure.Max;

    /// <summary>
    /// Builds fresh elements at each call. The position in the array is the skin's number, so the
    /// order has to stay as it is.
    /// </summary>
    public static Outfit[] All() => [Lumberjack(), Courier(), Stuntman(), Tourist()];

    private static XElement Neckerchief => Group(
        Solid("M-15,-134Q0,-127 15,-128L27,-102Q4,-110 -17,-125Z", Amber, Repeat(3, 7, 4, Dot(4, -121, 1.4, White))),
        Patch("M-15,-130l-12,-6l2,9l-6,7l15,-2Z", Amber));

    /// <summary>
    /// The bag covers the lower end of its strap. The flap overshoots the bag by 2 at the top and
    /// left and is trimmed to it.
    /// </summary>
    private static XElement Satchel => Group(
        Tube("M-30,-104Q-8,-134 16,-112Q30,-96 30,-80", Charcoal, 4),
        Solid(Box(-52, -114, 29, 56, 7), "#ff7a2e", Patch(Box(-54, -116, 34, 24, 4), Charcoal), Fill(Band(-76, 6), White)));

    private static XElement Cape => Solid(
        "M-8,-132C-34,-134 -52,-104 -60,-52L-48,-58L-42,-44L-32,-54L-24,-46C-28,-80 -24,-108 -4,-124Z",
        Red,
        Crease("M-24,-120Q-42,-92 -46,-62"),
        Fill(Star(-37, -84, 7, 3), White));

    /// <summary>
    /// The small box in front starts at x 40 and the body ends at 43, so the body, drawn later,
    /// hides the join.
    /// </summary>
    private static XElement Camera => Group(
        Line("M-10,-128Q18,-120 33,-88", Ink, 2.6),
        Patch(Box(40, -85, 10, 13, 2), Gunmetal),
        Solid(Box(27, -90, 16, 23, 3), Charcoal, Fill(Band(-90, 7), Steel)));

    /// <summary>
    /// The cuff spans 80 to 92 and hides the sleeve's end at 86; the turn-up does the same for the
    /// trousers at 150. The sock starts at 140, inside the trousers, so no bare leg is needed.
    /// </summary>
    private static Outfit Lumberjack() => new(
        Group(
            Body.Jacket("#d8403a", Plaid(Ink, White), Patch("M18,-126Q27,-80 21,-10H40V-126Z", White), Belt(Leather, Amber)),
            Collar("#a82c2c")),
        Group(Body.BareArm, Body.Fist(), Body.Sleeve("#d8403a", 86, 2.4, Plaid(Ink, White)), Body.Cuff("#ef8a78", 80, 92, 3.4)),
        Seat("#33507f"),
        Group(Body.Sock("#c98f3f", 140, 2.4), Body.Trousers("#33507f", 150, JeansSeam), Body.TurnUp(PaleDenim, 143, 153)),
        Boot("#c98f3f", Charcoal, Line("M8,-3l4,-2M14,2l3,-3", White, 1.6)),
        Neckerchief);

    /// <summary>
    /// The three white squares are 7, 8 and 7 high and fill the dark band of 22 exactly; steps of
    /// 14 continue the chequer. Skin shows between the tights at 66 and the sock at 138.
    /// </summary>
    private static Outfit Courier() => new(
        Group(
            Body.Top(
                "#b4e02e",
                Fill(Band(-90, 22), Charcoal),
                Repeat(5, 14, 0, Fill("M-30,-90h7v7h-7ZM-23,-83h7v8h-7ZM-30,-75h7v7h-7Z", White))),
            HighCollar(Charcoal)),
        Group(Body.BareArm, Body.Fist(Charcoal), Body.Sleeve("#b4e02e", 44, 1, Fill(Band(35, 14), Charcoal))),
        Seat(Charcoal),
        Group(Body.BareLeg, Body.Sock(White, 138, 0.8, Fill(Band(143, 4), "#ff7a2e")), Body.Tights(Charcoal, 66, Line("M0,6V70", "#b4e02e", 8))),
        Slipper("#ff7a2e"),
        Satchel);

    /// <summary>
    /// The stars step 14 across and 14.4 down, the slope of the purple sash, so they stay on it.
    /// Sleeve, cuff and glove meet, so there is no bare arm. The amber flames follow the red ones
    /// and are shorter, leaving red tips above them.
    /// </summary>
    private static Outfit Stuntman() => new(
        Group(
            Body.Top(
                White,
                Line("M-30,-122L34,-56", "#7a3fc4", 17),
                Repeat(4, 14, 14.4, Fill(Star(-16, -107, 6, 2.6), Amber)),
                Belt(Amber, Red)),
            HighCollar(Amber)),
        Group(Body.Fist(Red), Body.Sleeve(White, 112, 2, Fill(Star(0, 16, 10, 4.4), "#7a3fc4")), Body.Cuff(Red, 100, 121, 4)),
        Seat(White),
        Body.Trousers(
            White,
            162,
            Line("M0,6V110", "#7a3fc4", 6),
            Fill("M-20,170V112L-11,130L-6,100L1,126L9,106L12,132L20,116V170Z", Red),
            Fill("M-20,170V142L-10,150L-5,128L2,148L8,134L20,156V170Z", Amber)),
        Boot(Red, White),
        Cape);

    private static Outfit Tourist() => new(
        Group(
            Body.Jacket("#12a8b5", Flower(-14, -104), Flower(17, -94), Flower(-4, -72), Flower(20, -54), Flower(-18, -40), Flower(6, -28)),
            Collar(White)),
        Group(Body.BareArm, Body.Fist(), Body.Sleeve("#12a8b5", 48, 3.6, Flower(3, 4), Flower(-5, 33)), Body.Cuff(Amber, 111, 117, 1.2)),
        Seat("#d9bf8a"),
        Group(
            Body.BareLeg,
            Body.Sock(White, 126, 0.8, Stripes(Red, 131, 2, 6)),
            Body.Trousers("#d9bf8a", 70, Patch(Box(-11, 30, 22, 25, 3), "#c4a66c"), Crease("M-11,38h22"))),
        Group(Slipper(White), Tube("M-9,5L10,2L6,14M22,7l-2,8", Leather, 3.4)),
        Camera);

    /// <summary>
    /// The five petals sit 5 from the centre and 72 degrees apart. Neighbours are about 5.9 apart
    /// with a radius of 3.8, so they overlap into one blossom.
    /// </summary>
    private static XElement Flower(double x, double y) =>
        At(x, y, Fill("M0,0Q14,2 16,13Q3,13 0,0Z", "#0a6f66"), Around(5, Dot(0, -5, 3.8, "#ff8fa3")), Dot(0, 0, 2.6, Amber));
}
