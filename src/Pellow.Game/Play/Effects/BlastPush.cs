using Pellow.Engine.Physics;
using Pellow.Engine.Scenes;

namespace Pellow.Game.Play.Effects;

/// <summary>Throws every loose body that a blast's collider reaches outward and a little upward.</summary>
internal sealed class BlastPush : Component, IContactListener
{
    /// <summary>Units a second.</summary>
    private const float OutwardSpeed = 7, UpwardSpeed = 4;

    private readonly HashSet<Body> thrown = [];

    public void OnContactEnter(in Contact contact)
    {
        if (contact.IsTrigger || contact.Other.GetAbove<Body>() is not { Kind: BodyKind.Dynamic } body || !thrown.Add(body))
            return;
        var outward = (body.Owner.Position - Owner.Position).XY().UnitOrZero();
        body.Velocity += outward * OutwardSpeed + Vector2.UnitY * UpwardSpeed;
    }
}
