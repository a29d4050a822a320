using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Shapes;

namespace Pellow.Game.Editor;

// Groups, joins, locks and removal. A group is selected as one in the editor; a join moves as one in play.
public sealed partial class Draw_my
{
    /// <summary>The selected level objects, or none while a shape's points are shown or a gesture is under way.</summary>
    private List<SkarlSpline> Arrangeable => EditPoint || gesture is not null ? [] : SelectedObjects;

    /// <summary>The lowest number from <paramref name="lowest"/> up that no group has.</summary>
    public static int GetIdGroup(int lowest = 1)
    {
        while (all_group.ContainsKey(lowest))
            lowest++;
        return lowest;
    }

    /// <summary>Makes one group of the selection, or dissolves it when all of it is grouped already.</summary>
    public void GroupObjects()
    {
        var items = Arrangeable;
        if (items.TrueForAll(item => item.group != 0))
            UnGroupObjects();
        else
            Regroup(items, items.Where(item => item.group != 0).Min(item => (int?)item.group) ?? GetIdGroup());
    }

    public void UnGroupObjects() => Regroup(Arrangeable, 0);

    /// <summary>Joins the selection to its last object with a mass, or undoes that when all of it is joined already.</summary>
    public void ParentObjects()
    {
        var items = Arrangeable.FindAll(item => !IsSwitch(item));
        if (items.Count == 0)
            return;
        var reference = items.TrueForAll(item => item.pr != 0) ? 0 : (items.FindLast(item => item.mass > 0) ?? items[^1]).id;
        items.ForEach(item => item.pr = reference);
        ShowArranged();
    }

    /// <summary>Locks the selection, or unlocks it when its last object is locked.</summary>
    public void lock_object()
    {
        var items = Arrangeable;
        if (items.Count == 0)
            return;
        cancel_rot_scale();
        var locked = items[^1].locked == 0 ? 1 : 0;
        items.ForEach(item => item.locked = locked);
        ShowArranged();
    }

    /// <summary>Deletes the selection. Locked objects stay, and stay selected.</summary>
    public void remove_obj()
    {
        var doomed = Arrangeable.FindAll(item => item.locked == 0);
        if (doomed.Count == 0)
            return;
        cancel_rot_scale();
        Remove(doomed);
    }

    private static void RebuildGroups()
    {
        all_group.Clear();
        foreach (var item in LevelRegistry.InOrder())
            load_add_group(item);
    }

    /// <summary>Enters an object into the table under its group, if it has one.</summary>
    private static void load_add_group(SkarlSpline item)
    {
        if (item.group <= 0)
            return;
        if (!all_group.TryGetValue(item.group, out var group))
            all_group[item.group] = group = new groupClass();
        group.g.Add(item.id);
    }

    private void Regroup(List<SkarlSpline> items, int number)
    {
        if (items.Count == 0)
            return;
        items.ForEach(item => item.group = number);
        RebuildGroups();
        ShowArranged();
    }

    private void ShowArranged()
    {
        cancelMenuCopy();
        sel_all_objects();
    }

    /// <summary>Takes objects out of the level with every reference to them, since their ids will be handed out again.</summary>
    private void Remove(List<SkarlSpline> doomed)
    {
        var ids = doomed.Select(item => item.id).ToHashSet();
        selected.ExceptWith(doomed);
        object_sel.RemoveAll(item => !selected.Contains(item));
        GB.OrderSpecial -= doomed.Count(IsSwitch);
        foreach (var item in Enumerable.Reverse(doomed))
        {
            all_object.Remove(item.id);
            item.Owner.DestroyNow();
        }

        foreach (var item in all_object.Values)
        {
            item.SwSpine.RemoveAll(icon => icon.IsDestroyed);
            item.pr = Surviving(item.pr);
            if (!IsSwitch(item))
                continue;
            (item.o1, item.o2) = (Surviving(item.o1), Surviving(item.o2));
            editorF.DrawLink(item);
        }
        RebuildGroups();
        CancelSelect();
        sel_all_objects();

        int Surviving(int id) => ids.Contains(id) ? 0 : id;
    }
}
