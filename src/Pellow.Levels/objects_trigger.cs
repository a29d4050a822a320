namespace Pellow.Game.Core.Levels;

/// <summary>The part of a switch that drops, turns, moves, shows or deletes its target.</summary>
public sealed class objects_trigger
{
    /// <summary>
    /// 0: off. <see cref="StaticMass"/>: a moved target stays kinematic. Above that: the target becomes dynamic with this mass.
    /// </summary>
    public float m;

    /// <summary>Turning speed, in hundreds of degrees a second, clockwise.</summary>
    public float r = Unset;

    /// <summary>Moving speed along x.</summary>
    public float x = Unset;

    /// <summary>Moving speed along y.</summary>
    public float y = Unset;

    /// <summary><see cref="Appear"/>, <see cref="Delete"/> or 0.</summary>
    public int d;

    /// <summary>1: moves along the target's own axes.</summary>
    public int o;

    /// <summary>A turning or moving speed that is not set.</summary>
    public const float Unset = -51;

    /// <summary>The turning speed of a switch icon that has no object part at all.</summary>
    public const float Absent = -52;

    public const float StaticMass = 0.5f;
    public const int Appear = 1;
    public const int Delete = 2;
}
