using Pellow.Engine.Rendering;
using Pellow.Engine.Rendering.Text;
using Pellow.Engine.Ui;

namespace Pellow.Game.Theme;

// Text and pictures.
public sealed partial class Widgets
{
    /// <summary>An icon by its file name in assets/art/icons, or any sprite by its whole resource path.</summary>
    public static Sprite IconSprite(string name) =>
        Sprites.Find(name.Contains('/') ? name : $"Sprites/icons/{name}") ?? throw new ArgumentException($"There is no icon \"{name}\".");

    /// <summary>The name of a screen.</summary>
    public Label Title(string text) => Label(text).Named(nameof(Title)).Font(metrics.Title, FontWeight.Bold);

    /// <summary>The name of a section, a card or a dialog.</summary>
    public Label Heading(string text) => Label(text).Named(nameof(Heading)).Font(metrics.Heading, FontWeight.SemiBold);

    /// <summary>One line, cut with an ellipsis when it has too little room.</summary>
    public Label Label(string text = "") => new Label { Text = text, FontSize = metrics.Text, Color = palette.Text }.AsElement("Text");

    /// <summary>Text that wraps.</summary>
    public Label Paragraph(string text = "") => Label(text).Font(metrics.Text, FontWeight.Regular).Wrapping();

    /// <summary>Small, quiet text.</summary>
    public Label Note(string text = "") => Label(text).Font(metrics.SmallText).Tinted(palette.MutedText);

    /// <summary>
    /// A key or a gamepad button as it is marked on the thing itself, dark on a light cap: every place that names a key shows it so.
    /// Its label is the child "KeyName".
    /// </summary>
    public Image KeyCap(string caption, float height = 28) =>
        Box(palette == Palette.Dark ? Color.White : palette.Well, height / 4).Named(nameof(KeyCap)).Tall(height).AtLeast(width: height)
            .Padded(height / 4, 0)
            .Holding(Number(caption).Named("KeyName").Font(height * 15 / 28, FontWeight.SemiBold).Tinted(Palette.OnAccent).Centered());

    /// <summary>A number that changes: its digits are equally wide.</summary>
    public Label Number(string text = "") => Label(text).Font(metrics.Text, FontWeight.SemiBold).Configure(label => label.EvenDigits = true);

    /// <summary>White, outlined text that is legible straight on the level.</summary>
    public Label Banner(string text, float size) => Label(text).Font(size, FontWeight.Bold).Tinted(Color.White).Centered().Configure(label =>
    {
        label.OutlineColor = Palette.Dark.Panel.WithAlpha(1);
        label.ShadowColor = Color.Black.WithAlpha(0.3f);
    });

    /// <summary>A white icon in the style's tint. See <see cref="IconSprite"/>.</summary>
    public Image Icon(string name, float? size = null) =>
        new Image { Sprite = IconSprite(name), Color = palette.Icon }.AsElement(nameof(Icon)).Sized(size ?? metrics.Icon);

    /// <summary>A sprite in its own colours, whole, in a box of this size.</summary>
    public Image Art(string path, float width, float height) => new Image { Sprite = IconSprite(path) }.AsElement(nameof(Art)).Sized(width, height);

    /// <summary>A rounded picture that fills its box; an empty well until it gets a texture or a sprite.</summary>
    public Image Thumbnail(string name) =>
        new Image { Fit = ImageFit.Cover, Corner = metrics.Corner * 0.75f, EmptyColor = palette.Well }.AsElement(name);

    /// <summary>Turns while something is awaited.</summary>
    public Image Spinner(float size = 36) => Icon("spinner", size).Named(nameof(Spinner)).Tinted(Palette.Accent).With(new Spin());
}
