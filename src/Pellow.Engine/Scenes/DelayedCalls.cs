namespace Pellow.Engine.Scenes;

/// <summary>Calls that wait for a moment of game time. They run in the order of their times, and of their making when those are equal.</summary>
internal static class DelayedCalls
{
    private static readonly PriorityQueue<Call, (double Due, long Number)> Waiting = new();
    private static readonly PriorityQueue<Call, (double Due, long Number)> WaitingForSteps = new();
    private static long made;

    public static int Count => Waiting.Count + WaitingForSteps.Count;

    public static void Add(Component target, string method, float seconds) => Add(new Call(target.Owner, target, method, null), seconds);

    public static void Add(Component target, Action action, float seconds) => Add(new Call(target.Owner, target, null, action), seconds);

    public static void Add(SceneObject target, Action action, float seconds) => Add(new Call(target, null, null, action), seconds);

    public static void AddInSteps(Component target, string method, float seconds)
    {
        // More than the rounding of a long delay, and far less than a step.
        const double Slack = 0.01;
        var steps = seconds > 0 ? Math.Ceiling(seconds / Clock.StepSeconds - Slack) : 0;
        WaitingForSteps.Enqueue(new Call(target.Owner, target, method, null), (Clock.Steps + steps, made++));
    }

    public static void Cancel(Component target, string? method) =>
        Remove(call => call.Component == target && (method is null || call.Method == method));

    /// <summary>Lets go of destroyed targets, which a far-off call would otherwise keep in memory.</summary>
    public static void DropOrphans() => Remove(call => call.IsOrphan);

    public static void RunDue()
    {
        if (Clock.FrameSeconds == 0)
            return;
        RunDueSteps();
        RunDue(Waiting, Clock.GameTime + Clock.Tolerance);
    }

    /// <summary>Runs the calls that count physics steps. A frame with several steps does so between them.</summary>
    public static void RunDueSteps() => RunDue(WaitingForSteps, Clock.Steps);

    public static void Reset()
    {
        Waiting.Clear();
        WaitingForSteps.Clear();
        made = 0;
    }

    private static void Add(Call call, float seconds) => Waiting.Enqueue(call, (Clock.GameTime + (seconds > 0 ? seconds : 0), made++));

    private static void RunDue(PriorityQueue<Call, (double Due, long Number)> queue, double now)
    {
        // A call that is made in this pass waits for the next, or a call that repeats itself would never let the frame end.
        var madeBefore = made;
        while (queue.TryPeek(out var call, out var order) && order.Due <= now && order.Number < madeBefore)
        {
            queue.Dequeue();
            if (!call.IsOrphan)
                Run(call);
            if (Overtime.IsReached)
                return;
        }
    }

    private static void Remove(Func<Call, bool> unwanted)
    {
        foreach (var queue in new[] { Waiting, WaitingForSteps })
        {
            var kept = queue.UnorderedItems.Where(item => !unwanted(item.Element)).ToList();
            queue.Clear();
            queue.EnqueueRange(kept);
        }
    }

    private static void Run(Call call)
    {
        try
        {
            if (call.Action is not null)
                call.Action();
            else if (!Messages.Deliver(call.Component!, call.Method!, hasArgument: false, null))
                throw new MissingMethodException(call.Component!.GetType().Name, call.Method);
        }
        catch (Exception e)
        {
            Log.Error($"A delayed call on \"{call.Target}\" failed.", e);
        }
    }

    private readonly record struct Call(SceneObject Target, Component? Component, string? Method, Action? Action)
    {
        public bool IsOrphan => Target.IsDestroyed || Component is { IsDestroyed: true };
    }
}
