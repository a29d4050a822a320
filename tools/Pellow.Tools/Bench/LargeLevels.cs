/*
 * Times loading, restarting, editing and saving on generated levels. Build makes the level, and
 * the public methods run it in a MeasuredGame through Load, Restart or the editor. Times come from
 * the frames that FramesOf collects, except for the save, which has a stopwatch around it. The
 * methods check that the selection and the drag took effect, as a drag of nothing would look fast.
 */
using System.Diagnostics;
using Pellow.Engine.Input;
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Editor;
using Pellow.Tools.Levels.Building;
using Pellow.Tools.Rides;

namespace Pellow.Tools.Bench;

/// <summary>Levels of thousands of solid shapes: boxes, circles, concave polygons and curved blobs, in columns over a floor.</summary>
internal static class LargeLevels
{
    /// <summary>
    /// At 40 rows, 2000 shapes make 50 columns and the fourfold level makes 200.
    /// </summary>
    private const int Shapes = 2000, Rows = 40, Repeats = 5;
    private const float Lowest = 6;

    /// <summary>The load is the first of its process. Each lasts until the level's first frame is in the window.</summary>
    public static double[] LoadAndRestart() => MeasuredGame.InWindow<double[]>(game =>
    {
        var load = Load(game, LevelSource.Of(Build(Shapes)));
        var restarts = Enumerable.Range(0, Repeats).Select(_ => Restart(game)).ToList();
        Console.Error.WriteLine($"Restarts: {string.Join(", ", restarts.Select(time => $"{time:F0}"))} ms");
        // The slowest of the five restarts is the figure, while the load is a single reading.
        return [load, restarts.Max()];
    });

    /// <summary>Both sizes are loaded in turn, so that neither pays for the compiling of the code.</summary>
    public static double LoadGrowth() => MeasuredGame.InWindow(game =>
    {
        // The large level has four times the shapes, so a ratio of 4 means that the time grows in
        // proportion. Both are built here, outside the timing.
        var (small, large) = (LevelSource.Of(Build(Shapes)), LevelSource.Of(Build(Shapes * 4)));
        var loads = Enumerable.Range(0, Repeats + 1).Select(_ => (Small: LoadAndLeave(small), Large: LoadAndLeave(large))).ToList()[1..];
        var (smallTime, largeTime) = (loads.Select(load => load.Small).Median(), loads.Select(load => load.Large).Median());
        Console.Error.WriteLine($"A load: {smallTime:F0} ms for {Shapes} shapes, {largeTime:F0} for {Shapes * 4}");
        return largeTime / smallTime;

        double LoadAndLeave(LevelSource level)
        {
            var time = Load(game, level);
            game.LeaveLevel();
            return time;
        }
    });

    /// <summary>The whole level is in view. The drag is the mean of its frames; the save is the first of its process.</summary>
    public static double[] DragAndSave()
    {
        const int Dragged = 200, DragFrames = 200;
        var level = Build(Shapes);
        // Centres the camera on the columns: x = 2000 / 40 / 2 = 25 and y = 6 + 20 = 26.
        level.cam_pos = new(Shapes / Rows / 2f, Lowest + Rows / 2f, -110);
        var drag = MeasuredGame.OwnWork(game =>
        {
            game.OpenEditor(level);
            game.Run(1);
            game.Press(Key.B);
            // The rectangle runs from (-5, 4) to (4.5, 46), which takes in columns 0 to 4 with 40
            // shapes each: the 200 that are checked below.
            game.DragWorld((-5, Lowest - 2), (Dragged / Rows - 0.5f, Lowest + Rows));
            if (Draw_my.object_sel.Count != Dragged)
                throw new ToolException($"{Draw_my.object_sel.Count} objects were selected instead of {Dragged}.");

            // The grip at (2, 26) is the centre of shape 2 * 40 + 20 = 100, which Build makes a
            // box, so the pointer is on something solid.
            var (held, grip) = (Draw_my.object_sel[0].Owner, game.PixelOf(new(2, Lowest + Rows / 2)));
            var before = held.Position;
            game.Touch(1, grip);
            var frames = game.FramesOf(() =>
            {
                for (var i = 1; i <= DragFrames; i++)
                    game.Touch(1, grip + new Vector2(i * 2.5f, 0));
            });
            // The mean is given only if the first selected object has moved.
            return held.Position != before ? frames.Average(frame => frame.Milliseconds) : throw new ToolException("Nothing was dragged.");
        });
        var save = MeasuredGame.InWindow(game =>
        {
            var editor = game.OpenEditor(level);
            // The watch stops after the step below, so work that Save leaves to the next frames
            // counts as well.
            var watch = Stopwatch.StartNew();
            editor.Save(false);
            game.Step(2);
            return watch.Elapsed.TotalMilliseconds;
        });
        return [drag, save];
    }

    private static double Load(MeasuredGame game, LevelSource level)
    {
        level.Choose();
        Stage.Load(SceneFlow.Play);
        // Only the first frame after Stage.Load is timed. The second of play that follows lets the
        // level settle before the caller goes on, and is not counted.
        var time = game.FramesOf(() => game.Step())[0].Milliseconds;
        game.Run(1);
        return time;
    }

    /// <summary>From the key to the first frame of the new run.</summary>
    private static double Restart(MeasuredGame game)
    {
        // A new main camera is the sign that the new run has begun, so the old one has to be
        // remembered before the key goes down. The frames until then are summed, as a restart may
        // take more than one.
        var hub = Camera.Main;
        game.Hold(Key.R);
        var frames = game.FramesOf(() => game.RunUntil(() => Camera.Main != hub));
        game.Release(Key.R);
        game.Run(1);
        return frames.Sum(frame => frame.Milliseconds);
    }

    private static SaveClass Build(int shapes)
    {
        var level = new LevelBuilder();
        level.RunsAtOnce();
        level.Box((100, -1), 260, 2, 0x5B8C4A);
        // The floor counts as one of the shapes, hence one fewer here.
        for (var i = 0; i < shapes - 1; i++)
        {
            // Fills column after column from the bottom: shape 85 is in column 2, row 5, at (2,
            // 11).
            Spot at = (i / Rows, Lowest + i % Rows);
            // Six corners, 60 degrees apart, go once around the centre, so the outline does not
            // cross itself, while the unequal radii can make it concave. No radius exceeds 0.4, so
            // neighbours 1 apart do not touch.
            var corners = Enumerable.Range(0, 6).Select(k => at + Spot.Polar(level.Between(0.15, 0.4), k * 60)).ToArray();
            // Rows is a multiple of 4, so the kind depends on the row alone: row 0 is all boxes,
            // row 1 all circles. Another number of rows could put a different kind under the grip
            // in DragAndSave.
            var shape = (i % 4) switch
            {
                0 => level.Box(at, 0.7, level.Between(0.4, 0.7), 0xD9A04F),
                1 => level.Circle(at, level.Between(0.25, 0.4), 0xE5403A),
                2 => level.Polygon(0x4B505C, corners),
                _ => level.Blob(0x79AE8C, corners),
            };
            shape.Order(0);
        }
        level.Start((0, 0));
        level.Finish((220, 0));
        return level.ToRecord();
    }
}
