using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Core;
using Pellow.Game.Editor.Messages;
using Pellow.Game.Editor.Panels.Properties;

namespace Pellow.Game.Editor.Panels.Library;

/// <summary>The library of things to create: drawing tools, switches, built-in objects and the player's own, and the bar of recent ones.</summary>
public sealed partial class AddObjects : EditorPanel, ILibraryMenu
{
    private const float InsertDelay = 0.2f;
    private const int WideBarLimit = 13;

    private readonly RecentBar bar;

    /// <summary>The tools and the built-in objects are listed, which is put off until the library is first opened.</summary>
    private bool stocked;

    /// <summary>The Setting menu was opened by its button.</summary>
    private bool left_menu_open;

    /// <summary>The bar of recent items.</summary>
    public SceneObject Bar => bar.add_last_select;

    public void ShowMenuObjects(bool show)
    {
        AddObjectsFon.Active = GB.open_menu = show;
        if (!show)
            return;
        Shelf[] shelves = stocked ? [obj_my] : [obj_draw, obj_switch, obj_standart, obj_my];
        stocked = true;
        Run(ShowPictures([.. shelves.SelectMany(shelf => shelf.Stock(Choose))]));
        bar.DropDeleted();
        insertButton.Interactive = ChosenObject is { WasDeleted: false };
        insertButton.Caption.Text = insertButton.Interactive ? $"Insert {ChosenObject?.Caption}" : "Insert";
    }

    /// <summary>Inserts the object chosen last in the middle of the view: the pointer is on this button.</summary>
    public void GoObject()
    {
        if (ChosenObject is not null)
            CallLater(Controller.InsertInMiddle, InsertDelay);
    }

    /// <summary>Opens or closes the Setting menu.</summary>
    public void left_menu()
    {
        var opens = !left_menu_open;
        Controller.cancel_rot_scale();
        Controller.CancelSelect();
        ShowLeftMenuState(opens);
        if (opens)
            Send(nameof(SliderTrigger.show_setting_menu));
    }

    public void left_menu_close() => ShowLeftMenuState(false);

    /// <summary>Lets the bar grow longer, for a desktop's screen. Its buttons narrow where the window is too narrow for all of them.</summary>
    public void pc_button() => bar.max_btn = WideBarLimit;

    /// <summary>Lays the interface out now instead of at the end of the frame.</summary>
    public static void CanvUpdate() => Interface.LayOut();

    protected override void OnCreate() => bar.Restore();

    protected override void OnLateFrame()
    {
        if (Bar.Parent?.Get<Element>() is { } dock)
            bar.FitTo(dock.Size.X);
    }

    private static LibraryItem? ChosenObject =>
        GB.objname is { Length: > 0 } name ? new(GB.objname_standart ? LibraryItem.BuiltIn : LibraryItem.Own, name) : null;

    /// <summary>One thumbnail a frame, so that a large library opens without a hitch.</summary>
    private static IEnumerable<Wait> ShowPictures(List<LibraryButton> buttons)
    {
        foreach (var button in buttons.Where(button => button.Exists()))
        {
            button.ShowPicture();
            if (button.Item.Tool is null)
                yield return Wait.NextFrame;
        }
    }

    /// <summary>A tool leaves the chosen object as it is, so that it can still be inserted.</summary>
    private static void HandOver(LibraryItem item)
    {
        if (item.Tool is null)
            (GB.objname, GB.objname_standart) = (item.Name, item.Kind == LibraryItem.BuiltIn);
    }

    private void Choose(LibraryButton pressed)
    {
        HandOver(pressed.Item);
        if (delete_mode)
            Controller.DeleteObject();
        else
            Controller.sel_drawT(bar.Add(pressed.Item).Button);
    }

    private void ChooseRecent(LibraryButton pressed)
    {
        HandOver(pressed.Item);
        Controller.sel_drawF(pressed.Button);
    }

    private void ShowLeftMenuState(bool open)
    {
        left_menu_open = open;
        Controller.b.GetValueOrDefault("Button_left_menu")?.Chosen = open;
    }
}
