namespace Pellow.Engine.Basics;

/// <summary>Colours laid out along a line, blended between the stops and constant beyond the ends.</summary>
public sealed class ColorRamp(params (float At, Color Color)[] stops)
{
    public Color At(float position)
    {
        for (var i = 1; i < stops.Length; i++)
        {
            if (position <= stops[i].At)
                return Color.Mix(stops[i - 1].Color, stops[i].Color, Numbers.Progress(stops[i - 1].At, stops[i].At, position));
        }
        return stops[^1].Color;
    }
}
