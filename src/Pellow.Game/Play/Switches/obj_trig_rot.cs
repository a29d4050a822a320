using Pellow.Engine.Physics;
using Pellow.Engine.Scenes;
using Pellow.Game.Core.Shapes;

namespace Pellow.Game.Play.Switches;

/// <summary>Keeps the body of a switch's target turning and moving.</summary>
public sealed class obj_trig_rot : Component, IPlayOnly
{
    private const float DegreesPerSecondPerStep = -100;

    /// <summary>Clockwise, in hundreds of degrees a second.</summary>
    public float rotationSpeed;

    /// <summary>The velocity of a kinematic body, the acceleration of a dynamic one.</summary>
    public float moveSpeed_x, moveSpeed_y;

    /// <summary>The push acts along the body's own axes.</summary>
    public bool relative;

    /// <summary>The turning was stopped once; from then on the body turns freely.</summary>
    private bool rotationAct;

    private Body body = null!;

    protected override void OnCreate() => body = Owner.Require<Body>();

    protected override void OnPhysicsStep()
    {
        if (rotationSpeed != 0 || !rotationAct)
            body.AngularVelocity = rotationSpeed * DegreesPerSecondPerStep;
        rotationAct = rotationSpeed == 0;

        var move = new Vector2(moveSpeed_x, moveSpeed_y);
        if (body.Kind == BodyKind.Kinematic)
            body.Velocity = move;
        else if (relative)
            body.PushLocally(move * body.Mass);
        else
            body.Push(move * body.Mass);
    }
}
