/*
 * Dresses one rider in twelve outfits, built as SVG pieces for the torso, arm, seat, leg and shoe,
 * in that order, with one extra piece for the office outfit. Pieces of an arm or leg are layered
 * from the skin outwards, since later shapes cover earlier ones. Lengths along a limb grow towards
 * the hand or foot, so a cuff whose range spans the end of a sleeve hides that edge. The same
 * cloth colour is often repeated for seat and legs, and these must be changed together.
 */
using System.Xml.Linq;
using static Pellow.Tools.Riders.Garments;
using static Pellow.Tools.Riders.Paths;
using static Pellow.Tools.Riders.Pen;

namespace Pellow.Tools.Riders;

/// <summary>Emily's skins, in the order of their numbers.</summary>
internal static class EmilyOutfits
{
    /// <summary>
    /// The garments are cut on this one figure, and the numbers in the outfits are in its
    /// coordinates. Another figure would need them checked again.
    /// </summary>
    private static readonly Figure Body = Figure.Emily;

    /// <summary>
    /// The position in this array is the skin's number, so inserting or moving an entry renumbers
    /// those after it.
    /// </summary>
    public static Outfit[] All() =>
        [Street(), Summer(), Hoodie(), Racer(), Dungarees(), Punk(), Tracksuit(), Snowday(), Skeleton(), Astronaut(), Knight(), Office()];

    /// <summary>
    /// The white sleeve runs to 92 and the amber one, painted over it, only to 38, so white shows
    /// from there down. The turn-up spans 138 to 148 and so covers the trouser end at 146.
    /// </summary>
    private static Outfit Street() => new(
        Body.Top(Amber, Neckband(White), Hem(White), Fill(Star(2, -62, 13, 5.8), White)),
        Group(Body.BareArm, Body.Fist(), Body.Sleeve(White, 92, 1), Body.Sleeve(Amber, 38, 2.6), Body.Cuff(Red, 110, 118, 1.4)),
        Seat(Denim, Line("M-24,-8l11,2l1,12l-10,2", PaleDenim, 1.1)),
        Group(Body.BareLeg, Body.Trousers(Denim, 146, JeansSeam), Body.TurnUp(PaleDenim, 138, 148)),
        Sneaker(Red));

    /// <summary>
    /// The neckline is not cut from the top: a skin-coloured patch is painted over the stripes and
    /// leaves a strap 6 wide between x -10 and -4. It must come after the stripes and keep the
    /// figure's skin colour.
    /// </summary>
    private static Outfit Summer() => new(
        Body.Top(White, Stripes("#ff6f7d", -104, 7, 13), Patch("M-30,-110Q-14,-104 -10,-132H-4Q2,-100 34,-104V-140H-30Z", Body.Skin)),
        Group(Body.BareArm, Body.Fist(), Body.Cuff("#25c2b0", 108, 112, 1.4), Body.Cuff(Amber, 113, 117, 1.4)),
        Seat("#6fa3dc"),
        Group(Body.BareLeg, Body.Sock(White, 144, 0.8, Stripes("#ff6f7d", 148, 2, 5)), Body.Trousers("#6fa3dc", 42), Body.TurnUp(White, 37, 44)),
        Sneaker("#25c2b0"));

    /// <summary>
    /// The hood goes over the jacket, and its cord over the hood. The sleeve ends at 114 and the
    /// cuff starts at 112, so no gap opens between them, and the bare arm is left out because
    /// nothing of it would show.
    /// </summary>
    private static Outfit Hoodie() => new(
        Group(
            Body.Jacket("#8f5fd9", Hem("#6d43b3"), Patch("M32,-64H12Q10,-48 0,-42V-32L32,-37Z", "#a77ee8")),
            Solid(
                "M15,-124C4,-128 -8,-134 -16,-142C-32,-144 -43,-126 -36,-106C-22,-108 -2,-110 15,-117Z",
                "#a77ee8",
                Crease("M-30,-130Q-14,-118 6,-119")),
            Tube("M14,-116Q24,-104 23,-88", White, 1.2)),
        Group(Body.Fist(), Body.Sleeve("#8f5fd9", 114, 3.6), Body.Cuff("#6d43b3", 112, 122, 1.8)),
        Seat(Charcoal),
        Group(Body.BareLeg, Body.Tights(Charcoal, 150, Line("M-20,118l40,-12M-20,128l40,-12", "#ff8fc7", 3.5))),
        Sneaker(White, "#ff8fc7"));

    /// <summary>
    /// The charcoal line falls 22 across the chest, as the red panel's edge does, but lies 6
    /// higher, which leaves a thin white strip between them. On the leg the order is turned round:
    /// the white sock starts at 114 and is painted over the trousers, which end at 130, so they
    /// look tucked in.
    /// </summary>
    private static Outfit Racer() => new(
        Group(
            Body.Jacket(
                White,
                Fill("M-40,-78L40,-56V0H-40Z", Red),
                Line("M-40,-84L40,-62", Charcoal, 5),
                Fill("M-40,-140H40V-112L-40,-104Z", Red),
                Line("M-5,-56h12l-7,22", White, 4.4)),
            HighCollar(Charcoal)),
        Group(
            Body.Fist(Charcoal),
            Body.Sleeve(Red, 120, 2.4, Repeat(3, 0, 12, Line("M-16,16L0,25L16,16", White, 5)), Fill(Band(92, 40), White))),
        Seat(Charcoal),
        Group(
            Body.Trousers(Charcoal, 130, Fill("M-24,16L24,42V58L-24,28Z", Red)),
            Body.Sock(White, 114, 4, Repeat(3, 0, 13, Patch(Box(-5, 122, 22, 5, 2), Red))),
            KneePad(Red)),
        Boot(White, Charcoal, Patch(Box(28, -2, 16, 16), Red)));

    /// <summary>
    /// The bib is a patch over the striped top, with straps and buttons painted on it afterwards;
    /// the upper button covers the strap's end. The sock starts at 120 and comes before the
    /// trousers, so it shows only below their turn-up, which ends at 137.
    /// </summary>
    private static Outfit Dungarees() => new(
        Body.Top(
            White,
            Stripes("#2f9e6b", -120, 7, 11),
            Patch("M-40,-62Q0,-50 8,-66L12,-96H40V0H-40Z", "#e2703a"),
            Tube("M17,-95Q12,-118 -6,-126M-22,-114Q-17,-86 -17,-60", "#e2703a", 4),
            Patch(Circle(17, -92, 3), Amber),
            Patch(Circle(-2, -49, 2.6), Amber),
            Crease("M32,-82H17V-68H30")),
        Group(Body.BareArm, Body.Fist(), Body.Sleeve(White, 54, 1.6, Stripes("#2f9e6b", -8, 6, 11))),
        Seat("#e2703a"),
        Group(
            Body.Sock(Amber, 120, 0.6),
            Body.Trousers("#e2703a", 134, Patch(Box(-10, 30, 20, 24, 3), "#c85a2a"), Patch(Box(2, 72, 18, 24, 3), "#2f9e6b")),
            Body.TurnUp("#f6b38a", 126, 137)),
        Boot(Leather, "#e8d3a8"));

    /// <summary>
    /// The spikes come before the sleeve, which covers their bases. The sleeve ends at 94 and the
    /// cuff begins at 108, so the bare arm is needed for the wrist between them. The cuff's studs
    /// sit at 114, about the middle of its range. Seat and tights take the same plaid, so change
    /// both.
    /// </summary>
    private static Outfit Punk() => new(
        Group(
            Body.Jacket(
                Charcoal,
                Patch("M14,-126L19,-84L15,-10H40V-126Z", "#ff4f9a"),
                Belt(Ink, Steel),
                Repeat(5, 8, -0.8, Dot(-24, -20, 1.8, Steel))),
            Patch("M-15,-138L8,-128L22,-88L6,-104L9,-111L-18,-124Z", Gunmetal),
            Line("M2,-62l11,-7", Steel, 2)),
        Group(
            Body.BareArm,
            Body.Fist(),
            Repeat(3, 0, 9, Patch("M-13,-4l-9,3l9,4Z", Steel)),
            Body.Sleeve(Charcoal, 94, 2.6, Shine("M8,6v38", 2), Fill("M2,14l-9,16h6l-3,14l11,-19h-6l5,-11Z", Amber)),
            Body.Cuff(Ink, 108, 119, 2),
            Repeat(3, 5, 0, Dot(-5, 114, 1.5, Steel))),
        Seat("#d12f3f", Plaid(Ink, Amber)),
        Group(Body.Tights("#d12f3f", 140, Plaid(Ink, Amber)), Body.Sock(Charcoal, 122, 2.6, Repeat(5, -0.6, 8, Line("M5,128h8", Amber, 1.8)))),
        Boot(Charcoal, "#b98a4a"));

    private static Outfit Tracksuit() => new(
        Group(
            Body.Jacket(
                "#12a594",
                Fill("M-40,-104L40,-84V-66L-40,-86Z", White),
                Fill("M-40,-86L40,-66V-58L-40,-78Z", "#ff5d8f"),
                Hem("#0b7a70")),
            HighCollar(White),
            Line("M15,-120Q30,-96 26,-70L21,-24", Steel, 1.6)),
        Group(
            Body.Fist(),
            Body.Sleeve("#12a594", 114, 3, Line("M0,-16V120", White, 6), Line("M0,-16V120", "#ff5d8f", 2)),
            Body.Cuff(White, 112, 121, 1.6)),
        Seat("#12a594"),
        Group(Body.Sock(White, 146, 1.4), Body.Trousers("#12a594", 152, Line("M0,4V160", White, 7), Line("M0,4V160", "#ff5d8f", 2.4))),
        Sneaker("#ff5d8f"));

    /// <summary>
    /// Five padded rolls make the coat in place of a jacket. They are drawn from the waist up in
    /// steps of 20 while each is 27 high, so an upper roll laps 7 over the one below. The scarf
    /// follows and covers the top of the coat. The white box from 122 to 138 hides the boot sock's
    /// edge at 134.
    /// </summary>
    private static Outfit Snowday() => new(
        Group(
            Repeat(5, 0.4, -20, Solid(Box(-32, -42, 63, 27, 13), "#55b9f0")),
            Solid("M-14,-130C-28,-128 -38,-112 -41,-92L-28,-88C-27,-104 -22,-114 -10,-120Z", Red, Stripes(White, -112, 2, 10)),
            Solid(
                "M-19,-138Q0,-130 18,-132C24,-126 24,-118 20,-113Q-2,-110 -22,-121Q-25,-131 -19,-138Z",
                Red,
                Repeat(3, 13, 0, Line("M-12,-140l-3,30", White, 4)))),
        Group(Body.Fist(Red), Body.Sleeve("#55b9f0", 114, 4.6, Repeat(5, 0, 20, Crease("M-20,10Q0,17 20,10"))), Body.Cuff(White, 110, 122, 4.6)),
        Seat("#2e3f73"),
        Group(
            Body.Tights("#2e3f73", 150, Repeat(3, 0, 34, Fill(Star(0, 32, 8, 2.4, 6), White))),
            Body.Sock("#c9935a", 134, 4),
            Solid(Box(-19, 122, 35, 16, 8), White)),
        Boot("#c9935a", Leather));

    /// <summary>
    /// The bones leave room for the joints: on the leg they run from 16 to 70 and from 101 to 154,
    /// with the knee's dot at 85, midway between. Move the dot if either bone changes.
    /// </summary>
    private static Outfit Skeleton() => new(
        Group(
            Body.Top(
                Charcoal,
                Repeat(10, 0.5, 10, Fill(Box(-17, -122, 8, 7, 3), White)),
                Repeat(5, -0.8, 11, Line("M-6,-110Q10,-98 25,-104", White, 4.6))),
            HighCollar(Charcoal)),
        Group(Body.Fist(White), Body.Sleeve(Charcoal, 121, 1, Bone(4, 56), Bone(76, 112))),
        Seat(Charcoal, Fill("M-23,-12Q-8,-22 10,-14Q0,0 -8,10Q-22,4 -23,-12Z", White)),
        Body.Tights(Charcoal, 176, Bone(16, 70), Dot(3, 85, 5, White), Bone(101, 154)),
        Boot(Charcoal, White, Line("M0,0l14,4M19,5l12,2M-6,5h4", White, 3.6)));

    /// <summary>
    /// The pack is painted before the jacket, which covers its front edge, and the chest box after
    /// it. The blue hose starts at y -70, just under the box's lower edge at -71, so moving the box
    /// means moving the hose.
    /// </summary>
    private static Outfit Astronaut() => new(
        Group(
            Solid(Box(-44, -120, 26, 70, 8), Steel, Fill(Band(-104, 7), "#ff7a2e"), Crease("M-44,-70h24M-44,-64h24")),
            Body.Jacket(White, Belt(Gunmetal, "#ff7a2e"), Tube("M24,-70Q10,-42 -28,-58", "#4a8fe0", 3.4)),
            Solid(
                Box(15, -100, 21, 29, 4),
                Steel,
                Dot(23, -92, 2.6, Red),
                Dot(30, -92, 2.6, "#35c46a"),
                Fill(Box(20, -85, 13, 8, 1), "#27406b")),
            Moved("rotate(12 0 -128)", Solid(Box(-21, -133, 42, 12, 5), Steel))),
        Group(
            Body.Fist(Steel),
            Body.Sleeve(
                White,
                114,
                4.6,
                Patch(Circle(0, 16, 8), "#27406b"),
                Fill(Star(0, 16, 5.5, 2.4), Amber),
                Repeat(4, 0, 7, Crease("M-20,56h40"))),
            Body.Cuff("#ff7a2e", 110, 121, 4.6)),
        Seat(White),
        Group(
            Body.Trousers(White, 160, Fill(Band(48, 7), "#ff7a2e"), Repeat(5, 0, 7, Crease("M-24,72h48")), Patch(Box(-9, 18, 19, 22, 3), Steel)),
            Body.TurnUp("#ff7a2e", 146, 160)),
        Boot(Steel, Gunmetal));

    /// <summary>
    /// Armour is layered by fit: the last number grows from 1.4 for the mail to 5.4 for the
    /// shoulder plate. The mail's twelve rows end at 79, just above the forearm plate's start at
    /// 84. The thigh plates are 19 high and are drawn upwards in steps of 15, so each upper one
    /// laps 4 over the one below. The cross is three pieces that meet without overlapping.
    /// </summary>
    private static Outfit Knight() => new(
        Group(
            Body.Jacket(
                Steel,
                Patch("M-40,-96H40V0H-40Z", "#2c55b8"),
                Fill("M10,-96h10v70h-10ZM-40,-78h50v10h-50ZM20,-78h20v10h-20Z", Amber),
                Belt(Leather, Amber),
                Repeat(6, 10, 0, Dot(-24, -101, 1.4, Gunmetal))),
            HighCollar(Steel)),
        Group(
            Body.Fist(Steel),
            Body.Sleeve(Gunmetal, 120, 1.4, Repeat(12, 0, 5, Line("M-16,24h32", Steel, 1.6).Dashed("2 2"))),
            Body.Cuff(Steel, 84, 121, 3),
            Body.Sleeve(Steel, 34, 3.6),
            Body.Sleeve(Steel, 17, 5.4, Fill(Band(12, 8), Amber), Shine("M2,-11q9,3 10,14"))),
        Seat(Gunmetal),
        Group(
            Body.Tights(Gunmetal, 176),
            Repeat(3, 0, -15, Solid(Box(-19, 48, 40, 19, 5), Steel)),
            Body.Sock(Steel, 100, 2.6, Shine("M5,110l-2,44")),
            KneePad(Amber)),
        Boot(Steel, Gunmetal, Crease("M12,-4Q7,4 9,14M20,0Q16,7 18,14")));

    /// <summary>
    /// The waistcoat is a patch on the white top, so the shirt shows above its edge. The tie is
    /// passed as a sixth piece, apart from the torso, hung at (21, -115) and turned by -14. The
    /// watch face at 115 sits on the strap, which spans 112 to 117.
    /// </summary>
    private static Outfit Office() => new(
        Group(
            Body.Top(
                White,
                Patch("M-30,-126L0,-122Q8,-90 30,-70V0H-30Z", "#46507a"),
                Repeat(3, -1, 12, Dot(17, -60, 1.8, Amber)),
                Line("M-6,-44l14,-2", Ink, 1.5)),
            Collar(White)),
        Group(
            Body.BareArm,
            Body.Fist(),
            Body.Sleeve(White, 88, 2),
            Body.Cuff(White, 82, 93, 3.2),
            Body.Cuff(Leather, 112, 117, 1),
            Patch(Circle(1, 115, 4), Amber)),
        Seat("#46507a"),
        Group(Body.BareLeg, Body.Trousers("#46507a", 154, Repeat(6, 7, 0, Line("M-17,4V160", White, 0.7).Faded(0.45)))),
        Slipper("#a3282f"),
        At(21, -115, Moved("rotate(-14)", Props.Tie)));

    /// <summary>
    /// A shaft with two knobs at either end. The knobs are drawn at top and repeated once, shifted
    /// by the bone's length: Bone(16, 70) shifts them by 54, to 70. They reach 3.6 past both ends,
    /// so leave that much room at a joint.
    /// </summary>
    private static XElement Bone(double top, double bottom) => Group(
        Line($"M0,{top}V{bottom}", White, 5),
        Repeat(2, 0, bottom - top, Dot(-2.6, top, 3.6, White), Dot(2.6, top, 3.6, White)));
}
