/*
 * Cross-checks the separate records that the editor keeps of one level: the scene tree, the
 * registry, the groups and the selection. Check takes them as they stand, so call it between
 * actions, when they should agree. The first rules compare whole collections, and the loop then
 * looks at each object by itself.
 */
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Core.Shapes;
using Pellow.Game.Editor;
using static Pellow.Tools.Stress.Trial;

namespace Pellow.Tools.Stress;

/// <summary>What holds of a level in the editor, whatever was done to it.</summary>
internal static class EditorRules
{
    public static void Check(Draw_my editor)
    {
        var (objects, selection) = (LevelRegistry.InOrder(), Draw_my.object_sel);
        var standing = new[] { editor.Objects, editor.Special, editor.Centr }.SelectMany(parent => parent.Children)
            .Where(child => child.Tag != Tags.Player).Select(child => child.Require<SkarlSpline>().id);
        // Sorted lists, not sets, so an id that stands twice in the scene is noticed: 1, 2, 2
        // differs from 1, 2.
        Require(Draw_my.all_object.Keys.Order().SequenceEqual(standing.Order()), "The scene and the registry hold different objects.");

        // Compared as pairs, so object 7 of group 2 must be known as (2, 7) on both sides.
        var members = objects.Where(item => item.group > 0).Select(item => (item.group, item.id));
        var listed = Draw_my.all_group.SelectMany(group => group.Value.g.Select(id => (group.Key, id)));
        Require(members.Order().SequenceEqual(listed.Order()), "The groups and their members disagree.");

        Require(selection.SequenceEqual(selection.Distinct().Where(item => item.Exists())), "The selection holds a repeated or deleted object.");
        Require(editor.Centr.Children.All(child => selection.Contains(child.Require<SkarlSpline>())), "An object moves with the selection.");
        // An object's name differs from its kind only while its points are edited.
        Require(objects.Count(item => item.Owner.Name != item.Kind) == (editor.EditPoint ? 1 : 0), "A shape was left in edit.");
        foreach (var (id, item) in Draw_my.all_object)
        {
            var (position, scale) = (item.Owner.Position, item.Owner.Scale);
            Require(id >= 1 && id == item.id, "An object is registered under a wrong id.");
            // A negative scale is allowed, but not zero.
            Require(position.IsFinite() && scale.IsFinite() && scale.X * scale.Y != 0, "An object has no place or no size.");
            // One sum covers three vectors, as anything infinite or undefined carries through.
            Require(item.spline.points.All(p => (p.point + p.inCtrl + p.outCtrl).IsFinite()), "A point is nowhere.");
            // Zero means no link.
            Require(new[] { item.pr, item.o1, item.o2 }.All(other => other == 0 || Draw_my.all_object.ContainsKey(other)), "A link dangles.");
        }
    }
}
