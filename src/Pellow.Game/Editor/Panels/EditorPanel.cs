using Pellow.Engine.Scenes;

namespace Pellow.Game.Editor.Panels;

/// <summary>A panel on the editor's hub, beside the controller.</summary>
public abstract class EditorPanel : Component
{
    /// <summary>Stored values are being pushed into the controls, so their handlers must write nothing back.</summary>
    protected bool load { get; private set; }

    protected Draw_my Controller => field ??= Owner.Require<Draw_my>();

    /// <summary>Sets controls with <see cref="load"/> raised.</summary>
    protected void Loading(Action setControls)
    {
        var wasLoading = load;
        load = true;
        try
        {
            setControls();
        }
        finally
        {
            load = wasLoading;
        }
    }

    protected void CloseSidePanels() => Controller.CancelSelect();
}
