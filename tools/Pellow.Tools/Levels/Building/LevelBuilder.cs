using Pellow.Engine.Rendering.Text;
using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Shapes;

namespace Pellow.Tools.Levels.Building;

/// <summary>Writes a level's records from a few plain words. It makes only what the editor can make; see docs/making-levels.md.</summary>
public sealed partial class LevelBuilder
{
    private const float EditorCameraZ = -20;
    private const double HoursPerDay = 24;

    private readonly SaveClass level = new() { TimeOfDay = SaveClass.DefaultTimeOfDay, col = Vector4.One, cam_scal = 1 };
    private readonly List<Piece> pieces = [];
    private readonly Random random = new(1);
    private int groups, clocks;

    private int NextId => pieces.Count + 1;

    /// <summary>Seats a rider (0 is Emily, 1 is Max) on a bike that stands on this place.</summary>
    public void Start(Spot at, int rider = 0, double angle = 0)
    {
        (level.player, level.bike, level.p_sel) = (at.Vector, at.Vector, Slider.Rider.Whole(rider));
        level.p_rot = Angles.Wrap((float)angle);
        level.cam_pos = new Vector3(at.Vector + Vector2.UnitY * 2, EditorCameraZ);
    }

    /// <summary>Starts the rider off the bike, in pose 1 or 2.</summary>
    public void StartOnFoot(Spot at, Spot bike, int rider = 0, int pose = 1)
    {
        Start(at, rider);
        (level.bike, level.p_pos) = (bike.Vector, Slider.Pose.Whole(pose));
    }

    public void Finish(Spot at) => level.fin = at.Vector;

    /// <summary>The time of day under the sky, from 0 to 24.</summary>
    public void Hour(double hour) => level.TimeOfDay = Slider.TimeOfDay.Snap(hour / HoursPerDay);

    /// <summary>A plain colour in place of sky and weather. The hour still sets how bright the level is.</summary>
    public void Background(Paint paint) => (level.b_col, level.b_col_on) = (paint.Color.ToVector().AsVector3(), true);

    /// <summary>The world runs without waiting for the first key.</summary>
    public void RunsAtOnce() => level.start_on = true;

    public void NoMusic() => level.no_music = true;

    /// <summary>A mission to finish within so many seconds. A reward of 1 is a star, more is coins.</summary>
    public void TimeMission(string text, double seconds, int reward = 1) =>
        level.m.Add(new mission { m = mission.Timed, t = text, v = (float)seconds, n = 1, c = reward });

    /// <summary>The time missions of a challenge, a star each, from the easiest to the hardest.</summary>
    public void StarTimes(params double[] seconds)
    {
        foreach (var limit in seconds)
            TimeMission(FormattableString.Invariant($"Finish in {limit} seconds"), limit);
    }

    /// <summary>A mission that switches advance; returns its number for <see cref="Trigger.Advance"/>.</summary>
    public int CountMission(string text, int count, int reward)
    {
        level.m.Add(new mission { m = mission.Counted, t = text, n = count, c = reward });
        return level.m.Count - 1;
    }

    /// <summary>A number in a range, for scattering scenery. It is the same at every build.</summary>
    public double Between(double min, double max) => min + (max - min) * random.NextDouble();

    /// <summary>Collects everything that <paramref name="draw"/> makes round (0, 0) and moves it to a place.</summary>
    public Prop Prop(Spot at, Action draw)
    {
        var first = pieces.Count;
        draw();
        var members = pieces[first..];
        groups++;
        members.ForEach(piece => piece.Group = groups);
        return new Prop(members).At(at);
    }

    /// <param name="size">The height of a line of text.</param>
    public Label Text(Spot topLeft, string text, Paint paint, double size = 1)
    {
        var record = new text_prop
        {
            n = NextId,
            p = topLeft.Vector.WithZ(),
            t = text,
            c = paint.Color.ToVector(),
            l = Unordered,
            s = Slider.TextSize.Whole(size / LevelTemplates.UnitsPerTextSize),
        };
        level.tex.Add(record);
        return Keep(new Label(record));
    }

    /// <summary>The size of the block that a text takes up.</summary>
    public static Spot Measure(string text, double size = 1) => new TextDrawing { Text = text, Size = (float)size }.LocalBounds.Size;

    /// <summary>A point light whose glow is so many units across, up to 100.</summary>
    public Lamp Light(Spot at, Paint paint, double size = 20, double intensity = 1) => AddLight(at, paint, size, size, intensity, kind: 0);

    /// <summary>A cone of light from a place; at angle 0 it shines to the right.</summary>
    public Lamp Spotlight(Spot at, Paint paint, double angle, double length = 20, double width = 14, double intensity = 1) =>
        AddLight(at, paint, length, width, intensity, kind: 1).Turned(angle);

    private Lamp AddLight(Spot at, Paint paint, double width, double height, double intensity, int kind)
    {
        var record = new lights_prop
        {
            n = NextId,
            p = at.Vector.WithZ(),
            c = paint.Color.ToVector(),
            t = kind,
            w = Slider.Percent.Whole(width),
            h = Slider.Percent.Whole(height),
            i = Slider.Intensity.Snap(intensity),
        };
        level.lig.Add(record);
        return Keep(new Lamp(record));
    }

    private T Keep<T>(T piece) where T : Piece
    {
        pieces.Add(piece);
        return piece;
    }
}
