using Pellow.Game.Core.Levels;

namespace Pellow.Game.Core.Shapes;

// The settings of a switch icon. Each stands for a key of switch_prop or of one of its parts, where it is described.
public sealed partial class SkarlSpline
{
    /// <summary>The value that marks a mission, sound, effect, checkpoint, weather or fix part as absent.</summary>
    public const int NoPart = -1;

    /// <summary>Ids of the source and the target, or 0.</summary>
    public int o1, o2;

    /// <summary>The trigger number that the editor's diagnostic reads.</summary>
    public int tg;

    public int tr_activate;
    public float tr_delay;
    public int tr_once;
    public int tr_invert;

    // The object part, absent while tr_rot says so.
    public float tr_mass;
    public float tr_rot = objects_trigger.Absent;
    public float tr_movex = objects_trigger.Unset;
    public float tr_movey = objects_trigger.Unset;
    public int tr_relative;

    /// <summary>On a switch icon: whether it shows or deletes its target. On any other object: which of the two awaits or befell it.</summary>
    public int tr_del;

    // The camera part, absent while tr_cam_pos is zero.
    public Vector3 tr_cam_pos;
    public int tr_follow;
    public int tr_gaz;
    public int tr_interface;
    public int tr_finish;

    public int mission_n = NoPart;

    public int sound = NoPart;
    public int sound_c = NoPart;
    public float sound_v = 1;
    public float sound_3D = 1;
    public int sound_l;

    public int fx_v = NoPart;
    public int fx_c = NoPart;
    public float fx_size = NoPart;

    public int checkpoint = NoPart;

    public float tr_time = NoPart;
    public int tr_speed_time = NoPart;
    public int tr_rain;
    public int tr_lightning;

    public int tr_fix = NoPart;
    public int tr_fix_coll = 1;
}
