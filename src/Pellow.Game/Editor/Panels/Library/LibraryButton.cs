using Pellow.Engine.Rendering;
using Pellow.Engine.Rendering.Text;
using Pellow.Engine.Scenes;
using Pellow.Engine.Storage;
using Pellow.Engine.Ui;
using Pellow.Game.Core.Levels;
using Pellow.Game.Theme;

namespace Pellow.Game.Editor.Panels.Library;

/// <summary>A button of the library or of its bar: the picture of an item over its caption.</summary>
public sealed class LibraryButton(Button button, Image picture) : Component
{
    public const string Template = "Sprites/AddObjects";

    private const float CaptionSize = 11.5f;

    /// <summary>A caption of more letters is cut short instead of shrunk; an object's tooltip has all of it.</summary>
    private const int LongestWholeCaption = 12;

    public Button Button => button;

    public LibraryItem Item { get; private set; } = null!;

    /// <summary>The template.</summary>
    public static SceneObject Create()
    {
        var ui = Widgets.Light;
        var button = ui.Button("Item", "").Tall(null).Padded(new Edges(3, 5, 3, 3)).Spaced(1).Across(Align.Stretch);
        button.Owner.Require<LineLayout>().Direction = Axis.Vertical;
        button.Caption.Font(CaptionSize, FontWeight.Medium).Centered();
        var picture = ui.Icon("object").Wide(null).Tall(null).Growing();
        button.Holding(picture);
        picture.Owner.SiblingIndex = 0;
        return button.With(new LibraryButton(button, picture)).Owner;
    }

    public static LibraryButton For(LibraryItem item, SceneObject parent, Action<LibraryButton> onClick)
    {
        var made = Templates.Create(Template, parent).Require<LibraryButton>();
        made.Item = item;
        made.Owner.Name = item.Kind;
        made.Button.Caption.Text = item.Caption;
        var isLong = item.Caption.Length > LongestWholeCaption;
        made.Button.Caption.Overflow = isLong ? TextOverflow.Ellipsis : TextOverflow.Shrink;
        made.Button.Tip(item.Tool?.Purpose ?? $"{item.Caption}: choose it, then click in the level to place it").Clicked += () => onClick(made);
        return made;
    }

    /// <summary>Shows the tool's icon or the object's thumbnail. An object that has none keeps the general icon.</summary>
    public void ShowPicture()
    {
        if (Item.Tool is { } tool)
            picture.Sprite = Widgets.IconSprite(tool.Icon);
        else if (ReadThumbnail() is { } thumbnail)
            (picture.Sprite, picture.Color) = (thumbnail, Color.White);
    }

    private Sprite? ReadThumbnail()
    {
        byte[]? file = null;
        if (Item.Kind == LibraryItem.BuiltIn)
            file = Assets.ReadBytes(GameFiles.ObjectResource(Item.Name), ".png");
        else if (GameFiles.ObjectThumbnailPath(Item.Name) is var path && File.Exists(path))
            SafeFile.Attempt("read an object's picture", () => file = File.ReadAllBytes(path));
        return LevelPictures.From(file);
    }
}
