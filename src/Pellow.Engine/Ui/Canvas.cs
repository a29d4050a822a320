namespace Pellow.Engine.Ui;

/// <summary>The root of an interface tree. It covers the window, which is 720 units high and at least 960 wide whatever its size.</summary>
public sealed class Canvas : UiPart
{
    public const float Height = 720;
    public const float NarrowestWidth = 960;

    /// <summary>A higher canvas is drawn over a lower one; among equals, the one shown last is on top.</summary>
    public int Order { get; set; }

    /// <summary>Pixels to a canvas unit in a window of this size.</summary>
    public static float ScaleFor(Vector2 window) => MathF.Min(window.Y / Height, window.X / NarrowestWidth);

    protected override void OnActivated() => Interface.Canvases.Add(this);

    protected override void OnDeactivated() => Interface.Canvases.Remove(this);
}
