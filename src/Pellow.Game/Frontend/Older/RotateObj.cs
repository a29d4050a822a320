using Pellow.Engine.Scenes;

namespace Pellow.Game.Frontend.Older;

/// <summary>Spins its object.</summary>
public sealed class RotateObj : Component
{
    /// <summary>Degrees a frame, whatever the frame rate.</summary>
    public float turnSpeed = 5;

    protected override void OnFrame() => Owner.LocalAngle = Angles.Wrap(Owner.LocalAngle + turnSpeed);
}
