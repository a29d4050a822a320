using Pellow.Engine.Ui;

namespace Pellow.Game.Editor.Screens;

/// <summary>The places that the editor's screen leaves for the panels. None of them stops the pointer by itself.</summary>
/// <param name="Left">A column beside the toolbar, as high as the room between the top bar and the bottom row.</param>
/// <param name="Right">The same beside the selection's strip.</param>
/// <param name="Bottom">A centred row for the bar of recent items.</param>
/// <param name="Dialogs">The whole window, over the toolbars and under the editor's own dialogs.</param>
public sealed record EditorDocks(Element Left, Element Right, Element Bottom, Element Dialogs);
