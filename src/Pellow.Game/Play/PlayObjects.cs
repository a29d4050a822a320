using Pellow.Engine.Physics;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Shapes;
using Pellow.Game.Play.Switches;

namespace Pellow.Game.Play;

/// <summary>Makes a level's objects ready to be played: built anew from the record, or converted from those that were kept.</summary>
internal static class PlayObjects
{
    /// <summary>The masking id that all standing shapes on the rider's layer share, so that blood runs from one to the next.</summary>
    public const int GroundMask = 1;

    /// <summary>Bounds the chains of joins in a stranger's level, which the scene walks recursively.</summary>
    private const int DeepestJoin = 32;

    public static void Build(SaveClass level, SceneObject objects, SceneObject special)
    {
        LevelRegistry.Reset();
        level.lig.ForEach(light => LevelRegistry.Register(editorF.CreateLight(light, special, editor: false)));
        level.tex.ForEach(text => LevelRegistry.Register(editorF.CreateText(text, objects, editor: false)));
        level.obj.ForEach(shape => LevelRegistry.Register(editorF.CreateShape(shape, objects)));
        Arm(level);
    }

    /// <summary>For a restart or the editor's test play. At a restart, what its stay mode keeps goes on as the last run left it.</summary>
    public static void Convert(SaveClass level, SceneObject objects, SceneObject special)
    {
        foreach (var item in LevelRegistry.all_object.Values.Where(item => item.Exists()))
        {
            item.switch_add = GB.Restart && Stays(item) ? 1 : 0;
            item.Owner.Active &= item.Kind != Kinds.Switch;
        }
        LevelReset.Restore(level, objects, special, item => item.switch_add == 0);
        Arm(level);
    }

    /// <summary>What is joined to an object that stays, stays with it.</summary>
    private static bool Stays(SkarlSpline item) =>
        item.tr_stay == StayModes.Keep
        || item.tr_stay == StayModes.KeepAtCheckpoint && GB.HasCheckpoint
        || item.Owner.Parent?.Get<SkarlSpline>() is { } parent && Stays(parent);

    private static void Arm(SaveClass level)
    {
        var ids = level.lig.Select(light => light.n).Concat(level.tex.Select(text => text.n)).Concat(level.obj.Select(shape => shape.n));
        var items = ids.Select(id => LevelRegistry.all_object[id]).ToList();
        foreach (var item in items)
        {
            if (item.switch_add == 1)
                Resume(item);
            else if (Kinds.IsShape(item.Kind))
                ArmShape(item);
            else
                editorF.ShowHandle(item, false);
        }
        JoinFamilies(items);

        foreach (var kept in items.Where(item => item.switch_add == 1))
            kept.Owner.All<TriggerAct>().ForEach(act => act.ActivateStart());
        foreach (var record in level.sw.TakeWhile(_ => !Overtime.IsHopeless))
            TriggerAct.Attach(record);
    }

    private static void ArmShape(SkarlSpline shape)
    {
        var owner = shape.Owner;
        owner.Layer = shape.coll switch
        {
            CollisionModes.RiderOnly => Layers.PlayerOnly,
            CollisionModes.ObjectsOnly => Layers.ObjectsOnly,
            _ => Layers.Default,
        };
        shape.reload = shape.Concealed = shape.tr_hide == 1;
        shape.Collider?.IsTrigger = shape.Concealed || shape.coll == CollisionModes.None;
        shape.Collider?.Enabled = shape.coll != CollisionModes.None;
        shape.Drawing.Material.MaskId = shape.layer == 0 && shape.mass <= 0 ? GroundMask : 0;

        if (shape.mass > 0)
        {
            owner.Tag = Tags.Dynamic;
            owner.Add(new Body { Kind = BodyKind.Dynamic, Mass = shape.mass });
        }
        else if (shape.pr == 0)
        {
            owner.Add(new Body { Kind = BodyKind.Static });
        }
    }

    private static void Resume(SkarlSpline kept)
    {
        kept.Owner.Get<Body>()?.Stop();
        if (kept.Drawing.Material.MaskId != GroundMask)
            kept.Drawing.Material.MaskId = 0;
    }

    /// <summary>Puts every joined object under its reference. A missing reference or a cycle leaves it in its container.</summary>
    private static void JoinFamilies(List<SkarlSpline> items)
    {
        foreach (var item in items)
        {
            if (ReferenceOf(item) is { } reference && HasShortChain(item))
                item.Owner.MoveUnder(reference.Owner);
        }
    }

    private static SkarlSpline? ReferenceOf(SkarlSpline item) =>
        item.pr != item.id && LevelRegistry.Find(item.pr) is { Kind: not Kinds.Switch } reference ? reference : null;

    private static bool HasShortChain(SkarlSpline item)
    {
        var above = ReferenceOf(item);
        for (var depth = 0; above is not null && depth < DeepestJoin; depth++)
            above = ReferenceOf(above);
        return above is null;
    }
}
