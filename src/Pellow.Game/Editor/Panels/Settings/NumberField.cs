using System.Globalization;
using Pellow.Engine.Ui;
using Pellow.Game.Theme;

namespace Pellow.Game.Editor.Panels.Settings;

/// <summary>A field for a whole number from 0 up. Typing replaces what it shows, and leaving it empty brings the last number back.</summary>
internal sealed class NumberField
{
    private const float DigitWidth = 10;
    private const float Padding = 8;

    private readonly string format;

    /// <param name="digits">Zeros fill it up to so many digits once it is edited.</param>
    /// <param name="onEntered">Editing ended with a number in the field.</param>
    public NumberField(Widgets ui, string name, int most, int digits, Action onEntered)
    {
        format = $"D{digits}";
        var limit = most.ToString(CultureInfo.InvariantCulture).Length;
        Input = ui.Field(name).AtLeast().Sized(limit * DigitWidth + 2 * Padding + 2, PanelParts.RowHeight).Padded(Padding, 0);
        Input.Limit = limit;
        Input.Changed += text => Input.SetQuietly(Filtered(text, most));
        Input.Released += Input.SelectAll;
        Input.EditingEnded += () =>
        {
            var entered = int.TryParse(Input.Text, CultureInfo.InvariantCulture, out var number);
            Value = entered ? number : Value;
            if (entered)
                onEntered();
        };
        Value = 0;
    }

    public TextEntry Input { get; }

    public int Value
    {
        get;
        set
        {
            field = value;
            Input.SetQuietly(value.ToString(format, CultureInfo.InvariantCulture));
        }
    }

    private static string Filtered(string text, int most)
    {
        var digits = string.Concat(text.Where(char.IsAsciiDigit));
        var tooLarge = int.TryParse(digits, CultureInfo.InvariantCulture, out var number) && number > most;
        return tooLarge ? most.ToString(CultureInfo.InvariantCulture) : digits;
    }
}
