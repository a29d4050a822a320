namespace Pellow.Game.Core.Levels;

/// <summary>A light in a level file.</summary>
public sealed class lights_prop
{
    /// <summary>Position.</summary>
    public Vector3 p;

    /// <summary>Rotation in degrees.</summary>
    public float r;

    /// <summary>Colour.</summary>
    public Vector4 c;

    /// <summary>Width of the lit area.</summary>
    public int w;

    /// <summary>Height of the lit area.</summary>
    public int h;

    /// <summary>0: a point light. Otherwise a spot.</summary>
    public int t;

    /// <summary>Intensity.</summary>
    public float i;

    /// <summary>1: locked in the editor.</summary>
    public int z;

    /// <summary>Id.</summary>
    public int n;

    /// <summary>Group, or 0.</summary>
    public int gr;

    /// <summary>Id of the object that it is joined to, or 0.</summary>
    public int pr;
}
