using Pellow.Engine.Scenes;

namespace Pellow.Engine.Physics;

/// <summary>Pushes and twists the body on its object in every step.</summary>
public sealed class SteadyForce : Component
{
    public Vector2 Force { get; set; }

    public float Torque { get; set; }

    protected override void OnPhysicsStep()
    {
        if (Owner.Get<Body>() is not { } body)
            return;
        body.Push(Force);
        body.PushAround(Torque);
    }
}
