using Pellow.Game.Core.Levels;

namespace Pellow.Game.Play.Switches;

// The record's short keys under the names that a switch goes by; the part records say what the values mean.
// A part's values may be read only while its "activate" says that the switch has it.
public sealed partial class TriggerAct
{
    /// <summary>What fires the switch; see <see cref="Activations"/>.</summary>
    private int tr_act => record.a;
    private bool alway_activate => tr_act == Activations.AtStart;
    private float tr_delay => record.d;
    private bool tr_once => record.on == 1;

    private bool obj_activate => record.o.Count > 0;
    private float tr_mass => record.o[0].m;
    private float tr_rot => record.o[0].r;
    private float tr_movx => record.o[0].x;
    private float tr_movy => record.o[0].y;

    /// <summary>Whether the target appears or is deleted.</summary>
    private int tr_del => record.o[0].d;
    private bool tr_relative => record.o[0].o == 1;

    private bool cam_activate => record.m.Count > 0;
    private Vector3 tr_cam_pos => record.m[0].v;
    private int tr_follow => record.m[0].f;
    private int tr_interface => record.m[0].i;
    private bool tr_finish => record.m[0].e == 1;

    /// <summary>The forced throttle.</summary>
    private int tr_gaz => record.m[0].g;

    private bool mission_activate => record.mi.Count > 0;
    private int tr_mission => record.mi[0].n;

    /// <summary>The sound's category, number, volume, 3D blend and looping follow.</summary>
    private bool sound_activate => record.so.Count > 0;
    private int tr_sound_c => record.so[0].c;
    private int tr_sound => record.so[0].s;
    private float tr_sound_v => record.so[0].v;
    private float tr_sound_3D => record.so[0].d;
    private bool tr_sound_l => record.so[0].l == 1;

    /// <summary>The effect's category, number and size follow.</summary>
    private bool fx_activate => record.fx.Count > 0;
    private int tr_fx_c => record.fx[0].c;
    private int tr_fx_v => record.fx[0].v;
    private float tr_fx_s => record.fx[0].s;

    private bool checkpoint_activate => record.ch.Count > 0;

    private bool weather_activate => record.w.Count > 0;

    /// <summary>The time of day, in thousandths of a day.</summary>
    private float tr_weather => record.w[0].t;
    private int tr_speed_time => record.w[0].s;
    private int tr_rain => record.w[0].r;
    private int tr_lightning => record.w[0].l;

    private bool fix_activate => record.f.Count > 0;

    /// <summary>1 for a weld, anything else for a pin.</summary>
    private int tr_fix => record.f[0].t;

    /// <summary>The joined bodies still collide.</summary>
    private bool tr_fix_coll => record.f[0].c == 1;

    /// <summary>Where a pin sits, in the world.</summary>
    private Vector2 tr_xy => record.p.XY();
}
