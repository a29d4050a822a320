using Pellow.Engine.Ui;
using Pellow.Game.Theme;

namespace Pellow.Game.Editor.Panels.Colors;

/// <summary>The three sliders that choose an opaque colour.</summary>
public sealed class HsvSliders
{
    /// <summary>The hue track never gets greyer or darker than this, so that it can always be read.</summary>
    private const float FaintestHues = 0.6f;

    public HsvSliders(Widgets ui, Action onChanged)
    {
        Hue = new(ui, "SliderH", "Hue", onChanged);
        Saturation = new(ui, "SliderS", "Saturation", onChanged);
        Value = new(ui, "SliderV", "Brightness", onChanged);
        View = ui.Column(Hue.View, Saturation.View, Value.View).Spaced(6);
    }

    public ColorSlider Hue { get; }

    public ColorSlider Saturation { get; }

    public ColorSlider Value { get; }

    public Element View { get; }

    public Color Color
    {
        get => Current.ToColor();
        set => (Hue.Value, Saturation.Value, Value.Value) = Hsv.Of(value);
    }

    private Hsv Current => new(Hue.Value, Saturation.Value, Value.Value);

    /// <summary>Brings the numbers and the tracks up to date.</summary>
    public void Show()
    {
        var now = Current;
        Hue.Show(h => new Hsv(h, MathF.Max(now.S, FaintestHues), MathF.Max(now.V, FaintestHues)).ToColor());
        Saturation.Show(s => (now with { S = s }).ToColor());
        Value.Show(v => (now with { V = v }).ToColor());
    }
}
