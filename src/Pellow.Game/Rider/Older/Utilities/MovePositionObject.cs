using Pellow.Engine.Physics;
using Pellow.Engine.Scenes;

namespace Pellow.Game.Rider.Older.Utilities;

/// <summary>Moves the body on its object at an even pace, whatever is in the way.</summary>
public sealed class MovePositionObject : Component
{
    /// <summary>Units per second.</summary>
    public Vector2 velocity;

    private Body rb2D = null!;

    protected override void OnFirstFrame() => rb2D = Owner.Require<Body>();

    protected override void OnPhysicsStep() => rb2D.MoveTo(Owner.Position.XY() + velocity * Clock.StepSeconds);
}
