/*
 * Builds the turning parts of the bikes as SVG groups centred on (0, 0), so that they can be
 * turned about that point. Wheel and Sprocket supply the common body and take the parts that
 * differ; pedals are put together one by one. Painting order hides the joins: in a wheel the
 * middle lies under the rim, while a sprocket's face lies on top.
 */
using System.Xml.Linq;
using static Pellow.Tools.Riders.Paths;
using static Pellow.Tools.Riders.Pen;

namespace Pellow.Tools.Riders;

/// <summary>Wheels, sprockets and pedals, each drawn around its axle, in the order of their numbers.</summary>
internal static class BikeParts
{
    /// <summary>
    /// The arm ends 25 from its axle.
    /// </summary>
    public static XElement Crank => Group(Tube("M0,0H25", Steel, 5.5), Patch(Circle(0, 0, 4.6), Gunmetal));

    /// <summary>
    /// The 26 blocks reach from radius 52.5 to 60.5 and are painted before a tyre of radius 57, so
    /// only their outer 3.5 shows, as knobs.
    /// </summary>
    public static XElement MaxWheel => Wheel(
        Group(Around(26, Patch(Box(-3.4, -60.5, 6.8, 8, 1.5), Charcoal)), Tyre(Charcoal, "#b98a4a", 57)),
        Gunmetal,
        Spokes(14),
        Rotor);

    public static XElement MaxSprocket => Sprocket(Charcoal, Around(4, Fill("M-5,-13H5L0,-6Z", Amber)));

    /// <summary>
    /// The amber box spans -10 to -4, and its copy 14 further on spans 4 to 10, which keeps the
    /// pedal even about its spindle.
    /// </summary>
    public static XElement MaxPedal => Group(
        Patch(Box(-13, -4, 26, 8, 2), Gunmetal),
        Repeat(2, 14, 0, Fill(Box(-10, -1.5, 6, 3), Amber)),
        Spindle);

    /// <summary>
    /// The dots sit at radius 14, midway between the ring's edges at 11 and 17.
    /// </summary>
    private static XElement Rotor => Group(Patch(Ring(17, 11), Steel), Around(10, Dot(0, -14, 1.1, Ink)));

    private static XElement Spindle => Patch(Circle(0, 0, 2.4), Steel);

    /// <summary>
    /// Middle parts end at about radius 44, under the rim. On the last tyre a dash and its gap take
    /// 18.5, and the circle of radius 53 is about 333 round, so 18 pairs fit with no visible seam.
    /// A new radius needs new dashes.
    /// </summary>
    public static XElement[] Wheels() =>
    [
        Wheel(Tyre(Charcoal, Gunmetal), Steel, Spokes(12), Patch(Box(-7, -35, 14, 5, 2.5), Amber)),
        Wheel(Tyre(Charcoal, "#d9a35c"), Amber, Around(5, Patch("M-6,-4L-3.5,-34L-8,-44H8L3.5,-34L6,-4Z", Amber), Crease("M0,-12V-36"))),
        Wheel(
            Tyre(Charcoal, White),
            "#ff86b4",
            Around(36, Line("M0,0V-44", Steel, 1.1)),
            Patch(Circle(0, 0, 15), Steel),
            Around(2, Dot(0, -10, 2, Red))),
        Wheel(
            Tyre(Charcoal, "#b4e02e"),
            Charcoal,
            Around(3, Patch("M-9,3C-12,-16 -4,-32 -10,-44H13C8,-30 6,-14 9,3Z", Charcoal), Line("M-1,-14Q1,-28 1,-38", "#b4e02e", 2.6))),
        Wheel(
            Tyre("#5b3fb0", "#8f6fe8"),
            White,
            Dot(0, 0, 44, White),
            Around(4, Fill("M0,0C16,-8 16,-30 0,-44A44,44 0 0 1 31,-31C34,-12 20,4 0,0Z", "#7a5cf0"))),
        Wheel(
            Group(Tyre("#23874a", "#23874a"), Line(Circle(0, 0, 53), "#6fcf5a", 10).Dashed("9 9.5")),
            "#eaf7c8",
            Dot(0, 0, 44, "#ff5566"),
            Around(9, Fill("M0,-22C4,-28 3,-33 0,-33C-3,-33 -4,-28 0,-22Z", Ink))),
    ];

    /// <summary>
    /// The fifth is built without Sprocket, because its twelve hooked teeth replace the usual
    /// toothed edge. Its disc of radius 16 covers their bases.
    /// </summary>
    public static XElement[] Sprockets() =>
    [
        Sprocket(Steel, Around(5, Patch("M-5.5,-13Q0,-15.5 5.5,-13L0,-6Z", Charcoal))),
        Sprocket(Amber, Around(8, Patch(Circle(0, -11.5, 2.8), Charcoal))),
        Sprocket("#2c55b8", Patch(Star(0, 0, 15.5, 7), White)),
        Sprocket("#35a35a", Around(7, Patch(Oval(0, -10, 3.8, 5.6), White)), Dot(0, 0, 7, Amber)),
        Group(
            Around(12, Patch("M-5,-15L4,-24L5,-14Z", Steel)),
            Patch(Circle(0, 0, 16), Steel),
            Patch(Circle(0, 0, 10), Red),
            Around(3, Crease("M0,-13a13,13 0 0 1 10,5"))),
        Sprocket("#e2a04c", Patch(Circle(0, 0, 15), "#ffd966"), Around(5, Dot(0, -10, 3.2, Red), Line("M5,-8l2,-3", "#35a35a", 1.6))),
    ];

    /// <summary>
    /// The spindle comes last in each group, so it shows on top of the body.
    /// </summary>
    public static XElement[] Pedals() =>
    [
        Group(Patch(Box(-13, -4, 26, 8, 3), Charcoal), Repeat(2, 14, 0, Fill(Box(-10, -1.5, 6, 3, 1), Amber)), Spindle),
        Group(
            Patch(
                "M-14,-6l3.5,3l3.5,-3l3.5,3l3.5,-3l3.5,3l3.5,-3l3.5,3l3.5,-3V6l-3.5,-3l-3.5,3l-3.5,-3l-3.5,3l-3.5,-3l-3.5,3l-3.5,-3l-3.5,3Z",
                Steel),
            Spindle),
        Group(
            Repeat(4, 7, 0, Line("M-10.5,-6V6", Steel, 1.6)),
            Patch("M-15,0l4,-4H11l4,4l-4,4H-11Z", "#b4e02e"),
            Line("M-10,0h4M6,0h4"),
            Spindle),
        Group(Patch(Box(-15, -4.5, 30, 9, 1), "#c9935a"), Crease("M-13,-1.5h9M3,1.5h10M5,-2h6"), Spindle),
        Group(Patch("M-9,-3C-12,-9 -20,-4 -15,0C-20,4 -12,9 -9,3H9C12,9 20,4 15,0C20,-4 12,-9 9,-3Z", White), Spindle),
        Group(Patch("M-6,-3L-22,-9Q-22,-3 -17,-2Q-19,3 -13,3Q-12,7 -4,4Z", White), Patch(Box(-9, -4, 23, 8, 4), Amber), Spindle),
    ];

    /// <summary>
    /// The rim spans radius 42 to 47. It overlaps the tyre, which starts at 46, and middle parts
    /// that reach past 42, so their edges are hidden. The hub disc of 7.5 likewise covers the inner
    /// ends of the spokes.
    /// </summary>
    private static XElement Wheel(XElement tyre, string rim, params XElement[] middle) =>
        Group(middle, tyre, Patch(Ring(47, 42), rim), Patch(Circle(0, 0, 7.5), rim));

    /// <summary>
    /// The radius moves only the tread, its dashes and the outline. The wall stays between 46 and
    /// 52.5, so a radius must stay above 52.5 for any tread to show.
    /// </summary>
    private static XElement Tyre(string tread, string wall, double radius = 59.5) => Group(
        Fill(Ring(radius, 46), tread),
        Fill(Ring(52.5, 46), wall),
        Line(Circle(0, 0, radius - 2), Ink, 3).Dashed("2 5").Faded(0.6),
        Line("M-12,-48.5A50,50 0 0 1 12,-48.5", White, 2).Dashed("9 2 4 2 7").Faded(0.8),
        Line(Circle(0, 0, radius)));

    /// <summary>
    /// One pair is two crossing lines that end near radius 43, just under the rim. Spokes(12)
    /// therefore draws 24 spokes.
    /// </summary>
    private static XElement Spokes(int pairs) => Around(pairs, Line("M6,0L-3,-43M-6,0L8,-43", "#8790a3", 0.9));

    /// <summary>
    /// The disc of 17 hides the star's body and leaves its teeth in view. The face is painted last,
    /// so it should stay within 17.
    /// </summary>
    private static XElement Sprocket(string colour, params XElement[] face) =>
        Group(Patch(Star(0, 0, 21, 17.5, 22), Gunmetal), Patch(Circle(0, 0, 17), colour), face);
}
