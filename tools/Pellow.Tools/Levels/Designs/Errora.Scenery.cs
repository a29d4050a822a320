/*
 * Draws the unfinished digital world around the track: a banded sky with striped suns, outlined
 * mountains, a receding ground and drifting fragments, as well as the dialog boxes. AddGrid is
 * called once by Build and works from the farthest layer to nearer ones, using Sun for its discs.
 * Dialog returns its Prop, so that a caller can change its layer or show its pieces one by one.
 */
using Pellow.Tools.Levels.Building;
using Pellow.Tools.Levels.Props;
using static Pellow.Tools.Levels.Props.Palette;

namespace Pellow.Tools.Levels.Designs;

public sealed partial class Errora
{
    private static Prop Dialog(LevelBuilder level, Spot centre, string title, string text) => level.Prop(centre, () =>
    {
        // The centre is that of the text panel alone; the title bar of 0.9 is added on top of it.
        var (width, height) = LevelBuilder.Measure(text, 0.75) + (1.4, 0.9);
        // Panel and title together have their middle at 0.45, so a shadow centred on (0.3, 0.15)
        // falls 0.3 right and 0.3 down.
        level.Box((0.3, 0.15), width, height + 0.9, Pink.Opacity(0.5));
        level.Box((0, 0), width, height, 0xEAE6FA);
        level.Box((0, height / 2 + 0.45), width, 0.9, Violet);
        level.Box((width / 2 - 0.5, height / 2 + 0.45), 0.5, 0.5, Pink);
        level.Text((0.3 - width / 2, height / 2 + 0.8), title, 0xFFFFFF, 0.6);
        level.Text((0.7 - width / 2, height / 2 - 0.45), text, Void, 0.75);
    }).Scenery(2);

    private static void AddGrid(LevelBuilder level)
    {
        // Each band reaches down to -60 and covers the lower part of the one before, leaving a
        // stripe of 2.2. Their tops go from 16 down to 0.6.
        for (var band = 0; band < 8; band++)
            level.Box((-120, -60), (600, 16 - band * 2.2), Void.Toward(Violet.Toward(Pink, band * 0.08), 0.05 + band * 0.045)).Scenery(100);
        for (var x = 14; x < 560; x += 96)
            Sun(level, (x, 9)).Scenery(99);
        foreach (var (layer, height, glow) in ((int, double, double)[])[(94, 8, 0.6), (64, 4, 0.4)])
            foreach (var x in level.Along(-80, 560, 9, 19))
            {
                var (top, half) = (new Spot(x, level.Between(0.3, 1) * height), level.Between(8, 12));
                level.Polygon(Void.Toward(Violet, 0.12), top, (x + half, -3), (x - half, -3)).Scenery(layer);
                level.Line(Void.Toward(Violet, glow), 0.1, (x - half, -3), top, (x + half, -3), (x + 1.5, top.Y / 2 - 2), top, (x - 3, -3))
                    .Scenery(layer);
            }
        // Layer 63 is just in front of both mountain rows, at 94 and 64, and hides whatever lies
        // below their feet at -3.
        level.Box((-120, -60), (600, -3), Void).Scenery(63);
        // Nearer lines lie lower, from -3 at layer 62 to -6.78 at layer 8, which makes the ground
        // seem to recede.
        for (var layer = 62; layer > 4; layer -= 9)
            level.Box((240, -3 - (62 - layer) * 0.07), 720, 0.08, Void.Toward(Violet, 0.6)).Scenery(layer);
        foreach (var x in level.Along(-30, 490, 2, 6))
            level.Box((x, level.Between(3, 15)), level.Between(0.3, 2.6), 0.22, level.AnyOf([Cyan, Pink, Violet]).Opacity(0.4))
                .Scenery((int)level.Between(12, 50));
        foreach (var x in level.Along(0, 470, 6, 16))
            level.Box((x, -level.Between(1.5, 4)), level.Between(1, 4), 0.15, level.AnyOf([Cyan, Pink]).Opacity(0.35)).Scenery(-14);
        foreach (var x in level.Along(0, 480, 20, 36))
        {
            var at = new Spot(x, level.Between(7, 12));
            var frame = level.Box(at, 2.2, 2.2, Violet.Opacity(0.5)).Scenery(30)
                .Carrying(level.Box(at, 1.7, 1.7, Void.Opacity(0.8)).Scenery(30));
            level.AtStart().Spin(frame, level.Between(20, 70));
        }
    }

    private static Prop Sun(LevelBuilder level, Spot centre) => level.Prop(centre, () =>
    {
        const double Radius = 8;
        // The top slice reaches 8.03, beyond the radius, where the root would be of a negative
        // number. Max keeps it at 0.01.
        Spot Rim(double y, int side) => (side * Math.Sqrt(Math.Max(Radius * Radius - y * y, 0.01)), y);

        for (var y = -7.0; y < Radius; y++)
        {
            // Slices start 1 apart but are only 0.43 high at the bottom, so gaps show there. From
            // y = 3 they are 1.03 high and overlap.
            var top = y + Math.Min(1.03, 0.85 + y * 0.06);
            level.Polygon(Pink.Toward(Amber, (y + 7) / 15).Toward(Void, 0.25),
                Rim(y, -1), Rim((y + top) / 2, -1), Rim(top, -1), Rim(top, 1), Rim((y + top) / 2, 1), Rim(y, 1));
        }
    });
}
