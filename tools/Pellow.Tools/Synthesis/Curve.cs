namespace Pellow.Tools.Synthesis;

/// <summary>A value that changes over the seconds of a sound. A plain number is a curve that stays put.</summary>
internal readonly record struct Curve(Func<double, double> At)
{
    public static implicit operator Curve(double value) => new(_ => value);

    public static Curve operator *(Curve a, Curve b) => new(t => a.At(t) * b.At(t));

    /// <summary>Straight lines through the points, level before the first and after the last.</summary>
    public static Curve Through(params (double Time, double Value)[] points) => new(t =>
    {
        var next = 0;
        while (next < points.Length && points[next].Time <= t)
            next++;
        if (next == 0 || next == points.Length)
            return points[Math.Max(next - 1, 0)].Value;
        var (from, to) = (points[next - 1], points[next]);
        return double.Lerp(from.Value, to.Value, (t - from.Time) / (to.Time - from.Time));
    });

    /// <summary>Slides evenly as the ear hears it, then stays.</summary>
    public static Curve Glide(double from, double to, double seconds) => new(t => from * Math.Pow(to / from, Math.Min(t / seconds, 1)));

    /// <summary>Drops quickly at first and settles, as the pitch of a struck drum does.</summary>
    public static Curve Settle(double from, double to, double seconds) => new(t => to + (from - to) * Math.Exp(-4 * t / seconds));

    public static Curve Wobble(double centre, double depth, double hertz) => new(t => centre + depth * Math.Sin(Math.Tau * hertz * t));

    /// <summary>A factor on a pitch that sets in once the note has been held a little.</summary>
    public static Curve Vibrato(double depth) => new(t => 1 + depth * Math.Clamp((t - 0.15) * 4, 0, 1) * Math.Sin(Math.Tau * 5.5 * t));

    /// <summary>Drifts smoothly between random values, reaching so many of them a second.</summary>
    public static Curve Wander(float min, float max, double perSecond)
    {
        var stops = Enumerable.Range(0, 512).Select(_ => Chance.Between(min, max)).ToArray();
        return new(t =>
        {
            var stop = (int)(t * perSecond);
            var eased = (1 - Math.Cos(Math.PI * (t * perSecond - stop))) / 2;
            return double.Lerp(stops[stop % stops.Length], stops[(stop + 1) % stops.Length], eased);
        });
    }
}
