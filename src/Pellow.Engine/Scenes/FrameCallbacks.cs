/*
 * Holds each enlisted component in a queue until RunFirstFrames starts it, then in a roster for
 * each of the three recurring callbacks that it overrides. The other Run methods walk those
 * rosters, so a component gets no recurring call from here before its start. All state is static,
 * and Reset empties it.
 */
namespace Pellow.Engine.Scenes;

/// <summary>Calls the components that want every frame or step, in the order in which they started.</summary>
internal static class FrameCallbacks
{
    public const Callback Any = Callback.FirstFrame | Callback.PhysicsStep | Callback.Frame | Callback.LateFrame;

    private static readonly Queue<Component> Unstarted = new();
    private static readonly Roster Steps = new(Callback.PhysicsStep);
    private static readonly Roster Frames = new(Callback.Frame);
    private static readonly Roster LateFrames = new(Callback.LateFrame);
    private static readonly Roster[] Rosters = [Steps, Frames, LateFrames];

    public static void Enlist(Component component) => Unstarted.Enqueue(component);

    public static void RunFirstFrames()
    {
        // Draining until the queue is empty also starts, in this same call, components that
        // another one's Start enlists.
        while (Unstarted.TryDequeue(out var component))
        {
            if (!component.Start())
                continue;
            foreach (var roster in Rosters)
                roster.Offer(component);
        }
    }

    public static void RunPhysicsStep() => Steps.Run();

    public static void RunFrame() => Frames.Run();

    public static void RunLateFrame() => LateFrames.Run();

    public static void Reset()
    {
        Unstarted.Clear();
        foreach (var roster in Rosters)
            roster.Clear();
    }

    private sealed class Roster(Callback callback)
    {
        private readonly List<Component> members = [];

        public void Offer(Component component)
        {
            if (component.Overrides(callback))
                members.Add(component);
        }

        public void Run()
        {
            // Destroyed members leave just before the walk. A component enlisted during it only
            // joins the queue, which leaves the list being walked unchanged.
            members.RemoveAll(static member => member.IsDestroyed);
            foreach (var member in members)
                member.Notify(callback);
        }

        public void Clear() => members.Clear();
    }
}
