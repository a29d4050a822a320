using Pellow.Engine.Physics;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Rider.Rig;

namespace Pellow.Game.Rider.Sensors;

/// <summary>A trigger around the rider: counts the bike's colliders within reach, and shows the hint to get back on.</summary>
public sealed class coll_player : Component, IContactListener
{
    public required GetOnHint spr;

    public void OnContactEnter(in Contact contact) => Count(contact, 1);

    public void OnContactExit(in Contact contact) => Count(contact, -1);

    private void Count(in Contact contact, int change)
    {
        if (contact.Other.Layer == Layers.Vehicle)
            GB.player_col += change;
        if (join.upal && (change > 0) == (GB.player_col > 0))
            spr.Enabled = change > 0;
    }
}
