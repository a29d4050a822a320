using Pellow.Engine.Physics;
using Pellow.Engine.Scenes;

namespace Pellow.Game.Rider.Sensors;

/// <summary>
/// A trigger at a wheel: keeps a flag that says whether there is ground to hop from. Its layer meets only what can be ridden on.
/// It is round, so a rider who starts turned needs it turned no differently.
/// </summary>
public abstract class GroundSensor : Component, IContactListener
{
    // Remembered rather than counted: a shape may stop being ground while it is touched.
    [NotCopied] private readonly HashSet<Collider> ground = [];

    public int Ncontacts => ground.Count;

    protected abstract ref bool Flag { get; }

    public void Activate() => Flag |= Ncontacts > 0;

    public void OnContactEnter(in Contact contact) => Note(contact, contact.Other.Get<PolygonCollider>() is { IsTrigger: false });

    public void OnContactStay(in Contact contact) => OnContactEnter(contact);

    public void OnContactExit(in Contact contact) => Note(contact, isGround: false);

    protected override void OnCreate() => Flag = false;

    private void Note(in Contact contact, bool isGround)
    {
        if (isGround)
            ground.Add(contact.OtherCollider);
        else
            ground.Remove(contact.OtherCollider);
        Flag = Ncontacts > 0;
    }
}
