using Pellow.Engine.Display;
using Pellow.Engine.Physics;
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;

namespace Pellow.Game.Rider;

/// <summary>
/// Glides the camera after a target, looking ahead of where it is going. A window narrower than the usual shape is shown
/// from further back, so that it still sees ahead. While its object is inactive the camera is left alone.
/// </summary>
public sealed class FollowCamera : Component
{
    private const float UsualOffsetZ = -16;
    private const float NearestDistance = 12;
    private const float FarthestDistance = 120;

    // How fast each part of the shot closes in on where it should be, per second. A camera that pulls back at once but
    // comes in slowly keeps a rider who stops to wait for something seeing what is ahead.
    private const float PanRate = 5;
    private const float LeadRate = 1.6f, LeadFadeRate = 0.5f;
    private const float ZoomOutRate = 1.2f, ZoomInRate = 0.3f;

    /// <summary>The window shape for which the distances are set, and how much further back a narrower window may be shown.</summary>
    private const float UsualAspect = 16f / 9, MostWidening = 2.5f;

    /// <summary>The target stays within this share of the way from the middle of the view to its edge.</summary>
    private const float SafeShare = 0.6f;

    /// <summary>The speed at which the direction of travel counts as changed.</summary>
    private const float TurningSpeed = 2;

    /// <summary>
    /// Where the camera looks from a target at rest, in the direction of travel, and for how many seconds of its travel it
    /// looks further.
    /// </summary>
    private static readonly Vector2 RestingLead = new(4, 1.2f), LeadSeconds = new(0.5f, 0.25f);

    /// <summary>Room round the target that the bike and rider can take, which the view always keeps.</summary>
    private static readonly Vector2 RiderRoom = new(4.5f, 3.5f);

    public required Camera Camera;

    /// <summary>The framing distance, which the ride controller raises with the speed.</summary>
    public float Distance = 10;

    private Vector2 smoothedVelocity;
    private float heading = 1;
    private bool hasFramed;
    private bool hasTargetInView;

    /// <summary>How far from the middle of the view the target may be.</summary>
    private Vector2 reach;

    /// <summary>What the camera follows and looks at.</summary>
    public SceneObject? Follow { get; set; }

    /// <summary>Added to the camera's z. One that would leave no room to see, as a switch without a position sends, means the usual one.</summary>
    public float OffsetZ { get; set => field = value > 0 ? UsualOffsetZ : value; } = UsualOffsetZ;

    /// <summary>How many times further back than usual a window of this shape is shown from.</summary>
    public static float Widening(Vector2 window) =>
        window.X > 0 && window.Y > 0 ? Math.Clamp(UsualAspect * window.Y / window.X, 1, MostWidening) : 1;

    /// <summary>A rig of its own for the camera on this object.</summary>
    public static FollowCamera CreateRig(Camera camera) => new SceneObject("CameraRig").Add(new FollowCamera { Camera = camera });

    protected override void OnDeactivated() => (hasFramed, hasTargetInView) = (true, false);

    protected override void OnLateFrame()
    {
        if (!Follow.Exists() || !Follow.Position.IsFinite())
            return;
        var (target, seconds) = (Follow.Position.XY(), Clock.FrameSeconds);
        var velocity = Follow.GetAbove<Body>()?.Velocity ?? default;
        var leadRate = velocity.LengthSquared() >= smoothedVelocity.LengthSquared() ? LeadRate : LeadFadeRate;
        smoothedVelocity = Vector2.Lerp(smoothedVelocity, velocity, Numbers.Smoothing(leadRate, seconds));
        if (MathF.Abs(smoothedVelocity.X) > TurningSpeed)
            heading = MathF.Sign(smoothedVelocity.X);
        var aim = target + RestingLead with { X = RestingLead.X * heading } + smoothedVelocity * LeadSeconds;
        var depth = -Math.Clamp((Distance - OffsetZ) * Widening(Window.Size), NearestDistance, FarthestDistance);

        var now = hasFramed ? Camera.Owner.Position : aim.WithZ(depth);
        hasFramed = true;
        var pan = Vector2.Lerp(now.XY(), aim, Numbers.Smoothing(PanRate, seconds));
        var zoomRate = depth < now.Z ? ZoomOutRate : ZoomInRate;
        Camera.Owner.Position = KeepingInView(target, pan, seconds).WithZ(float.Lerp(now.Z, depth, Numbers.Smoothing(zoomRate, seconds)));
    }

    /// <summary>
    /// Holds the target, with room for the rider round it, in view once it is there, and draws it in to within the safe share;
    /// a camera that comes from elsewhere is left to glide.
    /// </summary>
    private Vector2 KeepingInView(Vector2 target, Vector2 pan, float seconds)
    {
        var half = Vector2.Abs(Camera.VisibleArea().Size) / 2;
        var slack = Vector2.Max(default, Vector2.Min(half * SafeShare, half - RiderRoom));
        var offset = Vector2.Abs(pan - target);
        if (!hasTargetInView && offset.X <= half.X && offset.Y <= half.Y)
            (hasTargetInView, reach) = (true, Vector2.Max(slack, offset));
        if (!hasTargetInView)
            return pan;
        reach = Vector2.Max(slack, Vector2.Lerp(reach, slack, Numbers.Smoothing(PanRate, seconds)));
        return Vector2.Clamp(pan, target - reach, target + reach);
    }
}
