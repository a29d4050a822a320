using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Core;
using Pellow.Game.Theme;

namespace Pellow.Game.Editor.Panels.Library;

/// <summary>The items chosen last, oldest first. <see cref="GB.ButtonObjectSav"/> remembers them from one visit to the next.</summary>
internal sealed class RecentBar(Widgets ui, Action<LibraryButton> onPressed)
{
    private static readonly Vector2 ButtonSize = new(68, 48);

    private const float Padding = 4;

    private readonly List<LibraryButton> buttons = [];

    /// <summary>The bar holds one more than this.</summary>
    public int max_btn { get; set; } = 5;

    /// <summary>The bar's panel.</summary>
    public SceneObject add_last_select { get; } = ui.Panel("add_last_select").Sideways().Padded(Padding).Spaced(Padding).Owner;

    /// <summary>Fills the bar as it was left, or with the drawing tools.</summary>
    public void Restore()
    {
        var remembered = GB.ButtonObjectTip.Zip(GB.ButtonObjectSav, (kind, name) => new LibraryItem(kind, name)).ToList();
        foreach (var item in remembered.Count > 0 ? remembered : LibraryItem.All(LibraryItem.DrawingTool))
            Add(item);
        DropDeleted();
    }

    /// <summary>Puts an item at the end. It leaves its earlier place, or else the oldest makes room.</summary>
    public LibraryButton Add(LibraryItem item)
    {
        if ((buttons.Find(button => button.Item == item) ?? (buttons.Count > max_btn ? buttons[0] : null)) is { } leaving)
            del_object(leaving);
        var added = LibraryButton.For(item, add_last_select, onPressed).Sized(ButtonSize.X, ButtonSize.Y).Entering(fromY: 12);
        added.ShowPicture();
        buttons.Add(added);
        Remember();
        return added;
    }

    /// <summary>Narrows the buttons as far as the bar needs to stay within so many canvas units.</summary>
    public void FitTo(float room)
    {
        var width = MathF.Min(ButtonSize.X, (room - Padding * (buttons.Count + 1)) / Math.Max(1, buttons.Count));
        foreach (var button in buttons.Where(button => button.Button.Element.Width != width))
            button.Wide(width);
    }

    public void DropDeleted()
    {
        buttons.FindAll(button => button.Item.WasDeleted).ForEach(del_object);
        Remember();
    }

    private void del_object(LibraryButton destrObject)
    {
        buttons.Remove(destrObject);
        destrObject.Owner.DestroyNow();
    }

    private void Remember()
    {
        GB.ButtonObjectSav.Clear();
        GB.ButtonObjectSav.AddRange(buttons.Select(button => button.Item.Name));
        GB.ButtonObjectTip.Clear();
        GB.ButtonObjectTip.AddRange(buttons.Select(button => button.Item.Kind));
    }
}
