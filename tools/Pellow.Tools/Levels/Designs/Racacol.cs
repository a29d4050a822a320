/*
 * Lays out a ride down a steady slope with a giant doughnut rolling after the rider. Build places
 * slices of cake, fills the gaps between them with cocoa, and adds spikes, falling wafers and the
 * doughnut. Positions go through On, which turns a height above the slope into a level height, so
 * the layout can be written as if the hill were flat. The gaps are listed apart from the slices,
 * so the two lists must change together.
 */
using Pellow.Game.Core.Levels;
using Pellow.Tools.Levels.Building;
using Pellow.Tools.Levels.Props;
using Pellow.Tools.Rides;
using static Pellow.Tools.Levels.Props.Palette;

namespace Pellow.Tools.Levels.Designs;

/// <summary>Down a hill of cake with a doughnut the size of a house behind. It keeps pace with a good ride, and only with that.</summary>
public sealed partial class Racacol : LevelDesign
{
    /// <summary>The hill falls this much for each unit, so the doughnut can roll in a straight line.</summary>
    private const double Fall = 0.08;

    private const double Radius = 6.5, Lake = 400;

    private static readonly Paint Icing = 0xFFF4F0;
    private static readonly Paint Cocoa = 0x5E3426;
    private static readonly Paint Sugar = 0xFBD5E6;
    private static readonly Soil Cake = new(0xE9B96E, Icing, Band: 0.6);
    private static readonly Paint[] Sweets = [0xFF86B8, 0x6FD6C0, 0xFFD95A, 0x8FB8FF, 0xC79AF5];

    /// <summary>
    /// The hops at 66 and 227 are 9 before the spikes, where the signs stand; those at 115.5 and
    /// 257.5 clear gaps in the cake. The gap at 175 needs none, as the slice before it ends in a
    /// ramp.
    /// </summary>
    public override Pilot Pilot => new Pilot().Pedal().At(66).Hop().At(115.5).Hop().At(227).Hop().At(257.5).Hop().At(345.5).Hop();

    public override double PictureAt => 181;

    protected override void Build(LevelBuilder level)
    {
        level.Hour(10.5);
        AddSweetCountry(level);
        Slice(level, (-80, 0), (120, 0));
        Slice(level, (129, 0), (166, 0), Spot.Corner(175, 2));
        Slice(level, (191, 0), (261, 0));
        Slice(level, (271, 0), (280, 0), (291, 1.2), (302, 0), (312, 0));
        Slice(level, (336, 0), (Lake - 10, 0), Spot.Corner(Lake, 2.8));
        Slice(level, (Lake + 19, 0), (Lake + 40, -0.5), (Lake + 60, 1.1), (Lake + 85, 3.1), (Lake + 95, 8), (Lake + 105, 28),
            (Lake + 140, 32));
        // Cocoa lies level while the hill falls, so its height comes from the lower, far bank. For
        // the gap from 120 to 129 it is -2.2 - 10.32 = -12.52, about 2.9 below the near bank.
        foreach (var (from, to) in ((double, double)[])[(120, 129), (175, 191), (261, 271), (312, 336), (Lake, Lake + 19)])
            level.Flood(from, to, On(to, -2.2).Y, Cocoa.Lighter(0.2), Cocoa.Darker(0.1));
        foreach (var x in (double[])[75, 236, 355])
            AddCandySpikes(level, x);
        AddWafers(level, 312, 336);
        AddDoughnut(level, On(-36, Radius - 0.2));

        // A fall of 0.08 for each unit is an angle of 4.6 degrees, as also used for the spikes.
        // Changing Fall means changing both.
        level.Start(On(0), angle: -4.6);
        level.Sign(On(10), "Do you smell doughnuts?");
        level.Finish(On(Lake + 46, -0.2));
        level.StarTimes(52, 38, 29.8);
    }

    /// <summary>
    /// On(100, 2) gives (100, -6). Added to another spot it works as a step along the slope: On(7)
    /// goes 7 ahead and 0.56 down.
    /// </summary>
    private static Spot On(double x, double above = 0) => (x, above - x * Fall);

    /// <summary>
    /// Two unseen zones travel ahead of the doughnut: a rider in the far one makes it hurry, and one in the near one makes it dawdle.
    /// So it stays in view, and catches only those who stumble.
    /// </summary>
    private static void AddDoughnut(LevelBuilder level, Spot centre)
    {
        var doughnut = Doughnut(level, centre);
        // Measured from the doughnut's centre, the near zone covers 5 to 9 ahead and the far one
        // 15.5 to 32.5. Between them the last speed goes on.
        var (near, far) = (level.Zone(centre + On(7), 4, 30), level.Zone(centre + On(24), 17, 30));
        Trigger Roll(Trigger trigger, double speed)
        {
            // The zones must move at the doughnut's own speed, or their distances to it would
            // drift.
            foreach (var shape in (Shape[])[doughnut, near, far])
                trigger.Move(shape, speed, -speed * Fall);
            // The spin matches rolling without slipping: at speed 15, 15 / 6.5 is 2.31 radians, or
            // about 132 degrees a second.
            return trigger.Spin(doughnut, double.RadiansToDegrees(speed / Radius));
        }

        level.AtStart().FollowFrom(On(2.5, 3), distance: 41);
        Roll(level.When(level.Gate(On(5))).Sound("Rockfall").Sound("Engine", 0.5, from: doughnut, loop: true), 15);
        // EveryTime lets the zones act again whenever the rider drops back or pulls ahead; a
        // single use would leave the pace fixed.
        Roll(level.When(far).EveryTime(), 20);
        Roll(level.When(near).EveryTime(), 10);
        // The zones go first, so that neither can set a new speed while the doughnut sinks into
        // the last lake.
        level.When(level.Gate(On(Lake + 8), reach: 20)).Delete(near).Delete(far).Move(doughnut, 15, -1).After(0.7).Move(doughnut, 8, -7)
            .After(1.2).Sound("Splash").Effect("Dust", level.Zone(On(Lake + 10, -3), 1, 1), size: 4)
            .After(1.6).Move(doughnut, 0, 0).Spin(doughnut, 0);
    }

    private static Shape Doughnut(LevelBuilder level, Spot centre) => level.Prop(centre, () =>
    {
        // An outline cannot hold a hole, so a ring is made of two halves: out along the outer edge
        // and back along the inner one. Each half has 38 points, which is 185 degrees, and the
        // overlap closes the seam.
        Shape Ring(Paint paint, double inner, Func<int, double> outer, int half) => level.Polygon(paint,
        [
            .. Enumerable.Range(0, 38).Select(i => Spot.Polar(outer(half * 36 + i), half * 180 + i * 5)),
            .. Enumerable.Range(0, 38).Reverse().Select(i => Spot.Polar(inner, half * 180 + i * 5)),
        ]).Scenery();

        // This unseen circle does the killing, while the rings are only scenery. It meets nothing
        // but the rider, so bumps in the cake cannot disturb the straight roll.
        level.Circle((0, 0), Radius - 0.2, Icing.Opacity(0)).NoShadow().Collides(CollisionModes.RiderOnly).Kills(KillModes.Hit);
        foreach (var half in (int[])[0, 1])
            Ring(0xC9823C, 1.9, _ => Radius, half);
        // The wave repeats every 8 points, or 40 degrees, so nine waves fit the full circle and
        // the halves join smoothly.
        foreach (var half in (int[])[0, 1])
            Ring(0xEE3F5E, 2.3, i => 5.6 + 0.35 * double.SinPi(i / 4.0), half);
        for (var angle = 0; angle < 360; angle += 12)
            level.Box(Spot.Polar(level.Between(2.9, 4.9), angle), 0.8, 0.24, level.AnyOf([Icing, .. Sweets[1..]]))
                .Turned(level.Between(0, 180)).Scenery();
    }).Joined();

    /// <summary>A piece of the cake; its heights count from the fall of the hill.</summary>
    private static void Slice(LevelBuilder level, params Spot[] surface)
    {
        var (from, to) = (surface[0].X, surface[^1].X);
        // On(spot.X) brings x along with the fall, so x is taken off again and only the height
        // changes: (129, 0) becomes (129, -10.32).
        var cake = level.Hills(Cake, [.. surface.Select(spot => spot + On(spot.X) - (spot.X, 0))]);
        level.Seam(cake, (from, to), 2.6, 0.9, 0xE8688A);
        level.Seam(cake, (from, to), 5, 1, Icing);
        level.Seam(cake, (from, to), 7.6, 1.6, Cocoa.Lighter(0.15));
        foreach (var x in level.Along(from + 1, to - 1, 1.8, 4.5))
        {
            level.Ellipse(cake.At(x, -0.75), level.Between(0.7, 1.2), level.Between(0.8, 1.5), Icing).Scenery();
            level.Box(cake.At(x, -0.35), 0.45, 0.14, level.AnyOf(Sweets)).Turned(level.Between(0, 180)).Scenery();
        }
        // About six in ten are lollipops. The margins keep them off the ends of the slice.
        foreach (var x in level.Along(from + 6, to - 4, 12, 24))
            (level.Between(0, 1) < 0.6 ? Lollipop(level, cake.At(x)) : Cane(level, cake.At(x))).Scenery(5).Tinted(Sugar, 0.15);
        foreach (var x in level.Along(from + 16, to - 6, 45, 70))
            Lollipop(level, cake.At(x, -13.5)).Scaled(1.2).Scenery(-14);
    }

    private static void AddCandySpikes(LevelBuilder level, double x)
    {
        // In the middle of the stretch from which a hop clears the spikes, at the speed of the hill.
        level.Warning(On(x - 9), "HOP");
        level.Spikes(On(x), 1.5, 0.6).Turned(-4.6);
    }

    private static void AddWafers(LevelBuilder level, double from, double to)
    {
        // Eight wafers of 3 units bridge the gap from 312 to 336.
        for (var x = from; x < to; x += 3)
        {
            var wafer = level.Polygon(Moving.Lighter(0.15), On(x), On(x + 3), On(x + 3, -0.6), On(x, -0.6));
            // The zigzag is scenery of its own, so the wafer has to carry it or it would stay
            // behind in the air.
            wafer.Carrying(level.Line(Moving.Darker(0.3), 0.1,
                [.. Enumerable.Range(0, 7).Select(i => On(x + 0.15 + i * 0.45, -0.1 - i % 2 * 0.4))]).Scenery());
            // Each wafer has its own trigger. It holds for half a second after being touched, so a
            // rider who keeps going is off it before it drops.
            level.When(wafer).After(0.5).Sound("Wood crack", 0.4).Move(wafer, 0, -6).After(1.5).Delete(wafer);
        }
    }
}
