/*
 * Draws what surrounds the road: far fields with windmills and balloons, flowers, organ pipes and
 * drums. AddFlowers, AddOrgan and AddDrums also put the pieces that should move into the two lists
 * of dancers, which must exist beforehand and which Dance later sets in motion on alternate beats.
 * A higher layer number lies further back, and tints of haze grow with the distance. Positions on
 * the road come from the terrain, so it has to be built first.
 */
using Pellow.Tools.Levels.Building;
using Pellow.Tools.Levels.Props;

namespace Pellow.Tools.Levels.Designs;

public sealed partial class Loraga
{
    private static readonly Paint Brass = 0xF2BE4A;
    private static readonly Paint Pewter = 0xAE9CEB;

    private static void AddFields(LevelBuilder level)
    {
        // Turned by 1.8 degrees, a slope of about 0.031, the ridge sinks along the level at nearly
        // the rate of the balloons (0.03) and the fields (0.033).
        level.Ridge(Backdrops.Haze.Toward(0x7F8FD0, 0.4), layer: 100, (-110, 560), heights: (1, 9), spacing: 70).Parts.Turned(-1.8);
        for (var x = -20.0; x < 500; x += level.Between(30, 55))
            level.AirBalloon((x, level.Between(7, 13) - x * 0.03), Blooms[(int)level.Between(0, 4)]).Scaled(level.Between(0.5, 0.8))
                .Scenery(88).Tinted(Backdrops.Haze, 0.25);

        var far = Field(level, layer: 66, heights: (-1, 3), haze: 0.5);
        // One layer behind the field, so that its hills cover the feet of the mills, which reach 1
        // below the crest line.
        for (var x = 14.0; x < 500; x += 62)
            Windmill(level, far.At(x), layer: 67);
        Field(level, layer: 30, heights: (-2, 1.5), haze: 0.22);
    }

    /// <summary>Far hills in stripes of bloom, which fall away as the road does.</summary>
    private static Terrain Field(LevelBuilder level, int layer, (double Low, double High) heights, double haze)
    {
        const double Fall = 0.033;
        var green = Lawn.Body.Lighter(0.1).Toward(Backdrops.Haze, haze);
        // Crests run from x -96 to 552, beyond both ends of the stripes. Even ones are low and odd
        // ones high, each lowered by up to 1 at random and by the fall: the one at x 240 lies 7.92
        // lower than it would at x 0.
        var crests = Enumerable.Range(-4, 28)
            .Select(i => new Spot(i * 24, (i % 2 == 0 ? heights.Low : heights.High) - level.Between(0, 1) - i * 24 * Fall));
        var hills = level.Hills(new Soil(green, green, Band: 0), [.. crests]);
        hills.Parts.Scenery(layer);
        // Six stripes at 0.6, 2.1 and so on to 8.1. Adding the layer shifts the colours, so the
        // field on layer 66 starts with the second bloom and the one on layer 30 with the first.
        for (var row = 0; row < 6; row++)
            level.Seam(hills, (-90, 540), 0.6 + row * 1.5, 0.9, Blooms[(row + layer) % 5].Toward(Backdrops.Haze, haze)).Layer(layer);
        return hills;
    }

    /// <summary>Its sails make a quarter turn to two beats.</summary>
    private static void Windmill(LevelBuilder level, Spot at, int layer)
    {
        level.Prop(at, () =>
        {
            level.Polygon(0xFFF3DE, (-1.9, -1), (-1.1, 6), (1.1, 6), (1.9, -1));
            level.Polygon(0xE3CDB0, (0.8, -1), (0.5, 6), (1.1, 6), (1.9, -1));
            level.Blob(0xC8584A, Spot.Corner(-1.4, 5.9), (0, 7.7), Spot.Corner(1.4, 5.9));
            level.Box((-0.2, 0.7), 0.8, 1.6, 0x7A5238);
        }).Scenery(layer).Tinted(Backdrops.Haze, 0.3);
        var sails = level.Prop(at + (0, 6.3), () =>
        {
            level.Circle((0, 0), 0.3, 0x7A5238);
            for (var angle = 0; angle < 360; angle += 90)
                level.Prop((0, 0), () =>
                {
                    level.Box((1, 0), (4.6, 1), 0xFFFFFF);
                    level.Box((0, -0.08), (4.7, 0.08), 0x7A5238);
                }).Turned(angle);
        }).Scenery(layer).Tinted(Backdrops.Haze, 0.3);
        // With a beat of 0.5 seconds this is 90 degrees per second. The four sails look the same
        // after each quarter turn, so the picture repeats every two beats.
        level.AtStart().Spin(sails.Joined(), 90 / (2 * BeatSeconds));
    }

    private static void AddFlowers(LevelBuilder level, Terrain ground, List<Piece>[] dancers)
    {
        level.Seam(ground, (-58, 518), 3.2, 1.3, Lawn.Body.Darker(0.12));
        level.Seam(ground, (-58, 518), 5.6, 2.2, Lawn.Body.Darker(0.2));
        for (var x = -25.0; x < 480; x += level.Between(1.2, 3.4))
            level.Daisy(ground.At(x, -level.Between(1.4, 5.4)), level.AnyOf(Blooms));

        // Runs on through both rows and all stretches, so neighbours keep alternating between the
        // two lists while the colours go round in fives.
        var count = 0;
        // The stretches leave out the piano from 140 to 200 and the places where the drums stand.
        foreach (var (from, to) in ((double, double)[])[(-10, 136), (204, 214), (262, 340), (360, 462)])
        {
            // The dense row stands behind the road on layer 3; the sparse one below it is in
            // front, on layer -10.
            for (var x = from; x < to; x += level.Between(4, 7.5), count++)
                dancers[count % 2].AddRange(level.Tulip(ground.At(x, level.Between(1.6, 4)), Blooms[count % 5], stem: 6).Scaled(1.25).Scenery(3));
            for (var x = from + 4; x < to; x += level.Between(14, 24), count++)
                dancers[count % 2].AddRange(level.Tulip(ground.At(x, -5), Blooms[count % 5], stem: 9).Scaled(1.2).Scenery(-10));
        }
    }

    private static void AddOrgan(LevelBuilder level, List<Piece>[] dancers)
    {
        const int Pipes = 27;
        for (var i = 0; i < Pipes; i++)
        {
            // Pipes / 2 is the whole number 13, so the middle pipe gets the full 6.6 and the
            // heights fall and rise symmetrically on both sides, never below 1.4.
            var top = 4 + 2.6 * Math.Cos((i - Pipes / 2) * 0.7);
            // At 2 apart, 27 pipes run from 144 to 196, 4 inside each end of the piano. Another
            // length of piano needs another count.
            dancers[i % 2].AddRange(level.Prop((PianoFrom + 4 + i * 2, PianoTop), () =>
            {
                level.Box((-0.75, -2), (0.75, top + 2), Pewter);
                level.Box((0.3, -2), (0.75, top + 2), Pewter.Darker(0.15));
                level.Box((-0.5, -2), (-0.3, top + 2), Pewter.Lighter(0.5));
                level.Polygon(Pewter.Darker(0.6), (-0.4, top - 0.6), (0, top + 0.2), (0.4, top - 0.6));
            }).Scenery(10).Tinted(Backdrops.Haze, 0.12));
        }
        // In front of the pipes on layer 9, the chest hides their lower ends. These start 2 below
        // PianoTop and stay hidden during a leap of 0.7, because the chest reaches 1 above it.
        level.Box((PianoFrom + 2, PianoTop - 3), (PianoTo - 2, PianoTop + 1), 0x8A4A3A).Scenery(9);
        level.Box((PianoFrom + 1.6, PianoTop + 0.8), (PianoTo - 1.6, PianoTop + 1.2), 0xB5694C).Scenery(9);
    }

    private static void AddDrums(LevelBuilder level, Terrain ground, List<Piece>[] dancers)
    {
        foreach (var (i, x) in ((double[])[221, 229, 248, 256, 346]).Index())
        {
            var at = ground.At(x);
            level.Prop(at, () =>
            {
                // Sunk 3 into the ground, so that no gap opens under the drum on a slope.
                level.Box((-2.6, -3), (2.6, 3.4), Blooms[i % 4].Darker(0.08));
                level.Line(0xFFF6E4, 0.15, [.. Enumerable.Range(0, 7).Select(k => new Spot(-2.4 + k * 0.8, k % 2 == 0 ? 3.2 : 0.6))]);
                level.Box((0, 3.4), 5.6, 0.5, Brass);
                level.Box((0, 0.5), 5.6, 0.5, Brass);
            }).Scenery(6);
            // The left stick goes to list 0 and the right one to list 1, so they strike in turn.
            // Only the sticks dance. At rest a head of radius 0.45 at 4.1 just touches the rim,
            // whose top is at 3.65.
            foreach (var side in (int[])[-1, 1])
                dancers[(side + 1) / 2].AddRange(level.Prop(at + (side * 0.9, 4.1), () =>
                {
                    level.Beam((0, 0), (side * 2.2, 2.2), 0.18, Palette.Wood);
                    level.Circle((0, 0), 0.45, 0xFFF6E4);
                }).Scenery(6));
        }
    }

    /// <summary>
    /// The origin is the middle of the note's head. Layer and joining are left to the caller.
    /// </summary>
    private static Prop Note(LevelBuilder level, Spot at, Paint paint) => level.Prop(at, () =>
    {
        level.Ellipse((0, 0), 0.9, 0.62, paint.Darker(0.1)).Turned(20);
        level.Polygon(paint.Darker(0.1), (0.3, 0.05), (0.3, 1.7), (0.44, 1.7), (1, 1.15), (0.95, 0.75), (0.44, 1.25), (0.44, 0.05));
    });
}
