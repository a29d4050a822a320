/*
 * Lays out a downhill snow level: Build places the backdrop, then the ground from left to right,
 * then the signs, flags and props that stand on it. Step makes a stretch of ground with its own
 * trees and ice, and Crevasse fills a gap between two stretches with spikes. Step returns its
 * terrain, which Build keeps for the in-run and the valley so that later props can ask for the
 * height at an x. Flat stretches are addressed with literal heights, which must be changed along
 * with the Step they stand on.
 */
using Pellow.Tools.Levels.Building;
using Pellow.Tools.Levels.Props;
using Pellow.Tools.Rides;

namespace Pellow.Tools.Levels.Designs;

/// <summary>Down a snowy mountain by giant steps, up two more, and then off the edge of it.</summary>
public sealed partial class Bigst : LevelDesign
{
    private static readonly Paint Snow = 0xF6FAFF;
    private static readonly Paint Ice = 0x9FD8F0;
    private static readonly Paint Mist = 0xC5D6F0;
    /// <summary>
    /// Static fields are initialised in the order they are written, so Snow has to stay above this
    /// line or Crag would be built from its default value.
    /// </summary>
    private static readonly Soil Crag = new(0x56638A, Snow, Band: 0.8, Depth: 45);

    /// <summary>
    /// The positions follow the terrain: slow at 136 for the cave that begins at 164, and again at
    /// 300 for the steep in-run, pedalling from 352, where it levels out before the lip.
    /// </summary>
    public override Pilot Pilot => new Pilot().Pedal().At(136).SlowTo(9).At(158).Pedal().At(300).SlowTo(14).At(352).Pedal();

    public override double PictureAt => 368;

    protected override void Build(LevelBuilder level)
    {
        level.Hour(9.3);
        AddRange(level, layer: 100, Mist.Toward(0x8099D0, 0.35), height: 17, lift: -2);
        AddRange(level, layer: 64, Mist.Toward(0x5F78B5, 0.55), height: 12, lift: -5);
        AddForest(level);
        AddSnowfall(level, layer: 14, flakeSize: 0.14);
        AddSnowfall(level, layer: -6, flakeSize: 0.11);
        AddCableCar(level, (-30, 15), (200, -8));
        AddCableCar(level, (320, -6), (510, -80));

        Step(level, (-60, 22), (-32, 21), (-22, 3), (-12, 0), (36, 0));
        Step(level, (36, -3), (62, -3));
        Step(level, (62, -7.5), (88, -7.5));
        // The spikes end at -14.8, which is 2.3 below the landing at -12.5.
        Crevasse(level, 88, 95, floor: -17);
        Step(level, (95, -12.5), (150, -12.5));
        Step(level, (150, -19.5), (198, -19.5), (205, -19.5), Spot.Corner(214, -16.6));
        Crevasse(level, 214, 222, floor: -23);
        Step(level, (222, -16.2), (246, -16.2), (253, -16.2), Spot.Corner(262, -13.3));
        Crevasse(level, 262, 270, floor: -20);
        var inRun = Step(level, (270, -12.9), (294, -12.9), (310, -16), (330, -26), (352, -35), (356, -35), Spot.Corner(364, -34));
        Crevasse(level, 364, 386, floor: -54);
        var valley = Step(level, (386, -43), (392, -44), (412, -53), (438, -70), (482, -92), (585, -92), (596, -89), (606, -70),
            (650, -69));

        level.Start((0, 0), rider: 1);
        level.Warning((78, -7.5), "KEEP GOING");
        level.Flag((114, -12.5));
        level.Warning((132, -12.5), "SLOW\nLOW CAVE");
        // The ground here is at -19.5, which leaves 5.9 of headroom under the rock's lower left
        // corner.
        AddCave(level, (164, -13.6));
        level.Flag((176, -19.5), reach: 5);
        level.Flag((290, -12.9));
        level.Warning(inRun.At(302), "THE BIG ONE\nNOSE DOWN");
        foreach (var x in level.Along(310, 362, 8.5, 8.5))
            Pennant(level, inRun.At(x));
        foreach (var x in level.Along(392, 490, 9, 9))
            Pennant(level, valley.At(x));
        level.House(valley.At(512), 0xA9744A, Snow, lit: true);
        level.House((-4, 0), 0xA9744A, Snow, lit: true).Scaled(0.7);
        level.Finish(valley.At(500));
        level.StarTimes(55, 40, 32.5);
    }

    private static Terrain Step(LevelBuilder level, params Spot[] surface)
    {
        // The ends are read from the first and last spots, so surface must not be empty and has to
        // run from left to right.
        var (ground, from, to) = (level.Hills(Crag, surface), surface[0].X, surface[^1].X);
        level.Seam(ground, (from, to), 0.5, 0.7, Snow.Toward(Ice, 0.45));
        level.Seam(ground, (from, to), 4.6, 1.6, Crag.Body.Darker(0.14));
        level.Seam(ground, (from, to), 8, 2.5, Crag.Body.Darker(0.26));
        // Stopping 2 short of the end keeps the stones on the ground, as their right edge lies 1.5
        // past x.
        foreach (var x in level.Along(from + 1, to - 2, 2.5, 7))
        {
            level.Polygon(Ice, ground.At(x - 0.3, -1), ground.At(x, -level.Between(1.9, 3)), ground.At(x + 0.3, -1)).Scenery();
            var at = ground.At(x + 0.5, -level.Between(3.5, 8));
            level.Polygon(Crag.Body.Lighter(0.14), at + (-0.9, 0), at + (-0.3, 0.6), at + (0.7, 0.45), at + (1, -0.2)).Scenery();
        }
        foreach (var x in level.Along(from + 8, to - 4, 13, 26))
            Pine(level, ground.At(x, -0.3)).Scaled(level.Between(0.8, 1.3)).Scenery(3);
        // These stand in front of the track, so they are rooted 12 below it. At scale 1.5 the
        // snowy tip is about 10.6 above the root and stays some 1.4 under the surface.
        foreach (var x in level.Along(from + 22, to - 8, 45, 70).Where(x => Math.Abs(ground.Slope(x)) < 1))
            Pine(level, ground.At(x, -12)).Scaled(1.5).Scenery(-10).Tinted(Mist, 0.1);
        return ground;
    }

    private static void Crevasse(LevelBuilder level, double from, double to, double floor)
    {
        // The backing is a unit wider than the gap on either side, so no slit shows beside the
        // neighbouring ground.
        level.Box((from - 1, floor - 40), (to + 1, floor + 3.5), Crag.Body.Darker(0.4)).Scenery(1);
        level.Box((from, floor - 40), (to, floor), Crag.Body.Darker(0.2));
        level.Spikes((from, floor), to - from, 2.2);
    }

    /// <summary>A rock that hangs over the track from its lower left corner on; whoever leaps too far meets its icicles.</summary>
    private static void AddCave(LevelBuilder level, Spot corner) => level.Prop(corner, () =>
    {
        level.Polygon(Crag.Body.Darker(0.45), (-2, -8), (1, 3), (22, 3), (25, -8)).Scenery(2);
        // Ice standing on the cave floor, with its foot sunk 0.6 into the ground. x % 3 varies the
        // tips: x 2 gives -4.2, x 6 gives -3.4 and x 10 gives -3.8.
        for (var x = 2; x < 22; x += 4)
            level.Polygon(Ice.Darker(0.25), (x, -6.5), (x - 0.3, -4.6), (x + 0.4, -3.4 - x % 3 * 0.4), (x + 1, -4.8), (x + 0.9, -6.5))
                .Scenery(2);
        level.Polygon(Crag.Body, (0, 0), (0, 7), (5, 13), (10, 17), (17, 11), (23, 4), (22, 0.6));
        level.Polygon(Crag.Body.Darker(0.18), (10, 17), (17, 11), (23, 4), (22, 0.6), (9, 0.25), (12, 8)).Scenery();
        level.Polygon(Snow, (-0.3, 7), (4.9, 13.3), (10, 17.4), (17.2, 11.2), (20, 7.6), (15, 9), (12, 7), (8, 9), (4, 6)).Scenery();
        // Spikes are laid rightwards pointing up, so a quarter turn runs them up the rock's left
        // face, pointing at whoever flies in.
        level.Spikes((0, 0.1), 6.6, 1.3).Turned(90);
    });
}
