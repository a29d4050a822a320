/*
 * Renders a ride or a level into one picture and saves it as a PNG. Both sheets load the level in
 * a Ride of their own, photograph it piece by piece and paste the pieces into a larger Picture.
 * The ride sheet runs on from moment to moment, while the map stops the clock and moves only the
 * camera. Captions and ruler marks are scene objects, so they must be destroyed after each
 * photograph or they would show in the next.
 */
using Pellow.Engine.Display;
using Pellow.Engine.Rendering;
using Pellow.Engine.Rendering.Text;
using Pellow.Engine.Scenes;
using Pellow.Game.Core.Shapes;
using Pellow.Game.Play;
using Pellow.Tools.Rides;
using Pellow.Tools.Shots;

namespace Pellow.Tools.Levels;

/// <summary>Contact sheets: a whole ride, or a whole level, in one picture.</summary>
internal static class Sheets
{
    /// <summary>
    /// Frames has to be a multiple of Columns, because the sheet's row count is their whole-number
    /// quotient, here 4.
    /// </summary>
    private const int Columns = 3, Frames = 12, Gap = 4;
    private const int MapWidth = 1920, MapRows = 6;
    private const float ShortestRow = 60, RulerStep = 10;

    /// <summary>How much of the level a row of the map shows below and above the rider's path.</summary>
    private const float RoomBelow = 6, RoomAbove = 9;

    private static readonly Resolution FrameSize = new(640, 360);
    private static readonly Color Ink = Color.Hex(0xFF2BD6);

    /// <summary>What the player sees at evenly spaced moments of a ride that has been ridden before.</summary>
    public static Picture OfRide(LevelSource level, Pilot pilot, List<RideState> moments, Reflexes? reflexes = null)
    {
        if (moments.Count == 0)
            throw new ToolException("The rider never came into that range.");
        using var ride = new Ride(level, pilot, FrameSize) { Reflexes = reflexes };
        var camera = Camera.Main!;
        var sheet = new Picture(Columns * (FrameSize.Width + Gap), Frames / Columns * (FrameSize.Height + Gap));
        for (var i = 0; i < Frames; i++)
        {
            // Multiplying before dividing spreads the frames from the first moment to the last:
            // 100 moments give 0, 9, 18 and so on to 99. With fewer than 12 moments some are shown
            // twice.
            ride.Run(moments[i * (moments.Count - 1) / (Frames - 1)].Seconds);
            var view = camera.VisibleArea();
            var text = $"x {(int)MathF.Round(ride.State.X)}  speed {ride.State.Speed:0}";
            var caption = Write(text, view.Min + view.Size * new Vector2(0.02f, 0.98f), view.Height / 15);
            Paste(Screenshots.Take(), sheet, i % Columns * (FrameSize.Width + Gap), i / Columns * (FrameSize.Height + Gap));
            caption.DestroyNow();
        }
        return sheet;
    }

    /// <summary>The level before anything has moved, in rows from left to right, with a ruler, its hidden zones and the rider's path.</summary>
    public static Picture OfLevel(LevelSource level, List<RideState> path, float from, float to)
    {
        // A stretch of 250 gives 4 rows of 62.5, one under 60 still gets a row, and a long one is
        // squeezed into 6.
        var rowCount = Math.Clamp((int)((to - from) / ShortestRow), 1, MapRows);
        var rowLength = (to - from) / rowCount;
        using var ride = new Ride(level, new Pilot());
        var (camera, loader) = (Camera.Main!, Camera.Main!.Owner.Require<Game_start>());
        loader.CamRig_off(false);
        // Time stands still before the first Step below, so stepping once for each row does not
        // set the level in motion.
        Clock.Scale = 0;
        foreach (var zone in LevelRegistry.all_object.Values.Where(item => item.Concealed))
            zone.Concealed = false;
        new SceneObject("path").Add(new LineDrawing
        {
            Points = [.. path.Where((_, frame) => frame % 3 == 0).Select(state => state.Position.WithZ())],
            Color = Ink,
            Width = rowLength / 900,
            SortLayer = SortLayers.Select,
        });

        var rows = new List<Picture>();
        // Counting rows, rather than comparing left with the end, keeps rounding in the sum from
        // adding or losing one.
        for (var left = from; rows.Count < rowCount; left += rowLength)
        {
            // Each row gets an equal share of the tallest picture allowed, less its gap and a
            // spare pixel.
            var view = RowView(path, left, rowLength, loader.SaveJSON.fin.Y, tallest: (float)Picture.MaxSide / rowCount - Gap - 1);
            Framing.Show(camera, view.Center, view.Height);
            ride.Game.Step();
            var marks = Ruler(view);
            rows.Add(camera.Photograph(MapWidth, (int)(MapWidth * view.Height / view.Width)));
            marks.ForEach(mark => mark.DestroyNow());
        }

        var sheet = new Picture(MapWidth, rows.Sum(row => row.Height + Gap));
        // The step reads the height of the row just pasted and only then moves i on.
        for (var (i, top) = (0, 0); i < rows.Count; top += rows[i++].Height + Gap)
            Paste(rows[i], sheet, 0, top);
        return sheet;
    }

    public static void Save(Picture sheet, string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, sheet.EncodePng());
        Console.WriteLine(file);
    }

    /// <summary>Where the rider did not get to, the row spans the heights from the last place on the bike to the finish.</summary>
    private static Area RowView(List<RideState> path, float left, float length, float finishY, float tallest)
    {
        // Fast falls are left out so that a plunge does not stretch the row. The state at second 0
        // is kept whatever it is, which gives riding[^1] something to find.
        var riding = path.FindAll(state => !state.OffBike && state.Velocity.Y > -25 || state.Seconds == 0);
        var heights = riding.Where(state => state.X >= left && state.X <= left + length).Select(state => state.Y).ToList();
        if (heights.Count == 0 || riding.Max(state => state.X) < left + length - 2 * RulerStep)
            heights.AddRange(riding[^1].Y, finishY);
        var (bottom, top) = (heights.Min() - RoomBelow, heights.Max() + RoomAbove);
        // The cap turns pixels into level units: a row 60 long with 960 pixels to spare may be 30
        // high. What is cut goes equally from top and bottom.
        return Area.Around(new(left + length / 2, (bottom + top) / 2), new(length, MathF.Min(top - bottom, length * tallest / MapWidth)));
    }

    private static List<SceneObject> Ruler(Area view)
    {
        var (marks, size) = (new List<SceneObject>(), view.Width / 80);
        // Adding 0f turns a negative zero, which Ceiling gives for -0.3, into a plain one, so the
        // label reads 0 and not -0.
        for (var x = MathF.Ceiling(view.Min.X / RulerStep) * RulerStep + 0f; x < view.Max.X; x += RulerStep)
            marks.Add(Write($"|{x}", new(x - size / 8, view.Min.Y + size), size));
        for (var y = MathF.Ceiling(view.Min.Y / 5) * 5 + 0f; y < view.Max.Y; y += 5)
            marks.Add(Write($"– {y}", new(view.Min.X, y + size / 2), size));
        return marks;
    }

    private static SceneObject Write(string text, Vector2 topLeft, float size) => new("caption")
    {
        Position = topLeft.WithZ(),
        Components = { new TextDrawing { Text = text, Size = size, Color = Ink, SortLayer = SortLayers.Select, Material = Material.Unlit() } },
    };

    /// <summary>
    /// Pixels lie row after row, so a part wider than the space to its right would run on into the
    /// sheet's next line.
    /// </summary>
    private static void Paste(Picture part, Picture sheet, int left, int top)
    {
        for (var y = 0; y < part.Height; y++)
            Array.Copy(part.Pixels, y * part.Width, sheet.Pixels, (top + y) * sheet.Width + left, part.Width);
    }
}
