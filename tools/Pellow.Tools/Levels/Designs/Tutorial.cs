/*
 * Builds a short practice ride over one terrain, which supplies the height for the start, the
 * finish and the things beside the path. Build makes that terrain first and passes it to
 * AddLessons, which sets each sign ahead of the place where its control is needed, and to
 * AddWayside. AddDistance needs no terrain, since it places its scenery on ridges of its own.
 */
using Pellow.Tools.Levels.Building;
using Pellow.Tools.Levels.Props;
using Pellow.Tools.Rides;

namespace Pellow.Tools.Levels.Designs;

/// <summary>A morning ride through meadows that teaches one control at a time. Nothing in it can kill.</summary>
public sealed class Tutorial : LevelDesign
{
    /// <summary>
    /// Slowing to 8 before the hop at 104 brings the rider up to the coin, which hangs 4.6 above
    /// the ground at 108.
    /// </summary>
    public override Pilot Pilot => new Pilot().Pedal().At(92).SlowTo(8).At(104).Hop().At(112).Pedal();

    public override double PictureAt => 160;

    protected override void Build(LevelBuilder level)
    {
        level.Hour(10);
        // Both ends climb to about 23 and close the course in. The corner at 155 keeps a sharp
        // edge in an otherwise smooth line, as a kicker after the flat run from 76 to 140.
        var ground = level.Hills(Soil.Meadow,
            (-60, 23), (-34, 22), (-24, 4), (-12, 0), (22, 0),
            (36, 1.2), (48, 0), (62, 2), (76, 0),
            (140, 0), (146, 0.2), Spot.Corner(155, 2.2), (158, 1.2), (166, 0.6), (184, -2),
            (258, -2), (270, 2), (280, 22), (310, 23));
        level.Start(ground.At(0));
        level.Finish(ground.At(222));
        level.TimeMission("Finish in 25 seconds", 25, reward: 10);

        AddLessons(level, ground);
        AddDistance(level);
        AddWayside(level, ground);
    }

    private static void AddLessons(LevelBuilder level, Terrain ground)
    {
        level.Sign(ground.At(6), "Hold ↑ to pedal");
        level.Sign(ground.At(27), "← and → lean the bike");
        level.Sign(ground.At(78), "↓ brakes\nTap it twice to roll back");

        level.Flag(ground.At(86));
        level.Sign(ground.At(99), "Space hops\nGrab the coin!");
        level.Coin(ground.At(108, above: 4.6), level.CountMission("Hop for the coin", 1, reward: 10));

        level.Flag(ground.At(124));
        level.Sign(ground.At(138), "Full speed!\nLean to land on both wheels");

        level.Sign(ground.At(192), "Z jumps off the bike\nand gets you back on");
        level.Crate(ground.At(206), size: 0.8, mass: 0.5);
        // The second crate is raised by exactly the size of the first, so it rests on top. Change
        // both numbers together.
        level.Crate(ground.At(206, above: 0.8), size: 0.8, mass: 0.5);
    }

    private static void AddDistance(LevelBuilder level)
    {
        level.Clouds(-60, 330, height: 11, 0xFFFFFF);
        // Larger layers lie further back. Firs and trees go one layer behind their ridge, which
        // covers their feet, while the cows go one in front and a little below the crest, as if on
        // the slope. The tint weakens from far to near.
        level.Ridge(Backdrops.Haze.Toward(0x5F8FC0, 0.4), layer: 100, (-90, 350), heights: (1, 13), spacing: 55);
        foreach (var (x, paint) in ((double, Paint)[])[(22, 0xFF5D8F), (105, 0xFFC933), (176, 0xFF8A4C)])
            level.AirBalloon((x, 9), paint).Scaled(0.6).Scenery(80).Tinted(Backdrops.Haze, 0.25);

        var far = level.Ridge(Backdrops.Haze.Toward(0x4E9F6A, 0.5), layer: 55, (-70, 330), heights: (0, 5), spacing: 42);
        foreach (var x in level.Along(-40, 290, 3, 14))
            level.Fir(far.At(x)).Scaled(level.Between(0.6, 0.9)).Scenery(56).Tinted(Backdrops.Haze, 0.5);

        var near = level.Ridge(Backdrops.Haze.Toward(0x5BA84A, 0.78), layer: 22, (-60, 300), heights: (0, 2.2), spacing: 34);
        foreach (var x in level.Along(-30, 280, 14, 30))
            level.Tree(near.At(x)).Scaled(level.Between(0.7, 1)).Scenery(23).Tinted(Backdrops.Haze, 0.25);
        foreach (var x in (int[])[44, 116, 168, 174])
            level.Cow(near.At(x, -0.6)).Scaled(0.7).Scenery(21).Tinted(Backdrops.Haze, 0.2);
    }

    private static void AddWayside(LevelBuilder level, Terrain ground)
    {
        // The soil stops 2 units short of the terrain at both ends, -60 and 310. Flowers and
        // shrubs cover only the part between the two slopes.
        level.Subsoil(ground, -58, 308, Soil.Meadow.Body);
        level.Verge(ground, -14, 260, Soil.Meadow.Surface, flowers: 0xFFF2F5);
        level.NearShrubs(ground, -14, 260, 0x2F7A45);
        level.House(ground.At(-6)).Scaled(0.85);
        level.Barn(ground.At(242));
        foreach (var x in (int[])[17, 46, 68, 116, 179, 213])
            level.Tree(ground.At(x));
        foreach (var x in (int[])[12, 33, 55, 72, 92, 131, 148, 170, 199, 228])
            level.Bush(ground.At(x));
        level.Fence(ground, 38, 44);
        level.Fence(ground, 110, 120);
    }
}
