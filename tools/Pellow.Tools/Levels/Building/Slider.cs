using System.Runtime.CompilerServices;

namespace Pellow.Tools.Levels.Building;

/// <summary>The range and step of one of the editor's sliders. A built-in level holds no value that a player could not set.</summary>
internal readonly record struct Slider(double Min, double Max, double Step = 1)
{
    public static readonly Slider Percent = new(0, 100);
    public static readonly Slider Mass = new(0.5, 999.5, 0.5);
    public static readonly Slider DroppedMass = new(1, 1000, 0.5);
    public static readonly Slider Density = new(1, 20);
    public static readonly Slider Depth = new(-50, 100);
    public static readonly Slider Order = new(-1000, 1000);
    public static readonly Slider LineWidth = new(0.05, 5, 0.05);
    public static readonly Slider TextSize = new(1, 10000);
    public static readonly Slider Intensity = new(0, 10, 0.1);
    public static readonly Slider Delay = new(0, 100, 0.1);
    public static readonly Slider Speed = new(-50, 50, 0.1);
    public static readonly Slider Share = new(0, 1, 0.1);
    public static readonly Slider EffectSize = new(0.1, 10, 0.1);
    public static readonly Slider TimeOfDay = new(0, 1, 0.001);
    public static readonly Slider Pose = new(0, 2);
    public static readonly Slider Rider = new(0, 1);

    /// <summary>The nearest value that the slider has; one outside its range is a mistake in the level.</summary>
    public float Snap(double value, [CallerArgumentExpression(nameof(value))] string name = "")
    {
        var snapped = Math.Round(Math.Round(value / Step) * Step, 3) + 0.0;
        return snapped >= Min && snapped <= Max
            ? (float)snapped
            : throw new ArgumentOutOfRangeException(name, $"The editor allows {Min} to {Max}, not {value}.");
    }

    public int Whole(double value, [CallerArgumentExpression(nameof(value))] string name = "") => (int)Snap(value, name);
}
