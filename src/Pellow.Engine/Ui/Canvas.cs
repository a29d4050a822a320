namespace Pellow.Engine.Ui;

/// <summary>The root of an interface tree. It covers the window, which is 720 units high and at least 960 wide whatever its size.</summary>
public sealed class Canvas : UiPart
{
    public const float Height = 720;
    public const float NarrowestWidth = 960;

    /// <summary>A higher canvas is drawn over a lower one; among equals, the one shown last is on top.</summary>
    public int Order { get; set; }

    /// <summary>The canvas is scaled so that this many units just fit into the window.</summary>
    public Vector2 ReferenceSize { get; set; } = new(NarrowestWidth, Height);

    /// <summary>Pixels to a unit of a canvas of the usual size, in a window of this size.</summary>
    public static float ScaleFor(Vector2 window) => MathF.Min(window.Y / Height, window.X / NarrowestWidth);

    internal float ScaleIn(Vector2 window) => MathF.Min(window.Y / ReferenceSize.Y, window.X / ReferenceSize.X);

    protected override void OnActivated() => Interface.Canvases.Add(this);

    protected override void OnDeactivated() => Interface.Canvases.Remove(this);
}
