namespace Pellow.Game.Core.Levels;

/// <summary>The part of a switch that joins its source to its target, or pins it to the world.</summary>
public sealed class fix_trigger
{
    /// <summary>1: a weld. Otherwise a pin.</summary>
    public int t;

    /// <summary>1: the joined bodies still collide.</summary>
    public int c;
}
