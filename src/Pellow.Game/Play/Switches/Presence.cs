using Pellow.Engine.Audio;
using Pellow.Engine.Physics;
using Pellow.Engine.Rendering;
using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Messages;
using Pellow.Game.Core.Shapes;

namespace Pellow.Game.Play.Switches;

/// <summary>Takes a level object, with all that is joined to it, out of the world and brings it in. Nothing is destroyed.</summary>
internal static class Presence
{
    /// <summary>The object and, if it is joined, every level object under it.</summary>
    public static List<SkarlSpline> Family(SkarlSpline item) => item.pr > 0 ? item.Owner.AllInTree<SkarlSpline>() : [item];

    /// <summary>Keeps an object out of the world until a switch shows it.</summary>
    public static void Await(SkarlSpline item)
    {
        foreach (var member in Family(item))
        {
            member.tr_del = objects_trigger.Appear;
            SetPresent(member, false);
        }
    }

    public static void delete_obj(SkarlSpline item)
    {
        foreach (var member in Family(item))
        {
            member.tr_del = objects_trigger.Delete;
            SetPresent(member, false);
            if (IsSubtitle(member))
                Camera.Main?.Send(nameof(IHud.DelSubtitles), member.Owner);
        }
    }

    public static void show_obj(SkarlSpline item)
    {
        foreach (var member in Family(item))
        {
            member.Owner.All<SoundSource>().ForEach(source => source.Enabled = true);
            if (IsSubtitle(member))
                Camera.Main?.Send(nameof(IHud.ShowSubtitles), member.Owner);
            else
                SetPresent(member, true);
        }
    }

    private static bool IsSubtitle(SkarlSpline item) => item is { Kind: Kinds.Text, text_sub: 1 };

    private static void SetPresent(SkarlSpline item, bool present)
    {
        item.reload = true;
        item.Owner.Get<Light>()?.Enabled = present;
        if (Kinds.IsShape(item.Kind))
        {
            item.Visible = present;
            item.Collider?.Enabled = present;
        }

        // A text's own text, and any blood or effect that clings to the object.
        foreach (var child in item.Owner.Children)
        {
            if (!child.Has<SkarlSpline>())
                child.Active = present;
        }

        if (item.Owner.Get<Body>() is not { } body)
            return;
        body.Simulated = present;
        if (body.Kind != BodyKind.Static)
            body.Kind = !present ? BodyKind.Kinematic : item.mass > 0 ? BodyKind.Dynamic : body.Kind;
    }
}
