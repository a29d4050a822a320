using Pellow.Engine.Input;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Shapes;

namespace Pellow.Game.Editor;

// What is selected, and the pivot that carries it.
public sealed partial class Draw_my
{
    /// <summary>The members of <see cref="object_sel"/>, for asking quickly.</summary>
    private readonly HashSet<SkarlSpline> selected = [];

    /// <summary>The selection without the rider's and the bike's markers.</summary>
    private static List<SkarlSpline> SelectedObjects => object_sel.FindAll(IsLevelObject);

    /// <summary>Selects an object of the current layer with its group; with Shift held, in addition to what is selected.</summary>
    public void select_object(SceneObject hitray, bool one_object = false)
    {
        if (hitray.Get<SkarlSpline>() is not { } item || item.layer != CurrentLayer)
            return;
        if (!Keys.Shift)
            DropAll();
        CancelSelect();
        Take(item, withGroup: !one_object);
        sel_all_objects(one_object);
    }

    /// <summary>Makes these objects and their groups the selection, on whatever layers they lie.</summary>
    public void Select(params IEnumerable<SkarlSpline> items)
    {
        DropAll();
        CancelSelect();
        foreach (var item in items)
            Take(item);
        sel_all_objects();
    }

    /// <summary>Completes the groups in the selection, centres the pivot on it, and brings swatch and buttons up to date.</summary>
    public void sel_all_objects(bool one_object = false)
    {
        selected.UnionWith(object_sel);
        if (!one_object)
            object_sel.DistinctBy(item => item.group).ToList().ForEach(item => Take(item));
        CenterPivot();
        if (object_sel.FindLast(IsLevelObject) is { } last)
            (sav_order, ColorButton.Color) = (last.Drawing.Order, last.MainColor);
        RefreshActions();
    }

    /// <summary>Gives up the selection and closes the panels.</summary>
    public void cancel_select_object()
    {
        cancel_rot_scale();
        DropAll();
        sav_order = null;
        CancelSelect();
        RefreshActions();
    }

    /// <summary>Lets the selected objects keep the size that the pivot gave them, and centres the pivot anew.</summary>
    public void reset_centr()
    {
        CenterPivot();
        update_line_mes();
    }

    /// <summary>A selected object changed its shape or its place: what shows the selection follows.</summary>
    public void update_line_mes()
    {
        ShowSize();
        Dragger.RedrawLinks();
    }

    /// <summary>Adds an object that the rectangle or the lasso touches. The pivot takes it up when the gesture ends.</summary>
    public void select_object_box(SceneObject hitray)
    {
        if (hitray.Get<SkarlSpline>() is { } item && item.layer == CurrentLayer && !selected.Contains(item))
            Take(item);
    }

    /// <summary>Takes out an object that the rectangle no longer touches, with its group.</summary>
    public void cancel_object_box(SceneObject hitray)
    {
        if (hitray.Get<SkarlSpline>() is not { } item || !selected.Contains(item))
            return;
        foreach (var member in GroupOf(item))
        {
            selected.Remove(member);
            object_sel.Remove(member);
            PutBack(member);
        }
    }

    private static bool IsLevelObject(SkarlSpline item) => item.Owner.Tag != Tags.Player;

    private static bool IsSwitch(SkarlSpline item) => item.Kind == Kinds.Switch;

    private static IEnumerable<SkarlSpline> GroupOf(SkarlSpline item) =>
        all_group.TryGetValue(item.group, out var group) ? group.g.Select(LevelRegistry.Find).OfType<SkarlSpline>() : [item];

    private void Take(SkarlSpline item, bool withGroup = true)
    {
        foreach (var member in withGroup ? GroupOf(item) : [item])
        {
            if (selected.Add(member))
                object_sel.Add(member);
        }
    }

    private void DropAll()
    {
        EmptyPivot();
        object_sel.Clear();
        selected.Clear();
    }

    private void CenterPivot()
    {
        EmptyPivot();
        if (object_sel.Count == 0)
            return;
        Centr.Position = ShapeBounds.Of(object_sel).Center.WithZ(pos_z);
        foreach (var item in object_sel.Where(item => item.locked == 0))
            item.Owner.MoveUnder(Centr);
    }

    private void EmptyPivot()
    {
        // From the last to the first, since a child leaves the end of a long list at no cost.
        while (Centr.Children.Count > 0)
            PutBack(Centr.Children[^1].Require<SkarlSpline>());
        Centr.Local = Placement.Origin;
    }

    private void PutBack(SkarlSpline item)
    {
        item.Owner.MoveUnder(!IsLevelObject(item) ? null : Kinds.IsSpecial(item.Kind) ? Special : Objects);

        // Stretching a turned shape skews it, which only its points can hold in a file.
        if (item.Owner.Local.Shear != 0)
            Reshaping.Rebase(item, item.Owner.World with { Shear = 0 });
    }
}
