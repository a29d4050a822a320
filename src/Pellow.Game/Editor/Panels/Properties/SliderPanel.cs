/*
 * Builds the card with the slider that the property menus share, and refills it for whichever
 * property is shown. Show sets texts, range and position, then lets List match the choice buttons
 * to the scale. The card reports input through two callbacks: step for the stepper, and pick for a
 * choice button. Storing the value is left to them.
 */
using Pellow.Engine.Rendering.Text;
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Theme;

namespace Pellow.Game.Editor.Panels.Properties;

/// <summary>The one slider of all property menus, with its title, its value, buttons for some positions, and an explanation.</summary>
internal sealed class SliderPanel
{
    private const float ChoiceHeight = 26;
    private const float ChoiceGap = 4;
    /// <summary>
    /// Comes to 4 * 30 + 4 = 124, enough for four rows of buttons; longer lists scroll.
    /// </summary>
    private const float TallestList = 4 * (ChoiceHeight + ChoiceGap) + 4;

    private readonly Widgets ui;
    private readonly Action<int> pick;
    private readonly Label text_slider, text_slider_val, help;
    private readonly Element choiceGrid;
    private readonly ScrollView choiceList;
    private readonly List<Button> choiceButtons = [];
    /// <summary>
    /// The choices behind choiceButtons, in the same order and number. Show pairs the two by place,
    /// so they must change together.
    /// </summary>
    private IReadOnlyList<Choice> listed = [];

    public SliderPanel(Widgets ui, Action<int> step, Action<int> pick)
    {
        (this.ui, this.pick) = (ui, pick);
        Card = ui.Card("SliderMenu",
            ui.Row(
                text_slider = ui.Label().Named("text_slider"),
                text_slider_val = ui.Number().Named("text_slider_val").Aligned(Anchor.Right).Growing()),
            ui.Stepper(Slider = ui.Slider("SLIDER", 0, 1, 0, step: 1), step),
            choiceList = ui.Scroll("Choices", choiceGrid = ui.Grid(1)).AtMost(height: TallestList),
            help = ui.Explanation().Named("Help")).Hidden().Owner;
    }

    public SceneObject Card { get; }

    public Slider Slider { get; }

    public void Show(Property property, Reading reading)
    {
        text_slider.Text = property.Title;
        // A word has no unit, which would leave a space at the end; TrimEnd removes it.
        text_slider_val.Text = $"{reading.Text} {reading.Unit}".TrimEnd();
        help.Text = reading.Choice?.Meaning ?? property.Help;
        // The range still belongs to the property shown before, so it is replaced ahead of the
        // position, which only makes sense on its own scale.
        Slider.SetRange(reading.Scale.Min, reading.Scale.Max);
        Slider.Value = reading.Position;

        List(reading.Scale.Buttons);
        choiceList.Owner.Active = listed.Count > 0;
        foreach (var (choice, button) in listed.Zip(choiceButtons))
            button.Chosen = choice.IsAt(reading.Position);
    }

    /// <summary>
    /// DefaultIfEmpty gives 0 for an empty list, where Max would throw. The four words of Collision
    /// are short and make two columns, and the six times of day make three.
    /// </summary>
    private static int ColumnsFor(IReadOnlyList<Choice> choices) => choices.Select(choice => choice.Word.Length).DefaultIfEmpty().Max() switch
    {
        > 17 => 1,
        > 13 => 2,
        _ => choices.Count is 2 or 4 ? 2 : 3,
    };

    private void List(IReadOnlyList<Choice> choices)
    {
        // Unchanged choices keep their buttons and the scroll position, so a mere change of value
        // rebuilds nothing.
        if (choices.SequenceEqual(listed))
            return;
        listed = choices;
        choiceButtons.ForEach(button => button.Owner.DestroyNow());
        choiceButtons.Clear();
        choiceButtons.AddRange(choices.Select(ChoiceButton));
        choiceGrid.Holding(choiceButtons).Owner.Require<GridLayout>().Cells = new(ChoiceHeight, ColumnsFor(choices), Spacing: ChoiceGap);
        choiceList.Position = 0;
    }

    private Button ChoiceButton(Choice choice)
    {
        var button = ui.Button($"Choice {choice.Value}", choice.Word, () => pick(choice.Value)).Tall(ChoiceHeight).Padded(3, 0).Rounded(6);
        button.Caption.Font(ui.Metrics.SmallText, FontWeight.Medium).Shrinking();
        return button;
    }
}
