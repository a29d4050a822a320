namespace Pellow.Engine.Rendering.Particles;

/// <summary>A range to draw numbers from, written as a pair or as one fixed number.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(double value) => new((float)value, (float)value);

    public static implicit operator Interval((double Min, double Max) range) => new((float)range.Min, (float)range.Max);

    /// <summary>As far below zero as above.</summary>
    public static Interval Within(float reach) => new(-reach, reach);

    /// <summary>A number of the range, from <see cref="Chance.Cosmetic"/>.</summary>
    public float Draw() => float.Lerp(Min, Max, Chance.Cosmetic.NextSingle());
}
