/*
 * Keeps one record per touching pair and turns the change from step to step into enter, stay and
 * exit calls. NoteContact and TestOverlap find or make a pair's record and mark it seen; Report
 * then picks the phase from the seen and new marks, tells both sides and clears the marks for the
 * next step. Ended records go to a pool that Find draws from.
 */
using System.Runtime.InteropServices;
using Pellow.Engine.Scenes;

namespace Pellow.Engine.Physics;

/// <summary>Gathers the pairs of colliders that touch during a step, however many fixtures they have, and reports them after it.</summary>
internal sealed class Touches
{
    private const int MostPoints = 4;

    private readonly Dictionary<(long, long, bool), Touch> byPair = [];
    private readonly List<Touch> ongoing = [];
    private readonly Stack<Touch> spare = [];
    private readonly List<Component> listeners = [];

    /// <summary>
    /// Deliver appends these names to "OnContact" to name a callback that failed, so they must
    /// match the listener's methods.
    /// </summary>
    private enum Phase
    {
        Enter,
        Stay,
        Exit,
    }

    /// <summary>Called when a contact begins, before the impact is solved, and for every live contact after the step.</summary>
    public void NoteContact(NativeContact contact)
    {
        Collider a = (Collider)contact.FixtureA.Tag, b = (Collider)contact.FixtureB.Tag;
        if (!(IsHeard(a) || IsHeard(b)) || NativeShapes.IsFromInside(contact))
            return;
        var touch = Find(a, b, isTrigger: false);
        contact.GetWorldManifold(out var normal, out var points);
        // The record keeps the order in which the pair was first found, but a later contact may
        // list the fixtures the other way round; the sign turns its values back to the record's
        // order.
        var sign = touch.First == a ? 1 : -1;
        // Only the first contact noted in a step sets velocity and normal, so for a new touch they
        // date from before the impact is solved.
        if (!touch.IsSeen)
        {
            var velocityA = contact.FixtureA.Body.GetLinearVelocityFromWorldPoint(points[0]);
            var velocityB = contact.FixtureB.Body.GetLinearVelocityFromWorldPoint(points[0]);
            touch.RelativeVelocity = (velocityB - velocityA).ToVector() * sign;
            touch.Normal = normal.ToVector() * -sign;
            touch.IsSeen = true;
        }
        // Each contact of the pair adds its points; slots beyond PointCount hold nothing valid.
        for (var i = 0; i < contact.Manifold.PointCount; i++)
            touch.AddPoint(points[i].ToVector());
    }

    public void TestOverlap(Collider a, Collider b)
    {
        if (a.Bounds.Overlaps(b.Bounds) && (IsHeard(a) || IsHeard(b)) && a.Overlaps(b))
            Find(a, b, a.IsTrigger || b.IsTrigger).IsSeen = true;
    }

    /// <summary>In overtime the touches that are left wait, just as they are, for the next step.</summary>
    public void Report()
    {
        // Survivors move to the front in order: if the second of three touches ends, the third
        // moves to index 1 and one entry is cut from the tail.
        var kept = 0;
        for (var i = 0; i < ongoing.Count; i++)
        {
            var touch = ongoing[i];
            if (Overtime.IsReached)
            {
                ongoing[kept++] = touch;
                continue;
            }

            // An unseen touch exits with no points, but with the normal and velocity of its last
            // sighting.
            var phase = !touch.IsSeen ? Phase.Exit : touch.IsNew ? Phase.Enter : Phase.Stay;
            Tell(touch, touch.First, touch.Second, 1, phase);
            Tell(touch, touch.Second, touch.First, -1, phase);
            touch.IsNew = touch.IsSeen = false;
            touch.Points.Clear();
            if (phase != Phase.Exit)
            {
                ongoing[kept++] = touch;
                continue;
            }
            byPair.Remove(KeyOf(touch.First, touch.Second, touch.IsTrigger));
            spare.Push(touch);
        }
        ongoing.RemoveRange(kept, ongoing.Count - kept);
    }

    /// <summary>
    /// Drops touches without an exit call; a pair that still touches afterwards enters anew.
    /// </summary>
    public void Forget()
    {
        byPair.Clear();
        ongoing.Clear();
        spare.Clear();
        listeners.Clear();
    }

    private static bool IsHeard(Collider collider) =>
        collider.Owner.Has<IContactListener>() || (BodyObjectAbove(collider)?.Has<IContactListener>() ?? false);

    /// <summary>
    /// Null also when the body sits on the collider's own object, so that its listeners are not
    /// told twice.
    /// </summary>
    private static SceneObject? BodyObjectAbove(Collider collider) =>
        collider.Carrier?.Owner is { } carrier && carrier != collider.Owner ? carrier : null;

    /// <summary>
    /// The smaller serial comes first, so (5, 3) and (3, 5) share the key (3, 5).
    /// </summary>
    private static (long, long, bool) KeyOf(Collider a, Collider b, bool isTrigger) =>
        (Math.Min(a.Serial, b.Serial), Math.Max(a.Serial, b.Serial), isTrigger);

    private Touch Find(Collider a, Collider b, bool isTrigger)
    {
        var key = KeyOf(a, b, isTrigger);
        if (byPair.TryGetValue(key, out var touch))
            return touch;
        // A used record comes back unseen and without points, because Report clears both before it
        // pools it.
        touch = spare.TryPop(out var used) ? used : new();
        (touch.First, touch.Second, touch.IsTrigger, touch.IsNew) = (a, b, isTrigger, true);
        (touch.Normal, touch.RelativeVelocity) = (default, default);
        ongoing.Add(touch);
        return byPair[key] = touch;
    }

    private void Tell(Touch touch, Collider own, Collider other, int sign, Phase phase)
    {
        // Seen from either side, the normal points toward Own and the velocity is the other's
        // minus Own's. Points views the record's list, which Report clears after both sides are
        // told.
        var contact = new Contact
        {
            Own = own,
            OtherCollider = other,
            IsTrigger = touch.IsTrigger,
            Points = CollectionsMarshal.AsSpan(touch.Points),
            Normal = touch.Normal * sign,
            RelativeVelocity = touch.RelativeVelocity * sign,
        };
        // Listeners may add and remove components, so they are listed first.
        listeners.Clear();
        listeners.AddRange(own.Owner.Components.Items);
        if (BodyObjectAbove(own) is { } bodyObject)
            listeners.AddRange(bodyObject.Components.Items);
        foreach (var component in listeners)
        {
            // Checked just before each call, since an earlier listener may have stopped this one.
            if (component is IContactListener listener && component.IsRunning)
                Deliver(listener, contact, phase);
        }
    }

    private static void Deliver(IContactListener listener, in Contact contact, Phase phase)
    {
        try
        {
            switch (phase)
            {
                case Phase.Enter: listener.OnContactEnter(contact); break;
                case Phase.Stay: listener.OnContactStay(contact); break;
                case Phase.Exit: listener.OnContactExit(contact); break;
            }
        }
        catch (Exception e)
        {
            ((Component)listener).ReportFailure("OnContact" + phase, e);
        }
    }

    private sealed class Touch
    {
        public readonly List<Vector2> Points = new(MostPoints);
        public Collider First = null!;
        public Collider Second = null!;
        public bool IsTrigger;
        public bool IsNew;
        public bool IsSeen;
        public Vector2 Normal;
        public Vector2 RelativeVelocity;

        /// <summary>A point that is seen again later in the step counts once.</summary>
        public void AddPoint(Vector2 point)
        {
            foreach (var known in Points)
            {
                if (Vector2.Distance(known, point) < 0.25f)
                    return;
            }
            if (Points.Count < MostPoints)
                Points.Add(point);
        }
    }
}
