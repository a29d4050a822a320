namespace Pellow.Game.Core.Levels;

/// <summary>The part of a switch that plays a sound at its target.</summary>
public sealed class sound_trigger
{
    /// <summary>Volume.</summary>
    public float v;

    /// <summary>From 0, heard everywhere, to 1, heard from its place.</summary>
    public float d;

    /// <summary>Category of the clip.</summary>
    public int c;

    /// <summary>Number of the clip in its category.</summary>
    public int s;

    /// <summary>1: loops.</summary>
    public int l;
}
