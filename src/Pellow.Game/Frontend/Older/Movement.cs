/*
 * Each frame looks for a finger that has just landed on this object, then steers or ends the grip.
 * A grip pairs that finger with the joint added for it, and both go together on release or
 * deactivation.
 */
using Pellow.Engine.Input;
using Pellow.Engine.Physics;
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;

namespace Pellow.Game.Frontend.Older;

/// <summary>Lets a finger or the mouse drag the body on its object.</summary>
public sealed class Movement : Component
{
    private const float MaxForce = 200_000;

    /// <summary>From the pointer to the object, as it was grabbed.</summary>
    private float posX, posY;

    [NotCopied] private (Finger Finger, TargetJoint Joint)? grip;

    protected override void OnFrame()
    {
        if (Camera.Main is not { } camera)
            return;
        // The search ends at the first grab, so further fingers are ignored while one holds on.
        for (var i = 0; i < Fingers.All.Count && grip is null; i++)
        {
            if (Fingers.All[i] is { WentDown: true, StartedOverInterface: false } landed)
                TryGrab(camera, landed);
        }

        // A new grip passes through here in the same frame, so its joint gets a target at once.
        if (grip is not var (finger, joint))
            return;
        if (finger.WentUp)
            LetGo();
        else
            joint.Target = InWorld(camera, finger.Position) + new Vector2(posX, posY);
    }

    protected override void OnDeactivated() => LetGo();

    private void TryGrab(Camera camera, Finger finger)
    {
        var ray = camera.RayThrough(finger.StartPosition);
        // Only the first hit counts, so an object listed ahead of this one blocks the grab.
        if (Queries.Pick(ray.Origin, ray.Direction) is not [var nearest, ..] || nearest.Owner != Owner)
            return;
        // An object at x 5 grabbed at x 4 keeps an offset of 1, so a pointer at x 6 pulls it to 7,
        // without a jump on landing.
        var offset = Owner.Position.XY() - InWorld(camera, finger.StartPosition);
        (posX, posY) = (offset.X, offset.Y);
        grip = (finger, Owner.Add(new TargetJoint { MaxForce = MaxForce }));
    }

    private void LetGo()
    {
        grip?.Joint.Enabled = false;
        grip?.Joint.Destroy();
        grip = null;
    }

    private Vector2 InWorld(Camera camera, Vector2 pixel) => camera.PointAtDepth(pixel, Owner.Position.Z).XY();
}
