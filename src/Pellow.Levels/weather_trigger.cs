namespace Pellow.Game.Core.Levels;

/// <summary>The part of a switch that changes the time of day and the weather.</summary>
public sealed class weather_trigger
{
    /// <summary>Time of day in thousandths of a day.</summary>
    public float t;

    /// <summary>Speed of the change; 100 jumps.</summary>
    public int s;

    /// <summary>Rain in hundredths.</summary>
    public int r;

    /// <summary>Lightning in hundredths.</summary>
    public int l;
}
