using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Theme;

namespace Pellow.Game.Editor.Panels;

/// <summary>The pieces that the editor's side panels have in common.</summary>
internal static class PanelParts
{
    public const float PanelWidth = 276;
    public const float RowHeight = 32;
    public const float RowGap = 4;

    private const float SmallButton = 28;

    extension(Widgets ui)
    {
        /// <summary>A panel for one of the docks, hidden at first.</summary>
        public Image SidePanel(string name, params IEnumerable<Component> children) =>
            ui.Panel(name, children).Wide(PanelWidth).Spaced(6).Hidden().Entering(fromY: 8);

        public Element Header(string title, params IEnumerable<Component> buttons) =>
            ui.Row(ui.Heading(title).Growing()).Holding(buttons).Spaced(2).Tall(SmallButton - 4);

        public Button HeaderButton(string name, string icon, string tip, Action? onClick = null) =>
            ui.QuietIconButton(name, icon, tip, onClick).Sized(SmallButton);

        public Button CloseButton(Action close) => ui.HeaderButton("Close", "close", "Close", close);

        /// <summary>Small text that wraps.</summary>
        public Label Explanation(string text = "") => ui.Note(text).Wrapping();

        /// <summary>A slider between two buttons that step it down and up, and go on doing so while they are held.</summary>
        public Element Stepper(Slider slider, Action<int> step) =>
            ui.Row(ui.StepButton("Less", "minus", () => step(-1)), slider.Growing(), ui.StepButton("More", "plus", () => step(1))).Spaced(6);

        private Button StepButton(string name, string icon, Action step) =>
            ui.IconButton(name, icon, "").Sized(SmallButton).With(new RepeatWhileHeld(step));
    }
}
