/*
 * Supplies the islands, towers, axles, wheels and clouds from which the course is put together.
 * Island wraps Crag, whose slab is solid, and plants it; Spokes sets up its own Pylon and returns
 * just the turning part, so that the caller can spin it while the column stands still. AddClouds
 * fills the distance with cloud banks and small copies of the same islands and towers. Irregular
 * shapes take their measures from level.Between, so points that several polygons share have to be
 * computed once and kept.
 */
using Pellow.Tools.Levels.Building;
using Pellow.Tools.Levels.Props;

namespace Pellow.Tools.Levels.Designs;

public sealed partial class Rotania
{
    private static readonly Paint Gold = 0xE0B25A;
    private static readonly Paint Marble = 0xFBF1EA;
    private static readonly Paint Rock = 0x8D7BB0;
    private static readonly Paint Turf = 0x7FD6A4;
    private static readonly Paint Blossom = 0xFFA9C9;
    private static readonly Paint Mist = 0xF6D9DC;

    /// <summary>A solid island with trees on it.</summary>
    private static void Island(LevelBuilder level, double left, double right, double top, double depth = 7)
    {
        // Crag is placed by the middle of its top edge, so the two ends are turned into a centre
        // and a width.
        Crag(level, ((left + right) / 2, top), right - left, depth);
        for (var x = left + 6; x < right - 4; x += 30)
        {
            level.Cloud((x, top - 3.4), 0xFFFFFF, Mist).Scaled(0.65).Scenery(-14);
            level.Cloud((x + 5, top - 2.9), Marble, Mist).Scaled(0.45).Mirrored().Scenery(-18);
        }

        // The margins keep trees off the edges. An island 12 wide gets exactly one, since the next
        // step is at least 11.
        for (var x = left + level.Between(5, 7); x < right - 4; x += level.Between(11, 19))
        {
            level.Tree((x, top), Blossom).Scaled(level.Between(0.8, 1.05)).Scenery(3);
            level.Bush((x + 3, top), Turf.Darker(0.1));
        }
    }

    private static Prop Crag(LevelBuilder level, Spot top, double width, double depth) => level.Prop(top, () =>
    {
        // An even number, at least 4: a width of 52 gives 20 and one of 12 gives 4. Being even, it
        // makes both the first and the last inner point a deep tooth.
        var (half, teeth) = (width / 2, Math.Max((int)(width / 5), 2) * 2);
        // Runs from right to left to continue the outline after the top edge. Odd points hang deep
        // and even ones shallow, under a curve that drops quickly at the sides and is flat in the
        // middle. The end points are left out, so the sine stays positive under the root. It is
        // stored as an array because the polygons below must agree on the same teeth.
        Spot[] underside = [.. Enumerable.Range(1, teeth - 1).Select(i => new Spot(
            half - width * i / teeth,
            -1 - depth * Math.Sqrt(Math.Sin(Math.PI * i / teeth)) * (i % 2 == 1 ? level.Between(0.7, 1) : level.Between(0.4, 0.55))))];
        level.Polygon(Rock.Darker(0.2), [(-half, 0), (half, 0), (half - 0.3, -1), .. underside, (0.3 - half, -1)]);
        // Paints one flank of each tooth lighter, from its tip to the notch on its left; the last
        // tooth has no notch after it.
        for (var i = 0; i + 1 < underside.Length; i += 2)
            level.Polygon(Rock, underside[i], underside[i + 1], (underside[i + 1].X, -1), (underside[i].X + 0.5, -1)).Scenery();
        // A flattened copy of the same teeth: a tip at -8 becomes -2.5.
        var topsoil = underside.Select(spot => spot with { Y = spot.Y * 0.2 - 0.9 });
        level.Polygon(Rock.Lighter(0.25), [(-half, 0), (half, 0), (half - 0.3, -1), .. topsoil, (0.3 - half, -1)]).Scenery();

        // Needs a width of at least 0.9, otherwise the division by tufts below has a zero divisor.
        var tufts = (int)(width / 0.9);
        var fringe = Enumerable.Range(0, tufts + 1)
            .Select(i => new Spot(half + 0.1 - (width + 0.2) * i / tufts, i % 2 == 0 ? -0.4 : -level.Between(0.55, 0.9)));
        level.Polygon(Turf, [(-half - 0.1, 0.04), (half + 0.1, 0.04), .. fringe]).Scenery();
        level.Box((-half - 0.1, 0.05), (half + 0.1, -0.15), Turf.Lighter(0.35)).Scenery();
    });

    /// <summary>A marble tower that closes the end of an island.</summary>
    private static Prop Tower(LevelBuilder level, Spot at) => level.Prop(at, () =>
    {
        // Only this box is solid; the shading, dome, ledge and openings are scenery.
        level.Box((-2, 0), (2, 10), Marble);
        level.Box((1, 0), (2, 10), Marble.Darker(0.1)).Scenery();
        level.Blob(0x5FB8C9, Spot.Corner(-2.1, 10), (-2.3, 11.6), Spot.Corner(0, 14.5), (2.3, 11.6), Spot.Corner(2.1, 10)).Scenery();
        level.Box((0, 10), 4.8, 0.4, Gold).Scenery();
        foreach (var y in (double[])[0, 6])
            level.Blob(Rock.Darker(0.3), Spot.Corner(-0.9, y), (-0.75, y + 2.1), (0.35, y + 2.1), Spot.Corner(0.5, y)).Scenery();
    });

    /// <summary>A column that rises from the clouds to an axle.</summary>
    private static void Pylon(LevelBuilder level, Spot axle) => level.Prop(axle, () =>
    {
        // Widens downwards for 40 units, so its foot ends far down in the cloud banks.
        level.Polygon(Marble.Darker(0.06), (-0.7, 0), (0.7, 0), (1.6, -40), (-1.6, -40));
        level.Polygon(Marble.Darker(0.18), (0.3, 0), (0.7, 0), (1.6, -40), (0.7, -40));
        level.Box((0, -3.2), 2.1, 0.4, Gold);
    }).Scenery(2);

    /// <summary>The hub of a big wheel behind the rider, which carries its spokes.</summary>
    private static Shape Spokes(LevelBuilder level, Spot hub, double radius, bool rim)
    {
        // Placed outside the returned prop, otherwise the column would turn with the wheel.
        Pylon(level, hub);
        return level.Prop(hub, () =>
        {
            level.Circle((0, 0), 1.3, Gold.Darker(0.2));
            // Each bar crosses the whole wheel, so six bars over half a turn make twelve spokes.
            for (var angle = 0; angle < 180; angle += 30)
                level.Box((0, 0), radius * 2, 0.22, Gold).Turned(angle);
            level.Arc(Gold, 0.2, (0, 0), radius * 0.55, 0, 360);
            level.Arc(Gold.Darker(0.12), rim ? 0.4 : 0.15, (0, 0), radius, 0, 360);
            for (var angle = 0; angle < 360; angle += 30)
                level.Circle(Spot.Polar(radius * (rim ? 1 : 0.55), angle), 0.45, angle % 60 == 0 ? 0x5FB8C9 : Blossom);
            level.Circle((0, 0), 0.8, Marble);
        }).Scenery(1).Joined();
    }

    private static void AddClouds(LevelBuilder level)
    {
        // The first three banks lie behind the course with the small islands and balloons between
        // them. The one on layer -6 passes in front and veils the columns' lower parts.
        CloudBank(level, layer: 100, top: -5, size: 9, Mist.Toward(0xB9A6DE, 0.45));
        for (var x = -40.0; x < 430; x += level.Between(32, 55))
        {
            level.Prop((x, level.Between(3, 12)), () =>
            {
                Tower(level, (-2, 0));
                level.Tree((4, 0), Blossom);
                Crag(level, (0, 0), 15, 8);
            }).Scaled(level.Between(0.4, 0.65)).Scenery(84).Tinted(Mist, 0.5);
            level.AirBalloon((x + 20, level.Between(2, 10)), 0x5FB8C9).Scaled(0.45).Scenery(70).Tinted(Mist, 0.35);
        }
        CloudBank(level, layer: 60, top: -6, size: 8, Mist.Toward(0xD9B8E0, 0.3));
        CloudBank(level, layer: 26, top: -6.5, size: 6.5, Mist.Lighter(0.35));
        CloudBank(level, layer: -6, top: -10, size: 5.5, Marble.Lighter(0.6));

        var drifting = level.Prop((0, 0), () =>
        {
            // The clouds rise with the course: nothing is added up to x = 150, and the full 6 from
            // 198 on.
            for (var x = -20.0; x < 430; x += level.Between(22, 40))
                level.Cloud((x, level.Between(-2, 6) + Math.Clamp((x - 150) / 8, 0, 6)), 0xFFFFFF, Mist).Scaled(level.Between(0.6, 1)).Scenery(40);
        });
        // Joined into one shape, so a single slow move carries the whole layer to the left.
        level.AtStart().Move(drifting.Joined(), -0.5, 0);
    }

    /// <summary>A sea of cloud with a billowing top.</summary>
    private static void CloudBank(LevelBuilder level, int layer, double top, double size, Paint paint)
    {
        const double From = -90, To = 460;
        List<Spot> outline = [Spot.Corner(From, -60)];
        var (x, y) = (From, top);
        while (x < To)
        {
            // The next height starts from top again instead of from y, so the bank wavers around
            // its level and doesn't wander off. The last term lifts it by up to 5 between x = 160
            // and 220.
            var (width, next) = (size * level.Between(0.5, 1.4), top + size * level.Between(-0.2, 0.2) + Math.Clamp((x - 160) / 12, 0, 5));
            // Reads the current x and y, so both its points must be added before these move on to
            // the next billow. The corner at the start keeps the crease between two billows sharp.
            Spot Billow(double share) => (x + width * share, double.Lerp(y, next, share) + width * 0.24);
            outline.AddRange(Spot.Corner(x, y), Billow(0.25), Billow(0.75));
            (x, y) = (x + width, next);
        }
        // Closes at the x actually reached, because the last billow may overshoot To.
        level.Blob(paint, [.. outline, Spot.Corner(x, y), Spot.Corner(x, -60)]).Smoothness(6).Scenery(layer);
    }
}
