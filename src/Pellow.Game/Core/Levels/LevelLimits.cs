using Pellow.Game.Core.Shapes;

namespace Pellow.Game.Core.Levels;

/// <summary>
/// The most that a level or a library object may hold: several times what a large one needs, and little enough to open.
/// What is larger is neither read nor written, so the editor never makes a file that the game would refuse.
/// </summary>
public static class LevelLimits
{
    public const int MostElements = 30_000;
    public const int MostMissions = 100;
    public const int MostSamples = 2_000_000;
    public const int MostCharacters = 200_000;
    public const int LongestText = 5000;

    /// <summary>What the level has too much of, such as "more than 100 missions"; null when it is within the limits.</summary>
    public static string? Excess(SaveClass level)
    {
        List<int> texts = [0, .. level.tex.Select(text => text.t.Length), .. level.m.Select(mission => mission.t.Length)];
        (long Count, int Most, string What)[] amounts =
        [
            (level.obj.Count + level.lig.Count + level.tex.Count + level.sw.Count, MostElements, "objects"),
            (level.m.Count, MostMissions, "missions"),
            (level.obj.Sum(SamplesOf), MostSamples, "corners in its outlines"),
            (texts.Sum(), MostCharacters, "letters"),
            (texts.Max(), LongestText, "letters in one text"),
        ];
        return amounts.Where(amount => amount.Count > amount.Most).Select(amount => $"more than {amount.Most:N0} {amount.What}").FirstOrDefault();
    }

    private static long SamplesOf(objects_prop shape)
    {
        var points = Math.Max(shape.v.Length, 2);
        return Math.Max(points, SkarlSpline.RoundSampleCount((long)shape.g * points, points));
    }
}
