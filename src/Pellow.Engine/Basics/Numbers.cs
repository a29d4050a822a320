namespace Pellow.Engine.Basics;

/// <summary>Small arithmetic that the framework lacks.</summary>
public static class Numbers
{
    /// <summary>The value held between 0 and 1.</summary>
    public static float Saturate(float value) => Math.Clamp(value, 0, 1);

    /// <summary>How far <paramref name="value"/> lies on the way from one bound to the other, held between 0 and 1.</summary>
    public static float Progress(float from, float to, float value) => from == to ? 0 : Saturate((value - from) / (to - from));

    /// <summary>The remainder of a division, never negative.</summary>
    public static int Wrap(int value, int period) => (value % period + period) % period;

    /// <summary>The remainder of a division, from 0 up to but not including the period.</summary>
    public static float Wrap(float value, float period)
    {
        var rest = value % period;
        if (rest < 0)
            rest += period;
        return rest < period ? rest + 0f : 0;
    }

    /// <summary>Moves toward the target by at most <paramref name="step"/>.</summary>
    public static float Approach(float value, float target, float step) => value + Math.Clamp(target - value, -step, step);

    /// <summary>The share of a gap that closes in <paramref name="seconds"/> when smoothing at this rate, whatever the frame rate.</summary>
    public static float Smoothing(float ratePerSecond, float seconds) => 1 - MathF.Exp(-ratePerSecond * seconds);
}
