/*
 * Copies a switch's parts between the short lists of a `switch_prop` and the flat fields of its
 * icon. In the icon, one marker field per part tells whether the part exists; in the record, a
 * list with a first element does. `Read` fills the fields when an icon is created, and `IconName`
 * must run after it, since it tests those markers from the last part to the first: a switch with
 * both a sound and a fix gets "switch_fix". `Write` goes the other way.
 */
using Pellow.Game.Core.Levels;

namespace Pellow.Game.Core.Shapes;

/// <summary>Carries a switch's eight parts between its record and the fields of its icon.</summary>
public static class SwitchParts
{
    /// <summary>
    /// The property patterns need a constant; against the float `tr_time` it is compared as -1f.
    /// </summary>
    private const int NoPart = SkarlSpline.NoPart;

    /// <summary>The name of the picture for the last part that the switch has, which also tells the editor its kind.</summary>
    public static string IconName(SkarlSpline icon) => icon switch
    {
        { tr_fix: not NoPart } => "switch_fix",
        { tr_time: not NoPart } => "switch_weather",
        { checkpoint: not NoPart } => "switch_checkpoint",
        { fx_v: not NoPart } => "switch_fx",
        { sound: not NoPart } => "switch_sound",
        { mission_n: not NoPart } => "switch_mission",
        _ => icon.tr_cam_pos.IsNearZero() ? "gear" : "switch_cam",
    };

    /// <summary>
    /// A null or empty list matches no pattern and leaves its fields alone, so the icon must still
    /// hold its defaults, or parts from before would remain. Elements after the first are ignored.
    /// </summary>
    internal static void Read(switch_prop record, SkarlSpline icon)
    {
        if (record.o is [var o, ..])
            (icon.tr_mass, icon.tr_rot, icon.tr_movex, icon.tr_movey, icon.tr_del, icon.tr_relative) = (o.m, o.r, o.x, o.y, o.d, o.o);
        if (record.m is [var m, ..])
            (icon.tr_cam_pos, icon.tr_follow, icon.tr_gaz, icon.tr_interface, icon.tr_finish) = (m.v, m.f, m.g, m.i, m.e);
        if (record.mi is [var mi, ..])
            icon.mission_n = mi.n;
        if (record.so is [var so, ..])
            (icon.sound_v, icon.sound_3D, icon.sound_c, icon.sound, icon.sound_l) = (so.v, so.d, so.c, so.s, so.l);
        if (record.fx is [var fx, ..])
            (icon.fx_c, icon.fx_v, icon.fx_size) = (fx.c, fx.v, fx.s);
        if (record.ch is [var ch, ..])
            icon.checkpoint = ch.n;
        if (record.w is [var w, ..])
            (icon.tr_time, icon.tr_speed_time, icon.tr_rain, icon.tr_lightning) = (w.t, w.s, w.r, w.l);
        if (record.f is [var f, ..])
            (icon.tr_fix, icon.tr_fix_coll) = (f.t, f.c);
    }

    /// <summary>
    /// Only parts that are present are assigned, so the record should come without any.
    /// </summary>
    internal static void Write(SkarlSpline icon, switch_prop record)
    {
        // The rotation alone decides: a mass or movement without it is not written.
        if (icon.tr_rot != objects_trigger.Absent)
            record.o = [new() { m = icon.tr_mass, r = icon.tr_rot, x = icon.tr_movex, y = icon.tr_movey, d = icon.tr_del, o = icon.tr_relative }];
        if (!icon.tr_cam_pos.IsNearZero())
            record.m = [new() { v = icon.tr_cam_pos, f = icon.tr_follow, g = icon.tr_gaz, i = icon.tr_interface, e = icon.tr_finish }];
        if (icon.mission_n != NoPart)
            record.mi = [new() { n = icon.mission_n }];
        if (icon.sound != NoPart)
            record.so = [new() { v = icon.sound_v, d = icon.sound_3D, c = icon.sound_c, s = icon.sound, l = icon.sound_l }];
        if (icon.fx_v != NoPart)
            record.fx = [new() { c = icon.fx_c, v = icon.fx_v, s = icon.fx_size }];
        if (icon.checkpoint != NoPart)
            record.ch = [new() { n = icon.checkpoint }];
        // A time of 0 still counts as a part; only -1 means none.
        if (icon.tr_time != NoPart)
            record.w = [new() { t = icon.tr_time, s = icon.tr_speed_time, r = icon.tr_rain, l = icon.tr_lightning }];
        if (icon.tr_fix != NoPart)
            record.f = [new() { t = icon.tr_fix, c = icon.tr_fix_coll }];
    }
}
