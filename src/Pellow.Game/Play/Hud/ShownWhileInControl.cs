using Pellow.Engine.Ui;
using Pellow.Game.Core;

namespace Pellow.Game.Play.Hud;

/// <summary>Hides its element while a switch has hidden the interface.</summary>
internal sealed class ShownWhileInControl : UiPart
{
    protected override void OnFrame()
    {
        var group = Owner.GetOrAdd<FadeGroup>();
        group.Alpha = GB.HideMenu ? 0 : 1;
        group.BlocksPointer = !GB.HideMenu;
    }
}
