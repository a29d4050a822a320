namespace Pellow.Game.Core.Levels;

/// <summary>A shape in a level file: a polygon, a box, a line or a circle.</summary>
public sealed class objects_prop
{
    /// <summary>The outline, in the shape's own space.</summary>
    public SkarlSplinePoint[] v = [];

    /// <summary>Position; z is the depth plane.</summary>
    public Vector3 p;

    /// <summary>Rotation in degrees.</summary>
    public float r;

    /// <summary>Scale.</summary>
    public Vector2 s;

    /// <summary>Colour of the fill, or of a line's stroke.</summary>
    public Vector4 c;

    /// <summary>Kind; see <see cref="Kinds"/>.</summary>
    public string t = "";

    /// <summary>Mass; above 0 the shape is a dynamic body.</summary>
    public float m;

    /// <summary>Friction step; the friction is its square in hundredths.</summary>
    public int f;

    /// <summary>Bounce step; the bounciness is 0.02 for each.</summary>
    public int b;

    /// <summary>What it collides with; see <see cref="CollisionModes"/>.</summary>
    public int o;

    /// <summary>Drawing order within the layer.</summary>
    public int l;

    /// <summary>Depth layer.</summary>
    public int i;

    /// <summary>Samples for each segment of the outline.</summary>
    public int g;

    /// <summary>1: locked in the editor.</summary>
    public int z;

    /// <summary>1: hidden, and a trigger instead of solid.</summary>
    public int hi;

    /// <summary>What a restart does to it; see <see cref="StayModes"/>.</summary>
    public int st;

    /// <summary>What it does to the rider; see <see cref="KillModes"/>.</summary>
    public int k;

    /// <summary>Width of a line.</summary>
    public float w;

    /// <summary>1: casts no shadow.</summary>
    public int h;

    /// <summary>1: drawn unlit.</summary>
    public int li;

    /// <summary>Id.</summary>
    public int n;

    /// <summary>Group, or 0.</summary>
    public int gr;

    /// <summary>Id of the object that it is joined to, or 0.</summary>
    public int pr;
}
