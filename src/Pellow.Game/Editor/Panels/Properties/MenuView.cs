/*
 * Builds the panel of one PropertyMenu in the constructor and fills in its values on each Show. A
 * press on a row goes to the owner's SetSwitch, while the command runs directly on the owner. Show
 * takes the menu's subjects from the current selection and hands each row the reading of its
 * property.
 */
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Theme;

namespace Pellow.Game.Editor.Panels.Properties;

/// <summary>The panel of one property menu.</summary>
internal sealed class MenuView
{
    private readonly PropertyMenu menu;
    private readonly List<PropertyRow> rows;
    private readonly LinkCard? links;
    private readonly Button? commandButton;

    public MenuView(Widgets ui, PropertyMenu menu, SliderTrigger owner, Action close)
    {
        this.menu = menu;
        rows = [.. menu.Properties.Select(property => new PropertyRow(ui, menu, property, owner.SetSwitch))];
        links = menu.ShowsLinks ? new LinkCard(ui) : null;
        if (menu.Command is { } command)
            commandButton = ui.Button(command.Name, command.Text, () => command.Run(owner), command.Icon).Tall(PanelParts.RowHeight);

        // The link card, its advice and the command button may be null; OfType drops the nulls
        // below.
        Component?[] parts =
        [
            ui.Header(menu.Title, menu.LacksCloseButton ? [] : [ui.CloseButton(close)]),
            ui.Explanation(menu.Summary),
            links?.Card,
            ui.Column(rows.Select(row => row.Button)).Spaced(PanelParts.RowGap),
            commandButton,
            links?.Advice,
        ];
        Panel = ui.SidePanel(menu.Name, parts.OfType<Component>()).Owner;
    }

    public SceneObject Panel { get; }

    /// <param name="hasSlider">The slider stands in this menu, which leaves less room for advice.</param>
    public void Show(Draw_my editor, bool hasSlider)
    {
        var subjects = menu.Subjects;
        foreach (var row in rows)
            row.Show(row.Property.Read(editor, subjects));
        // All holds for an empty list, so the count hides the command when no subject is selected.
        // Without a button the right side is not evaluated, so Command! is not reached.
        commandButton?.Owner.Active = subjects.Count > 0 && subjects.All(menu.Command!.Needs);
        if (subjects is [.., var last])
            links?.Show(last, advises: !hasSlider);
    }
}
