using Pellow.Engine.Scenes;

namespace Pellow.Game.Rider.Rig;

/// <summary>Keeps a sign level and straight above its parent, however that turns.</summary>
internal sealed class Upright : Component
{
    public float Height;

    protected override void OnLateFrame()
    {
        if (join.upal)
            Owner.Place(Owner.Parent!.Position + new Vector3(0, Height, 0), 0);
    }
}
