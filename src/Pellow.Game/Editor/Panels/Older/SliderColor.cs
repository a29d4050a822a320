using Pellow.Engine.Scenes;
using Pellow.Game.Editor.Panels.Colors;
using Pellow.Game.Theme;

namespace Pellow.Game.Editor.Panels.Older;

/// <summary>The older colour panel: red, green, blue and opacity, for the swatch and for only the object picked last.</summary>
public sealed class SliderColor : EditorPanel
{
    private const float FullChannel = 255;

    /// <summary>In the order of a colour's components.</summary>
    private readonly ColorSlider[] sliders;

    public SliderColor(Widgets ui)
    {
        sliders =
        [
            new(ui, "SliderR", "Red", Apply, FullChannel),
            new(ui, "SliderG", "Green", Apply, FullChannel),
            new(ui, "SliderB", "Blue", Apply, FullChannel),
            new(ui, "SliderA", "Opacity", Apply),
        ];
        SelectColor = ui.SidePanel("OlderColor", [ui.Header("Colour"), .. sliders.Select(slider => slider.View)]).Owner;
    }

    /// <summary>The panel.</summary>
    public SceneObject SelectColor { get; }

    private Color Chosen => new(sliders[0].Value, sliders[1].Value, sliders[2].Value, sliders[3].Value);

    /// <summary>It starts from the swatch, which follows the selection.</summary>
    public void show_color_rgb()
    {
        SelectColor.Active = true;
        LoadChangeColor();
    }

    public void hide_color() => SelectColor.Active = false;

    public void LoadChangeColor()
    {
        var swatch = Controller.ColorButton.Color.ToVector();
        foreach (var (channel, slider) in sliders.Index())
            Loading(() => slider.Value = swatch[channel]);
        ShowTracks();
    }

    private void Apply()
    {
        if (load)
            return;
        // Letters and link lines are coloured too: the level stores their colour in the fill, so they would change at the next load anyway.
        Draw_my.object_sel.LastOrDefault()?.SetColor(Chosen);
        Controller.ColorButton.Color = Chosen;
        ShowTracks();
    }

    private void ShowTracks()
    {
        var opaque = Chosen.WithAlpha(1).ToVector();
        foreach (var (channel, slider) in sliders.Index())
            slider.Show(value => Color.From(opaque.WithElement(channel, value)));
    }
}
