using Pellow.Engine.Physics;
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Core.Messages;

namespace Pellow.Game.Rider.Sensors;

/// <summary>On the finish trigger: ends the level when the living rider, or the bike under them, reaches it.</summary>
public sealed class FinishCollision : Component, IContactListener
{
    /// <summary>The finish was reached in this run.</summary>
    public static bool fin;

    /// <summary>This trigger has fired.</summary>
    private bool one;

    public void OnContactEnter(in Contact contact)
    {
        if (fin || one || GB.dead || !Tags.IsPlayer(contact.Other.Tag))
            return;
        Camera.Main?.Send(nameof(IHud.Finish_level));
        fin = one = true;
    }
}
