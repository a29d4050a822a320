using nkast.Aether.Physics2D.Dynamics;
using Pellow.Engine.Scenes;

namespace Pellow.Engine.Physics;

/// <summary>
/// Ties the body on its object to another body or to the world. It holds from the next step on, for as long as it is enabled,
/// both bodies are simulated and one of them is dynamic.
/// </summary>
public abstract class Joint : Component
{
    /// <summary>A joint anchored further than this from a dynamic body's centre does not hold: the solver's products would overflow.</summary>
    private const float LongestLever = 500;

    [NotCopied] private NativeJoint? twin;
    [NotCopied] private Body? own;
    [NotCopied] private bool settingsChanged;
    [NotCopied] private int teleports;
    [NotCopied] private Vector2 foundAnchor;

    /// <summary>The other body; null is the world.</summary>
    public Body? Connected { get; set => Replace(ref field, value); }

    /// <summary>In the object's own space.</summary>
    public Vector2 Anchor { get; set => Change(ref field, value); }

    /// <summary>In the other body's own space, or the world's. Null is wherever <see cref="Anchor"/> lies when the joint takes hold.</summary>
    public Vector2? ConnectedAnchor { get; set => Change(ref field, value); }

    /// <summary>Whether the two bodies still collide with each other.</summary>
    public bool CollideConnected { get; set => Replace(ref field, value); }

    /// <summary>A stronger reaction force destroys the joint; see <see cref="IJointBreakListener"/>.</summary>
    public float BreakForce { get; set; } = float.PositiveInfinity;

    /// <summary>The mean force on the other body during the last step; zero while the joint does not hold.</summary>
    [field: NotCopied] public Vector2 ReactionForce { get; private set; }

    /// <summary>
    /// The mean force on the object's own body during the last step: <see cref="ReactionForce"/> reversed. The cut limits are read in
    /// this sense, since a joint belongs to the body that hangs from it.
    /// </summary>
    public Vector2 ForceOnOwnBody => -ReactionForce;

    /// <summary>How far the object is turned clockwise against the other body, from -180 to 180 degrees.</summary>
    private protected float Twist => Angles.Turn(Owner.Angle, Connected.Exists() ? Connected.Owner.Angle : 0);

    private protected NativeJoint? Twin => twin;

    protected override void OnActivated() => Simulation.Joints.Set(this, true);

    protected override void OnDeactivated()
    {
        Simulation.Joints.Set(this, false);
        Disconnect();
    }

    internal void BeginStep()
    {
        ReactionForce = default;
        if (twin is null && !Connect())
            return;
        var moves = own!.Teleports + (Connected?.Teleports ?? 0);
        if (!settingsChanged && moves == teleports)
            return;
        var anchor = Unscaled(own, Anchor);
        Configure(twin!, anchor.ToNative(), (ConnectedAnchor is { } given ? Unscaled(Connected, given) : foundAnchor).ToNative());
        if (moves != teleports)
            Unwind(twin!);
        (settingsChanged, teleports) = (false, moves);
        twin!.BodyA.Awake = true;
        twin.BodyB?.Awake = true;
    }

    internal void GatherReaction()
    {
        if (twin is not null)
            ReactionForce += twin.GetReactionForce(1 / Clock.StepSeconds).ToVector();
    }

    internal void BreakIfOverloaded()
    {
        if (!(ReactionForce.Length() > BreakForce))
            return;
        DestroyNow();
        foreach (var listener in Owner.All<IJointBreakListener>())
        {
            try
            {
                if (listener is Component { IsRunning: true })
                    listener.OnJointBreak(this);
            }
            catch (Exception e)
            {
                ((Component)listener).ReportFailure(nameof(listener.OnJointBreak), e);
            }
        }
    }

    /// <summary>The library's own switch keeps a stale force and still blocks collisions, so a joint that lets go is removed.</summary>
    internal void Disconnect()
    {
        ReactionForce = default;
        if (twin is null)
            return;
        var freed = twin.BodyA.BodyType == BodyType.Dynamic ? twin.BodyA : twin.BodyB;
        Simulation.World.Remove(twin);
        twin = null;
        // Two bodies that overlap already are not looked at again unless one of them seems to have moved.
        foreach (var fixture in freed.FixtureList)
        {
            for (var i = 0; i < fixture.ProxyCount; i++)
                Simulation.World.ContactManager.BroadPhase.TouchProxy(fixture.Proxies[i].ProxyId);
        }
    }

    private protected abstract NativeJoint Create(NativeBody ownBody, NativeBody otherBody);

    /// <summary>Hands the library the settings. The anchors are along each body's own axes, unscaled.</summary>
    private protected abstract void Configure(NativeJoint joint, NativeVector anchor, NativeVector otherAnchor);

    /// <summary>The library counts whole turns, and a body that was put elsewhere has lost count of them.</summary>
    private protected virtual void Unwind(NativeJoint joint) { }

    /// <summary>The library's reference angle that makes the present twist count as near as it can to <paramref name="near"/>.</summary>
    private protected static float ReferenceFor(NativeJoint joint, float rest, float near)
    {
        var wound = float.RadiansToDegrees(joint.BodyB.Rotation - joint.BodyA.Rotation);
        return float.DegreesToRadians(wound - (near + Angles.Turn(near, wound - rest)));
    }

    private protected void Change<T>(ref T setting, T value)
    {
        settingsChanged |= !EqualityComparer<T>.Default.Equals(setting, value);
        setting = value;
    }

    private void Replace<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
            Disconnect();
        setting = value;
    }

    private bool Connect()
    {
        own = Owner.Get<Body>();
        if (own is not { IsLive: true } || Connected is { IsLive: false } || Connected == own)
            return false;
        if (own.Kind != BodyKind.Dynamic && Connected?.Kind != BodyKind.Dynamic)
            return false;
        NativeBody ownBody = own.RequireTwin(), otherBody = Connected?.RequireTwin() ?? Simulation.Ground;
        var at = ownBody.GetWorldPoint(Unscaled(own, Anchor).ToNative());
        if (IsOutOfReach(ownBody) || (ConnectedAnchor is null && IsOutOfReach(otherBody)))
            return false;
        foundAnchor = otherBody.GetLocalPoint(at).ToVector();
        twin = Create(ownBody, otherBody);
        (twin.Tag, twin.CollideConnected) = (this, CollideConnected);
        Simulation.World.Add(twin);
        teleports = -1;
        return true;

        bool IsOutOfReach(NativeBody body) => body.BodyType == BodyType.Dynamic && (at - body.WorldCenter).Length() > LongestLever;
    }

    private static Vector2 Unscaled(Body? body, Vector2 point) =>
        Native.Tame(body is null ? point : point * body.Owner.Scale.XY(), Native.WorldRadius);
}
