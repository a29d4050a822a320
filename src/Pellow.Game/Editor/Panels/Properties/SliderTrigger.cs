using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Core;
using Pellow.Game.Core.Shapes;
using Pellow.Game.Editor.Messages;
using Pellow.Game.Theme;

namespace Pellow.Game.Editor.Panels.Properties;

/// <summary>
/// The property menus. Each lists properties with their values; pressing one gives it the slider that they all share, and a move of
/// the slider goes straight into the selected objects. What the menus hold stands in <see cref="PropertyMenus"/>.
/// </summary>
public sealed partial class SliderTrigger : EditorPanel, IPropertyMenu
{
    private readonly Dictionary<PropertyMenu, MenuView> views = new(ReferenceEqualityComparer.Instance);
    private readonly SliderPanel sliderPanel;

    /// <summary>The button of the property that has the slider.</summary>
    private PropertyRow? ButtonSwitch;

    /// <summary>Enough of the selection that the menus show to notice when it is another.</summary>
    private (int Count, SkarlSpline? Last) shownSelection;

    /// <param name="dockOf">The container that a menu's panel stands in.</param>
    public SliderTrigger(Widgets ui, Func<PropertyMenu, SceneObject> dockOf)
    {
        sliderPanel = new SliderPanel(ui, SetSlider, Pick);
        SLIDER.Changed += _ => ValueChangeCheckCamera();
        foreach (var menu in PropertyMenus.All)
        {
            views[menu] = new MenuView(ui, menu, this, CloseSidePanels);
            dockOf(menu).Children.Add(views[menu].Panel);
        }
        views[PropertyMenus.Physics].Panel.Children.Add(SliderMenu);
    }

    /// <summary>The key of the property that has the slider, or "".</summary>
    public string SelectSwitch => ButtonSwitch?.Property.Key ?? "";

    private Slider SLIDER => sliderPanel.Slider;

    private SceneObject SliderMenu => sliderPanel.Card;

    private static (int, SkarlSpline?) CurrentSelection => (Draw_my.object_sel.Count, Draw_my.object_sel is [.., var last] ? last : null);

    /// <summary>Steps the slider.</summary>
    public void SetSlider(int n) => SLIDER.Value += n;

    /// <summary>Stores the slider's position in the chosen property, and shows what the objects then hold.</summary>
    public void ValueChangeCheckCamera()
    {
        if (load)
            return;
        ButtonSwitch?.Property.Write(Controller, ButtonSwitch.Menu.Subjects, (int)SLIDER.Value);
        LoadShownMenus();
    }

    /// <summary>Greys an image out while the slider stands at 0.</summary>
    public void ColorButton(SceneObject go) => go.Require<Image>().Color = SLIDER.Value != 0 ? Color.White : Color.Grey(0.5f);

    /// <inheritdoc cref="DrawOrder.SortSiblings"/>
    public void OrderReset() => DrawOrder.SortSiblings(Controller);

    /// <inheritdoc cref="DrawOrder.Renumber"/>
    public void OrderUpdate() => DrawOrder.Renumber(Controller);

    /// <summary>Gives the slider to the property whose button was pressed.</summary>
    internal void SetSwitch(PropertyRow pressed)
    {
        Controller.layer_hide();
        Send(nameof(ILevelSettings.hide_setting));
        if (pressed.Menu == PropertyMenus.Draw)
            Controller.add_point_close();

        Highlight(pressed);
        views[pressed.Menu].Panel.Children.Add(SliderMenu);
        LoadShownMenus();
    }

    protected override void OnLateFrame()
    {
        if (shownSelection != CurrentSelection)
            LoadShownMenus();
    }

    /// <summary>A position's button writes even when the slider stands there already, since other selected objects may differ.</summary>
    private void Pick(int position)
    {
        SLIDER.SetQuietly(position);
        ValueChangeCheckCamera();
    }

    private void Highlight(PropertyRow? row)
    {
        ButtonSwitch?.Button.Chosen = false;
        ButtonSwitch = row;
        ButtonSwitch?.Button.Chosen = true;
        GB.ButtonSwitchSav = row?.Button.Owner;
        SliderMenu.Active = row is not null;
    }
}
