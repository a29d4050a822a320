using Pellow.Engine.Scenes;
using Pellow.Game.Editor.Panels.Properties;

namespace Pellow.Game.Editor;

// Escape, which undoes one thing at a time, from what came last: a panel, then a shape in the making, then the level menu.
public sealed partial class Draw_my
{
    /// <summary>The columns beside the toolbars that the side panels stand in.</summary>
    public SceneObject[] SideDocks = [];

    /// <summary>What Escape does when no dialog has taken it.</summary>
    private Action? WayBack() =>
        framed is not null ? CancelCamera
        : IsBusy ? null
        : MenuCopy.Active ? cancelMenuCopy
        : MenuSelect.Active || MenuAddObj.Active || MenuAddSwitch.Active ? CloseMenus
        : HasSidePanel ? CancelSelect
        : EditPoint && isNewShape ? DropNewShape
        : stroke is not null ? EndGesture
        : EditPoint ? st_polygon_button
        : OpenPauseMenu;

    /// <summary>A side panel is open, besides the one that belongs to the line being drawn.</summary>
    private bool HasSidePanel =>
        SelectLayer.Active || SideDocks.Any(dock => dock.Children.Any(panel => panel.Active && panel.Name != PropertyMenus.Draw.Name));

    /// <summary>The shape being drawn goes, however far it has come.</summary>
    private void DropNewShape()
    {
        CancelCalls(nameof(BeginPlacing));
        (gesture, stroke) = (null, null);
        add_point_close();
        var shape = boxColliderObj!;
        CloseEdit();
        Remove([shape]);
    }
}
