/*
 * Builds a ride over water, where stretches of quay alternate with vessels that move under the
 * rider. Build places everything from left to right at absolute positions, and the gaps between
 * quays are sized for the tubs or the wheel that fill them. AddTub and AddFlingingTub share Tub
 * for the vessel and differ in what sets it turning, while AddWheel hangs six buckets, drawn by
 * the same Bucket method, from a turning wheel. The positions in Pilot follow the same layout, so
 * shifting a quay or tub affects them too.
 */
using Pellow.Game.Core.Levels;
using Pellow.Tools.Levels.Building;
using Pellow.Tools.Levels.Props;
using Pellow.Tools.Rides;
using static Pellow.Tools.Levels.Props.Palette;

namespace Pellow.Tools.Levels.Designs;

/// <summary>An old waterworks in the morning: tubs that tip whoever lingers, and a great wheel that lifts the rider in a bucket.</summary>
public sealed class Vedroto : LevelDesign
{
    private const double WaterLine = -7;

    private static readonly Soil Quay = new(0xD2A878, 0xF3E2BC, Band: 0.35);
    private static readonly Paint Water = 0x5FD0D4, Haze = 0xCFE6E4, Cypress = 0x2F6B4A;

    /// <summary>
    /// The pilot brakes in the middle of the bucket and waits for height instead of time: the
    /// bucket's floor starts at -4, and it rides off once above 3.2. The four hops come 2.5 to 3
    /// units before the edges at 181, 200, 219 and 238.
    /// </summary>
    public override Pilot Pilot => new Pilot().Pedal()
        .At(101).SlowTo(4).At(115.5).Brake().Until(state => state.Y > 3.2).Pedal()
        .At(178).Hop().At(197.5).Hop().At(216.5).Hop().At(235.5).Hop();

    public override double PictureAt => 115.9;

    protected override void Build(LevelBuilder level)
    {
        level.Hour(8.5);
        level.Start((0, 0));
        level.Finish((344, -2.5));
        level.StarTimes(55, 40, 32.2);
        AddScenery(level);

        level.Rampart(Quay, (-50, 14), (-14.2, 14), (-14, 0), (32, 0));
        level.Sign((20, 0), "The tubs tip over.\nDon't stop!");
        // The brims step down from 0 to -4 by one unit at a time. With a width of 10 they cover 34
        // to 44, 46 to 56 and 58 to 68, leaving gaps of 2.
        for (var i = 0; i < 3; i++)
            AddTub(level, (39 + i * 12, -1 - i), width: 10);

        level.Rampart(Quay, (70, -4), (112, -4));
        level.Sign((96, -4), "Stop in the bucket");
        AddWheel(level, firstFloor: (116.4, -4));

        level.Rampart(Quay, (139.2, -2.5), (181, -2.5));
        level.Flag((148, -2.5));
        level.Sign((165, -2.5), "Hop from tub to tub");
        // A width of 13.6 on centres 19 apart leaves gaps of 5.4, the same as from the quay's end
        // at 181 to the first tub and from the last to 243.4.
        for (var i = 0; i < 3; i++)
            AddTub(level, (193.2 + i * 19, -2.5), width: 13.6);

        level.Rampart(Quay, (243.4, -2.5), (282, -2.5));
        level.Sign((266, -2.5), "This one tips your way.\nFull speed!");
        AddFlingingTub(level, (290.1, -2.55));

        level.Rampart(Quay, (315, -2.5), (372, -2.5), (372.2, 12), (410, 12));
        foreach (var x in (int[])[-4, 11, 26, 146, 160, 174, 254, 274, 324, 352])
            AddSpout(level, (x, x < 32 ? -2.4 : -4.6));
        level.Flood(-50, 410, WaterLine, Water.Opacity(0.8), 0x1B7F9C);
    }

    private static void AddTub(LevelBuilder level, Spot top, double width)
    {
        var tub = Tub(level, top, width);
        // The tub waits a second after being touched, then turns at 90 degrees per second until
        // the fifth second. Four seconds make one full turn, so it stops with its brim up again.
        // Change the speed and the duration must change with it.
        level.When(tub).Sound("Wood crack", 0.4).After(1).Spin(tub, 90).After(1.4).Effect("Splash", size: 2).After(5).Spin(tub, 0);
    }

    private static void AddFlingingTub(LevelBuilder level, Spot top)
    {
        // The trigger lies 1.5 past the middle, so the tub stays still until the rider is over
        // halfway across. It starts gently at 30 degrees per second, then turns at 60 and stops
        // after 6 seconds, close to a full turn: 3 + 354 = 357 degrees.
        var tub = Tub(level, top, width: 16);
        level.When(level.Zone(top + (1.5, 1), 0.5, 2)).Sound("Whoosh").Spin(tub, -30).After(0.1).Spin(tub, -60)
            .After(0.6).Effect("Splash", tub, size: 3).After(6).Spin(tub, 0);
    }

    private static Shape Tub(LevelBuilder level, Spot top, double width)
    {
        // The trestle is drawn apart from the tub, so it stands still while the tub turns.
        level.Line(Wood.Darker(0.55), 0.9, top + (-2.5, -12), top + (0, -2), top + (2.5, -12)).Scenery(1);
        return Bucket(level, top, width, depth: 4).Joined();
    }

    /// <summary>A coopered vessel whose brim, at the place given, can be ridden on.</summary>
    private static Prop Bucket(LevelBuilder level, Spot top, double width, double depth) => level.Prop(top, () =>
    {
        // Maps a place on the vessel's side to coordinates: across runs from -1 to 1, and down
        // from 0 at the brim to 1 at the bottom, where it is a fifth narrower. At width 10 and
        // depth 4 the right edge goes from (5, 0) to (4, -4).
        Spot On(double across, double down) => (across * width / 2 * (1 - down * 0.2), -down * depth);
        Shape Patch(Paint paint, double left, double right, double from, double to) =>
            level.Polygon(paint, On(left, from), On(right, from), On(right, to), On(left, to));

        // This plain body is what the rider touches. The staves, hoops and brim over it are
        // scenery.
        Patch(Wood, -1, 1, 0, 1).Collides(CollisionModes.RiderOnly);
        // Five staves, at -0.8, -0.4, 0, 0.4 and 0.8, darker towards the right. The bound of 0.9
        // leaves room for rounding in the sum.
        for (var left = -0.8; left < 0.9; left += 0.4)
            Patch(Wood.Darker(0.12 + left * 0.08), left, left + 0.2, 0, 1).Scenery();
        Patch(Iron, -1.02, 1.02, 0.3, 0.39).Scenery();
        Patch(Iron, -1.02, 1.02, 0.78, 0.87).Scenery();
        level.Box((0, -0.18), width + 0.1, 0.4, Moving).Scenery();
        level.Circle(On(0, 0.55), depth * 0.11, Steel).Scenery();
    });

    private static void AddWheel(LevelBuilder level, Spot firstFloor)
    {
        const double Radius = 9, Hang = 5.2, Width = 8.2;
        // The hub is set so that the bucket pinned at 180 degrees has its brim exactly at the
        // given spot: the pin is one radius to the left of the hub, and the brim hangs 5.2 below
        // the pin.
        var hub = firstFloor + (Radius, Hang);
        foreach (var side in (int[])[-1, 1])
            level.Beam(hub, hub + (side * 7, -16), 1.3, Wood.Darker(0.6)).Scenery(2);
        var wheel = level.Prop(hub, () =>
        {
            level.Circle((0, 0), 1, Iron);
            // Each beam crosses the whole wheel, so half a circle of angles gives all twelve
            // spokes.
            for (var angle = 0; angle < 180; angle += 30)
                level.Beam(Spot.Polar(Radius, angle), Spot.Polar(-Radius, angle), 0.35, Wood.Darker(0.35));
            for (var angle = 0; angle < 360; angle += 15)
                level.Beam(Spot.Polar(Radius, angle), Spot.Polar(Radius + 1.2, angle), 0.3, Wood.Darker(0.35));
            // The arcs go 2 degrees past a full circle, so that their ends overlap and show no
            // seam.
            level.Arc(Wood.Darker(0.15), 0.7, (0, 0), Radius, 0, 362);
            level.Arc(Wood.Darker(0.25), 0.35, (0, 0), Radius / 2, 0, 362);
            level.Gear((0, 0), 1.7, Iron.Lighter(0.15), degreesPerSecond: 0);
        }).Scenery(1).Joined();

        // The buckets are weighed down, and the wheel starts in two steps half a swing apart, so that they hardly rock.
        for (var angle = 0; angle < 360; angle += 60)
        {
            var pin = hub + Spot.Polar(Radius, angle);
            var bucket = level.Prop(pin, () =>
            {
                Bucket(level, (0, -Hang), Width, depth: 2.2);
                level.Line(Iron, 0.15, (-Width / 2 + 0.2, -Hang), (0, 0), (Width / 2 - 0.2, -Hang)).Scenery(1);
                level.Circle((0, 0), 0.35, Steel).Scenery(1);
            }).Joined().Mass(999);
            level.Hinge(wheel, bucket, pin);
            level.AtStart().Move(bucket, 0, -40);
        }
        // The zone is only half a unit wide at the bucket's middle, so the wheel starts when the
        // rider is well inside, not at the brim.
        level.When(level.Zone(firstFloor + (0, 1), 0.5, 2)).Sound("Lever").Sound("Stream", 0.5, wheel, loop: true)
            .After(0.3).Spin(wheel, 10).After(1.4).Spin(wheel, 20);
    }

    private static void AddScenery(LevelBuilder level)
    {
        level.Clouds(-40, 420, height: 14, 0xF6FAFF);
        level.Ridge(Haze.Toward(0x6F9CC0, 0.45), layer: 100, (-130, 470), heights: (2, 17), spacing: 70);
        var hills = level.Ridge(Haze.Toward(0x86B060, 0.55), layer: 70, (-100, 440), heights: (-3, 6), spacing: 50);
        for (var x = -50.0; x < 410; x += level.Between(35, 60))
        {
            // The houses stand one layer in front of their hills and slightly sunk, so no gap
            // shows beneath them on the slope.
            level.House(hills.At(x, above: -0.3), 0xFFF0D4, 0xD2694A).Scaled(0.42).Scenery(69).Tinted(Haze, 0.35);
            AddCypress(level, hills.At(x + 5)).Scaled(0.7).Scenery(69).Tinted(Haze, 0.4);
        }
        level.Arcade((-80, 4), arches: 51, span: 10, height: 24, Haze.Toward(0xDDB48A, 0.6)).Scenery(44);
        for (var x = 20.0; x < 300; x += 70)
        {
            level.Box((x, -8.3), 1.5, 24, Water.Lighter(0.45).Opacity(0.85)).Scenery(43);
            level.Box((x - 0.3, -8.3), 0.25, 24, Water.Lighter(0.9)).Scenery(43);
        }
        var bank = level.Ridge(Haze.Toward(0x6AA84E, 0.8), layer: 22, (-70, 410), heights: (-4.5, -1.5), spacing: 30);
        // The canal lies in front of the bank and covers its lower part, from -4.8 down. The
        // ripples below keep to heights under that edge.
        level.Box((-90, -40), (430, -4.8), Water.Toward(Haze, 0.3)).Scenery(20);
        for (var x = 20.0; x < 320; x += level.Between(2, 5))
            level.Ellipse((x, -level.Between(5.1, 9)), level.Between(1.5, 4), 0.14, Water.Lighter(0.7)).Scenery(20);
        for (var x = -30.0; x < 390; x += level.Between(5, 17))
            AddCypress(level, bank.At(x)).Scaled(level.Between(0.6, 1)).Scenery(21).Tinted(Haze, 0.25);
        for (var x = 0.0; x < 360; x += level.Between(9, 22))
            AddReeds(level, (x, WaterLine - 1.5)).Scenery(-6);

        foreach (var at in (Spot[])[(-6, 0), (9, 0), (78, -4), (87, -4), (156, -2.5), (252, -2.5), (324, -2.5), (356, -2.5)])
        {
            // The tree is raised by 0.8 and the pot, drawn afterwards up to 1.1, hides the foot of
            // its trunk.
            level.Tree(at + (0, 0.8), 0x6BA845).Scaled(0.6).Scenery(1);
            foreach (var lemon in (Spot[])[(-0.9, 3.4), (0.2, 4.3), (0.9, 3.3)])
                level.Circle(at + lemon, 0.16, 0xFFE14D).Scenery(1);
            level.Polygon(0xC8643C, at + (-0.5, 0), at + (-0.8, 1.1), at + (0.8, 1.1), at + (0.5, 0)).Scenery(1);
        }
    }

    private static Prop AddReeds(LevelBuilder level, Spot foot) => level.Prop(foot, () =>
    {
        level.Polygon(Cypress, (-0.8, -5), (-1.5, 1.6), (-0.4, -0.6), (-0.5, 2.4), (0.05, -0.4), (0.7, 2.8), (0.5, -0.6),
            (1.6, 1.4), (0.9, -5));
        level.Ellipse((0.68, 2.6), 0.24, 0.9, Wood.Darker(0.4)).Turned(-8);
    });

    /// <summary>A drain in the quay, with its water pouring down.</summary>
    private static void AddSpout(LevelBuilder level, Spot mouth) => level.Prop(mouth, () =>
    {
        level.Circle((0, 0), 1.05, Quay.Surface);
        level.Circle((0, 0), 0.75, Iron);
        // Points here are relative to the mouth, so the water's end is the water line less the
        // mouth's height: from -2.4 it falls 4.6, from -4.6 only 2.4. Either way it meets the
        // surface at -7.
        level.Polygon(Water.Lighter(0.25), (-0.65, -0.25), (0.65, -0.25), (0.8, WaterLine - mouth.Y), (-0.8, WaterLine - mouth.Y));
        level.Polygon(Water.Lighter(0.8), (-0.3, -0.25), (-0.2, -0.25), (-0.15, WaterLine - mouth.Y), (-0.45, WaterLine - mouth.Y));
    }).Scenery();

    private static Prop AddCypress(LevelBuilder level, Spot foot) => level.Prop(foot, () =>
    {
        level.Blob(Cypress, (0, -0.6), (-1.1, 2), Spot.Corner(0, 9), (1.1, 2));
        level.Blob(Cypress.Lighter(0.12), (-0.3, 0.6), (-0.9, 2.4), Spot.Corner(0, 8.6), (0.1, 2.6));
    });
}
