namespace Pellow.Engine.Animation;

/// <summary>The values of one property of one object over time. It holds its first value before its keys and its last one after.</summary>
internal sealed record Track(string Target, Property Property, Easing Easing, (float Time, float Value)[] Keys)
{
    public float ValueAt(float time)
    {
        if (time < Keys[0].Time)
            return Keys[0].Value;
        for (var i = 1; i < Keys.Length; i++)
        {
            var (from, to) = (Keys[i - 1], Keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, Easing.At(Numbers.Progress(from.Time, to.Time, time)));
        }
        return Keys[^1].Value;
    }
}
