/*
 * Builds the library panel and decides which of its four shelves are visible. The shelves sit
 * together in one scroll view, and a tab only shows or hides them; they are filled elsewhere, when
 * the panel opens. The tab handlers go through ShowTab, which also ends delete mode. The delete
 * button relies on that: it switches to the player's own shelf first and sets the mode afterwards.
 */
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Theme;

namespace Pellow.Game.Editor.Panels.Library;

// The panel and its tabs.
public sealed partial class AddObjects
{
    private const float PanelWidth = 324;
    /// <summary>
    /// The list gives up 60 units of height while the advice is unfolded, to make room for it.
    /// </summary>
    private const float ListHeight = 420, ListHeightUnderAdvice = 360;
    private const string HowToSave = "To add your own, select some objects, right-click and choose \"save to library\".";

    private readonly Shelf obj_draw, obj_switch, obj_standart, obj_my;
    private readonly TabBar tabs;
    private readonly ScrollView list;
    private readonly Button insertButton, deleteButton;
    private readonly Label deleteAdvice;

    /// <summary>The advice that unfolds under the title.</summary>
    private readonly SceneObject down_menu_obj;

    public AddObjects(Widgets ui)
    {
        // The bar and the shelves have to exist before the panel, whose layout takes the shelves'
        // views. The remaining control fields are assigned inside that layout expression.
        bar = new RecentBar(ui, ChooseRecent);
        obj_draw = new(ui, nameof(obj_draw), LibraryItem.DrawingTool, "Drawing");
        obj_switch = new(ui, nameof(obj_switch), LibraryItem.SwitchTool, "Switches");
        obj_standart = new(ui, nameof(obj_standart), LibraryItem.BuiltIn, "Ready-made objects", "None are installed.");
        obj_my = new(ui, nameof(obj_my), LibraryItem.Own, "Your objects", $"None yet. {HowToSave}");

        AddObjectsFon = ui.SidePanel("AddObjectsFon",
            ui.Header("Library", ui.HeaderButton("down_menu", "info", "How the library works", down_menu), ui.CloseButton(CloseSidePanels)),
            ui.Explanation($"Choose an item, then click in the level to place it. {HowToSave}").Hidden().Own(out down_menu_obj),
            tabs = ui.Tabs("LibraryTabs", null,
                ui.QuietButton("menu_all", "All", menu_all),
                ui.QuietButton("menu_standart", "Built-in", menu_standart),
                ui.QuietButton("menu_my", "Mine", menu_my)),
            list = ui.Scroll("Shelves", obj_draw.View, obj_switch.View, obj_standart.View, obj_my.View).Tall(ListHeight),
            ui.Row(
                insertButton = ui.Button("GoObject", "Insert", GoObject, "plus").Tip("Put it in the middle of the view").Growing(),
                deleteAdvice = ui.Label("Click an object to delete it").Tinted(Palette.Danger).Growing().Hidden(),
                deleteButton = ui.IconButton("menu_delete", "delete", "Delete objects of your own", menu_delete))
        ).Wide(PanelWidth).Spaced(ui.Metrics.Gap).Owner;
    }

    /// <summary>The panel.</summary>
    public SceneObject AddObjectsFon { get; }

    /// <summary>A press on one of the player's objects asks whether to delete it.</summary>
    private bool delete_mode
    {
        get;
        set
        {
            // The mode, the button's highlight and the advice change together, and Insert does the
            // opposite, so the advice takes the place of Insert in the row.
            field = deleteButton.Chosen = deleteAdvice.Owner.Active = value;
            insertButton.Owner.Active = !value;
        }
    }

    /// <summary>
    /// The index has to match the order of the buttons given to the tab bar: 0 all, 1 built-in, 2
    /// the player's own.
    /// </summary>
    public void menu_all() => ShowTab(0, obj_draw, obj_switch, obj_standart, obj_my);

    public void menu_standart() => ShowTab(1, obj_standart);

    public void menu_my() => ShowTab(2, obj_my);

    /// <summary>Switches deleting on or off. Only the player's own objects are shown meanwhile, since nothing else can be deleted.</summary>
    public void menu_delete()
    {
        // Read before the tab changes, because showing a tab clears the mode. Read afterwards, it
        // would be false each time and a second press could not switch deleting off.
        var deletes = !delete_mode;
        menu_my();
        delete_mode = deletes;
    }

    public void down_menu()
    {
        down_menu_obj.Active = !down_menu_obj.Active;
        list.Tall(down_menu_obj.Active ? ListHeightUnderAdvice : ListHeight);
    }

    private void ShowTab(int index, params Shelf[] shown)
    {
        // Leaving the mode here keeps a press on another tab's item from being taken as a request
        // to delete.
        delete_mode = false;
        tabs.Index = index;
        // Back to the top, since the offset belonged to a list of another length.
        list.Position = 0;
        foreach (var shelf in new[] { obj_draw, obj_switch, obj_standart, obj_my })
            shelf.View.Owner.Active = shown.Contains(shelf);
    }
}
