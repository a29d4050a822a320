namespace Pellow.Engine.Basics;

/// <summary>The one source of randomness. The same seed gives the same run.</summary>
public static class Chance
{
    private static Random source = new(0);

    /// <summary>A stream of its own for what is only seen or heard, so that drawing from it never changes the course of a run.</summary>
    public static Random Cosmetic { get; private set; } = new(0);

    public static void Seed(int seed) => (source, Cosmetic) = (new Random(seed), new Random(seed));

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>.</summary>
    public static float Between(float min, float max) => min + (max - min) * source.NextSingle();

    /// <summary>A whole number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static int Whole(int min, int max) => source.Next(min, max + 1);

    /// <summary>True with the given probability.</summary>
    public static bool Of(float probability) => source.NextSingle() < probability;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[source.Next(choices.Count)];
}
