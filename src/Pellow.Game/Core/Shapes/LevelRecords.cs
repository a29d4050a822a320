/*
 * Turns live level objects into the plain records of a level file, replacing the four lists of the
 * level it is given. Fill sorts the items by kind and passes each to the method that makes its
 * record; an item of no matching kind is left out. Each list keeps the order in which the items
 * arrive, so the caller decides the saved order.
 */
using Pellow.Game.Core.Levels;

namespace Pellow.Game.Core.Shapes;

/// <summary>Makes the records of a level file from live objects.</summary>
public static class LevelRecords
{
    /// <summary>Rebuilds the level's four lists of elements. A switch's link to an object that is not among them is written as 0.</summary>
    public static void Fill(SaveClass level, IReadOnlyCollection<SkarlSpline> items)
    {
        // Taken from all items before any record is made, because a switch may link to an object
        // of another kind or one that comes later.
        var ids = items.Select(item => item.id).ToHashSet();
        level.obj = [.. items.Where(item => Kinds.IsShape(item.Kind)).Select(OfShape)];
        level.lig = [.. items.Where(item => item.Kind == Kinds.Light).Select(OfLight)];
        level.tex = [.. items.Where(item => item.Kind == Kinds.Text).Select(OfText)];
        level.sw = [.. items.Where(item => item.Kind == Kinds.Switch).Select(icon => OfSwitch(icon, ids))];
    }

    /// <summary>
    /// Points are copied one by one, so that the record does not share them with the live curve.
    /// </summary>
    private static objects_prop OfShape(SkarlSpline shape) => new()
    {
        v = Array.ConvertAll(shape.spline.points, point => point.Copy()),
        p = shape.Owner.Position,
        r = shape.Owner.Angle,
        s = shape.Owner.Scale.XY(),
        c = shape.MainColor.ToVector(),
        t = shape.Kind,
        m = shape.mass,
        f = shape.friction,
        b = shape.bounce,
        o = shape.coll,
        l = shape.Drawing.Order,
        i = shape.layer,
        g = shape.VertexDensity,
        z = shape.locked,
        hi = shape.tr_hide,
        st = shape.tr_stay,
        k = shape.tr_kill,
        w = shape.OutlineWidth,
        h = shape.shadow,
        li = shape.light,
        n = shape.id,
        gr = shape.group,
        pr = shape.pr,
    };

    /// <summary>
    /// No scale is recorded: LevelReset puts lights back at scale one and depth 0.
    /// </summary>
    private static lights_prop OfLight(SkarlSpline lamp) => new()
    {
        p = lamp.Owner.Position,
        r = lamp.Owner.Angle,
        c = lamp.fillColor1.ToVector(),
        w = lamp.width,
        h = lamp.height,
        t = lamp.tip,
        i = lamp.intensity,
        z = lamp.locked,
        n = lamp.id,
        gr = lamp.group,
        pr = lamp.pr,
    };

    /// <summary>
    /// The wording comes from the text drawing, while alignment and size come from the spline
    /// component.
    /// </summary>
    private static text_prop OfText(SkarlSpline label) => new()
    {
        p = label.Owner.Position,
        r = label.Owner.Angle,
        c = label.fillColor1.ToVector(),
        t = editorF.TextOf(label).Text,
        l = label.Drawing.Order,
        i = label.layer,
        a = label.text_alignment,
        s = label.text_size,
        b = label.text_sub,
        z = label.locked,
        n = label.id,
        gr = label.group,
        pr = label.pr,
    };

    /// <summary>
    /// With ids 3 and 7 in the set, links to 7 and 9 are written as 7 and 0. Only the record
    /// changes; the icon keeps its own links. Its size is one number, taken from the X scale.
    /// </summary>
    private static switch_prop OfSwitch(SkarlSpline icon, HashSet<int> ids)
    {
        var record = new switch_prop
        {
            p = icon.Owner.Position,
            r = icon.Owner.Angle,
            s = icon.Owner.Scale.X,
            c = icon.fillColor1.ToVector(),
            o1 = ids.Contains(icon.o1) ? icon.o1 : 0,
            o2 = ids.Contains(icon.o2) ? icon.o2 : 0,
            a = icon.tr_activate,
            d = icon.tr_delay,
            on = icon.tr_once,
            i = icon.tr_invert,
            z = icon.locked,
            n = icon.id,
            gr = icon.group,
        };
        // Comes last because it needs a record that already exists.
        SwitchParts.Write(icon, record);
        return record;
    }
}
