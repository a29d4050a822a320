namespace Pellow.Game.Theme;

/// <summary>The canvases that lie over a scene's own, whose orders stay below these.</summary>
public static class CanvasOrders
{
    public const int Keyboard = 700;
    public const int Consent = 800;
    public const int Popup = 900;
    public const int Ads = 950;
    public const int Loading = 1000;
    public const int Console = 1100;
}
