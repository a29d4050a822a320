using Pellow.Container;

namespace Pellow.Game.Core.Levels;

/// <summary>
/// The most that a level or a library object may hold: several times what a large one needs, and little enough to open.
/// What is larger is neither read nor written, so the editor never makes a file that the game would refuse.
/// </summary>
public static class LevelLimits
{
    public const int MostElements = LevelBounds.MostElements;
    public const int MostMissions = LevelBounds.MostMissions;
    public const int MostSamples = LevelBounds.MostSamples;
    public const int MostCharacters = LevelBounds.MostCharacters;
    public const int LongestText = LevelBounds.LongestText;

    /// <summary>What the level has too much of, such as "more than 100 missions"; null when it is within the limits.</summary>
    public static string? Excess(SaveClass level)
    {
        List<int> texts = [0, .. level.tex.Select(text => text.t.Length), .. level.m.Select(mission => mission.t.Length)];
        return LevelBounds.Excess(
            level.obj.Count + level.lig.Count + level.tex.Count + level.sw.Count,
            level.m.Count,
            level.obj.Sum(shape => LevelBounds.SamplesOf(shape.v.Length, shape.g)),
            texts.Sum(),
            texts.Max());
    }
}
