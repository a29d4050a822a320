namespace Pellow.Game.Core.Levels;

/// <summary>The part of a switch that shows an effect at its target.</summary>
public sealed class fx_trigger
{
    /// <summary>Category of the effect.</summary>
    public int c;

    /// <summary>Number of the effect in its category.</summary>
    public int v;

    /// <summary>Scale.</summary>
    public float s;
}
