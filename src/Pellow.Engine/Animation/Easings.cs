namespace Pellow.Engine.Animation;

public static class Easings
{
    private const float OvershootTension = 1.70158f;

    /// <summary>The share of the way that is covered after this share of the time.</summary>
    public static float At(this Easing easing, float time)
    {
        var t = Numbers.Saturate(time);
        var rest = 1 - t;
        return easing switch
        {
            Easing.In => t * t * t,
            Easing.Out => 1 - rest * rest * rest,
            Easing.InOut => t * t * (3 - 2 * t),
            Easing.Overshoot => 1 - (OvershootTension + 1) * rest * rest * rest + OvershootTension * rest * rest,
            Easing.Step => MathF.Floor(t),
            _ => t,
        };
    }
}
