using Pellow.Engine.Physics;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;

namespace Pellow.Game.Rider.Sensors;

/// <summary>On a hand: while a key is held, pins it to what it touches, one more pin each step; then lets go one a frame.</summary>
public abstract class HandGrab(float breakForce) : Component, IContactListener
{
    private const int MostPins = 50;

    private readonly Queue<HingeJoint> pins = [];

    protected abstract bool IsKeyHeld { get; }

    protected virtual bool CanGrab => true;

    public void OnContactStay(in Contact contact)
    {
        if (contact.Points.IsEmpty || !Tags.IsLevelObject(contact.Other.Tag) || !IsKeyHeld || !CanGrab || pins.Count >= MostPins)
            return;
        pins.Enqueue(Owner.Add(new HingeJoint
        {
            Connected = contact.OtherCollider.Body,
            Anchor = Owner.ToLocal(contact.Points[0]),
            CollideConnected = true,
            BreakForce = breakForce,
        }));
    }

    protected override void OnFrame()
    {
        if (!IsKeyHeld && pins.TryDequeue(out var pin))
            pin.Destroy();
    }
}
