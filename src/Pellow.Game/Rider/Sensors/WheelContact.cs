using Pellow.Engine.Physics;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;

namespace Pellow.Game.Rider.Sensors;

/// <summary>On a wheel: keeps a flag that says whether it touches a level object, for the sound of rolling.</summary>
public abstract class WheelContact : Component, IContactListener
{
    protected abstract ref int Flag { get; }

    public void OnContactStay(in Contact contact)
    {
        if (!contact.IsTrigger)
            Flag = Tags.IsLevelObject(contact.Other.Tag) ? 1 : 0;
    }

    public void OnContactExit(in Contact contact)
    {
        if (!contact.IsTrigger)
            Flag = 0;
    }

    protected override void OnFirstFrame() => Flag = 0;
}
