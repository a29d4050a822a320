/*
 * Derives the look and availability of the editor's action buttons from the current selection.
 * RefreshActions is the way in after a change: it updates the size label and the copy menu, then
 * the strip, delegating the two property buttons and the lock button to helpers. The copy menu has
 * two more ways in, a press on the level and its own button, and both go through OpenCopyMenu,
 * which refreshes it again before showing it. All of it reads object_sel and looks buttons up in b
 * by name, so b has to be filled first.
 */
using System.Globalization;
using Pellow.Engine.Ui;
using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Shapes;
using Pellow.Game.Editor.Messages;
using Pellow.Game.Editor.Panels.Properties;
using Pellow.Game.Theme;

namespace Pellow.Game.Editor;

// The strip and the copy menu: which actions the selection allows, and how their buttons read.
public sealed partial class Draw_my
{
    /// <summary>Sizes are shown in fortieths of a unit, as the grid's step is.</summary>
    private const float ShownPerUnit = 40;

    /// <summary>
    /// One switch rules turning out, but one locked object does not as long as another is unlocked.
    /// An empty selection gives false through the second test.
    /// </summary>
    private static bool CanRotate => !object_sel.Exists(IsSwitch) && object_sel.Exists(item => item.locked == 0);

    /// <summary>Lights and texts have sizes of their own, and switches grow only evenly.</summary>
    private static bool CanScale =>
        (object_sel.TrueForAll(IsSwitch) || object_sel.TrueForAll(item => Kinds.IsShape(item.Kind)))
        && object_sel.Exists(item => item.locked == 0);

    public void cancelMenuCopy() => MenuCopy.Active = b["Button_more"].Chosen = false;

    /// <summary>A right click or a still long press on the level: what it rests on is selected, unless it is already, and the menu opens.</summary>
    private void OpenCopyMenuOn(Vector2 pixel)
    {
        // A pick that is already selected leaves a multiple selection whole, so the menu acts on
        // all of it. When nothing is hit the selection also stays, and the menu still opens, which
        // keeps paste within reach.
        if (gesture is null && !EditPoint && !IsBusy && PickAt(pixel) is { } pick && !IsSelected(pick))
            select_object(pick);
        OpenCopyMenu(pixel);
    }

    private void OpenCopyMenu(Vector2 pixel)
    {
        // Checked here as well because the toolbar button comes this way without passing
        // OpenCopyMenuOn.
        if (gesture is not null || EditPoint || IsBusy)
            return;
        CloseMenus();
        // Whether paste is possible depends on the clipboard, not on the selection, so the buttons
        // are brought up to date at each opening.
        RefreshCopyMenu();
        MenuCopy.Active = true;
        MenuCopy.Require<Element>().MoveToScreen(pixel);
    }

    private void ToggleCopyMenu()
    {
        // Read before CancelSelect, so that the press is judged by the state the user saw,
        // whatever that call does to the menu.
        var wasOpen = MenuCopy.Active;
        CancelSelect();
        if (wasOpen)
            return;
        OpenCopyMenu(b["Button_more"].Element.ScreenArea.Max + new Vector2(12, 80) * Interface.Scale);
        // Copies the menu's real state instead of assuming true, since OpenCopyMenu may have
        // returned without opening.
        b["Button_more"].Chosen = MenuCopy.Active;
    }

    /// <summary>Fits the size label, the strip and the copy menu to the selection.</summary>
    internal void RefreshActions()
    {
        // These come before the early return because they must also be right for an empty
        // selection: the size label hides and paste may still be offered.
        ShowSize();
        RefreshCopyMenu();
        offersLink = tr_on;
        // The count is tested first, which protects the index. The player's bike as first object
        // hides the strip, even if more is selected.
        MenuObj.Active = object_sel.Count > 0 && !EditPoint && object_sel[0].Owner != PlayerBike;
        if (!MenuObj.Active)
            return;

        var objects = SelectedObjects;
        RefreshPropertyButtons(object_sel[0]);
        // Differing counts mean that the selection holds something besides level objects; three
        // selected with two level objects among them hides the button.
        b["Button_prop"].Owner.Active = objects.Count == object_sel.Count && !objects.Exists(item => Kinds.IsSpecial(item.Kind));
        b["Button_edit"].Owner.Active = object_sel is [var only] && CanEdit(only);
        Offer(b["Button_rotate"], CanRotate, "Turn the selection", "Switches and locked objects cannot be turned");
        Offer(b["Button_scale"], CanScale, "Stretch or mirror the selection", "Select only unlocked shapes, or only switches, to resize them");
        // One unlocked object is enough, because remove_obj leaves the locked ones out by itself.
        b["Button_erase"].Interactive = objects.Exists(item => item.locked == 0);
        b["Button_lock"].Interactive = objects.Count > 0;
        load_lock_object();
    }

    /// <summary>
    /// Only the first selected object decides what a mixed selection is offered, except in link
    /// mode (tr_on), where the main button becomes Link or Unlink and the second one hides.
    /// </summary>
    private void RefreshPropertyButtons(SkarlSpline first)
    {
        Button main = b["Button_physic"], second = b["Button_physic2"];
        main.Owner.Active = tr_on || MenuFor(first, second: false) is not null;
        // Hidden when both buttons would lead to the same menu, which includes neither having one.
        second.Owner.Active = !tr_on && MenuFor(first, second: true) != MenuFor(first, second: false);
        if (tr_on)
            ShowLinkButton();
        else if (IsSwitch(first))
            Dress(main, "Sprites/editor/Button_3D", "Trigger", "Who sets the switch off, and when");
        else if (first.Kind == Kinds.Light)
            Dress(main, "light", "Light", "Kind, size and brightness");
        else if (first.Kind == Kinds.Text)
            Dress(main, "text-size", "Text", "Size, alignment and subtitles");
        else if (IsLevelObject(first))
            Dress(main, "Sprites/editor/physic_old", "Physics", "Mass, friction, bounce and collision");
        else
            Dress(main, "rider", "Rider", "Who rides, and in which pose they start");

        if (IsSwitch(first))
            Dress(second, "options", "Action", "What the switch does");
        else
            Dress(second, "Sprites/editor/bt_object", "Object", "Smoothness, shadow, hiding and danger");
    }

    private void ShowLinkButton()
    {
        // First throws when nothing matches, so link mode must not be on without a switch in the
        // selection. The answer is kept in offersUnlink and also picks the caption.
        offersUnlink = SwitchLinks.IsLinkedToCandidates(object_sel.First(IsSwitch), object_sel);
        Dress(b["Button_physic"], "link", offersUnlink ? "Unlink" : "Link", "The first linked object sets the switch off; the second is acted on");
        Send(nameof(IPropertyMenu.show_trigger_joint), b["Button_physic"]);
    }

    /// <summary>The lock button shows the state of the object picked last.</summary>
    private void load_lock_object()
    {
        // With no level object selected the pattern fails on null and the button reads "Lock". The
        // icon shows the present state, while the caption names what a press will do.
        var locked = object_sel.FindLast(IsLevelObject) is { locked: not 0 };
        Dress(b["Button_lock"], locked ? "Sprites/editor/lock_close" : "Sprites/editor/lock_open", locked ? "Unlock" : "Lock");
    }

    private void RefreshCopyMenu()
    {
        var objects = SelectedObjects;
        var joinable = objects.FindAll(item => !IsSwitch(item));
        // TrueForAll is true for an empty list, hence the counts. Both flags follow the tests in
        // GroupObjects and ParentObjects, so the captions match what a press does: a single
        // grouped object can be ungrouped, a single ungrouped one offers nothing.
        var grouped = objects.Count > 0 && objects.TrueForAll(item => item.group != 0);
        var joined = joinable.Count > 0 && joinable.TrueForAll(item => item.pr != 0);
        b["Button_copy"].Interactive = objects.Exists(item => item.locked == 0);
        b["Button_paste"].Interactive = Clipboard.Content is not null;
        b["Button_new_object"].Interactive = objects.Count > 0;
        b["Button_group"].Interactive = objects.Count > 1 || grouped;
        b["Button_join"].Interactive = joinable.Count > 1 || joined;
        Dress(b["Button_group"], grouped ? "ungroup" : "group", grouped ? "ungroup" : "group");
        Dress(b["Button_join"], joined ? "unjoin" : "join", joined ? "unjoin" : "join");
    }

    private static void Offer(Button button, bool allowed, string tip, string whyNot) => button.Tip(allowed ? tip : whyNot).Interactive = allowed;

    /// <summary>
    /// Without a tip the button keeps the one it has, as the lock, group and join buttons do.
    /// </summary>
    private static void Dress(Button button, string icon, string caption, string? tip = null)
    {
        button.Icon.Sprite = Widgets.IconSprite(icon);
        button.Caption.Text = caption;
        if (tip is not null)
            button.Tip(tip);
    }

    private void ShowSize()
    {
        var size = ShapeBounds.Of(object_sel).Size * ShownPerUnit;
        wh_size_tool.Owner.Parent!.Active = object_sel.Count > 0;
        // The invariant culture keeps a decimal point in every language. A width of 2.5 units
        // reads 100, and one of 1.01 units reads 40.4.
        wh_size_tool.Text = string.Create(CultureInfo.InvariantCulture, $"W: {size.X:0.#}\nH : {size.Y:0.#}");
    }
}
