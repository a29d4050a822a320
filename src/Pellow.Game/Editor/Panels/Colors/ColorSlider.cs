using System.Globalization;
using Pellow.Engine.Rendering;
using Pellow.Engine.Ui;
using Pellow.Game.Theme;

namespace Pellow.Game.Editor.Panels.Colors;

/// <summary>A slider from 0 to 1 for one part of a colour, whose track shows the colours that it leads to.</summary>
public sealed class ColorSlider
{
    private const float Step = 0.01f;
    private const int TrackWidth = 144, TrackHeight = 12;
    private const int SquareSide = 6;

    private readonly Texture track = new(new Picture(TrackWidth, TrackHeight));
    private readonly Slider slider;
    private readonly Label number;
    private readonly float fullReading;

    /// <param name="fullReading">The number shown at the slider's upper end.</param>
    public ColorSlider(Widgets ui, string name, string title, Action onChanged, float fullReading = 100)
    {
        this.fullReading = fullReading;
        slider = ui.Slider(name, 0, 1, 0, _ => onChanged());
        slider.Fill!.Hidden();
        slider.Handle!.Owner.Require<Image>().Configure(knob => (knob.BorderWidth, knob.BorderColor) = (1, ui.Palette.MutedText));
        var rail = slider.Track!.Tall(TrackHeight).Owner.Require<Image>();
        (rail.Texture, rail.Fit, rail.Color) = (track, ImageFit.Stretch, Color.White);
        (rail.BorderWidth, rail.BorderColor) = (1, ui.Palette.Edge);

        number = ui.Number().Named("Value").Font(ui.Metrics.SmallText);
        View = ui.Column(ui.Row(ui.Note(title).Growing(), number), ui.Stepper(slider, Add)).Spaced(1).Named(title);
    }

    public Element View { get; }

    public float Value
    {
        get => slider.Value;
        set => slider.Value = value;
    }

    /// <summary>The grey chequers that show through what is transparent.</summary>
    public static Color Chequer(Vector2 pixel) => ((int)pixel.X / SquareSide + (int)pixel.Y / SquareSide) % 2 == 0 ? Color.White : Color.Grey(0.75f);

    /// <summary>Moves by so many hundredths.</summary>
    public void Add(int steps) => Value += steps * Step;

    /// <summary>Shows the value, and along the track the colour for each position from 0 to 1.</summary>
    public void Show(Func<float, Color> colorAt)
    {
        number.Text = (Value * fullReading).ToString("#0", CultureInfo.InvariantCulture);
        for (var x = 0; x < TrackWidth; x++)
        {
            var color = colorAt(x / (TrackWidth - 1f));
            for (var y = 0; y < TrackHeight; y++)
                track.Picture[x, y] = Color.Mix(Chequer(new(x, y)), color.WithAlpha(1), color.A);
        }
        track.MarkChanged();
    }
}
