namespace Pellow.Game.Core.Levels;

/// <summary>
/// A switch in a level file: touching its source acts on its target. Each part list holds one record, or none when the part is off.
/// </summary>
public sealed class switch_prop
{
    /// <summary>Position of the icon, and the pin point of a fix part.</summary>
    public Vector3 p;

    /// <summary>Rotation of the icon.</summary>
    public float r;

    /// <summary>Scale of the icon; 0 counts as 1.</summary>
    public float s;

    /// <summary>Colour of the icon and its link lines.</summary>
    public Vector4 c;

    /// <summary>Id of the source, or 0.</summary>
    public int o1;

    /// <summary>Id of the target, or 0. With only one link set, that object is both source and target.</summary>
    public int o2;

    /// <summary>1: locked in the editor.</summary>
    public int z;

    /// <summary>How often the editor swapped source and target.</summary>
    public int i;

    /// <summary>What fires it; see <see cref="Activations"/>.</summary>
    public int a;

    /// <summary>Id of the icon.</summary>
    public int n;

    /// <summary>Group, or 0.</summary>
    public int gr;

    /// <summary>Seconds between the touch and the effects.</summary>
    public float d;

    /// <summary>1: acts once.</summary>
    public int on;

    /// <summary>The object part.</summary>
    public List<objects_trigger> o = [];

    /// <summary>The camera part.</summary>
    public List<camera_trigger> m = [];

    /// <summary>The mission part.</summary>
    public List<mission_trigger> mi = [];

    /// <summary>The sound part.</summary>
    public List<sound_trigger> so = [];

    /// <summary>The effect part.</summary>
    public List<fx_trigger> fx = [];

    /// <summary>The checkpoint part.</summary>
    public List<checkpoint_trigger> ch = [];

    /// <summary>The weather part.</summary>
    public List<weather_trigger> w = [];

    /// <summary>The fix part.</summary>
    public List<fix_trigger> f = [];
}
