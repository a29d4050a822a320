/*
 * Draws the body of a rider as SVG elements, each piece in the coordinates of its own joint with y
 * running down: trunk and neck upwards from the hip, arm and leg downwards from shoulder and hip.
 * Emily and Max hold trunk outlines and faces as data, which the members turn into marks through
 * Pen. Limbs have no stored path: LimbProfile computes them from Bulk plus an ease, the extra
 * width on either side that lets one garment lie over another. Details passed in are trimmed to
 * their garment, so they may overshoot it.
 */
using System.Xml.Linq;
using static Pellow.Tools.Riders.Paths;
using static Pellow.Tools.Riders.Pen;

namespace Pellow.Tools.Riders;

/// <summary>A rider's bare body, and the plain garments cut to fit it.</summary>
/// <param name="Bulk">How much thicker than the limb profiles the limbs are.</param>
/// <param name="Fitted">The outline of a close-fitting top, drawn from the hip.</param>
/// <param name="Loose">The outline of a jacket.</param>
/// <param name="Skull">The bare head, drawn from the top of the neck; <paramref name="Smile"/> is its eye, brow and mouth.</param>
internal sealed record Figure(string Skin, double Bulk, string Fitted, string Loose, XElement Skull, XElement Smile)
{
    private const string EmilySkin = "#f8c9a4";
    private const string MaxSkin = "#c98a5e";

    /// <summary>
    /// Bulk 0 leaves the limb profiles as they are. The freckles are one dot repeated three times,
    /// at x 17, 20.6 and 24.2, rising 0.6 each time; like the blush they are details of the Solid
    /// and so lie under its outline.
    /// </summary>
    public static readonly Figure Emily = new(
        EmilySkin,
        0,
        "M-11,-129C-20,-123 -25,-111 -24,-95C-23,-77 -17,-62 -18,-48C-19,-37 -24,-27 -27,-18Q-2,-14 23,-23C22,-32 19,-41 20,-52"
        + "C21,-62 23,-69 27,-77C32,-85 31,-94 26,-102C22,-110 17,-117 12,-122Q0,-121 -11,-129Z",
        "M-12,-131C-23,-125 -29,-112 -28,-95C-27,-77 -24,-62 -25,-48C-27,-36 -31,-26 -30,-14Q-2,-10 25,-21C27,-32 26,-42 27,-52"
        + "C28,-62 30,-70 31,-78C34,-88 32,-97 28,-105C24,-113 19,-120 13,-124Q0,-123 -12,-131Z",
        Solid(
            "M-26,-36C-27,-56 -13,-68 5,-68C22,-68 33,-57 34,-43C34,-39 33.5,-35 35,-32C36.5,-29.5 39.5,-27 39.5,-25"
            + "C39.5,-23 37,-22 35,-21.5C35,-17 34,-12 32,-7.5C30,-2 25,1 19,0.5C10,0 0,-4 -6,-11C-18,-14 -25,-24 -26,-36Z",
            EmilySkin,
            Fill(Oval(16, -21, 7, 4.5), "#f2766b").Faded(0.45),
            Repeat(3, 3.6, -0.6, Dot(17, -24, 0.7, "#c4764f"))),
        Group(
            Eye("#2e9a78"),
            Line("M14.5,-38.5l-3,-2M16.5,-41.5l-2.5,-2.8", Ink, 1.5),
            Line("M16,-48.5Q23,-52.5 30,-48.5", "#8c3a1c", 2.2),
            Patch("M22.5,-16.5Q28,-14.5 34.2,-15.5Q33.5,-10 30,-9.5Q25,-10 22.5,-16.5Z", "#fff")));

    /// <summary>
    /// Bulk 1.6 widens a limb by 3.2 in all. The dark tint on the lower face is drawn down to y 10,
    /// past the jaw, and relies on Solid to trim it. The transform on the eye scales first and
    /// shifts afterwards, so its corner at 15,-36.5 lands on 16.5,-35.85.
    /// </summary>
    public static readonly Figure Max = new(
        MaxSkin,
        1.6,
        "M-13,-130C-24,-124 -29,-112 -28,-95C-27,-77 -22,-62 -22,-48C-22,-37 -25,-27 -27,-18Q-2,-14 25,-23C25,-32 24,-42 25,-52"
        + "C26,-64 30,-76 31,-88C32,-102 23,-116 14,-123Q0,-122 -13,-130Z",
        "M-14,-132C-26,-126 -32,-112 -31,-95C-30,-77 -27,-62 -27,-48C-28,-36 -31,-26 -31,-14Q-2,-10 27,-21C29,-32 29,-42 30,-52"
        + "C31,-64 33,-76 34,-88C35,-103 25,-118 15,-125Q0,-124 -14,-132Z",
        Solid(
            "M-26,-36C-27,-56 -13,-68 5,-68C22,-68 33,-58 34.5,-45C35,-41 34,-38 35.5,-35C38,-31 43,-27 43,-24"
            + "C43,-21.5 39,-20.5 36,-20.5C36,-15 36,-10 35.5,-4C35,2 30,4 23,3.5C12,3 0,0 -6,-10C-18,-14 -25,-24 -26,-36Z",
            MaxSkin,
            Fill("M2,-30C6,-20 12,-17 19,-19C25,-22 32,-21 40,-19V10H-10V-14Z", "#3a2420").Faded(0.36)),
        Group(
            Moved("translate(1.5 -3) scale(1 .9)", Eye("#6b3f22")),
            Line("M16,-46.5Q24,-50.5 32,-46.5", "#2f2024", 3.6),
            Patch("M21,-15.5Q28,-13 35.6,-14Q35,-7.5 31,-7Q24,-8 21,-15.5Z", "#fff"),
            Crease("M19,-14Q19.5,-17 22,-17.5M35,-23.5q-2,-1.5 -1,-3")));

    /// <summary>
    /// Built anew at each read. LINQ to XML clones an element that already has a parent, so the one
    /// Skull and Smile can go into any number of heads.
    /// </summary>
    public XElement Head => Group(Skull, Smile, Ear(Skin));

    /// <summary>A crossed-out eye and a lolling tongue.</summary>
    public XElement DeadHead => Group(
        Skull,
        Line("M17,-42l11,11M28,-42l-11,11", Ink, 3),
        Patch("M22,-12Q27,-18 34,-15Q34,-9 30,-8Q25,-9 22,-12Z", "#5a1a24"),
        Patch("M26,-12Q31,-14 34,-11C39,-6 38,1 33,1C28,1 27,-6 26,-12Z", "#ff7f92"),
        Ear(Skin));

    /// <summary>
    /// Bulk is taken off the left edge and added twice to the width, which keeps the neck centred:
    /// -9 to 10 for Emily, -10.6 to 11.6 for Max. The faint dark shape falls on the upper part
    /// only, as a shadow under the head.
    /// </summary>
    public XElement Neck => Solid(Box(-9 - Bulk, -150, 19 + 2 * Bulk, 40, 5), Skin, Fill("M-20,-160H20V-127L-20,-140Z", "#7a2f3a").Faded(0.22));

    /// <summary>
    /// The details array goes in as a single item, which LINQ to XML unpacks; the folds come after
    /// it and so stay visible on any pattern.
    /// </summary>
    public XElement Top(string colour, params object?[] details) => Solid(Fitted, colour, details, Crease("M20,-48l-13,3M21,-39l-9,1"));

    public XElement Jacket(string colour, params object?[] details) => Solid(Loose, colour, details, Crease("M27,-50l-15,4M27,-41l-10,2"));

    /// <summary>
    /// Ends at 124, four units below the top of Fist, so that arm and hand overlap without a gap.
    /// </summary>
    public XElement BareArm => Solid(LimbProfile.Arm.Outline(124, Bulk), Skin);

    /// <summary>
    /// The ease comes on top of Bulk. An ease of 2.4 on Max gives a shoulder radius of 12.5 + 1.6 +
    /// 2.4 = 16.5.
    /// </summary>
    public XElement Sleeve(string colour, double end, double ease, params object?[] details) =>
        Solid(LimbProfile.Arm.Outline(end, Bulk + ease), colour, details);

    /// <summary>
    /// Has no round top, unlike a sleeve. Give it more ease than the sleeve beneath, or it won't
    /// cover the sleeve's end.
    /// </summary>
    public XElement Cuff(string colour, double start, double end, double ease) => Solid(
        LimbProfile.Arm.Section(start, end, Bulk + ease),
        colour);

    /// <summary>A hand closed around the grip, bare unless a glove's colour is given.</summary>
    public XElement Fist(string? glove = null) => Group(
        Solid("M-6.5,120C-9,126 -11,132 -10,139C-9,146 -2,148 4,147C10,146 12,141 11.5,135C11,129 8,125 6.5,120Z", glove ?? Skin),
        Crease("M-4,140v6M1.5,141v6M6.5,140v5"),
        Patch("M5,125C11,126 15,131 14.5,136C14,139 10,139.5 8.5,137C7,134 4,133 2,131", glove ?? Skin));

    /// <summary>
    /// Stops at 176, the same depth as Sock, so that both end at one level inside the shoe.
    /// </summary>
    public XElement BareLeg => Legwear(LimbProfile.Leg, Skin, 176, 0);

    public XElement Tights(string colour, double end, params object?[] details) => Legwear(LimbProfile.Leg, colour, end, 0.7, details);

    public XElement Trousers(string colour, double end, params object?[] details) => Legwear(LimbProfile.Trouser, colour, end, 1.2, details);

    /// <summary>
    /// Its ease of 2.6 against the 1.2 of Trousers makes it stand out by 1.4 on either side.
    /// </summary>
    public XElement TurnUp(string colour, double start, double end) => Solid(LimbProfile.Trouser.Section(start, end, Bulk + 2.6), colour);

    public XElement Sock(string colour, double start, double ease, params object?[] details) =>
        Solid(LimbProfile.Leg.Section(start, 176, Bulk + ease), colour, details);

    /// <summary>The top of the thigh has no outline, so that it melts into the seat of the trousers at any angle.</summary>
    private XElement Legwear(LimbProfile profile, string colour, double end, double ease, params object?[] details) => Group(
        Fill(profile.Outline(end, Bulk + ease), colour),
        Inside(Band(2, 200), Shaded(profile.Outline(end, Bulk + ease), colour, details)),
        Line(profile.Sides(8, end, Bulk + ease)));

    /// <summary>
    /// The order matters: white first, then iris, pupil and glint trimmed to the opening, and the
    /// heavy upper lid last, over their edges.
    /// </summary>
    private static XElement Eye(string iris)
    {
        const string Opening = "M15,-36.5C16,-44.5 27,-46 29.5,-38.5C30,-33 28,-29 23.5,-29C19,-29 15.5,-31.5 15,-36.5Z";
        return Group(
            Fill(Opening, "#fff"),
            Inside(Opening, Fill(Oval(25, -36.5, 4.8, 6.6), iris), Fill(Oval(25.8, -36.5, 2.7, 4.2), Ink), Dot(23.8, -39.3, 1.6, "#fff")),
            Crease(Opening),
            Line("M14.5,-36.5C16,-44.5 27,-46 29.8,-38.5", Ink, 2.3));
    }

    private static XElement Ear(string skin) =>
        Group(Patch("M2,-32C0,-38 -9,-38 -9,-29C-9,-23 -4,-18 1,-21", skin), Crease("M-1,-30C-3,-34 -7,-31 -3.5,-25"));
}
