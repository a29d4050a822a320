/*
 * Makes the button of one property and keeps it up to date. A press hands the row itself to the
 * choose callback, so the receiver learns both the property and the menu it belongs to. Show only
 * changes the look and stores nothing.
 */
using Pellow.Engine.Ui;
using Pellow.Game.Theme;

namespace Pellow.Game.Editor.Panels.Properties;

/// <summary>The button of one property, which shows its name and its present value.</summary>
internal sealed class PropertyRow
{
    private const float WidestValue = 140;

    private readonly Label value, unit;

    public PropertyRow(Widgets ui, PropertyMenu menu, Property property, Action<PropertyRow> choose)
    {
        (Menu, Property) = (menu, property);
        value = ui.Number().Named("Value").AtMost(WidestValue);
        unit = ui.Note().Named("Unit").With(new ChosenLook { Off = ui.Palette.MutedText, On = Palette.OnAccent });
        Button = ui.MenuItem(property.Key, property.Title, () => choose(this), property.Icon).Tall(PanelParts.RowHeight)
            .Holding(value, unit).Tinted(ui.Palette.Control);
        Button.Owner.Require<ChosenLook>().Off = ui.Palette.Control;
        Button.Face.BorderWidth = 1;
        Button.Caption.Growing();
    }

    public PropertyMenu Menu { get; }

    public Property Property { get; }

    public Button Button { get; }

    public void Show(Reading? reading)
    {
        // With no reading the button cannot be pressed and both labels go blank.
        Button.Interactive = reading is not null;
        value.Text = reading?.Text ?? "";
        unit.Text = reading?.Unit ?? "";
        // Hides an empty unit: a mass at position 0 reads "Static" alone, at position 20 "10" and
        // "kg".
        unit.Owner.Active = unit.Text.Length > 0;
    }
}
