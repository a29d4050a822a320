using Pellow.Engine.Input;
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;

namespace Pellow.Game.Editor.Panels;

/// <summary>Stretches its object along x by its distance from the pointer.</summary>
public sealed class Scaleobj : Component
{
    protected override void OnFrame()
    {
        if (Camera.Main?.PointAtDepth(Fingers.Pointer, Owner.Position.Z) is { } pointer)
            Owner.LocalScale = Owner.LocalScale with { X = Vector2.Distance(pointer.XY(), Owner.Position.XY()) };
    }
}
