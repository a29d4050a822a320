namespace Pellow.Tools.Shots;

/// <summary>How much further a camera set for a 16:9 window must stand back to show the same width in a narrower one.</summary>
internal static class WiderThan
{
    private const float Wide = 16f / 9;

    public static float Of(Vector2 window) => MathF.Max(1, Wide / (window.X / window.Y));
}
