/*
 * Starts routines, keeps the unfinished ones in a shared list, and resumes them in order on each
 * pass.
 */
namespace Pellow.Engine.Scenes;

/// <summary>The routines that are waiting.</summary>
internal static class Routines
{
    private static readonly List<Routine> Waiting = [];

    public static Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        // The first step runs at once, so a routine that ends in it never joins the list.
        if (routine.IsRunning)
            routine.Step(waiting: false);
        if (routine.IsRunning)
            Waiting.Add(routine);
        else
            routine.Stop();
        return routine;
    }

    public static void Resume(bool atFrameEnd)
    {
        // The count is taken beforehand, so routines started during this pass wait for the next.
        for (int i = 0, count = Waiting.Count; i < count; i++)
            Waiting[i].Resume(atFrameEnd);
        Waiting.RemoveAll(static routine =>
        {
            // Makes a lapse through an inactive owner permanent.
            if (!routine.IsRunning)
                routine.Stop();
            return !routine.IsRunning;
        });
    }

    public static void Reset() => Waiting.Clear();
}
