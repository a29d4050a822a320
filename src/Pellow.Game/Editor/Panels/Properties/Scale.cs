using System.Globalization;

namespace Pellow.Game.Editor.Panels.Properties;

/// <summary>The range of a property's slider, and how each position on it reads.</summary>
public sealed record Scale(int Min, int Max, string Unit = "")
{
    private const int TimeSteps = 1000;
    private const double LastSecondOfDay = 86399;

    public static readonly Scale OffOn = Words("Off", "On");
    public static readonly Scale OnOff = Words("On", "Off");
    public static readonly Scale TimeOfDay = new(0, TimeSteps)
    {
        Format = ClockTime,
        Buttons = [new(0, "Night"), new(260, "Dawn"), new(350, "Morning"), new(500, "Noon"), new(650, "Afternoon"), new(750, "Dusk")],
    };

    /// <summary>What one step of the slider is worth in <see cref="Unit"/>.</summary>
    public float PerStep { get; init; } = 1;

    /// <summary>Writes a position that has no word, in place of the plain number.</summary>
    public Func<float, string>? Format { get; init; }

    /// <summary>The positions that read as words.</summary>
    public IReadOnlyList<Choice> Choices { get; init; } = [];

    /// <summary>The positions that get a button under the slider: all of a list, or some handy ones of a long range.</summary>
    public IReadOnlyList<Choice> Buttons { get; init; } = [];

    /// <summary>A list of words, numbered from 0.</summary>
    public static Scale Words(params IEnumerable<string> words) => List([.. words.Select((word, index) => new Choice(index, word))]);

    /// <summary>A list of words with their meanings, numbered from 0.</summary>
    public static Scale Explained(params (string Word, string Meaning)[] entries) =>
        List([.. entries.Select((entry, index) => new Choice(index, entry.Word, entry.Meaning))]);

    /// <summary>The same scale, on which one position reads as a word.</summary>
    public Scale Naming(int value, string word) => this with { Choices = [.. Choices, new(value, word)] };

    /// <summary>The same scale with buttons for these positions.</summary>
    public Scale Offering(params int[] positions) =>
        this with { Buttons = [.. positions.Select(position => new Choice(position, TextAt(position)))] };

    public Choice? ChoiceAt(float position) => Choices.FirstOrDefault(choice => choice.IsAt(position));

    public string TextAt(float position) => ChoiceAt(position)?.Word ?? Format?.Invoke(position) ?? Number(position * PerStep);

    /// <summary>A word has no unit.</summary>
    public string UnitAt(float position) => ChoiceAt(position) is null ? Unit : "";

    public static string Number(float value) => value.ToString("0.##", CultureInfo.InvariantCulture);

    private static Scale List(Choice[] choices) => new(0, Math.Max(0, choices.Length - 1)) { Choices = choices, Buttons = choices };

    private static string ClockTime(float position)
    {
        var time = TimeSpan.FromSeconds(Math.Round(Math.Round(position, 2) / TimeSteps * LastSecondOfDay, 3));
        return string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", time.Hours, time.Minutes, time.Seconds);
    }
}
