using Pellow.Game.Core.Levels;
using Pellow.Tools.Levels.Building;
using static Pellow.Tools.Levels.Props.Palette;

namespace Pellow.Tools.Levels.Props;

/// <summary>Things that switches drive.</summary>
public static class Machines
{
    /// <summary>Moves a shape without a mass by an offset, from so many seconds after the touch. The effects that follow come at its arrival.</summary>
    public static Trigger Slide(this Trigger trigger, Piece shape, Spot by, double seconds, double after = 0) =>
        trigger.After(after).Move(shape, by.X / seconds, by.Y / seconds).After(after + seconds).Move(shape, 0, 0);

    /// <summary>Slides a shape there and back for ever, with equal pauses at both ends. See <see cref="Trigger.Every"/> for the round.</summary>
    public static Trigger Shuttle(this Trigger trigger, Piece shape, Spot by, double seconds, double round, double after = 0)
    {
        trigger.After(after).Every(round).Slide(shape, by, seconds).Slide(shape, by * -1, seconds, round / 2);
        return trigger;
    }

    /// <summary>A striped steel deck whose top is at the place given, for switches to move or turn.</summary>
    public static Shape Platform(this LevelBuilder level, Spot top, double width = 7) => level.Prop(top, () =>
    {
        level.Box((-width / 2, -0.5), (width / 2, 0), Moving);
        level.Box((-width / 2, -0.12), (width / 2, 0.02), Steel.Darker(0.15)).Scenery();
        for (var x = -width / 2 + 0.25; x < width / 2 - 0.75; x += 1)
            level.Polygon(Iron, (x, -0.44), (x + 0.25, -0.17), (x + 0.7, -0.17), (x + 0.45, -0.44)).Scenery();
    }).Joined();

    /// <summary>
    /// A platform on a mast, with its top at the place given. When the rider reaches its middle it waits, rises (or sinks) and stays there.
    /// Returns the platform.
    /// </summary>
    public static Shape Lift(this LevelBuilder level, Spot top, double rise, double width = 8, double seconds = 3, double wait = 0.6)
    {
        Shape deck = null!;
        level.Prop(top, () =>
        {
            var (foot, head) = (Math.Min(rise, 0) - 0.5, Math.Max(rise, 0) + 1.5);
            level.Truss((0, foot), (0, head), 1.2, Iron.Lighter(0.2));
            level.Gear((0, head), 0.8, Moving.Darker(0.15), degreesPerSecond: 0).Scenery(1);
            deck = level.Platform((0, 0), width);
            level.When(level.Zone((0.8, 1), 0.5, 2)).Sound("Lever")
                .After(wait).Sound("Piston").Slide(deck, (0, rise), seconds, wait).Sound("Metal clang", 0.4);
        });
        return deck;
    }

    /// <summary>A lattice girder behind the rider.</summary>
    public static Prop Truss(this LevelBuilder level, Spot from, Spot to, double width, Paint paint) => level.Prop(from, () =>
    {
        var length = (to - from).Vector.Length();
        var bays = Math.Clamp((int)Math.Round(length / width), 1, 20);
        level.Line(paint.Darker(0.15), Math.Max(width * 0.09, 0.05),
            [.. Enumerable.Range(0, bays + 1).Select(bay => new Spot(length * bay / bays, (bay % 2 - 0.5) * width * 0.9))]);
        level.Box((length / 2, width / 2), length, width * 0.15, paint);
        level.Box((length / 2, -width / 2), length, width * 0.15, paint);
    }).Turned(Angles.Of((to - from).Vector)).Scenery(1);

    /// <summary>A cogwheel that touches nothing and turns clockwise from the start.</summary>
    public static Prop Gear(this LevelBuilder level, Spot centre, double radius, Paint paint, double degreesPerSecond = 40)
    {
        var gear = level.Prop(centre, () =>
        {
            var (root, teeth) = (radius - Math.Min(radius * 0.22, 0.5), (int)Math.Clamp(6 + radius * 3, 8, 24));
            level.Polygon(paint, Contours.Toothed(teeth, (0, root), (0.14, radius), (0.42, radius), (0.56, root)));
            level.Circle((0, 0), root * 0.8, paint.Darker(0.25));
            level.Box((0, 0), root * 1.7, root * 0.22, paint);
            level.Box((0, 0), root * 0.22, root * 1.7, paint);
            level.Circle((0, 0), root * 0.28, paint.Lighter(0.2));
        }).Scenery();
        if (degreesPerSecond != 0)
            level.AtStart().Spin(gear.Joined(), degreesPerSecond);
        return gear;
    }

    /// <summary>A steel shutter that stands on the place given; open it with <see cref="Slide"/>.</summary>
    public static Shape Door(this LevelBuilder level, Spot onGround, double height = 6, Paint? paint = null) => level.Prop(onGround, () =>
    {
        var colour = paint ?? Moving;
        level.Box((-0.45, 0), (0.45, height), colour);
        level.Box((-0.2, 1.2), (0.2, height - 0.4), colour.Darker(0.3)).Scenery();
        for (var y = 0.1; y < 0.9; y += 0.5)
            level.Polygon(Iron, (-0.45, y), (-0.45, y + 0.22), (0.45, y + 0.5), (0.45, y + 0.28)).Scenery();
    }).Joined();

    /// <summary>A button that sinks and clicks when it is touched; at 180 degrees it hangs from a ceiling. Chain what it does.</summary>
    public static Trigger Button(this LevelBuilder level, Spot onGround, Paint? paint = null, double degrees = 0, int by = Activations.Rider)
    {
        var cap = level.Prop(onGround, () =>
        {
            level.Blob(paint ?? Amber, Spot.Corner(-0.8, 0.1), (-0.55, 0.48), (0.55, 0.48), Spot.Corner(0.8, 0.1)).Glowing();
            level.Box((-0.75, 0.1), (0.75, 0.24), 0x6BF08C).Glowing().Order(-1000);
            level.Polygon(Iron, (-1.2, -0.05), (-1, 0.15), (1, 0.15), (1.2, -0.05));
        }).Turned(degrees).Scenery().Main;
        return level.When(cap, by).Sound("Lever").Delete(cap);
    }

    /// <summary>
    /// Steers a shape without a mass along a path, which gives its place for the seconds since it set off, and stops it there.
    /// The effects that follow come at its arrival.
    /// </summary>
    public static Trigger Steer(this Trigger trigger, Shape shape, Func<double, Spot> path, double seconds, double after = 0, double step = 0.3)
    {
        var (place, legs) = (path(0), (int)Math.Round(seconds / step));
        for (var leg = 0; leg < legs; leg++)
        {
            // A switch holds speeds in tenths, so each leg makes up for the rounding of the last.
            var wanted = (path((leg + 1) * step) - place) * (1 / step);
            var speed = new Spot(Math.Round(wanted.X, 1), Math.Round(wanted.Y, 1));
            trigger.After(after + leg * step).Move(shape, speed.X, speed.Y);
            place += speed * step;
        }
        return trigger.After(after + legs * step).Move(shape, 0, 0);
    }

    /// <summary>Throws a shape that has stood still so far. It flies past the rider without hurting.</summary>
    public static void Hurl(this LevelBuilder level, Trigger trigger, Shape shape, double forwards = 50)
    {
        const double PushSeconds = 0.4;
        shape.Collides(CollisionModes.ObjectsOnly);
        trigger.After(0).Shove(shape, 1, (level.Between(0.3, 1) * forwards, level.Between(18, 40)), PushSeconds);
    }
}
