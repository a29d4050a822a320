using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;

namespace Pellow.Engine.Physics;

/// <summary>Tells the library which fixtures are near each other. Unlike its own, it cannot be made to hang, and it forgets past scenes.</summary>
internal sealed class GuardedBroadPhase : IBroadPhase
{
    /// <summary>Only bodies that stand inside each other by the hundred come to so many pairs, or contacts. The rest pass through.</summary>
    private const int MostPairs = 200_000, MostContacts = 50_000;

    private readonly HashSet<int> moved = [];
    private readonly List<long> pairs = [];
    private readonly BroadPhaseQueryCallback notePair;
    private DynamicTree<FixtureProxy> tree = new();
    private int asking;
    private NativeBody? askingBody;

    public GuardedBroadPhase() => notePair = other =>
    {
        // The many pieces of one intricate shape lie all over each other, and must not use up the pairs.
        var body = tree.GetUserData(other).Fixture.Body;
        if (body != askingBody && (body.BodyType == BodyType.Dynamic || askingBody!.BodyType == BodyType.Dynamic))
            pairs.Add((long)Math.Min(other, asking) << 32 | (uint)Math.Max(other, asking));
        return pairs.Count < MostPairs;
    };

    public int ProxyCount { get; private set; }

    public int AddProxy(ref AABB aabb)
    {
        var proxyId = tree.AddProxy(ref aabb);
        moved.Add(proxyId);
        ProxyCount++;
        return proxyId;
    }

    public void RemoveProxy(int proxyId)
    {
        moved.Remove(proxyId);
        tree.RemoveProxy(proxyId);

        // Contacts are solved in the order of these ids. A used tree hands out other ids, which would make the same ride end differently.
        if (--ProxyCount == 0)
            tree = new();
    }

    /// <summary>
    /// Absurd masses and levers can make the solver's numbers overflow, and a box that is not finite would send the tree into
    /// an endless loop. Such a move is ignored here, and after the step the body is taken out.
    /// </summary>
    public void MoveProxy(int proxyId, ref AABB aabb, NativeVector displacement)
    {
        if ((aabb.UpperBound - aabb.LowerBound + displacement).Length() < Native.WorldRadius * 10 && tree.MoveProxy(proxyId, ref aabb, displacement))
            moved.Add(proxyId);
    }

    public void TouchProxy(int proxyId) => moved.Add(proxyId);

    public void UpdatePairs(BroadphaseDelegate callback)
    {
        FindPairs();
        var contacts = Simulation.World.ContactManager;
        for (var i = 0; i < pairs.Count && contacts.ContactCount < MostContacts && !Overtime.IsReached; i++)
        {
            if (i == 0 || pairs[i] != pairs[i - 1])
                callback((int)(pairs[i] >> 32), (int)pairs[i]);
        }

        // A mere stall of the machine must lose no contact, so what was cut short is asked again.
        if (!Overtime.IsReached)
            moved.Clear();
    }

    public void SetProxy(int proxyId, ref FixtureProxy proxy) => tree.SetUserData(proxyId, proxy);

    public FixtureProxy GetProxy(int proxyId) => tree.GetUserData(proxyId);

    public void GetFatAABB(int proxyId, out AABB aabb) => tree.GetFatAABB(proxyId, out aabb);

    public bool TestOverlap(int proxyIdA, int proxyIdB) => tree.TestFatAABBOverlap(proxyIdA, proxyIdB);

    public void Query(BroadPhaseQueryCallback callback, ref AABB aabb) => tree.Query(callback, ref aabb);

    public void RayCast(BroadPhaseRayCastCallback callback, ref RayCastInput input) => tree.RayCast(callback, ref input);

    public void ShiftOrigin(NativeVector newOrigin) => tree.ShiftOrigin(newOrigin);

    private void FindPairs()
    {
        pairs.Clear();
        foreach (var proxyId in moved)
        {
            (asking, askingBody) = (proxyId, tree.GetUserData(proxyId).Fixture.Body);
            tree.GetFatAABB(proxyId, out var box);
            tree.Query(notePair, ref box);
            if (pairs.Count >= MostPairs || Overtime.IsReached)
                break;
        }
        // The native program's sort without a comparison makes a delegate each time.
        pairs.Sort(static (a, b) => a.CompareTo(b));
    }
}
