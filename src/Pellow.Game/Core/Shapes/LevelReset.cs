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
        var inFileOrder = level.obj.Select(shape => shape.n).Concat(level.tex.Select(text => text.n)).Concat(level.lig.Select(light => light.n));
        foreach (var id in inFileOrder)
            LevelRegistry.all_object[id].Owner.SiblingIndex = int.MaxValue;
        foreach (var icon in LevelRegistry.all_object.Values.Where(item => item.Exists() && item.Kind == Kinds.Switch))
            icon.Owner.Active = true;
    }

    /// <summary>Restores the objects that <paramref name="wanted"/> picks. The others stay as they are, and under their parents.</summary>
    public static void Restore(SaveClass level, SceneObject objects, SceneObject special, Predicate<SkarlSpline> wanted)
    {
        var places = level.obj.Select(shape => (shape.n, Place: editorF.PlacementOf(shape)))
            .Concat(level.tex.Select(text => (text.n, Place: new Placement(text.p, text.r, Vector3.One))))
            .Concat(level.lig.Select(light => (light.n, Place: new Placement(light.p with { Z = 0 }, light.r, Vector3.One))))
            .Select(record => (Item: LevelRegistry.all_object[record.n], record.Place))
            .Where(record => wanted(record.Item))
            .ToList();

        // All are taken apart before any is moved, so that no parent drags a child away again.
        foreach (var (item, _) in places)
        {
            Strip(item);
            item.Owner.MoveUnder(Kinds.IsSpecial(item.Kind) ? special : objects);
        }
        foreach (var (item, place) in places)
            item.Owner.World = place;
        foreach (var shape in level.obj)
            LevelRegistry.all_object[shape.n].tr_kill = shape.k;
    }

    private static void Strip(SkarlSpline item)
    {
        var owner = item.Owner;
        for (var i = owner.Components.Count - 1; i >= 0; i--)
        {
            if (i < owner.Components.Count && owner.Components[i] is IPlayOnly or SoundSource or Joint or Body or ConstantForce)
                owner.Components[i].DestroyNow();
        }

        // Pin anchors, blood and effects hang under the object; its joined members and its own text stay.
        for (var i = owner.Children.Count - 1; i >= 0; i--)
        {
            var child = owner.Children[i];
            if (item.Kind == Kinds.Text && child.Has<TextRenderer>())
                child.Active = true;
            else if (child.Get<SkarlSpline>() is null)
                child.DestroyNow();
        }

        (item.reload, item.switch_add, item.tr_del) = (false, 0, 0);
        (item.Visible, item.Concealed) = (true, false);
        (owner.Tag, owner.Layer, owner.Active) = (Tags.Drag, Layers.Default, true);
        item.Renderer.Material.MaskId = 0;
        owner.Get<Light>()?.Enabled = true;
        item.Collider?.IsTrigger = false;
        item.Collider?.Enabled = true;
    }
}
