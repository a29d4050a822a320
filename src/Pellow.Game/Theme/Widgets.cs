using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;

namespace Pellow.Game.Theme;

/// <summary>
/// The game's widgets in one style. Each factory makes an interface object and returns its main component, which is both a child
/// for the next factory and the handle that game code keeps; <see cref="Fluent"/> sizes and places it. See docs/interface.md.
/// </summary>
public sealed partial class Widgets(Palette palette, Metrics metrics)
{
    /// <summary>Menus and the HUD.</summary>
    public static readonly Widgets Dark = new(Palette.Dark, Metrics.Roomy);

    /// <summary>The editor.</summary>
    public static readonly Widgets Light = new(Palette.Light, Metrics.Compact);

    public Palette Palette => palette;

    public Metrics Metrics => metrics;

    public Canvas Canvas(string name, int order, params IEnumerable<Component> children) =>
        new Canvas { Order = order }.AsElement(name).Holding(children);

    /// <summary>Children one over the other, each filling it unless placed otherwise.</summary>
    public Element Group(string name, params IEnumerable<Component> children) => new Element().AsElement(name).Holding(children);

    /// <summary>A whole-window group that is a menu for the keyboard and the gamepad, and fades in when shown.</summary>
    public Element Screen(string name, params IEnumerable<Component> children) => Group(name, children).Filling().Navigable().Entering();

    /// <summary>Children from left to right, centred on one line.</summary>
    public Element Row(params IEnumerable<Component> children) => Group(nameof(Row), children).With(RowLayout(metrics.Gap));

    /// <summary>Children from top to bottom, as wide as the column.</summary>
    public Element Column(params IEnumerable<Component> children) => Group(nameof(Column), children).With(ColumnLayout(metrics.Gap));

    /// <summary>Children in so many equal columns.</summary>
    public Element Grid(int columns, params IEnumerable<Component> children) => Grid(new Cells(0, columns, Spacing: metrics.Gap), children);

    public Element Grid(Cells cells, params IEnumerable<Component> children) => Group(nameof(Grid), children).With(new GridLayout { Cells = cells });

    /// <summary>Takes up the spare room of a row or a column.</summary>
    public Element Spacer() => Group(nameof(Spacer)).Growing();

    /// <summary>A fixed extra distance in a row or a column.</summary>
    public Element Gap(float length) => Group(nameof(Gap)).AtLeast(length, length);

    /// <summary>A hairline across a column.</summary>
    public Image Divider() => Box(palette.Edge).Named(nameof(Divider)).Tall(1);

    /// <summary>A hairline across a row.</summary>
    public Image VerticalDivider() => Box(palette.Edge).Named(nameof(Divider)).Sized(1, metrics.Icon);

    /// <summary>A plain coloured box.</summary>
    public Image Box(Color color, float corner = 0) => new Image { Color = color, Corner = corner }.AsElement(nameof(Box));

    /// <summary>A padded column on a raised surface that stops the pointer.</summary>
    public Image Panel(string name, params IEnumerable<Component> children) =>
        Surface(name, palette.Panel, metrics.PanelCorner).Configure(face => face.Shadow = palette.Shadow)
            .Blocking().Padded(metrics.Padding).With(ColumnLayout(metrics.Gap)).Holding(children);

    /// <summary>A padded column that groups things inside a panel.</summary>
    public Image Card(string name, params IEnumerable<Component> children) =>
        Surface(name, palette.Card, metrics.Corner).Padded(metrics.Gap).With(ColumnLayout(metrics.Gap * 2 / 3)).Holding(children);

    /// <summary>A pill-shaped row that stays legible over the level: a counter, a clock.</summary>
    public Image Chip(string name, params IEnumerable<Component> children) =>
        Surface(name, palette.Floating, Image.Round).Padded(metrics.Gap * 4 / 3, 0).Tall(metrics.Control - 6)
            .With(RowLayout(metrics.Gap * 2 / 3)).Holding(children);

    /// <summary>A modal panel in the middle of the dimmed window, hidden at first. The panel itself is the child "Frame".</summary>
    public Image Dialog(string name, float width, params IEnumerable<Component> children)
    {
        var frame = Panel("Frame", children).Tinted(palette.Dialog).Padded(Metrics.Roomy.Padding).Spaced(metrics.Gap * 4 / 3)
            .Wide(width).At(Anchor.Center).With(new Entrance { FromScale = 0.94f, From = new(0, -10) });
        return Box(Palette.Scrim).Named(name).Hidden().Filling().Blocking().Navigable().With(new Entrance { Seconds = 0.14f }).Holding(frame);
    }

    /// <summary>A column that scrolls when it is taller than the room it gets.</summary>
    public ScrollView Scroll(string name, params IEnumerable<Component> children) => Scrolling(name, Column(children));

    /// <summary>A scroll view around a new recycling list.</summary>
    public ScrollView List(string name, RecyclingList rows) => Scrolling(name, rows.AsElement("Content").Element);

    private ScrollView Scrolling(string name, Element content)
    {
        // The view reaches this far beyond its place, so that focus rings are not clipped and the content still lines up.
        const float Bleed = 4;
        const float BarLane = 12;

        var view = new ScrollView { Content = content.Named("Content").Padded(Bleed) }.AsElement(name);
        var bar = new Scrollbar { View = view, Color = palette.MutedText.WithAlpha(0.55f) }.AsElement("Scrollbar");
        view.Scrollbar = bar.Spanning(Anchor.TopRight, Anchor.BottomRight).Margined(new Edges(0, Bleed)).Wide(BarLane);
        view.BarLane = BarLane - Bleed / 2;
        return view.With(new ScrollLayout()).Clipped().Margined(-Bleed).Holding(content, bar.Hidden());
    }

    private Image Surface(string name, Color color, float corner) =>
        new Image { Color = color, Corner = corner, BorderWidth = 1, BorderColor = palette.Edge }.AsElement(name);

    private static LineLayout RowLayout(float spacing, Align along = Align.Start) =>
        new() { Direction = Axis.Horizontal, Spacing = spacing, Along = along, Across = Align.Center };

    private static LineLayout ColumnLayout(float spacing) => new() { Direction = Axis.Vertical, Spacing = spacing };
}
