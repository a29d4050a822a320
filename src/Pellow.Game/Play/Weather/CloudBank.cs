using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Game.Play.Sky;

namespace Pellow.Game.Play.Weather;

/// <summary>Rows of rain cloud that come down over the top of the view and drift with the wind.</summary>
internal sealed class CloudBank : Renderer
{
    /// <summary>In the sky's layer: over sun, moon and lightning.</summary>
    public const int SkyOrder = 20;

    /// <summary>From back to front: how far a row reaches into the view, the width of its billows, its speed and its colour.</summary>
    private static readonly (float Reach, float Billow, float Speed, Color Color)[] Rows =
    [
        (19, 19, 1, Color.Hex(0x8996AA)),
        (13, 27, 1.9f, Color.Hex(0x707D94)),
        (6.5f, 38, 3.2f, Color.Hex(0x59657D)),
    ];

    /// <summary>The widths of a row's billows, which then repeat.</summary>
    private static readonly float[] Rhythm = [1, 0.6f, 1.3f, 0.8f, 0.5f, 1.15f, 0.7f];

    private const int ArcPoints = 14;
    private const float Sag = 0.2f;

    private static readonly int[] Fan = [.. Enumerable.Range(1, ArcPoints).SelectMany(i => new[] { 0, i, i + 1 })];
    private static readonly int[] Rim = [.. Enumerable.Range(1, ArcPoints - 1).SelectMany(i => new[] { i, i + 1 })];
    private static readonly float RhythmLength = Rhythm.Sum();

    public CloudBank() => (SortLayer, Order, Material.LightMix) = (SortLayers.Sky, SkyOrder, 0);

    /// <summary>From 0, out of sight, to 1.</summary>
    public float Cover { get; set; }

    public override Area LocalBounds => Area.Around(default, new(SkyFrame.Height * 100));

    protected override void Paint(Painter painter)
    {
        if (Cover <= 0)
            return;
        var view = painter.VisibleArea;
        foreach (var (reach, billow, speed, color) in Rows)
        {
            var hang = view.Max.Y + billow * Sag * 1.3f * (1 - Cover) - (reach - billow * Sag / 2) * Cover;
            var x = view.Min.X - Numbers.Wrap(Clock.Now * speed + reach, billow * RhythmLength);
            for (var i = 0; x < view.Max.X; i++)
            {
                var width = billow * Rhythm[i % Rhythm.Length];
                PaintBillow(painter, new(new(x, hang), new(x + width, MathF.Max(hang, view.Max.Y))), color);
                x += width;
            }
        }
    }

    /// <summary>A box with a round belly under it.</summary>
    private static void PaintBillow(Painter painter, Area box, Color color)
    {
        const float HalfArc = 60;
        var reach = Angles.Direction(HalfArc);
        Span<Vertex> corners = stackalloc Vertex[ArcPoints + 2];
        corners[0] = new(new(box.Min.X, box.Max.Y), color);
        corners[^1] = new(box.Max, color);
        for (var i = 0; i < ArcPoints; i++)
        {
            var along = Angles.Direction(float.Lerp(-HalfArc, HalfArc, i / (ArcPoints - 1f)));
            var x = i == 0 ? box.Min.X : i == ArcPoints - 1 ? box.Max.X : box.Center.X + along.Y / reach.Y * box.Width / 2;
            corners[i + 1] = new(new(x, box.Min.Y - (along.X - reach.X) / (1 - reach.X) * box.Width * Sag), color);
        }
        painter.Shape(corners, Fan, Rim);
    }
}
