/*
 * Builds clothes and shoes as SVG elements in the coordinates of the joint they hang from. Some
 * are finished pieces with an outline. Others, such as Belt, Hem, Stripes and Plaid, are drawn far
 * larger than the body and have to be passed as details to a garment, which trims them.
 */
using System.Xml.Linq;
using static Pellow.Tools.Riders.Paths;
using static Pellow.Tools.Riders.Pen;

namespace Pellow.Tools.Riders;

/// <summary>Clothes and trimmings that fit either rider.</summary>
internal static class Garments
{
    public const string Denim = "#3f6fb5";
    public const string PaleDenim = "#9dbfe8";

    /// <summary>
    /// Dashed sets butt ends because the round ones that Document sets would lengthen each dash by
    /// 1.1 and shrink the gaps from 3 to 1.9.
    /// </summary>
    public static XElement JeansSeam => Line("M-1,14C0,50 1,100 0,170", PaleDenim, 1.1).Dashed("4 3").Faded(0.7);

    public static XElement Seat(string colour, params object?[] details) =>
        Solid("M-18,-34C-25,-22 -30,-10 -28,3C-25,17 -12,23.5 2,23C14,22 22,12 22,-2L19,-34Z", colour, details);

    public static XElement Neckband(string colour) => Line("M-13,-128Q0,-118 14,-120", colour, 7);

    public static XElement Collar(string colour) => Patch("M-13,-135Q0,-129 12,-129L18,-114L6,-119Q-6,-120 -16,-126Z", colour);

    public static XElement HighCollar(string colour) => Solid("M-14,-137Q0,-131 14,-131L16,-120Q0,-117 -17,-126Z", colour);

    public static XElement Hem(string colour) => Group(Fill("M-40,-22Q0,-19 40,-33V0H-40Z", colour), Crease("M-40,-22Q0,-19 40,-33"));

    public static XElement Belt(string colour, string buckle) =>
        Group(Patch("M-40,-27Q0,-24 40,-36V0H-40Z", colour), Patch(Box(13, -32, 10, 11, 2), buckle));

    /// <summary>
    /// A stripe is half a pitch high, so gaps equal stripes: top 131, count 2 and pitch 6 give 131
    /// to 134 and 137 to 140.
    /// </summary>
    public static XElement Stripes(string colour, double top, int count, double pitch) => Repeat(count, 0, pitch, Fill(Band(top, pitch / 2), colour));

    /// <summary>
    /// Spans y -140 to 190, enough for a trunk above its origin and a limb below it. Where two bars
    /// of opacity 0.4 cross, the cover rises to 0.64.
    /// </summary>
    public static XElement Plaid(string dark, string thread) => Group(
        Repeat(15, 0, 22, Fill(Band(-140, 10), dark).Faded(0.4), Line("M-60,-124h120", thread, 1).Faded(0.7)),
        Repeat(4, 22, 0, Fill(Box(-38, -140, 10, 330), dark).Faded(0.4), Line("M-22,-140v330", thread, 1).Faded(0.7)));

    /// <summary>
    /// The strap comes first, so that the pad hides its middle.
    /// </summary>
    public static XElement KneePad(string colour) =>
        Group(Patch(Box(-17, 99, 33, 6, 2), Charcoal), Solid("M5,68C16,64 20,74 20,86C20,98 17,108 6,105C1,94 1,79 5,68Z", colour));

    /// <summary>
    /// The sole ends 18.5 below the ankle, as do those of Boot and Slipper, so every shoe here
    /// stands on the same ground.
    /// </summary>
    public static XElement Sneaker(string colour, string trim = White) => Group(
        Solid(
            "M-11,-8Q-2,-3 9,-9C13,-1 22,2 31,4C39,6 41,10 41,14H-13C-15,6 -13,-1 -11,-8Z",
            colour,
            Patch("M30,2Q26,8 28,16H46V2Z", trim),
            Dot(-3, 4, 3.6, trim)),
        Line("M8,-2l4,-3M13,2l3.5,-3.5M19,4.5l2.5,-3.5", trim, 1.8),
        Patch(Box(-14, 12, 56, 6.5, 3), White));

    public static XElement Boot(string colour, string sole, params object?[] details) => Group(
        Solid("M-12,-10Q0,-7 11,-10C13,-2 20,0 30,1C39,2 42,8 41,14H-13C-16,6 -13,-2 -12,-10Z", colour, details, Crease("M28,1Q24,7 26,14")),
        Patch("M-14,12H42V18.5H9L6,16H1V18.5H-14Z", sole));

    public static XElement Slipper(string colour) => Group(
        Solid("M-10,-2Q0,4 9,-1C16,5 26,6 34,8C39,10 41,13 40,16H-11C-14,10 -12,3 -10,-2Z", colour, Shine("M22,8l10,3", 2)),
        Patch(Box(-12, 15, 53, 3.5, 1.5), Charcoal));
}
