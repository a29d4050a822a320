namespace Pellow.Engine.Basics;

/// <summary>Numbers laid out along a line, blended between the stops and constant beyond the ends.</summary>
public sealed class Ramp(params (float At, float Value)[] stops)
{
    public float At(float position)
    {
        for (var i = 1; i < stops.Length; i++)
        {
            if (position <= stops[i].At)
                return float.Lerp(stops[i - 1].Value, stops[i].Value, Numbers.Progress(stops[i - 1].At, stops[i].At, position));
        }
        return stops[^1].Value;
    }
}
