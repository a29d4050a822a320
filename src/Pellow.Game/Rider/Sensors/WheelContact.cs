using Pellow.Engine.Physics;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;

namespace Pellow.Game.Rider.Sensors;

/// <summary>
/// On a wheel: keeps a flag that says whether it touches a level object, for the sound of rolling. A trigger that the wheel
/// passes through neither sets it nor clears it, so that rolling does not fall silent under a switch.
/// </summary>
public abstract class WheelContact : Component, IContactListener
{
    /// <summary>The direction in which what the wheel touches pushes it; null in the air.</summary>
    public Vector2? Support { get; private set; }

    protected abstract ref int Flag { get; }

    public void OnContactStay(in Contact contact)
    {
        if (!contact.IsTrigger)
            (Flag, Support) = (Tags.IsLevelObject(contact.Other.Tag) ? 1 : 0, contact.Normal);
    }

    public void OnContactExit(in Contact contact)
    {
        if (!contact.IsTrigger)
            (Flag, Support) = (0, null);
    }

    protected override void OnFirstFrame() => Flag = 0;
}
