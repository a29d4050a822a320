using Pellow.Engine.Physics;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Shapes;

namespace Pellow.Game.Rider.Sensors;

/// <summary>
/// On a wheel: keeps a flag that says whether it touches a level object, for the sound of rolling. A trigger that the wheel
/// passes through neither sets it nor clears it, so that rolling does not fall silent under a switch.
/// A wheel that meets a shape that kills throws the rider off, onto whatever it is: spikes under the wheels kill where they touch the body.
/// </summary>
public abstract class WheelContact : Component, IContactListener
{
    /// <summary>The direction in which what the wheel touches pushes it; null in the air.</summary>
    public Vector2? Support { get; private set; }

    /// <summary>The body of what the wheel rolls on, if that has one: a lift, a cart.</summary>
    public Body? Carrier { get; private set; }

    protected abstract ref int Flag { get; }

    /// <summary>A touch that lasts a single step has no stay, and a wheel that grazes a saw must still be seen to touch it.</summary>
    public void OnContactEnter(in Contact contact) => OnContactStay(contact);

    public void OnContactStay(in Contact contact)
    {
        if (contact.IsTrigger)
            return;
        (Flag, Support, Carrier) = (Tags.IsLevelObject(contact.Other.Tag) ? 1 : 0, contact.Normal, contact.Other.GetAbove<Body>());
        if (Tags.IsPlayer(Owner.Tag) && contact.Other.GetAbove<SkarlSpline>() is { tr_kill: > KillModes.Off })
            join.upal = true;
    }

    public void OnContactExit(in Contact contact)
    {
        if (!contact.IsTrigger)
            (Flag, Support, Carrier) = (0, null, null);
    }

    protected override void OnFirstFrame() => Flag = 0;
}
