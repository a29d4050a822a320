using Pellow.Game.Core.Levels;
using Pellow.Tools.Levels.Building;
using static Pellow.Tools.Levels.Props.Palette;

namespace Pellow.Tools.Levels.Props;

/// <summary>Things to ride over or into that have no motor.</summary>
public static class Obstacles
{
    /// <summary>A timber ramp that rises to the right from its toe; mirror it for a landing. A curved one ends twice as steep.</summary>
    public static Prop Ramp(this LevelBuilder level, Spot toe, double length = 7, double height = 2, bool curved = false) => level.Prop(toe, () =>
    {
        const double Deck = 0.22;
        const int Steps = 10;
        Spot Top(double x) => (x, height * Math.Pow(x / length, curved ? 2 : 1));
        Spot[] top = curved ? [.. Enumerable.Range(0, Steps + 1).Select(step => Top(length * step / Steps))] : [Top(0), Top(length)];

        level.Polygon(Wood.Darker(0.5), [.. top, (length, -0.05), (0, -0.05)]);
        var bays = (int)Math.Ceiling(length / 1.6);
        for (var bay = 2; bay <= bays; bay++)
        {
            var (left, right) = (length * (bay - 1) / bays - 0.1, length * bay / bays - 0.1);
            if (Top(left).Y > 0.4)
                level.Beam((left, 0.08), Top(right) - (0, 0.2), 0.14, Wood.Darker(0.3)).Scenery();
            level.Box((right - 0.1, -0.05), Top(right - 0.1) + (0.2, 0), Wood.Darker(0.15)).Scenery();
        }
        level.Polygon(Wood.Lighter(0.2), [.. top.Select(spot => spot + (0, 0.02)), .. top.Reverse().Select(spot => spot - (0, Deck))]).Scenery();
        level.Polygon(Amber, Top(length - 0.6) + (0, 0.03), top[^1] + (0.02, 0.03), top[^1] + (0.02, -Deck), Top(length - 0.6) - (0, Deck)).Scenery();
    });

    /// <summary>A loose steel drum that stands on the place given.</summary>
    public static Shape Barrel(this LevelBuilder level, Spot onGround, Paint? paint = null, double mass = 3) => level.Prop(onGround, () =>
    {
        var colour = paint ?? 0x3F8FC9;
        level.Box((-0.5, 0), (0.5, 1.4), colour);
        level.Box((0.24, 0), (0.5, 1.4), colour.Darker(0.2)).Scenery();
        level.Box((-0.36, 0), (-0.22, 1.4), colour.Lighter(0.3)).Scenery();
        foreach (var y in (double[])[0.05, 0.48, 0.92, 1.35])
            level.Box((0, y), 1.08, 0.1, colour.Darker(0.4)).Scenery();
    }).Joined().Mass(mass).Friction(7);

    /// <summary>A loose wooden cask that lies on its side, ready to roll.</summary>
    public static Shape Cask(this LevelBuilder level, Spot onGround, double radius = 0.7, double mass = 4) => level.Prop(onGround + (0, radius), () =>
    {
        level.Circle((0, 0), radius, Iron);
        level.Circle((0, 0), radius * 0.88, Wood).Scenery();
        foreach (var (y, width) in ((double, double)[])[(-0.45, 1.5), (0, 1.76), (0.45, 1.5)])
            level.Box((0, y * radius), width * radius, radius * 0.06, Wood.Darker(0.35)).Scenery();
        level.Circle((radius * 0.4, radius * 0.22), radius * 0.12, Wood.Darker(0.5)).Scenery();
    }).Joined().Mass(mass).Friction(7);

    /// <summary>A plank on a trestle, with its left end on level ground until the rider passes the middle. Returns the plank.</summary>
    public static Shape SeeSaw(this LevelBuilder level, Spot onGround, double length = 12, double height = 1.6, double mass = 25)
    {
        Shape plank = null!;
        level.Prop(onGround, () =>
        {
            level.Polygon(Wood.Darker(0.45), (-height * 0.6, -0.1), (0, height + 0.15), (height * 0.6, -0.1)).Scenery();
            level.Polygon(Wood.Darker(0.62), (-height * 0.33, 0.2), (0, height * 0.68), (height * 0.33, 0.2)).Scenery();
            plank = level.Rocker((0, height), length, double.RadiansToDegrees(Math.Asin((height - 0.15) * 2 / length)), mass);
        });
        return plank;
    }

    /// <summary>
    /// The plank of a see-saw alone, pinned at a place. It is a little longer on the left, so it sinks back that way:
    /// give it something to rest on at both ends.
    /// </summary>
    public static Shape Rocker(this LevelBuilder level, Spot pivot, double length, double degrees, double mass = 25)
    {
        const double Overhang = 0.3, Half = 0.15, Taper = 2;
        var (left, right) = (-length / 2 - Overhang, length / 2);
        var plank = level.Prop(pivot, () =>
        {
            level.Polygon(Moving, (left, -Half), (left + Taper, Half), (right - Taper, Half), (right, -Half));
            level.Box((left + 0.5, -Half), (right - 0.5, -Half + 0.09), Moving.Darker(0.3)).Scenery();
            for (var x = left + Taper; x < right - Taper - 0.5; x += 1.6)
                level.Box((x, -Half + 0.09), (x + 0.5, Half), Amber.Lighter(0.4)).Scenery();
            level.Circle((0, 0), 0.26, Iron).Scenery();
            level.Circle((0, 0), 0.11, Steel).Scenery();
        }).Turned(degrees).Joined().Mass(mass);
        level.Pin(plank, pivot);
        return plank;
    }

    /// <summary>A wedge that lifts the wheels over the tip of a see-saw, which would trip a braking bike. It ends a unit past the tip.</summary>
    public static void Doorstep(this LevelBuilder level, Spot end) =>
        level.Polygon(Wood.Darker(0.2), end - (4.4, 0), end + (0, 0.44), end).Collides(CollisionModes.RiderOnly).Layer(1);

    /// <summary>
    /// A hanging bridge of hinged planks between two edges of the ground. Returns the planks from left to right:
    /// deleting one breaks the bridge.
    /// </summary>
    public static IReadOnlyList<Shape> RopeBridge(this LevelBuilder level, Spot from, Spot to, double sag = 0.8, double plankMass = 10)
    {
        const double PlankLength = 1.5, Thickness = 0.26, Rail = 1.5;
        var count = (int)Math.Ceiling((to - from).Vector.Length() / PlankLength);
        Spot Knot(int i) => from + (to - from) * ((double)i / count) - (0, Thickness / 2 + sag * 4 * i * (count - i) / (count * count));

        var planks = new List<Shape>();
        level.Prop((0, 0), () =>
        {
            for (var i = 0; i < count; i++)
            {
                var (left, right) = (Knot(i), Knot(i + 1));
                var middle = (left + right) * 0.5;
                planks.Add(level.Prop((0, 0), () =>
                {
                    level.Beam(left, right, Thickness, Wood.Lighter(i % 2 * 0.14));
                    level.Beam(left + (-0.05, Rail), right + (0.05, Rail), 0.08, Rope).Scenery();
                    level.Beam(middle, middle + (0, Rail), 0.05, Rope.Darker(0.15)).Scenery();
                    level.Circle(left, 0.12, Wood.Darker(0.5)).Scenery();
                }).Joined().Mass(plankMass).Collides(CollisionModes.RiderOnly));
                if (i > 0)
                    level.Hinge(planks[i], planks[i - 1], left);
            }
            level.Pin(planks[0], Knot(0));
            level.Pin(planks[^1], Knot(count));
            foreach (var end in (Spot[])[from, to])
            {
                level.Box(end + (0, 0.55), 0.32, 2.3, Wood.Darker(0.35)).Scenery();
                level.Box(end + (0, Rail - 0.13), 0.42, 0.22, Rope).Scenery();
            }
        });
        return planks;
    }

    /// <summary>A sprung pad, flush with the place given, that springs up at a speed under the rider; 10 throws him about 5 high.</summary>
    public static Shape BouncePad(this LevelBuilder level, Spot top, double width = 5, double speed = 10)
    {
        const double Stroke = 0.1, Recoil = 0.5;
        var pad = level.Prop(top, () =>
        {
            level.Box((-width / 2, -0.3), (width / 2, 0), 0xFF5FA2).Bounce(40).Glowing();
            level.Box((-width / 2, -1.25), (width / 2, -1), Iron).Scenery();
            for (var x = -width / 2 + 0.6; x < width / 2; x += (width - 1.2) / Math.Ceiling(width / 1.8))
                level.Line(Steel, 0.1, [.. Enumerable.Range(0, 6).Select(i => new Spot(x + (i % 2 - 0.5) * 0.6, -0.3 - i * 0.14))]).Scenery();
        }).Main;
        level.When(pad).EveryTime().Sound("Boing").Move(pad, 0, speed)
            .After(Stroke).Move(pad, 0, -speed * Stroke / Recoil).After(Stroke + Recoil).Move(pad, 0, 0);
        return pad;
    }

    /// <summary>A loose wooden crate that stands on the place given.</summary>
    public static Shape Crate(this LevelBuilder level, Spot onGround, double size = 1, double mass = 2)
    {
        var crate = level.Prop(onGround + (0, size / 2), () =>
        {
            level.Box((0, 0), size, size, Wood);
            level.Box((0, 0), size * 0.74, size * 0.74, Wood.Darker(0.25)).Scenery();
            level.Beam((-size * 0.38, -size * 0.38), (size * 0.38, size * 0.38), size * 0.14, Wood).Scenery();
        });
        return crate.Joined().Mass(mass).Friction(7);
    }
}
