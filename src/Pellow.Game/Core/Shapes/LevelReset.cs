using Pellow.Engine.Audio;
using Pellow.Engine.Physics;
using Pellow.Engine.Rendering;
using Pellow.Engine.Rendering.Text;
using Pellow.Engine.Scenes;
using Pellow.Game.Core.Levels;

namespace Pellow.Game.Core.Shapes;

/// <summary>
/// Takes played objects back to what their records say, as the editor builds them: directly under their container, visible,
/// solid, and without anything that play gave them. Settle the level's ids first, and see that <see cref="LevelRegistry.Holds"/> it.
/// </summary>
public static class LevelReset
{
    /// <summary>The whole return from a test play. The objects also get back their order, so that saving gives the same file.</summary>
    public static void ForEditor(SaveClass level, SceneObject objects, SceneObject special)
    {
        Restore(level, objects, special, _ => true);
        foreach (var id in IdsOf(level.obj, level.tex, level.lig))
            Live(id).Owner.SiblingIndex = int.MaxValue;
        foreach (var icon in LevelRegistry.all_object.Values.Where(item => item.Exists() && item.Kind == Kinds.Switch))
            icon.Owner.Active = true;
    }

    /// <summary>Restores the objects that <paramref name="wanted"/> picks. The others stay as they are, and under their parents.</summary>
    public static void Restore(SaveClass level, SceneObject objects, SceneObject special, Predicate<SkarlSpline> wanted)
    {
        var shapes = level.obj.FindAll(shape => wanted(Live(shape.n)));
        var texts = level.tex.FindAll(text => wanted(Live(text.n)));
        var lights = level.lig.FindAll(light => wanted(Live(light.n)));

        // All are taken apart before any is moved, so that no parent drags a child away again.
        foreach (var item in IdsOf(shapes, texts, lights).Select(Live))
        {
            Strip(item);
            item.Owner.MoveUnder(Kinds.IsSpecial(item.Kind) ? special : objects);
        }
        load_obj_physic(shapes);
        upd_text(texts);
        upd_lights(lights);
        foreach (var shape in level.obj)
            Live(shape.n).tr_kill = shape.k;
    }

    private static SkarlSpline Live(int id) => LevelRegistry.all_object[id];

    private static IEnumerable<int> IdsOf(List<objects_prop> shapes, List<text_prop> texts, List<lights_prop> lights) =>
        shapes.Select(shape => shape.n).Concat(texts.Select(text => text.n)).Concat(lights.Select(light => light.n));

    /// <summary>Puts shapes where their records say, at the recorded size.</summary>
    private static void load_obj_physic(List<objects_prop> shapes) => shapes.ForEach(shape => Live(shape.n).Owner.World = editorF.PlacementOf(shape));

    /// <summary>Puts texts where their records say.</summary>
    private static void upd_text(List<text_prop> texts) => texts.ForEach(text => Live(text.n).Owner.World = new(text.p, text.r, Vector3.One));

    /// <summary>Puts lights where their records say, on the rider's layer.</summary>
    private static void upd_lights(List<lights_prop> lights) =>
        lights.ForEach(light => Live(light.n).Owner.World = new(light.p with { Z = 0 }, light.r, Vector3.One));

    private static void Strip(SkarlSpline item)
    {
        var owner = item.Owner;
        for (var i = owner.Components.Count - 1; i >= 0; i--)
        {
            if (i < owner.Components.Count && owner.Components[i] is IPlayOnly or SoundSource or Joint or Body or SteadyForce)
                owner.Components[i].DestroyNow();
        }

        // Pin anchors, blood and effects hang under the object; its joined members and its own text stay.
        for (var i = owner.Children.Count - 1; i >= 0; i--)
        {
            var child = owner.Children[i];
            if (item.Kind == Kinds.Text && child.Has<TextDrawing>())
                child.Active = true;
            else if (child.Get<SkarlSpline>() is null)
                child.DestroyNow();
        }

        (item.reload, item.switch_add, item.tr_del) = (false, 0, 0);
        (item.Visible, item.Concealed) = (true, false);
        (owner.Tag, owner.Layer, owner.Active) = (Tags.Drag, Layers.Default, true);
        item.Drawing.Material.MaskId = 0;
        owner.Get<Light>()?.Enabled = true;
        item.Collider?.IsTrigger = false;
        item.Collider?.ReportsKinematic = false;
        item.Collider?.Enabled = true;
    }
}
