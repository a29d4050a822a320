using Pellow.Game.Core.Levels;

namespace Pellow.Game.Catalogue;

/// <summary>The rules by which progress opens the built-in levels and earns percent and stars.</summary>
public static class LevelProgress
{
    private const int MostStars = 3;

    public static bool IsFinished(SaveBestClass progress) => progress.b > 0;

    /// <summary>What one level adds to the count of open levels: the first is always open, and each finished one opens another.</summary>
    public static int Opens(SaveBestClass progress, int position) => (position == 0 ? 1 : 0) + (IsFinished(progress) ? 1 : 0);

    public static bool IsLocked(SaveBestClass progress, int position, int openLevels) => !IsFinished(progress) && position >= openLevels;

    /// <summary>The share of its missions that a story level has done, with halves rounded to the even number.</summary>
    public static int Percent(SaveBestClass progress) =>
        progress.all_m > 0 ? Math.Min(100, (int)MathF.Round((float)progress.lev_progress.Count / progress.all_m * 100)) : 0;

    /// <summary>A challenge earns a star for each of its first three missions.</summary>
    public static int Stars(SaveBestClass progress) => Math.Min(MostStars, progress.lev_progress.Count(done => done.m < MostStars));

    /// <summary>The strip that shows one to three stars.</summary>
    public static string StarSprite(int stars) => $"Sprites/n{stars}";
}
