using System.Xml.Linq;
using static Pellow.Tools.Riders.Paths;
using static Pellow.Tools.Riders.Pen;

namespace Pellow.Tools.Riders;

/// <summary>What hangs on a rider besides clothes.</summary>
internal static class Props
{
    /// <summary>Drawn from the hip, like the trunk.</summary>
    public static XElement Backpack => Group(
        Tube("M-24,-114Q-4,-136 14,-114Q26,-84 -20,-62", "#0b7a70", 4.4),
        Solid(Box(-63, -88, 20, 32, 7), Amber, Crease("M-64,-79h18")),
        Solid(
            "M-22,-118C-40,-126 -54,-114 -54,-94V-62Q-54,-49 -40,-49L-19,-51Q-24,-84 -22,-118Z",
            "#12a594",
            Patch("M-60,-130H-16V-98Q-40,-88 -60,-96Z", "#0b7a70")),
        Patch(Box(-45, -98, 7, 13, 2), Amber),
        Patch(Star(-35, -68, 7, 3.2), White));

    /// <summary>Drawn hanging from its knot.</summary>
    public static XElement Tie => Group(
        Solid("M-2,4H3L7,42L1,51L-6,42Z", Red, Repeat(4, 0, 10, Line("M-8,16l16,-6", Amber, 2))),
        Patch("M-4.5,-3H5L3,6H-2.5Z", Red));

    /// <summary>The face of a cut, 30 units across, on a stump that lies to the left.</summary>
    public static XElement Meat => Group(
        Patch("M0,-15C-6,-16 -10,-12 -7,-9C-14,-9 -14,-4 -8,-3C-10,0 -18,1 -15,5C-13,7 -9,5 -7,8C-10,12 -6,16 0,15Z", "#b3141f"),
        Patch(Oval(0, 0, 6, 15), "#e02a35"),
        Fill(Oval(0.6, 0, 3.4, 10), "#ff6b6b"),
        Patch("M0,-2.6H7C9,-7 14,-4 11.5,0C14,4 9,7 7,2.6H0Q-2,0 0,-2.6Z", White));
}
