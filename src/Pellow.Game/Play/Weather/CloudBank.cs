using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Game.Play.Sky;

namespace Pellow.Game.Play.Weather;

/// <summary>Rows of rain cloud that come down over the top of the view and drift with the wind.</summary>
internal sealed class CloudBank : Drawing
{
    /// <summary>In the sky's layer: over sun, moon and lightning.</summary>
    public const int SkyOrder = 20;

    /// <summary>From back to front: how far a row reaches into the view, the radius of its billows, its speed and its colour.</summary>
    private static readonly (float Reach, float Radius, float Speed, Color Color)[] Rows =
    [
        (20, 8, 1, Color.Hex(0x828DA0)),
        (14, 10.5f, 1.9f, Color.Hex(0x6C778B)),
        (7.5f, 13, 3.2f, Color.Hex(0x586275)),
    ];

    /// <summary>The sizes of a row's billows, which then repeat.</summary>
    private static readonly float[] Rhythm = [1, 0.6f, 1.25f, 0.8f, 0.5f, 0.7f, 1.1f, 1.3f, 0.55f, 0.9f, 0.65f];

    /// <summary>In radii: the room that a billow takes along its row, and its height. They overlap, and are flatter than circles.</summary>
    private const float Pitch = 1.5f, Flatness = 0.65f;

    private const float LargestBillow = 1.3f;
    private const int ArcPoints = 20;

    private static readonly int[] Fan = [.. Enumerable.Range(1, ArcPoints - 2).SelectMany(i => new[] { 0, i, i + 1 })];
    private static readonly int[] Rim = [.. Enumerable.Range(0, ArcPoints - 1).SelectMany(i => new[] { i, i + 1 })];
    private static readonly float RhythmLength = Rhythm.Sum() * Pitch;

    public CloudBank() => (SortLayer, Order, Material.LightMix) = (SortLayers.Sky, SkyOrder, 0);

    /// <summary>From 0, out of sight, to 1.</summary>
    public float Cover { get; set; }

    public override Area LocalBounds => Area.Around(default, new(SkyFrame.Height * 100));

    protected override void Paint(Painter painter)
    {
        if (Cover <= 0)
            return;
        var view = painter.VisibleArea;
        foreach (var (reach, radius, speed, color) in Rows)
        {
            var edge = view.Max.Y + radius * LargestBillow * Flatness - reach * Cover;
            if (edge < view.Max.Y)
                painter.Quad(view with { Min = new(view.Min.X, edge) }, color);

            var x = view.Min.X - radius - Numbers.Wrap(Clock.Now * speed + reach * radius, radius * RhythmLength);
            for (var i = 0; x < view.Max.X + radius; i++)
            {
                var size = radius * Rhythm[i % Rhythm.Length];
                PaintBillow(painter, new(x + size * Pitch / 2, edge), size, color);
                x += size * Pitch;
            }
        }
    }

    /// <summary>The lower half of an ellipse.</summary>
    private static void PaintBillow(Painter painter, Vector2 center, float radius, Color color)
    {
        Span<Vertex> corners = stackalloc Vertex[ArcPoints];
        for (var i = 0; i < ArcPoints; i++)
            corners[i] = new(center + Angles.Direction(180 + 180f * i / (ArcPoints - 1)) * new Vector2(radius, radius * Flatness), color);
        painter.Shape(corners, Fan, Rim);
    }
}
