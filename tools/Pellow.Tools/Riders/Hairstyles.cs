/*
 * Builds each rider's hair and headgear as stacks of SVG marks, where a later mark covers an
 * earlier one. Most styles lay a hat or helmet over one of the shared hair outlines. Tails and
 * braids are handed over apart from the top, and Hairstyle.Whole draws them first, so their roots
 * disappear under the hair. The position in the returned array is the style's number, so
 * reordering the entries changes which style a number means.
 */
using System.Xml.Linq;
using static Pellow.Tools.Riders.Paths;
using static Pellow.Tools.Riders.Pen;

namespace Pellow.Tools.Riders;

/// <summary>Hair and headgear, drawn over the bare head from the top of the neck, in the order of their numbers.</summary>
internal static class Hairstyles
{
    private const string Auburn = "#c9532a";
    private const string Blonde = "#f3c34e";
    private const string Raven = "#3b2b33";

    /// <summary>Hair drawn back from the face, with a fringe, leaving the ear free.</summary>
    private const string Swept =
        "M38,-50C38,-66 24,-75 4,-75C-18,-75 -32,-60 -31,-38C-30,-24 -22,-13 -11,-10C-9,-16 -10,-22 -10,-29C-10,-37 -3,-40 2,-35"
        + "L5,-26C8,-34 10,-44 12,-52C16,-54 20,-56 22,-59C23,-56 25,-54 27,-52L30,-57C32,-54 35,-51 38,-50Z";

    /// <summary>
    /// Runs down in front of the ear and covers it, whereas Swept and Cropped curve around it.
    /// </summary>
    private const string Bob =
        "M36,-52C34,-66 22,-73 4,-73C-18,-73 -33,-60 -33,-36C-33,-22 -36,-12 -39,-6C-28,0 -8,1 7,-8C2,-18 5,-36 11,-51Z";

    /// <summary>
    /// Shares its curve around the ear with Swept, then adds a sideburn from x 3 to 9 that ends at
    /// y -24.
    /// </summary>
    private const string Cropped =
        "M32,-56C28,-67 18,-72 4,-72C-16,-72 -30,-59 -29,-38C-28,-26 -22,-16 -12,-12C-10,-18 -10,-23 -10,-29C-10,-37 -3,-40 2,-35"
        + "L3,-24H9L10,-44L15,-55Z";

    /// <summary>
    /// Its crown is at y -81, six units above that of Swept, which leaves room for the hair
    /// beneath.
    /// </summary>
    private const string Dome = "M38,-53C37,-70 22,-81 2,-81C-22,-81 -36,-63 -35,-40L-33,-31L-14,-35L-4,-45Q16,-53 38,-53Z";

    /// <summary>
    /// The tail's colour has to match the hair in the top: auburn for the first two, raven and
    /// blonde for the braids.
    /// </summary>
    public static Hairstyle[] Emily() =>
    [
        new(Ponytail(), HighTail: HighTail),
        new(SkateHelmet(), LowTail: LowTail),
        new(BackwardsCap()),
        new(SpaceBuns()),
        new(Beanie(), LowTail: Braid(Raven, "#ff7a2e")),
        new(Viking(), LowTail: Braid(Blonde, Leather)),
    ];

    /// <summary>
    /// None of these has a tail. Hairstyle.Whole then passes nulls to Group, which LINQ to XML
    /// ignores.
    /// </summary>
    public static Hairstyle[] Max() => [new(Quiff()), new(RoadHelmet()), new(StuntHelmet()), new(StrawHat())];

    /// <summary>
    /// The root reaches x -24, under the hair band that Ponytail draws over the join.
    /// </summary>
    private static XElement HighTail => Solid(
        "M-24,-62C-34,-80 -58,-78 -64,-56C-68,-42 -66,-30 -78,-20C-70,-17 -63,-19 -59,-23C-59,-17 -61,-12 -65,-8"
        + "C-48,-9 -40,-24 -40,-38C-40,-46 -36,-52 -28,-52Z",
        Auburn,
        Crease("M-36,-62C-54,-62 -50,-40 -59,-23"),
        Shine("M-40,-70Q-52,-70 -57,-59", 2.6));

    private static XElement LowTail =>
        Solid("M-20,-26C-36,-30 -48,-18 -52,4C-46,2 -43,0 -41,-3L-40,6C-28,2 -20,-8 -16,-16Z", Auburn, Crease("M-26,-20Q-38,-14 -41,-3"));

    private static XElement Ponytail() => Group(
        Solid(Swept, Auburn, Crease("M22,-59Q6,-68 -22,-60M9,-48Q-6,-58 -24,-55M-13,-26Q-22,-36 -26,-50"), Shine("M0,-69Q14,-71 25,-65")),
        Tube("M-24,-66Q-30,-61 -31,-52", "#25c2b0", 4.6));

    /// <summary>
    /// The straps come before the dome, which closes over their upper ends. The rim line is 7 wide
    /// but follows the dome's edge, so trimming leaves about half of it in view.
    /// </summary>
    private static XElement SkateHelmet() => Group(
        Solid(Swept, Auburn),
        Line("M-15,-36L2,-13L7,-47M2,-13L11,0", Charcoal, 2.6),
        Solid(
            Dome,
            "#25c2b0",
            Line("M40,-53Q16,-53 -4,-45L-14,-35L-34,-31", Charcoal, 7),
            Fill(Star(-10, -59, 10, 4.4), White),
            Shine("M8,-75Q22,-73 29,-64")));

    /// <summary>
    /// The face looks right, so the peak points left. It precedes the crown, which hides its root,
    /// while the tuft of hair follows the crown to lie on top of it.
    /// </summary>
    private static XElement BackwardsCap() => Group(
        Solid(Bob, Blonde, Crease("M-4,-44Q-10,-24 -5,-6M-18,-42Q-20,-20 -25,-5")),
        Solid("M-28,-50C-42,-50 -56,-44 -62,-36C-50,-34 -38,-37 -26,-42Z", Charcoal),
        Solid(
            "M34,-58C30,-73 16,-80 0,-79C-22,-77 -35,-62 -33,-42Q0,-54 34,-58Z",
            Red,
            Fill("M-40,-90H-6Q-16,-66 -12,-40H-40Z", White),
            Crease("M-2,-79Q12,-70 13,-54")),
        Patch("M21,-58C22,-68 32,-70 37,-66C43,-62 44,-54 41,-48L36,-54L33,-49L29,-55Z", Blonde),
        Patch(Oval(-3, -80, 4, 2.2), Red));

    /// <summary>
    /// The far bun is smaller and darker and comes before the hair; the near one comes after it.
    /// That order alone gives the depth.
    /// </summary>
    private static XElement SpaceBuns() => Group(
        Solid(Circle(12, -80, 13), "#e05aa0", Crease("M5,-82q6,-8 13,0")),
        Solid(Swept, "#ff7ebc", Crease("M22,-59Q8,-66 -8,-66M8,-46Q-4,-52 -14,-62M-14,-26Q-23,-40 -20,-58"), Shine("M6,-69Q17,-70 26,-64")),
        Solid(Circle(-22, -74, 16), "#ff7ebc", Crease("M-31,-72q0,-12 13,-10q9,5 2,13q-7,2 -7,-5")),
        Tube("M-25,-58Q-12,-58 -7,-70", "#7a5cf0", 3.4),
        Patch(Star(8, -57, 6.5, 3), Amber),
        Line(Circle(-3, -15, 4.4), Amber, 1.8));

    /// <summary>
    /// The bobble is a star of 11 points with radii of 13 and 10, shallow enough to look woolly.
    /// The nine ribs climb 2 for every 7.5 across, from x -29 to 31, to follow the slant of the
    /// brim, which trims them.
    /// </summary>
    private static XElement Beanie() => Group(
        Solid(Swept, Raven),
        Solid(Star(-17, -87, 13, 10, 11), White),
        Solid(
            "M33,-60C28,-78 10,-87 -8,-83C-26,-79 -36,-62 -33,-44Z",
            "#ff7a2e",
            Line("M-34,-60l7,-9l7,5l6,-9l8,5l6,-8l8,6l7,-6l8,6", White, 2.6)),
        Solid("M35,-66Q39,-60 37,-54Q0,-51 -31,-34Q-37,-40 -35,-48Q0,-64 35,-66Z", "#e05a1a", Repeat(9, 7.5, -2, Crease("M-29,-54l3,18"))));

    /// <summary>
    /// The far horn is drawn before the helmet and the near one after the leather band, so the
    /// helmet sits between them. The six rivets rise with the band, from -27,-45.5 to 33,-59.5.
    /// </summary>
    private static XElement Viking() => Group(
        Solid(Swept, Blonde),
        Solid("M18,-72C30,-76 34,-84 33,-96C44,-86 42,-68 28,-62Z", "#d9cdb0"),
        Solid("M35,-56C33,-72 18,-83 1,-83C-20,-83 -35,-66 -33,-44Z", Steel, Tube("M8,-86Q18,-72 18,-54", Amber, 4)),
        Solid("M36,-62L38,-53Q0,-51 -33,-37L-35,-47Q0,-60 36,-62Z", Leather, Repeat(6, 12, -2.8, Dot(-27, -45.5, 1.6, Amber))),
        Solid("M-4,-70C-20,-72 -30,-82 -30,-99C-46,-82 -36,-58 -10,-56Q-2,-61 -4,-70Z", "#fbf0d4", Crease("M-20,-76l-8,10M-27,-84l-9,5")));

    /// <summary>
    /// The strands use a colour lighter than Raven, as the faint ink of Crease would hardly show on
    /// it.
    /// </summary>
    private static XElement Quiff() => Solid(
        "M33,-54C44,-58 49,-70 45,-82C41,-78 37,-77 33,-78L33,-86C26,-80 19,-80 12,-80L9,-85C-14,-80 -31,-64 -30,-38C-28,-26 -22,-16 -12,-12"
        + "C-10,-18 -10,-23 -10,-29C-10,-37 -3,-40 2,-35L3,-22H9L10,-44L15,-55Q24,-57 33,-54Z",
        Raven,
        Line("M-18,-56Q-6,-72 16,-72M6,-62Q26,-62 38,-71", "#6b4f58", 2.2));

    /// <summary>
    /// The three vents start at x -30, -10 and 10 and are trimmed to the shell. The arm of the
    /// glasses comes before the lens, which covers its front end.
    /// </summary>
    private static XElement RoadHelmet() => Group(
        Solid(Cropped, Raven),
        Line("M-15,-42L2,-12L7,-50M2,-12L12,2", Charcoal, 2.6),
        Solid(
            "M41,-55C38,-73 20,-83 -2,-82C-22,-81 -40,-70 -52,-56L-40,-54L-46,-44L-28,-39Q4,-54 41,-55Z",
            "#b4e02e",
            Repeat(3, 20, -1, Fill("M-30,-60Q-24,-72 -12,-74Q-14,-64 -30,-60Z", Charcoal)),
            Line("M-46,-40Q4,-56 44,-55", Charcoal, 8)),
        Line("M-3,-39L16,-41", Ink, 2.6),
        Patch("M13,-44H37Q38,-32 30,-29Q16,-27 13,-44Z", "#ff7a2e"),
        Shine("M22,-33l6,-8", 2.4));

    /// <summary>
    /// Needs no hair, for the shell reaches down over the ear and nape. The goggle strap is trimmed
    /// to the shell and runs on to x 20, beneath the goggles that start at 15.
    /// </summary>
    private static XElement StuntHelmet() => Group(
        Solid(
            "M38,-54C36,-72 20,-82 1,-82C-24,-82 -38,-62 -36,-38C-35,-24 -30,-14 -22,-9L2,-8C10,-10 10,-20 9,-30C8,-44 14,-53 38,-54Z",
            White,
            Line("M34,-66C14,-84 -34,-80 -31,-22", "#7a3fc4", 8),
            Patch(Star(-10, -32, 12, 5.2), Red),
            Line("M-38,-48L20,-63", Charcoal, 6)),
        Solid(Box(15, -72, 24, 16, 7), Amber, Fill(Box(19, -69, 17, 10, 5), "#7fd8f5"), Shine("M24,-61l5,-6", 2)));

    /// <summary>
    /// The brim follows the crown to cover its lower edge; the red band is trimmed to the crown.
    /// </summary>
    private static XElement StrawHat() => Group(
        Solid(Cropped, Raven),
        Solid("M29,-58L24,-84Q12,-90 2,-83Q-12,-87 -24,-77L-29,-48Z", "#f0d489", Line("M-32,-55L32,-65", Red, 9), Crease("M-20,-71l40,-7")),
        Solid("M54,-63Q50,-54 30,-53Q-10,-48 -38,-40Q-50,-39 -53,-47Q0,-57 54,-63Z", "#f0d489"),
        Line("M-3,-38L16,-40", Ink, 2.6),
        Patch("M14,-43H35Q36,-29 25,-28Q15,-28 14,-43Z", Charcoal),
        Shine("M21,-33l6,-7", 2));

    /// <summary>
    /// The links climb from -41,4 to -24.5,-26, each overlapping the one below. The loose end comes
    /// first, so that the lowest link covers its root, and the ribbon last, over the join.
    /// </summary>
    private static XElement Braid(string colour, string ribbon) => Group(
        Solid("M-47,10l-10,17l9,-3l3,6l5,-17Z", colour),
        Repeat(4, 5.5, -10, Solid(Oval(-41, 4, 7.5, 8.5), colour)),
        Tube("M-49,10l9,4", ribbon, 3));
}
