/*
 * Draws a fixed set of stars around the drawing's own origin. The set is scattered once, when the
 * type is initialised, and shared by all instances. Painting changes none of it: each frame skips
 * the stars outside the view and works out the brightness and size of the others from the clock
 * and the zoom.
 */
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;

namespace Pellow.Game.Play.Sky;

/// <summary>Twinkling stars on a disc that turns with the sky.</summary>
internal sealed class StarField : Drawing
{
    private const int Count = 1300;
    private const float Radius = 160;
    private const float SmallestPixels = 3;

    private static readonly Color[] Tints = [Color.White, Color.White, Color.Hex(0xBFD4FF), Color.Hex(0xFFE9C4)];

    private static readonly Texture Spark = new(Picture.Generate(16, 16, uv =>
        Color.White.WithAlpha(Numbers.Saturate(1.6f * MathF.Pow(Numbers.Saturate(1 - 2 * Vector2.Distance(uv, new(0.5f))), 1.6f)))));

    /// <summary>
    /// Must stay below Tints: static fields initialise in textual order, and Scatter reads Tints.
    /// </summary>
    private static readonly Star[] Stars = Scatter();

    public override Area LocalBounds => Area.Around(default, new(Radius * 2));

    protected override void Paint(Painter painter)
    {
        var view = painter.VisibleArea;
        foreach (var star in Stars)
        {
            if (!view.Contains(star.Position))
                continue;
            var twinkle = 0.8f + 0.2f * MathF.Sin(Clock.RealNow * star.Pace + star.Position.X);
            // At 2 pixels per unit, a star of size 0.4 grows to 1.5 units, which is 3 pixels.
            var size = new Vector2(MathF.Max(star.Size, SmallestPixels / painter.PixelsPerUnit));
            painter.Quad(star.Position, size, 0, star.Tint.WithAlpha(star.Tint.A * twinkle), Spark);
        }
    }

    /// <summary>The same constellations every night, and nothing taken from the game's own random numbers.</summary>
    private static Star[] Scatter()
    {
        var random = new Random(7);
        var stars = new Star[Count];
        foreach (ref var star in stars.AsSpan())
        {
            // Without the square root the stars would crowd towards the centre.
            var position = Angles.Direction(random.NextSingle() * 360) * MathF.Sqrt(random.NextSingle()) * Radius;
            // The fourth power keeps bright stars rare: a draw of 0.5 gives 0.0625, so size 0.43
            // and alpha 0.51.
            var magnitude = MathF.Pow(random.NextSingle(), 4);
            var tint = Tints[random.Next(Tints.Length)].WithAlpha(float.Lerp(0.35f, 1, MathF.Sqrt(magnitude)));
            star = new(position, float.Lerp(0.4f, 0.95f, magnitude), tint, Pace: 1 + 3 * random.NextSingle());
        }
        return stars;
    }

    private readonly record struct Star(Vector2 Position, float Size, Color Tint, float Pace);
}
