using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;

namespace Pellow.Game.Rider.Looks;

/// <summary>Shows the picture on its object, a face that covers the smiling one, once the rider is dead.</summary>
internal sealed class LastLook : Component
{
    public required SpriteDrawing Face;

    protected override void OnLateFrame() => Face.Enabled = GB.dead;
}
