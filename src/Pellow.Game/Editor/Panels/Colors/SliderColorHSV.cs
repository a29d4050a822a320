/*
 * Builds the colour panel and carries the colour both ways between its four sliders and the
 * controller's swatch. A moved slider calls ValueChangeColor, which writes the swatch, then the
 * selected objects, then repaints the panel. LoadChangeColor goes the other way, from swatch to
 * sliders, with the load flag raised so that nothing is written back. Both end in ShowColor, which
 * alone redraws numbers, tracks and preview.
 */
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Editor.Messages;
using Pellow.Game.Theme;

namespace Pellow.Game.Editor.Panels.Colors;

/// <summary>The colour panel. Every change goes at once into the selected objects and into the swatch that new objects take.</summary>
public sealed class SliderColorHSV : EditorPanel, IColorPanel
{
    private const int PreviewWidth = 204, PreviewHeight = 36;

    /// <summary>Grass, earth, rock, wood, danger and water.</summary>
    private static readonly int[] Presets = [0x5FB446, 0x7A5236, 0x6F7885, 0xE0A04B, 0xD93A3A, 0x3C9BE0];

    private readonly HsvSliders sliders;
    private readonly ColorSlider SliderA;

    /// <summary>The chosen colour, over chequers that show how transparent it is.</summary>
    private readonly Image SliderA_spr;

    public SliderColorHSV(Widgets ui)
    {
        sliders = new HsvSliders(ui, ValueChangeColor);
        SliderA = new ColorSlider(ui, "SliderA", "Opacity", ValueChangeColor);
        SliderA_spr = ui.Box(Color.White, ui.Metrics.Corner).Configure(box => (box.BorderWidth, box.BorderColor) = (1, ui.Palette.Edge));
        // Preset names count from 1, so the six entries become Button_preset_c1 to
        // Button_preset_c6. Reordering the array changes which name starts with which colour.
        SelectColor = ui.SidePanel("SelectColor",
            ui.Header("Colour", ui.CloseButton(CloseSidePanels)),
            ui.Explanation("For the selection and for new objects."),
            ui.Row(
                Chequers(ui).Holding(SliderA_spr).Tall(PreviewHeight).Growing(),
                ui.IconButton("Button_pipet", "pipette", "Pipette: take the colour of an object in the level")),
            ui.Card("Sliders", sliders.View, SliderA.View),
            ui.Grid(new Cells(PreviewHeight, Presets.Length, Spacing: 6), Presets.Select((rgb, index) => Preset(ui, index + 1, Color.Hex(rgb)))),
            ui.Explanation("Click a preset to use it. Hold one to store the present colour in it.")).Owner;
    }

    /// <summary>The panel.</summary>
    public SceneObject SelectColor { get; }

    /// <summary>The swatch.</summary>
    private Image ColorButton => Controller.ColorButton;

    public void show_color()
    {
        SelectColor.Active = true;
        // The swatch may have changed while the panel was hidden, so the sliders are read from it
        // at each opening.
        LoadChangeColor();
    }

    public void hide_color() => SelectColor.Active = false;

    public void LoadChangeColor()
    {
        // The sliders are set one after another. Without the flag, the first would send a mix of
        // new hue and old saturation, brightness and opacity to the swatch and the selection. The
        // handlers return early meanwhile, so the repaint has to follow separately.
        Loading(() => (sliders.Color, SliderA.Value) = (ColorButton.Color, ColorButton.Color.A));
        ShowColor();
    }

    public void ValueChangeColor()
    {
        if (load)
            return;
        ColorButton.Color = sliders.Color.WithAlpha(SliderA.Value);
        foreach (var item in Draw_my.object_sel)
            item.SetColor(ColorButton.Color);
        ShowColor();
    }

    /// <summary>
    /// Moves the hue alone, in hundredths of a turn: 5 adds 0.05, or 18 degrees. The slider's
    /// handler then applies the colour.
    /// </summary>
    public void SetSliderHSV(int n) => sliders.Hue.Add(n);

    public void SetSliderS(int n) => sliders.Saturation.Add(n);

    public void SetSliderV(int n) => sliders.Value.Add(n);

    public void SetSliderA(int n) => SliderA.Add(n);

    /// <summary>The step operations work before the panel was ever shown, too.</summary>
    protected override void OnFirstFrame() => LoadChangeColor();

    private static Image Chequers(Widgets ui)
    {
        // The generator hands over shares of the picture, while the chequers are measured in
        // pixels, hence the multiplication.
        var size = new Vector2(PreviewWidth, PreviewHeight);
        var texture = new Texture(Picture.Generate(PreviewWidth, PreviewHeight, share => ColorSlider.Chequer(share * size))) { Pixelated = true };
        return ui.Thumbnail("Preview").Rounded(ui.Metrics.Corner + 1).Configure(image => image.Texture = texture);
    }

    /// <summary>The controller binds it by its name, and keeps the preset in its face.</summary>
    private static Button Preset(Widgets ui, int number, Color color) =>
        ui.Button($"Button_preset_c{number}", "").Tall(null).Padded(0).Tinted(color);

    private void ShowColor()
    {
        var opaque = sliders.Color;
        sliders.Show();
        // Each position along this track serves as the alpha, so the track runs from bare chequers
        // to the full colour.
        SliderA.Show(opaque.WithAlpha);
        SliderA_spr.Color = opaque.WithAlpha(SliderA.Value);
    }
}
