using Pellow.Game.Core.Levels;
using Pellow.Tools.Levels.Building;
using static Pellow.Tools.Levels.Props.Contours;
using static Pellow.Tools.Levels.Props.Palette;

namespace Pellow.Tools.Levels.Props;

/// <summary>Things that kill at a touch, of the rider or of the bike.</summary>
public static class Hazards
{
    /// <summary>A turning saw blade. The shape returned can be moved by switches too.</summary>
    public static Shape Saw(this LevelBuilder level, Spot centre, double radius = 1.5, double degreesPerSecond = 400)
    {
        var teeth = (int)Math.Clamp(8 + radius * 5, 10, 28);
        var saw = level.Prop(centre, () =>
        {
            // What touches the teeth is cut, and a wheel that touches them throws the rider onto them; nothing reaches beyond them.
            level.Circle((0, 0), radius, Steel).Friction(20).Kills(KillModes.Hit);
            level.Polygon(Iron, Toothed(teeth, (0.06, radius * 0.88), (0, radius * 1.09), (0.5, radius))).Scenery();
            level.Polygon(Steel, Toothed(teeth, (0, radius * 0.82), (0.05, radius * 1.03), (0.5, radius * 0.95))).Scenery();
            level.Circle((0, 0), radius * 0.74, Steel.Darker(0.5)).Scenery();
            level.Circle((0, 0), radius * 0.68, Steel.Darker(0.25)).Scenery();
            for (var angle = 0; angle < 360; angle += 90)
                level.Circle(Spot.Polar(radius * 0.5, angle), radius * 0.08, Iron).Scenery();
            level.Circle((0, 0), radius * 0.3, Danger).Scenery();
            level.Polygon(Iron, Toothed(6, (0, radius * 0.14))).Scenery();
        }).Joined();
        level.AtStart().Spin(saw, degreesPerSecond).Sound("Saw", volume: 0.3, from: saw, loop: true);
        return saw;
    }

    /// <summary>A row of spikes that starts at a place and runs to the right. Turn the prop for walls and ceilings.</summary>
    public static Prop Spikes(this LevelBuilder level, Spot leftFoot, double length, double height = 1.5) => level.Prop(leftFoot, () =>
    {
        const double Spacing = 0.9, HalfWidth = 0.3, Plate = 0.16;
        var count = Math.Max((int)Math.Round(length / Spacing), 1);
        var pitch = length / count;
        Spot[] Row(double first, double tall, double left) => [.. Enumerable.Range(0, count - (int)first)
            .Select(i => (i + first) * pitch)
            .SelectMany(x => new Spot[] { (x - left, 0), (x, tall), (x + HalfWidth, 0) }),
            (length, -0.05), (0, -0.05)];

        level.Polygon(Steel.Darker(0.6), Row(1, height * 0.7, HalfWidth)).Kills(KillModes.Blade);
        // A wheel that touches the teeth throws the rider onto them, so they need no longer reach than they are.
        level.Polygon(Steel.Darker(0.08), Row(0.5, height, HalfWidth)).Kills(KillModes.Hit);
        level.Polygon(Steel.Darker(0.42), Row(0.5, height, 0)).Scenery();
        level.Box((0, -Plate), (length, Plate), Danger.Darker(0.1)).Scenery();
    });

    /// <summary>A mine that beeps when the rider or the bike touches it, and blows up a moment later.</summary>
    public static Shape Mine(this LevelBuilder level, Spot onGround, double fuse = 0.1, double blast = 1, int by = Activations.Rider)
    {
        var mine = level.Prop(onGround, () =>
        {
            level.Blob(Iron, Spot.Corner(-0.7, 0), (-0.45, 0.33), (0.45, 0.33), Spot.Corner(0.7, 0));
            level.Box((-0.16, 0.36), (0.16, 0.56), Danger.Lighter(0.1)).Glowing();
            level.Box((-0.6, 0.1), (0.6, 0.22), Danger).Glowing();
            level.Box((-0.8, -0.04), (0.8, 0.08), Iron.Darker(0.4));
        }).Scenery().Joined();
        level.When(mine, by).Sound("Beep", volume: 0.6).After(fuse).Effect("Explosion", size: blast).Delete(mine);
        return mine;
    }

    /// <summary>An unseen box that kills whoever falls into it: for the bottom of a pit, lava or deep water.</summary>
    public static Shape KillZone(this LevelBuilder level, Spot corner, Spot opposite)
    {
        const double Headroom = 5.5, StrokeSpeed = 25;
        var (top, bottom) = (Math.Max(corner.Y, opposite.Y), Math.Min(corner.Y, opposite.Y));
        Shape Slab(double y) => level.Box((corner.X, y - 1), (opposite.X, y), Danger.Opacity(0)).NoShadow().Kills(KillModes.Hit);

        // A rider who lands on his wheels touches nothing, so an unseen blade comes down on him. It stops at the floor of the zone,
        // so that it pushes nobody into the ground below.
        var (zone, blade) = (level.Box(corner, opposite, Danger.Opacity(0.25)).Hidden(), Slab(top + Headroom));
        Slab(bottom);
        var stroke = (top + Headroom - 1 - bottom) / StrokeSpeed;
        level.When(zone, Activations.RiderBody).Show(blade).Move(blade, 0, -StrokeSpeed).After(stroke).Delete(blade);
        return zone;
    }
}
