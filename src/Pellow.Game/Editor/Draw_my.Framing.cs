using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Shapes;
using Pellow.Game.Editor.Panels.Properties;
using Pellow.Game.Editor.Viewing;

namespace Pellow.Game.Editor;

// Choosing the view that a camera switch shows.
public sealed partial class Draw_my
{
    /// <summary>How far the camera stands from the level after a reset.</summary>
    private const float DefaultFramingDistance = 10;

    /// <summary>The switch whose view is being chosen.</summary>
    private SkarlSpline? framed;

    /// <summary>Shows the first selected camera switch's view, for the player to pan and zoom. One that has none takes the present view.</summary>
    public void set_CamMenu() => CallLater(nameof(set_CamMenuTim), 0.2f);

    public void AcceptCamera()
    {
        framed?.tr_cam_pos = Owner.Position;
        ClosedCameraMenu();
    }

    public void CancelCamera() => ClosedCameraMenu();

    public void ResetCamera()
    {
        View.Zoom = DefaultFramingDistance / EditorView.UnitDistance;
        framed?.tr_cam_pos = Owner.Position;
    }

    /// <summary>The delayed half of <see cref="set_CamMenu"/>.</summary>
    private void set_CamMenuTim()
    {
        if (PropertyMenus.SwitchCamera.Subjects is not [var icon, ..])
            return;
        ShowFraming(icon);
        if ((icon.tr_cam_pos - camera_trigger.NoPosition).IsNearZero())
            icon.tr_cam_pos = Owner.Position;
        else
            View.LookFrom(icon.tr_cam_pos);
    }

    private void ClosedCameraMenu() => ShowFraming(null);

    private void ShowFraming(SkarlSpline? icon)
    {
        EndGesture();
        framed = icon;
        MenuCamera.Active = View.OneFingerPans = icon is not null;
        CanvasMenu.Active = icon is null;
    }
}
