using Pellow.Engine.Physics;
using Pellow.Engine.Scenes;

namespace Pellow.Game.Rider.Older.Utilities;

/// <summary>Halves the length of every spring on its object.</summary>
public sealed class spJoint : Component
{
    protected override void OnFirstFrame()
    {
        foreach (var spring in Owner.All<SpringJoint>())
            spring.Distance /= 2;
    }
}
