using Pellow.Engine.Display;
using Pellow.Engine.Physics;
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;

namespace Pellow.Game.Rider;

/// <summary>
/// Glides the camera after a target, looking ahead of where it is going. A target that is flying, or about to, is shown with
/// the place where its flight meets the level, so that a rider sees the landing before coming down on it. A window narrower than
/// the usual shape is shown from further back, so that it still sees ahead. While its object is inactive the camera is left alone.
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

    /// <summary>How many seconds of a flight are followed to find where it comes down, and in what steps.</summary>
    private const float FlightSeconds = 2.5f, FlightStep = 0.1f;

    /// <summary>How fast the camera pulls back, per second, to take in a landing that a flight will soon reach.</summary>
    private const float LandingZoomOutRate = 4;

    /// <summary>How fast the pull towards a landing comes and goes, per second, so that a bump does not jolt the view.</summary>
    private const float LandingFadeRate = 6;

    /// <summary>The speed at which the direction of travel counts as changed.</summary>
    private const float TurningSpeed = 2;

    /// <summary>
    /// Where the camera looks from a target at rest, in the direction of travel, and for how many seconds of its travel it
    /// looks further.
    /// </summary>
    private static readonly Vector2 RestingLead = new(4, 1.2f), LeadSeconds = new(0.5f, 0.25f);

    /// <summary>Room round the target that the bike and rider can take, which the view always keeps.</summary>
    private static readonly Vector2 RiderRoom = new(4.5f, 3.5f);

    /// <summary>
    /// Room round a landing that the view keeps: what lies beyond it and below it, so that ground shows as ground and a gap as a gap.
    /// The target is the bike's frame, whose flight meets the level a little beyond and below where the wheels do.
    /// </summary>
    private static readonly Vector2 LandingRoomBefore = new(2, 3.5f), LandingRoomBeyond = new(5, 1.5f);

    public required Camera Camera;

    /// <summary>The framing distance, which the ride controller raises with the speed.</summary>
    public float Distance = 10;

    private Vector2 smoothedVelocity;
    private float landingWeight;
    private Vector2 landing;
    private float heading = 1;
    private bool hasFramed;
    private bool hasTargetInView;

    /// <summary>How far from the middle of the view the target may be.</summary>
    private Vector2 reach;

    /// <summary>The way that the target is going: 1 to the right, -1 to the left.</summary>
    public float Heading => heading;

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
        var zoomOutRate = ZoomOutRate;

        var comingDown = Landing(target, velocity);
        landingWeight = float.Lerp(landingWeight, comingDown is null ? 0 : 1, Numbers.Smoothing(LandingFadeRate, seconds));
        if (comingDown is { } spot)
            landing = spot;
        if (landingWeight > 0.01f)
        {
            var (withLanding, landingDepth) = Taking(aim, depth, Around(target, landing));
            (aim, depth) = (Vector2.Lerp(aim, withLanding, landingWeight), float.Lerp(depth, landingDepth, landingWeight));
            zoomOutRate = float.Lerp(ZoomOutRate, LandingZoomOutRate, landingWeight);
        }

        var now = hasFramed ? Camera.Owner.Position : aim.WithZ(depth);
        hasFramed = true;
        var pan = Vector2.Lerp(now.XY(), aim, Numbers.Smoothing(PanRate, seconds));
        var zoomRate = depth < now.Z ? zoomOutRate : ZoomInRate;
        Camera.Owner.Position = KeepingInView(target, pan, seconds).WithZ(float.Lerp(now.Z, depth, Numbers.Smoothing(zoomRate, seconds)));
    }

    /// <summary>
    /// Where a body that leaves this point at this velocity and then only falls first meets the level's ground, if it does so
    /// within the seconds that are followed and farther than the room that the rider takes anyway; else the end of that stretch
    /// of flight when it ends out of that room, and null when it stays in it. A bike rolling on ground comes down at once, in the room.
    /// </summary>
    public static Vector2? Landing(Vector2 from, Vector2 velocity)
    {
        var (at, gravity) = (from, new Vector2(0, -Simulation.Gravity));
        for (var time = FlightStep; time <= FlightSeconds + FlightStep / 2; time += FlightStep)
        {
            var next = from + velocity * time + gravity * (time * time / 2);
            var step = next - at;
            if (Queries.Ray(at, step, step.Length(), 1 << Layers.Default) is { } hit)
                return Beyond(hit.Point);
            at = next;
        }
        return Beyond(at);

        Vector2? Beyond(Vector2 spot)
        {
            var off = Vector2.Abs(spot - from);
            return off.X > RiderRoom.X || off.Y > RiderRoom.Y ? spot : null;
        }
    }

    /// <summary>The part of the level that the view must hold to show the target with a landing ahead of it.</summary>
    private static Area Around(Vector2 target, Vector2 landing)
    {
        var ahead = landing.X >= target.X ? 1 : -1;
        var near = landing + new Vector2(-ahead * LandingRoomBefore.X, -LandingRoomBefore.Y);
        var far = landing + new Vector2(ahead * LandingRoomBeyond.X, LandingRoomBeyond.Y);
        return Area.Enclosing(target - RiderRoom, target + RiderRoom).Union(Area.Enclosing(near, far));
    }

    /// <summary>
    /// The aim and depth nearest to these that hold the area in view: the aim moves only as far as it must, and the camera draws
    /// back only when the area is larger than the view.
    /// </summary>
    private (Vector2 Aim, float Depth) Taking(Vector2 aim, float depth, Area needed)
    {
        var perUnitDepth = float.TanPi(Camera.FieldOfView / 360) * new Vector2(Math.Max(1, Window.Size.X) / Math.Max(1, Window.Size.Y), 1);
        var fitting = Math.Max(needed.Size.X / 2 / perUnitDepth.X, needed.Size.Y / 2 / perUnitDepth.Y);
        depth = Math.Min(depth, -Math.Min(fitting, FarthestDistance));
        var half = perUnitDepth * -depth;
        return (Vector2.Clamp(aim, Vector2.Min(needed.Max - half, needed.Center), Vector2.Max(needed.Min + half, needed.Center)), depth);
    }

    /// <summary>
    /// Holds the target, with room for the rider round it, in view once it is there, and draws it in to within the safe share;
    /// a camera that comes from elsewhere is left to glide.
    /// </summary>
    private Vector2 KeepingInView(Vector2 target, Vector2 pan, float seconds)
    {
        var half = Vector2.Abs(Camera.VisibleArea().Size) / 2;
        // Beside a landing the target may go as near the edge as its room allows.
        var roomy = Vector2.Max(default, half - RiderRoom);
        var slack = Vector2.Lerp(Vector2.Min(half * SafeShare, roomy), roomy, landingWeight);
        var offset = Vector2.Abs(pan - target);
        if (!hasTargetInView && offset.X <= half.X && offset.Y <= half.Y)
            (hasTargetInView, reach) = (true, Vector2.Max(slack, offset));
        if (!hasTargetInView)
            return pan;
        reach = Vector2.Max(slack, Vector2.Lerp(reach, slack, Numbers.Smoothing(PanRate, seconds)));
        return Vector2.Clamp(pan, target - reach, target + reach);
    }
}
