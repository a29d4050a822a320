/*
 * Steps an enumerator of waits on behalf of a component. Any failure, or an owner found destroyed
 * or inactive at a resume, ends it for good.
 */
namespace Pellow.Engine.Scenes;

/// <summary>A method that waits and resumes over several frames; see <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private long waitingSinceFrame;
    private bool ended;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
    }

    public bool IsRunning => !ended && !owner.IsDestroyed && owner.Owner.IsActiveInScene;

    public void Stop() => ended = true;

    /// <summary>Takes the next step if the wait before it is over.</summary>
    internal void Resume(bool atFrameEnd)
    {
        // Stopping here keeps the routine from reviving when its owner becomes active again.
        if (!IsRunning)
            Stop();
        else if (steps.Current.IsUntilFrameEnd ? atFrameEnd : !atFrameEnd && Clock.FrameNumber > waitingSinceFrame)
            Step(waiting: true);
    }

    internal void Step(bool waiting)
    {
        try
        {
            // The first step skips this test, since Current means nothing before MoveNext.
            if (waiting && !steps.Current.IsOver)
                return;
            waitingSinceFrame = Clock.FrameNumber;
            if (!steps.MoveNext())
                Stop();
        }
        catch (Exception e)
        {
            Stop();
            owner.ReportFailure("routine", e);
        }
    }
}
