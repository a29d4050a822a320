namespace Pellow.Engine.Input;

/// <summary>
/// The touches on the screen; the left mouse button counts as one. Each frame, finger by finger, the events are raised in the order
/// in which they stand here. Listeners subscribe when they are activated and unsubscribe when they are deactivated.
/// </summary>
public static class Fingers
{
    internal const long MouseId = long.MinValue;

    private static readonly List<Finger> Touching = [];

    public static event Action<Finger>? Tapped;

    public static event Action<Finger>? Swiped;

    public static event Action<Finger>? Down;

    public static event Action<Finger>? Up;

    /// <summary>Raised in every frame in which the finger is away from where it came down, the frame of its release included.</summary>
    public static event Action<Finger>? Moved;

    /// <summary>The fingers that touch now and those that were lifted in this frame, oldest first.</summary>
    public static IReadOnlyList<Finger> All => Touching;

    /// <summary>Where the pointing happens: at the first finger, or else at the mouse.</summary>
    public static Vector2 Pointer => Touching.Count > 0 ? Touching[0].Position : Mouse.Position;

    /// <summary>A real finger has touched the screen in this run.</summary>
    public static bool TouchSeen { get; private set; }

    /// <summary>Answers <see cref="IsOverInterface"/>; the interface toolkit supplies it.</summary>
    internal static Func<Vector2, bool>? InterfaceTest { get; set; }

    /// <summary>An interface element that takes the pointer lies at this screen position.</summary>
    public static bool IsOverInterface(Vector2 position) => InterfaceTest?.Invoke(position) ?? false;

    internal static bool Changed(long id) => Find(id) is { WentDown: true } or { WentUp: true };

    internal static void Set(long id, Vector2 position, bool touching)
    {
        TouchSeen |= id != MouseId;
        if (Find(id) is { } finger)
        {
            finger.MoveTo(position);
            finger.WentUp |= !touching;
        }
        else if (touching)
        {
            Touching.Add(new Finger(id, LowestFreeIndex(), position));
        }
    }

    internal static void LiftAll() => Touching.ForEach(static finger => finger.WentUp = true);

    internal static void BeginFrame()
    {
        Touching.RemoveAll(static finger => finger.WentUp);
        Touching.ForEach(static finger => finger.BeginFrame());
    }

    internal static void RaiseEvents()
    {
        foreach (var finger in Touching)
        {
            Raise(finger.IsTap, Tapped, finger);
            Raise(finger.IsSwipe, Swiped, finger);
            Raise(finger.WentDown, Down, finger);
            Raise(finger.WentUp, Up, finger);
            Raise(finger.Position != finger.StartPosition, Moved, finger);
        }
    }

    internal static void Reset()
    {
        Touching.Clear();
        Tapped = Swiped = Down = Up = Moved = null;
        TouchSeen = false;
    }

    private static void Raise(bool due, Action<Finger>? listeners, Finger finger)
    {
        if (!due)
            return;
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                listener(finger);
            }
            catch (Exception e)
            {
                Log.Error($"The finger listener {listener.Method.Name} failed.", e);
            }
        }
    }

    private static Finger? Find(long id)
    {
        foreach (var finger in Touching)
        {
            if (finger.Id == id)
                return finger;
        }
        return null;
    }

    private static int LowestFreeIndex() => Enumerable.Range(0, Touching.Count + 1).First(index => Touching.TrueForAll(f => f.Index != index));
}
