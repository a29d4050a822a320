using System.Globalization;
using System.Text.Json.Serialization;

namespace Pellow.Game.Core.Levels;

/// <summary>A level, or a library object: the root record of both files. In all records the fields are the JSON keys, in order.</summary>
public sealed class SaveClass
{
    /// <summary>A level: the editor camera's position. A library object: the pivot of the saved selection.</summary>
    public Vector3 cam_pos;

    /// <summary>The editor camera's scale; nothing reads it.</summary>
    public float cam_scal;

    /// <summary>Where the rider starts.</summary>
    public Vector2 player;

    /// <summary>Where the bike starts when the rider starts off it.</summary>
    public Vector2 bike;

    /// <summary>The rider: 0 or 1.</summary>
    public int p_sel;

    /// <summary>The rider's start pose: 0 is seated, any other is off the bike.</summary>
    public int p_pos;

    /// <summary>The rider's start rotation in degrees.</summary>
    public float p_rot;

    /// <summary>Where the finish stands.</summary>
    public Vector2 fin;

    /// <summary>The editor's paint colour.</summary>
    public Vector4 col;

    /// <summary>The plain background colour.</summary>
    public Vector3 b_col;

    /// <summary>The plain background colour replaces sky and weather.</summary>
    public bool b_col_on;

    /// <summary>The world runs at once instead of waiting for the first control input.</summary>
    public bool start_on;

    /// <summary>The level plays without music.</summary>
    public bool no_music;

    /// <summary>The editor's grid step.</summary>
    public float grid;

    /// <summary>Always false; nothing reads it.</summary>
    public bool g_on;

    /// <summary>The time of day from 0 to 1, as text; see <see cref="TimeOfDay"/>.</summary>
    public string light = "";

    /// <summary>The shapes.</summary>
    public List<objects_prop> obj = [];

    /// <summary>The lights.</summary>
    public List<lights_prop> lig = [];

    /// <summary>The texts.</summary>
    public List<text_prop> tex = [];

    /// <summary>The switches.</summary>
    public List<switch_prop> sw = [];

    /// <summary>The missions; a mission's index is its number.</summary>
    public List<mission> m = [];

    /// <summary>The time of day of a level that states none: just after noon.</summary>
    public const float DefaultTimeOfDay = 0.54f;

    /// <summary>The number that <see cref="light"/> holds.</summary>
    [JsonIgnore]
    public float TimeOfDay
    {
        get => float.TryParse(light, NumberStyles.Float, CultureInfo.InvariantCulture, out var time) ? time : DefaultTimeOfDay;
        set => light = value.ToString(CultureInfo.InvariantCulture);
    }
}
