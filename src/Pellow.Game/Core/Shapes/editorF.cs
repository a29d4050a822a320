using Pellow.Engine.Rendering;
using Pellow.Engine.Rendering.Text;
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Core.Levels;

namespace Pellow.Game.Core.Shapes;

/// <summary>
/// Makes level objects from their records, for the editor and for play. Each builder returns its object and leaves it in
/// <see cref="GB.Skarl"/>, with the record's id; registering it in <see cref="LevelRegistry"/> is the caller's part.
/// </summary>
public static partial class editorF
{
    /// <summary>The depth layer that the lights no longer reach.</summary>
    private const float DarkLayer = 100;

    /// <summary>A shape as the editor holds it: solid, visible and without a body.</summary>
    public static SkarlSpline CreateShape(objects_prop record, SceneObject? par) => Stage.Assemble(() =>
    {
        var owner = new SceneObject(Kinds.IsShape(record.t) ? record.t : Kinds.Polygon) { Tag = Tags.Drag, Local = PlacementOf(record) };
        owner.MoveUnder(par);
        var isLine = record.t == Kinds.Line;
        var shape = owner.Add(new SkarlSpline
        {
            id = record.n,
            group = record.gr,
            pr = record.pr,
            locked = record.z,
            layer = record.i,
            shadow = record.h,
            light = record.li,
            mass = record.m,
            friction = record.f,
            bounce = record.b,
            coll = record.o,
            tr_hide = record.hi,
            tr_stay = record.st,
            tr_kill = record.k,
            fillColor1 = Color.From(record.c),
            outlineColor1 = Color.From(record.c),
            OutlineWidth = record.w,
            fill = isLine ? SkarlSpline.Fill.None : SkarlSpline.Fill.Solid,
            outline = isLine ? SkarlSpline.Outline.Free : SkarlSpline.Outline.None,
            physics = isLine ? SkarlSpline.Physics.Line : SkarlSpline.Physics.Polygon,
        });
        if (record.v.Length >= 2)
            shape.spline.points = Array.ConvertAll(record.v, CopyPoint);
        shape.VertexDensity = record.g;
        shape.Drawing.Order = record.l;
        shape.ApplyLayer();
        shape.RefreshMeshInEditor();
        shape.ApplySurface();
        return GB.Skarl = shape;
    });

    /// <param name="editor">False hides the icon; the light shines either way.</param>
    public static SkarlSpline CreateLight(lights_prop record, SceneObject? par, bool editor) => Stage.Assemble(() =>
    {
        var lamp = Templates.Create(LevelTemplates.Light, record.p with { Z = 0 }, record.r, par).Require<SkarlSpline>();
        (lamp.id, lamp.group, lamp.pr, lamp.locked) = (record.n, record.gr, record.pr, record.z);
        (lamp.fillColor1, lamp.width, lamp.height, lamp.tip, lamp.intensity) = (Color.From(record.c), record.w, record.h, record.t, record.i);
        lamp.Drawing.Order = GB.OrderSpecial++;
        ApplyLight(lamp);
        lamp.RefreshMeshInEditor();
        ShowHandle(lamp, editor);
        return GB.Skarl = lamp;
    });

    /// <param name="editor">False leaves nothing to pick or to touch; the text shows either way.</param>
    public static SkarlSpline CreateText(text_prop record, SceneObject? par, bool editor) => Stage.Assemble(() =>
    {
        var label = Templates.Create(LevelTemplates.Text, record.p, record.r, par).Require<SkarlSpline>();
        (label.id, label.group, label.pr, label.locked, label.layer) = (record.n, record.gr, record.pr, record.z, record.i);
        (label.fillColor1, label.text_alignment, label.text_size, label.text_sub) = (Color.From(record.c), record.a, record.s, record.b);
        label.Drawing.Order = record.l;
        TextOf(label).Text = record.t;
        ApplyText(label);
        ShowHandle(label, editor);
        GB.Order++;
        return GB.Skarl = label;
    });

    /// <summary>Carries a light object's colour, size, intensity and kind over to its light and its icon.</summary>
    public static void ApplyLight(SkarlSpline lamp)
    {
        var isSpot = lamp.tip != 0;
        var light = lamp.Owner.Require<Light>();
        (light.Color, light.Intensity, light.Size) = (lamp.fillColor1, lamp.intensity, new Vector2(lamp.width, lamp.height));
        light.Cookie = Sprites.Find(isSpot ? "Sprites/Spot" : "Sprites/Point");
        light.Pivot = new Vector2(isSpot ? 0 : 0.5f, 0.5f);
        lamp.Drawing.Sprite = Icon(isSpot ? "Button_spot" : "Button_light");
    }

    /// <summary>Carries a text object's colour, size, alignment, layer and order over to its text, and fits its frame.</summary>
    public static void ApplyText(SkarlSpline label)
    {
        var text = TextOf(label);
        label.ApplyLayer();
        (text.Color, text.SortLayer, text.Order) = (label.fillColor1, label.Drawing.SortLayer, label.Drawing.Order);
        text.Size = label.text_size * LevelTemplates.UnitsPerTextSize;
        text.Align = label.text_alignment switch { 1 => TextAlign.Center, 2 => TextAlign.Right, _ => TextAlign.Left };
        label.RefreshMeshInEditor();
    }

    /// <summary>What draws a text object's text, on a child of its own.</summary>
    public static TextDrawing TextOf(SkarlSpline label) => label.Owner.GetInTree<TextDrawing>()!;

    /// <summary>Shows or hides what the editor picks a light or a text by.</summary>
    public static void ShowHandle(SkarlSpline item, bool shown)
    {
        item.Visible = shown;
        item.Collider?.Enabled = shown;
    }

    /// <summary>Lights fade out over the layers behind the rider and do not reach those in front.</summary>
    public static void LightZ(int z_val, Drawing renderCom) => renderCom.Material.LightMix = z_val < 0 ? 0 : 1 - z_val / DarkLayer;

    /// <summary>A routine that takes a group's opacity from one value toward another by 1 in <paramref name="duration"/> seconds.</summary>
    public static IEnumerable<Wait> FadeCanvas(FadeGroup canvas, float startAlpha, float endAlpha, float duration)
    {
        var start = Clock.Now;
        for (var elapsed = 0f; elapsed < duration; elapsed = Clock.Now - start)
        {
            canvas.Alpha = startAlpha + (endAlpha >= startAlpha ? elapsed : -elapsed) / duration;
            yield return Wait.NextFrame;
        }
        canvas.Alpha = endAlpha;
    }

    public static void testObject(SceneObject target) => Log.Info($"TEST {target.Name}");

    internal static Sprite? Icon(string name) => Sprites.Find("Sprites/editor/" + name);

    internal static Placement PlacementOf(objects_prop record) => new(record.p, record.r, new Vector3(record.s, 1));

    private static SkarlSplinePoint CopyPoint(SkarlSplinePoint p) =>
        new() { point = p.point, inCtrl = p.natural && p.inCtrl != -p.outCtrl ? -p.outCtrl : p.inCtrl, outCtrl = p.outCtrl, natural = p.natural };
}
