using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Game.Play.Sky;

namespace Pellow.Game.Play.Weather;

/// <summary>
/// The falling rain: fixed patterns of streaks that scroll over the view and wrap round at its edges. It so looks and costs the same
/// at any zoom, and the camera cannot outrun it.
/// </summary>
internal sealed class RainSheet : Drawing
{
    /// <summary>The size of one pattern. It is repeated across a wider view.</summary>
    private static readonly Vector2 Tile = new(190, SkyFrame.Height * 1.2f);

    /// <summary>The velocity of the middle layer in a drizzle and in a downpour.</summary>
    private static readonly Vector2 Drizzle = new(-8, -95), Downpour = new(-38, -165);

    /// <summary>How much of the camera's speed shows in the slant of the streaks.</summary>
    private const float SlantShare = 0.6f;

    private static readonly Color Water = Color.Hex(0xD8E8FF);

    /// <summary>From far to near.</summary>
    private static readonly (int Drops, float Nearness, float Alpha)[] Layers = [(420, 0.7f, 0.4f), (220, 1, 0.55f), (50, 1.5f, 0.55f)];

    private static readonly Vector2 Streak = new(6, 0.6f);

    /// <summary>How many strips of the view are tested for a roof.</summary>
    private const int ShelterColumns = 64;

    /// <summary>For each strip of the view, the dry space under a roof, in shares of the view's height from its bottom; empty where none.</summary>
    private readonly (float Floor, float Roof)[] shelters = new (float, float)[ShelterColumns];

    private readonly Sprite sprite = Sprites.Find("Sprites/particles/rain")!;
    private readonly Vector2[][] patterns = Array.ConvertAll(Layers, layer => Scatter(layer.Drops));
    private readonly Vector2[] offsets = new Vector2[Layers.Length];
    private Vector2 lastEye;
    private Vector2 eyeVelocity;

    public RainSheet() => (SortLayer, Material) = (SortLayers.Weather, Material.Unlit());

    public float Strength { get; set; }

    public override Area LocalBounds => Area.Around(default, new(SkyFrame.Height * 100));

    private Vector2 Fall => Vector2.Lerp(Drizzle, Downpour, Strength);

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera)
            return;
        var eye = camera.Owner.Position.XY();
        var panned = (eye - lastEye) * SkyFrame.Height / MathF.Max(1, camera.VisibleArea().Height);
        lastEye = eye;
        if (Strength <= 0)
            return;

        if (Clock.FrameSeconds > 0 && panned.Length() < SkyFrame.Height / 2)
            eyeVelocity = Vector2.Lerp(eyeVelocity, panned / Clock.FrameSeconds, Numbers.Smoothing(5, Clock.FrameSeconds));
        for (var i = 0; i < Layers.Length; i++)
            offsets[i] = Wrapped(offsets[i] + (Fall * Clock.FrameSeconds - panned) * Layers[i].Nearness);

        // Half lit: wholly lit, it would vanish at night.
        Color = Color.Mix(camera.Ambient, Color.White, 0.45f);
        FindShelters(camera.VisibleArea());
    }

    /// <summary>Finds the dry space under a roof in each strip of the view.</summary>
    private void FindShelters(Area view)
    {
        for (var i = 0; i < ShelterColumns; i++)
        {
            var x = view.Min.X + view.Width * (i + 0.5f) / ShelterColumns;
            shelters[i] = Shelter.Under(x, view) is var (floor, roof)
                ? ((floor - view.Min.Y) / view.Height, (roof - view.Min.Y) / view.Height)
                : default;
        }
    }

    /// <summary>Whether a point of the view, in shares of its width and height, lies in the dry under a roof.</summary>
    private bool IsSheltered(Vector2 share)
    {
        var (floor, roof) = shelters[Math.Clamp((int)(share.X * ShelterColumns), 0, ShelterColumns - 1)];
        return share.Y > floor && share.Y < roof;
    }

    protected override void Paint(Painter painter)
    {
        if (Strength <= 0)
            return;
        var angle = Angles.Of(Fall with { X = Fall.X - eyeVelocity.X * SlantShare });
        var (seen, view) = (painter.VisibleArea, painter.VisibleArea.Grown(Streak.X));
        var texture = sprite.TextureFor(painter.PixelsPerUnit * Streak.X);
        for (var i = 0; i < Layers.Length; i++)
        {
            var (drops, nearness, alpha) = Layers[i];
            var size = Streak * nearness * new Vector2(float.Lerp(0.6f, 1.2f, Strength), 1);
            foreach (var drop in patterns[i].AsSpan(0, (int)(drops * MathF.Pow(Strength, 0.7f))))
            {
                for (var at = view.Min + Wrapped(drop + offsets[i]); at.X < view.Max.X; at.X += Tile.X)
                {
                    if (!IsSheltered((at - seen.Min) / seen.Size))
                        painter.Quad(at, size, angle, Water.WithAlpha(alpha), texture);
                }
            }
        }
    }

    private static Vector2 Wrapped(Vector2 point) => new(Numbers.Wrap(point.X, Tile.X), Numbers.Wrap(point.Y, Tile.Y));

    private static Vector2[] Scatter(int count) =>
        [.. Enumerable.Range(0, count).Select(_ => Tile * new Vector2(Chance.Cosmetic.NextSingle(), Chance.Cosmetic.NextSingle()))];
}
