using Pellow.Engine.Scenes;

namespace Pellow.Game.Rider.Older.Utilities;

/// <summary>Keeps its object at the local position and angle of another.</summary>
public sealed class BoneParent : Component
{
    public required SceneObject target;

    protected override void OnFrame() => Owner.Local = Owner.Local with { Position = target.LocalPosition, Angle = target.LocalAngle };
}
