/*
 * Draws choices, odds and bytes from the caller's Random, so an equal seed repeats them; Pick
 * throws on an empty list.
 */
namespace Pellow.Tools.Stress;

internal static class Chances
{
    public static T Pick<T>(this Random random, params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    public static bool OneIn(this Random random, int tries) => random.Next(tries) == 0;

    public static byte[] Bytes(this Random random, int count)
    {
        var bytes = new byte[count];
        random.NextBytes(bytes);
        return bytes;
    }
}
