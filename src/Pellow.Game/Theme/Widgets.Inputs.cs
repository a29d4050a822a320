using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;

namespace Pellow.Game.Theme;

// Controls that hold a value. The starting value raises no change.
public sealed partial class Widgets
{
    private const float MostRowsInOpenList = 6.5f;

    private static readonly Shadow KnobShadow = new(Color.Black.WithAlpha(0.4f), 2.5f, 1);

    /// <summary>For a control without a face, whose highlight reaches a little beyond it.</summary>
    private ControlStyle RowStyle => field ??= Style with { Hover = palette.Hover.WithAlpha(0.05f), Pressed = palette.Hover, Reach = new(6, 0) };

    /// <summary>A row with a text at the left and a switch at the right; all of it can be clicked.</summary>
    public Toggle Switch(string name, string text, bool on = false, Action<bool>? onChanged = null, string? icon = null)
    {
        const float Inset = 3;
        var height = metrics.Icon + 2;
        var width = MathF.Round(height * 1.75f);
        var knob = Knob(height - 2 * Inset).At(Anchor.Left, Inset)
            .With(new ChosenLook { Off = Color.White, On = Color.White, Travel = new(width - height, 0) });
        var track = Box(palette.Track, Image.Round).Sized(width, height).With(new ChosenLook { Off = palette.Track, On = Palette.Accent });

        var toggle = ToggleRow(name, on, onChanged);
        if (icon is not null)
            toggle.Holding(Icon(icon));
        return toggle.Holding(Label(text).Growing(), track.Holding(knob));
    }

    /// <summary>A box to tick, with its text at the right.</summary>
    public Toggle Checkbox(string name, string text, bool on = false, Action<bool>? onChanged = null) => ToggleRow(name, on, onChanged).Holding(
        Box(palette.Track, metrics.Corner / 2).Sized(metrics.Icon).With(new ChosenLook { Off = palette.Track, On = Palette.Accent }).Holding(
            Icon("check", metrics.Icon - 6).Tinted(default).With(new ChosenLook { On = Palette.OnAccent })),
        Label(text).Wrapping().Growing());

    /// <summary>A bare track with a handle. Its <c>Track</c> has an image that may take a gradient in place of the fill.</summary>
    public Slider Slider(string name, float min, float max, float value, Action<float>? onChanged = null, float step = 0)
    {
        var slider = NewSlider(name, min, max, value, onChanged, step);
        return slider.AtLeast(width: 100).Holding(Rail(slider));
    }

    /// <summary>A slider under its title (its <c>Caption</c>) and its value. With no format, game code writes the <c>Readout</c>.</summary>
    public Slider LabelledSlider(
        string name, string title, float min, float max, float value, Action<float>? onChanged = null, float step = 0, string? format = "0.##")
    {
        var slider = NewSlider(name, min, max, value, onChanged, step);
        (slider.Readout, slider.ReadoutFormat) = (Number().Named("Value").Tinted(palette.MutedText), format);
        return slider.Padded(0, 3).With(ColumnLayout(0)).Holding(Row(Label(title).Growing(), slider.Readout), Rail(slider));
    }

    /// <summary>A field of one line.</summary>
    public TextEntry Field(string name, string placeholder = "", Action<string>? onChanged = null)
    {
        var field = new TextEntry
        {
            Placeholder = placeholder,
            FontSize = metrics.Text,
            TextColor = palette.Text,
            PlaceholderColor = palette.MutedText.WithAlpha(0.75f),
            SelectionColor = Palette.Accent.WithAlpha(0.42f),
            Style = Style with { Hover = palette.Hover.WithAlpha(0.03f), Pressed = default, FocusRing = Palette.Accent },
        };
        field.Changed += onChanged;
        return Surface(name, palette.Field, metrics.Corner).Owner.Add(field).Tall(metrics.Control).AtLeast(width: 120).Padded(metrics.Gap + 2, 0);
    }

    public TextEntry PasswordField(string name, string placeholder = "") => Field(name, placeholder).Configure(field => field.Masked = true);

    /// <summary>A field of several lines.</summary>
    public TextEntry TextArea(string name, float height, string placeholder = "", Action<string>? onChanged = null) =>
        Field(name, placeholder, onChanged).Tall(height).Padded(metrics.Gap + 2, metrics.Gap).Configure(field => field.Multiline = true);

    public Dropdown Dropdown(string name, IEnumerable<string> options, int value = 0, Action<int>? onChanged = null)
    {
        var rowHeight = metrics.Control - 6;
        var row = MenuItem("Option", "").Tall(rowHeight).Rounded(metrics.Corner - 3).Hidden();
        var list = Popup("List", Scroll("Options").Configure(view => view.Content.Spaced(0)).AtMost(height: rowHeight * MostRowsInOpenList))
            .Spanning(Anchor.BottomLeft, Anchor.BottomRight).Nudged(0, -6).Configure(popup => popup.Element.Pivot = Anchor.Top);

        var dropdown = Surface(name, palette.Control, metrics.Corner).Owner
            .Add(new Dropdown { Style = Style, List = list.Owner, RowTemplate = row.Owner })
            .Tall(metrics.Control).AtLeast(width: 140).Padded(metrics.Gap + 2, 0).With(RowLayout(metrics.Gap))
            .Holding(Label().Growing(), Icon("chevron-down", metrics.Icon - 6), list, row);
        dropdown.SetOptions(options);
        dropdown.SetQuietly(value);
        dropdown.Changed += onChanged;
        return dropdown;
    }

    /// <summary>A small column over everything else, hidden at first, that Escape or a press outside it closes.</summary>
    public Image Popup(string name, params IEnumerable<Component> children) =>
        Panel(name, children).Hidden().Tinted(palette.Popup).Rounded(metrics.Corner).Padded(6).Spaced(0)
            .With(new FocusScope { Dismissible = true }).With(new Entrance { Seconds = 0.12f, From = new(0, 6) })
            .Configure(popup => popup.Element.OnTop = true);

    /// <summary>A row of a form: a text at the left and a control at the right.</summary>
    public Element Setting(string text, Component control) => Row(Label(text).Growing(), control);

    private Toggle ToggleRow(string name, bool on, Action<bool>? onChanged)
    {
        var toggle = new Toggle { IsOn = on, Style = RowStyle }.AsElement(name);
        toggle.Changed += onChanged;
        return toggle.AtLeast(height: metrics.Control - 6).With(RowLayout(metrics.Gap));
    }

    private Slider NewSlider(string name, float min, float max, float value, Action<float>? onChanged, float step)
    {
        var slider = new Slider { Step = step, Style = RowStyle }.AsElement(name);
        slider.SetRange(min, max);
        slider.SetQuietly(value);
        slider.Changed += onChanged;
        return slider;
    }

    private Element Rail(Slider slider)
    {
        var knob = metrics.Icon - 4;
        slider.Fill = Box(Palette.Accent, Image.Round).Named("Fill").Filling().Element;
        slider.Handle = Knob(knob).Named("Handle").At(Anchor.Center).Element;
        slider.Track = Box(palette.Track, Image.Round).Named("Track").Tall(6).Holding(slider.Fill, slider.Handle).Element;
        return Group("Rail", slider.Track).Padded(knob / 2, 0).Tall(metrics.Icon + 4);
    }

    private Image Knob(float size) => Box(Color.White, Image.Round).Named("Knob").Sized(size).Configure(knob => knob.Shadow = KnobShadow);
}
