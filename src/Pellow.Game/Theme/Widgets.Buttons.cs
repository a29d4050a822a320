using Pellow.Engine.Audio;
using Pellow.Engine.Rendering.Text;
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Core;

namespace Pellow.Game.Theme;

// Setting a button's Chosen turns it amber: that is how the current tool or choice is shown.
public sealed partial class Widgets
{
    private const float PressedScale = 0.965f;
    private const float ClickVolume = 0.6f;

    private ControlStyle Style => field ??= new(palette.Hover, palette.Pressed, palette.Focus) { Corner = metrics.Corner };

    private ControlStyle ButtonStyle => field ??= Style with { PressedScale = PressedScale };

    private ControlStyle ColoredButtonStyle => field ??= ButtonStyle with { Hover = Color.White.WithAlpha(0.22f) };

    /// <summary>The sound of a control being used, unless sounds are off.</summary>
    public static void PlayClick()
    {
        if (GB.sound_off == 0)
            Listener.PlayOnce(Sounds.Click, ClickVolume);
    }

    /// <summary>An ordinary button.</summary>
    public Button Button(string name, string text, Action? onClick = null, string? icon = null) =>
        Captioned(Pressable(name, palette.Control, onClick), text, icon, palette.Text, palette.Icon);

    /// <summary>The one button of a screen that most players want.</summary>
    public Button PrimaryButton(string name, string text, Action? onClick = null, string? icon = null) =>
        Captioned(Colored(Pressable(name, Palette.Accent, onClick)), text, icon, Palette.OnAccent, Palette.OnAccent);

    /// <summary>A button that destroys something.</summary>
    public Button DangerButton(string name, string text, Action? onClick = null, string? icon = null) =>
        Captioned(Colored(Pressable(name, Palette.Danger, onClick)), text, icon, Color.White, Color.White);

    /// <summary>A button without a face until it is pointed at: a link, a tab.</summary>
    public Button QuietButton(string name, string text, Action? onClick = null, string? icon = null) =>
        Captioned(Faceless(name, onClick), text, icon, palette.MutedText, palette.MutedText);

    /// <summary>A faceless button with its icon and text at the left: an entry of a menu or a list.</summary>
    public Button MenuItem(string name, string text, Action? onClick = null, string? icon = null) =>
        Captioned(Faceless(name, onClick), text, icon, palette.Text, palette.Icon).Along(Align.Start).Padded(metrics.Gap, 0)
            .Configure(item => (item.Style, item.Caption.Weight) = (Style, FontWeight.Medium));

    /// <summary>A square button that shows an icon and says its tip when pointed at. The icon follows the button's size.</summary>
    public Button IconButton(string name, string icon, string tip, Action? onClick = null) =>
        Iconed(Pressable(name, palette.Control, onClick), icon, tip);

    /// <summary>An icon button without a face, for toolbars and the corners of panels.</summary>
    public Button QuietIconButton(string name, string icon, string tip, Action? onClick = null) => Iconed(Faceless(name, onClick), icon, tip);

    /// <summary>A round icon button that stands straight on the level.</summary>
    public Button RoundButton(string name, string icon, string tip, Action? onClick = null) =>
        Iconed(Pressable(name, palette.Floating, onClick), icon, tip).Rounded(Image.Round);

    /// <summary>A large on-screen control that reports being held and let go. It makes no sound and takes no focus.</summary>
    public Button HoldButton(string name, string icon, Action<bool> onHeld, string tip = "") => RoundButton(name, icon, tip).Sized(96).Configure(button =>
    {
        (button.Silent, button.Focusable) = (true, false);
        button.Style = ButtonStyle with { Pressed = Palette.Accent.WithAlpha(0.55f), PressedScale = 0.93f };
        button.Pressed += () => onHeld(true);
        button.Released += () => onHeld(false);
    });

    /// <summary>A card that is a button as a whole: a padded column of anything. When chosen it gets an amber frame.</summary>
    public Button CardButton(string name, Action? onClick, params IEnumerable<Component> children)
    {
        var frame = new Image { Color = default, Corner = metrics.Corner, BorderWidth = 2.5f }.AsElement("ChosenFrame").Filling()
            .With(new ChosenLook { On = Palette.Accent, ColorsBorder = true });
        var button = Surface(name, palette.Card, metrics.Corner).Owner.Add(new Button { Style = Style with { PressedScale = 0.985f } });
        button.Clicked += onClick;
        return button.Padded(metrics.Gap).With(ColumnLayout(metrics.Gap * 2 / 3)).Holding(children).Holding(frame);
    }

    /// <summary>Equal tabs named by their texts.</summary>
    public TabBar Tabs(string name, Action<int>? onPicked, params IEnumerable<string> texts) =>
        Tabs(name, onPicked, texts.Select(text => QuietButton(text, text)));

    /// <summary>Equal tabs made of quiet buttons, with icons or names of their own. The first is current.</summary>
    public TabBar Tabs(string name, Action<int>? onPicked, params IEnumerable<Button> tabs) => Stage.Assemble(() =>
    {
        const float Inset = 4;
        var bar = new TabBar();
        bar.Tabs.AddRange(tabs.Select(tab => tab.Wide(null).Tall(metrics.Control - 2 * Inset).Rounded(metrics.Corner - Inset / 2).Growing()));
        bar.Picked += onPicked;
        Box(palette.Well, metrics.Corner).Named(name).Padded(Inset).With(RowLayout(Inset)).Holding(bar.Tabs).With(bar);
        return bar;
    });

    private Button Pressable(string name, Color face, Action? onClick)
    {
        var button = Surface(name, face, metrics.Corner).Owner.Add(new Button { Style = ButtonStyle });
        button.Clicked += onClick;
        return button.With(new ChosenLook { Off = face, On = Palette.Accent });
    }

    private Button Faceless(string name, Action? onClick) => Pressable(name, default, onClick).Configure(button => button.Face.BorderWidth = 0);

    private Button Colored(Button button)
    {
        (button.Style, button.Face.BorderWidth) = (ColoredButtonStyle, 0);
        return button;
    }

    private Button Captioned(Button button, string text, string? icon, Color ink, Color iconInk)
    {
        if (icon is not null)
            button.Holding(Inked(Icon(icon, metrics.Icon - 2), iconInk));
        return button.Holding(Inked(Label(text).Font(metrics.Text, FontWeight.SemiBold), ink))
            .Tall(metrics.Control).Padded(metrics.Gap * 1.5f, 0).With(RowLayout(metrics.Gap * 0.75f, Align.Center));
    }

    private Button Iconed(Button button, string icon, string tip)
    {
        var half = new Vector2(metrics.Icon / metrics.Control / 2);
        var picture = Inked(Icon(icon), palette.Icon).Wide(null).Tall(null).Spanning(Anchor.Center - half, Anchor.Center + half);
        return button.Sized(metrics.Control).Tip(tip).Holding(picture);
    }

    /// <summary>Colours a graphic, and turns it dark while its button is amber.</summary>
    private static T Inked<T>(T graphic, Color ink) where T : Graphic =>
        graphic.Tinted(ink).With(new ChosenLook { Off = ink, On = Palette.OnAccent });
}
