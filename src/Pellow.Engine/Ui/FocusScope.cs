using Pellow.Engine.Scenes;

namespace Pellow.Engine.Ui;

/// <summary>
/// Makes its element a menu: while it is the topmost one shown, the arrows, Tab, Enter and the gamepad move among and use its
/// controls. While no scope is shown the interface leaves those keys alone.
/// </summary>
public sealed class FocusScope : UiPart
{
    /// <summary>The control that gets the focus first; null for the first in the tree.</summary>
    public Control? First { get; set; }

    /// <summary>Escape, or a press outside it, hides the scope's object and does nothing else, as an open list should.</summary>
    public bool Dismissible { get; set; }

    /// <summary>Runs when Escape or the gamepad's cancel button is pressed while the scope is the topmost; nothing else sees that press.</summary>
    public Action? Cancel { get; set; }

    /// <summary>Where the focus was when another scope opened over this one.</summary>
    [field: NotCopied]
    internal Control? Last { get; set; }

    protected override void OnDeactivated() => Last = null;
}
