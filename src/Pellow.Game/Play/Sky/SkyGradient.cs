using Pellow.Engine.Rendering;

namespace Pellow.Game.Play.Sky;

/// <summary>Fills the whole view with a blend of three colours, from the bottom to the top.</summary>
public sealed class SkyGradient : Drawing
{
    private const int Bands = 8;

    /// <summary>The ground usually hides what lies below this share of the view's height, so the bottom colour starts there.</summary>
    private const float Horizon = 0.3f;

    private const int Rows = Bands + 2;

    private static readonly int[] Triangles =
        [.. Enumerable.Range(0, Rows - 1).SelectMany(row => new[] { 0, 1, 3, 0, 3, 2 }.Select(corner => row * 2 + corner))];

    public Color Top { get; set; } = SkyColors.Top.At(0.5f);
    public Color Middle { get; set; } = SkyColors.Middle.At(0.5f);
    public Color Bottom { get; set; } = SkyColors.Bottom.At(0.5f);

    public override Area LocalBounds => Area.Around(default, new(SkyFrame.Height * 100));

    protected override void Paint(Painter painter)
    {
        var view = painter.VisibleArea.Grown(1 / painter.PixelsPerUnit);
        Span<Vertex> corners = stackalloc Vertex[Rows * 2];
        for (var row = 0; row < Rows; row++)
        {
            var share = (row - 1f) / Bands;
            var y = float.Lerp(view.Min.Y, view.Max.Y, row == 0 ? 0 : float.Lerp(Horizon, 1, share));
            var color = ColorAt(Numbers.Saturate(share));
            corners[row * 2] = new(new(view.Min.X, y), color);
            corners[row * 2 + 1] = new(new(view.Max.X, y), color);
        }
        painter.Triangles(corners, Triangles);
    }

    /// <summary>The parabola through the three colours, which has no crease at the middle one.</summary>
    private Color ColorAt(float share)
    {
        var bend = Middle.ToVector() * 2 - (Bottom.ToVector() + Top.ToVector()) / 2;
        return Color.From(Vector4.Lerp(Vector4.Lerp(Bottom.ToVector(), bend, share), Vector4.Lerp(bend, Top.ToVector(), share), share));
    }
}
