using Pellow.Engine.Physics;
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;

namespace Pellow.Game.Rider;

/// <summary>Glides the camera after a target, looking ahead of where it is going. While its object is inactive the camera is left alone.</summary>
public sealed class FollowCamera : Component
{
    private const float UsualOffsetZ = -16;
    private const float NearestDistance = 12;
    private const float FarthestDistance = 120;

    // How fast each part of the shot closes in on where it should be, per second.
    private const float PanRate = 5;
    private const float LeadRate = 1.6f;
    private const float ZoomRate = 1.2f;

    /// <summary>The target stays within this share of the way from the middle of the view to its edge.</summary>
    private const float SafeShare = 0.6f;

    /// <summary>Where the camera looks from a target at rest, and for how many seconds of its travel it looks further.</summary>
    private static readonly Vector2 RestingLead = new(2.5f, 1.2f), LeadSeconds = new(0.5f, 0.25f);

    public required Camera Camera;

    /// <summary>The framing distance, which the ride controller raises with the speed.</summary>
    public float Distance = 10;

    private Vector2 smoothedVelocity;
    private bool hasFramed;
    private bool hasTargetInView;

    /// <summary>What the camera follows and looks at.</summary>
    public SceneObject? Follow { get; set; }

    /// <summary>Added to the camera's z. One that would leave no room to see, as a switch without a position sends, means the usual one.</summary>
    public float OffsetZ { get; set => field = value > 0 ? UsualOffsetZ : value; } = UsualOffsetZ;

    /// <summary>A rig of its own for the camera on this object.</summary>
    public static FollowCamera CreateRig(Camera camera) => new SceneObject("CameraRig").Add(new FollowCamera { Camera = camera });

    protected override void OnDeactivated() => (hasFramed, hasTargetInView) = (true, false);

    protected override void OnLateFrame()
    {
        if (!Follow.Exists() || !Follow.Position.IsFinite())
            return;
        var (target, seconds) = (Follow.Position.XY(), Clock.FrameSeconds);
        var velocity = Follow.GetAbove<Body>()?.Velocity ?? default;
        smoothedVelocity = Vector2.Lerp(smoothedVelocity, velocity, Numbers.Smoothing(LeadRate, seconds));
        var aim = target + RestingLead + smoothedVelocity * LeadSeconds;
        var depth = -Math.Clamp(Distance - OffsetZ, NearestDistance, FarthestDistance);

        var now = hasFramed ? Camera.Owner.Position : aim.WithZ(depth);
        hasFramed = true;
        var pan = Vector2.Lerp(now.XY(), aim, Numbers.Smoothing(PanRate, seconds));
        Camera.Owner.Position = KeepingInView(target, pan).WithZ(float.Lerp(now.Z, depth, Numbers.Smoothing(ZoomRate, seconds)));
    }

    /// <summary>Holds the target in view once it is there; a camera that comes from elsewhere is left to glide.</summary>
    private Vector2 KeepingInView(Vector2 target, Vector2 pan)
    {
        var slack = Vector2.Abs(Camera.VisibleArea().Size) / 2 * SafeShare;
        var held = Vector2.Clamp(pan, target - slack, target + slack);
        hasTargetInView |= held == pan;
        return hasTargetInView ? held : pan;
    }
}
