namespace Pellow.Game.Core.Levels;

/// <summary>A text in a level file.</summary>
public sealed class text_prop
{
    /// <summary>Position of the top left corner.</summary>
    public Vector3 p;

    /// <summary>Rotation in degrees.</summary>
    public float r;

    /// <summary>Colour.</summary>
    public Vector4 c;

    /// <summary>The text.</summary>
    public string t = "";

    /// <summary>1: locked in the editor.</summary>
    public int z;

    /// <summary>Id.</summary>
    public int n;

    /// <summary>Drawing order within the layer.</summary>
    public int l;

    /// <summary>Depth layer.</summary>
    public int i;

    /// <summary>Alignment: 0 left, 1 centre, 2 right.</summary>
    public int a;

    /// <summary>Font size in tenths.</summary>
    public int s;

    /// <summary>Group, or 0.</summary>
    public int gr;

    /// <summary>1: a switch shows it as a subtitle instead of in the world.</summary>
    public int b;

    /// <summary>Id of the object that it is joined to, or 0.</summary>
    public int pr;
}
