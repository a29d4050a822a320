using Pellow.Engine.Scenes;
using Pellow.Game.Core;

namespace Pellow.Game.Rider.Older.Utilities;

/// <summary>
/// The older follow camera, in two stages: a marker glides after the rider, and this object after the marker. The shipped scenes
/// use <see cref="FollowCamera"/>.
/// </summary>
public sealed class SmoothFollowQuenlo : Component
{
    /// <summary>The camera that is moved, and the marker.</summary>
    public required SceneObject TargetCam, FollowCam;

    /// <summary>About how many seconds the marker, and this object, take to catch up.</summary>
    public float smoothDampTimeFollowCam = 0.4f, smoothDampTime = 0.2f;

    /// <summary>From the camera to the rider at rest.</summary>
    public Vector3 CameraOffset;

    /// <summary>Turns the second stage's lag into a lead.</summary>
    public bool invertX, invertY;

    /// <summary>How far the marker may fall behind a rider going right, and how far the camera may be above or below the rider.</summary>
    public float MaxDistanceX, MaxDistanceY;

    private SceneObject? target;

    /// <summary>The velocities of this object and of the marker ("point").</summary>
    private Vector3 _smoothDampVelocity, _smoothDampVelocityTohk;

    /// <summary>"Delay": the last frame in which a stored camera position is left alone.</summary>
    private int zad = 2;

    /// <summary>The frames so far.</summary>
    private int ntim;

    protected override void OnFirstFrame()
    {
        target = SelectPlayer.Chosen?.Require<join>().centr;
        if (target is null)
            return;
        var start = (target.Position - CameraOffset).XY();
        FollowCam.Position = start.WithZ(FollowCam.Position.Z);
        if (GB.savCam.IsNearZero())
            (zad, Owner.Position) = (-1, start.WithZ(Owner.Position.Z));
    }

    protected override void OnLateFrame()
    {
        if (ntim++ > zad && target.Exists())
            Follow(target.Position);
    }

    /// <summary>One frame of a critically damped approach, which never passes its goal.</summary>
    private static Vector3 Glide(Vector3 from, Vector3 goal, ref Vector3 velocity, float seconds)
    {
        var (rate, frame) = (2 / MathF.Max(seconds, 0.0001f), Clock.FrameSeconds);
        var x = rate * frame;
        var decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        var drift = (velocity + rate * (from - goal)) * frame;
        var next = goal + (from - goal + drift) * decay;
        var overshoots = Vector3.Dot(goal - from, next - goal) > 0;
        velocity = overshoots ? default : (velocity - rate * drift) * decay;
        return overshoots ? goal : next;
    }

    private void Follow(Vector3 rider)
    {
        var marker = Glide(FollowCam.Position, rider - CameraOffset, ref _smoothDampVelocityTohk, smoothDampTimeFollowCam);
        marker.X = MathF.Max(marker.X, rider.X - MaxDistanceX);
        FollowCam.Position = marker;
        var trailing = Owner.Position = Glide(Owner.Position, marker, ref _smoothDampVelocity, smoothDampTime);

        var posX = invertX ? 2 * marker.X - trailing.X : trailing.X;
        var posY = invertY ? 2 * marker.Y - trailing.Y : marker.Y;
        var distanceY = marker.Y - rider.Y;
        if (MathF.Abs(distanceY) >= MaxDistanceY)
            posY = rider.Y + MathF.CopySign(MaxDistanceY, distanceY);
        if (!GB.CameraFollowOff)
            TargetCam.Position = TargetCam.Position with { X = posX, Y = posY };
    }
}
