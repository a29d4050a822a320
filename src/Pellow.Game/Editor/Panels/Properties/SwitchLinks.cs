using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Shapes;

namespace Pellow.Game.Editor.Panels.Properties;

/// <summary>Makes and breaks the two links of a switch, and keeps its line and the linked objects' lists of switches in step.</summary>
public static class SwitchLinks
{
    public static bool IsSwitch(SkarlSpline item) => item.Kind == Kinds.Switch;

    /// <summary>The item is a switch whose icon has this name.</summary>
    public static bool IsOfKind(SkarlSpline item, string icon) => IsSwitch(item) && SwitchParts.IconName(item) == icon;

    public static bool HasBoth(SkarlSpline icon) => icon.o1 != 0 && icon.o2 != 0;

    /// <summary>The switch is linked to one of the objects that a link among these items would take, so the link button unlinks.</summary>
    public static bool IsLinkedToCandidates(SkarlSpline icon, IEnumerable<SkarlSpline> items) =>
        Candidates(items).Any(id => id == icon.o1 || id == icon.o2);

    /// <summary>Two objects replace both links. One alone takes the first link that is free, if any is.</summary>
    public static void Link(SkarlSpline icon, IEnumerable<SkarlSpline> items)
    {
        var ids = Candidates(items);
        if (ids is [var first, var second])
            Set(icon, first, second);
        else if (ids is [var source] && icon.o1 == 0)
            Set(icon, source, icon.o2);
        else if (ids is [var target] && icon.o2 == 0 && target != icon.o1)
            Set(icon, icon.o1, target);
    }

    /// <summary>Breaks the links to the objects that a link among these items would take.</summary>
    public static void Unlink(SkarlSpline icon, IEnumerable<SkarlSpline> items)
    {
        var ids = Candidates(items);
        Set(icon, ids.Contains(icon.o1) ? 0 : icon.o1, ids.Contains(icon.o2) ? 0 : icon.o2);
    }

    /// <summary>Swaps the links of a switch that has two.</summary>
    public static void Invert(SkarlSpline icon)
    {
        if (!HasBoth(icon))
            return;
        icon.tr_invert = icon.tr_invert == 0 ? 1 : 0;
        Set(icon, icon.o2, icon.o1);
    }

    /// <summary>The ids of the first two objects among the items that can be linked, in their order.</summary>
    private static List<int> Candidates(IEnumerable<SkarlSpline> items) => [.. items.Where(CanBeLinked).Select(item => item.id).Distinct().Take(2)];

    /// <summary>The rider has no id, and of a joined group only the object that carries the others stands for it.</summary>
    private static bool CanBeLinked(SkarlSpline item) =>
        item.id != 0 && !IsSwitch(item) && (item.group == 0 || item.pr == 0 || item.pr == item.id);

    private static void Set(SkarlSpline icon, int first, int second)
    {
        foreach (var former in Linked(icon))
            former.SwSpine.RemoveAll(entry => entry == icon);
        (icon.o1, icon.o2) = (first, second);
        foreach (var linked in Linked(icon))
            linked.SwSpine.Add(icon);
        editorF.DrawLink(icon);
    }

    private static IEnumerable<SkarlSpline> Linked(SkarlSpline icon) =>
        new[] { icon.o1, icon.o2 }.Distinct().Select(LevelRegistry.Find).OfType<SkarlSpline>();
}
