using Pellow.Engine.Scenes;

namespace Pellow.Game.Frontend.Older;

/// <summary>Keeps its object upright, however its parent turns.</summary>
public sealed class LockRotation : Component
{
    protected override void OnFrame() => Owner.Angle = 0;
}
