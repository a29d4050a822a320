using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Shapes;

namespace Pellow.Game.Editor;

// Copy and paste, and the insertion of records that the library shares with them.
public sealed partial class Draw_my
{
    /// <summary>Copies the unlocked part of the selection, with the links and joins among it.</summary>
    public void CopyObject()
    {
        cancelMenuCopy();
        if (Arrangeable.FindAll(item => item.locked == 0) is { Count: > 0 } items)
            Clipboard.Content = RecordsOf(items);
    }

    /// <summary>Pastes in the middle of the view, on the layers that the objects were copied from.</summary>
    public void PasteObject() => Paste(layer => layer);

    /// <summary>Pastes in the middle of the view, all on the current layer.</summary>
    public void PasteOnCurrentLayer() => Paste(_ => CurrentLayer);

    private void Paste(Func<int, int> layerFor)
    {
        if (Clipboard.Content is not { } records)
            return;
        Choose(SelectingTool);

        // Moving by whole steps keeps on the grid what was on it.
        var shift = Snapping.Point(View.Center - records.cam_pos.XY(), GB.Grid);
        var items = Insert(records, shift, layerFor);
        StepOffTwins(items);
        Select(items);
    }

    /// <summary>
    /// A copy that lands on its source, or on an earlier copy, would hide there, and a dynamic one would push the other away in play:
    /// the pasted objects move on until at least half of each copy shows.
    /// </summary>
    private static void StepOffTwins(List<SkarlSpline> items)
    {
        var shift = TwinFreeShift(items);
        if (shift == default)
            return;
        foreach (var item in items)
            item.Owner.Position += shift.WithZ();
        items.FindAll(IsSwitch).ForEach(editorF.DrawLink);
    }

    private static Vector2 TwinFreeShift(List<SkarlSpline> items)
    {
        static Footprint Of(SkarlSpline item) => new(item.Kind, ShapeBounds.Of(item));
        var others = LevelRegistry.InOrder().Except(items).Where(item => item.Visible).Select(Of).ToList();
        return PasteSpot.Shift([.. items.Select(Of)], others, GB.Grid);
    }

    private SaveClass RecordsOf(List<SkarlSpline> items)
    {
        var records = new SaveClass { cam_pos = Centr.Position };
        LevelRecords.Fill(records, [.. items.OrderBy(item => item.sib_id)]);
        return records;
    }

    /// <summary>Builds records as new objects of the level: each id, group and join among them maps to a new one.</summary>
    private List<SkarlSpline> Insert(SaveClass records, Vector2 shift, Func<int, int> layerFor)
    {
        LevelIds.Settle(records, shapesFirst: true);
        GB.loadObject = true;
        try
        {
            Build(records);
        }
        finally
        {
            GB.loadObject = false;
        }
        var items = LevelRegistry.add_object.Values.OrderBy(item => item.sib_id).ToList();
        LevelRegistry.add_object.Clear();

        Renumber(items);
        foreach (var item in items)
        {
            item.Owner.Position += shift.WithZ();
            if (!Kinds.IsSpecial(item.Kind) && layerFor(item.layer) != item.layer)
                MoveToLayer(item, layerFor(item.layer));
        }
        items.FindAll(IsSwitch).ForEach(editorF.DrawLink);
        return items;
    }

    private static void Renumber(List<SkarlSpline> items)
    {
        Dictionary<int, int> ids = [], groups = [];
        int lastId = 0, lastGroup = 0;
        foreach (var item in items)
        {
            item.id = ids[item.id] = lastId = LevelRegistry.FreeId(lastId + 1);
            LevelRegistry.Register(item);
            if (item.group > 0 && !groups.ContainsKey(item.group))
                groups[item.group] = lastGroup = GetIdGroup(lastGroup + 1);
            item.group = groups.GetValueOrDefault(item.group);
            load_add_group(item);
        }
        foreach (var item in items)
            (item.pr, item.o1, item.o2) = (ids.GetValueOrDefault(item.pr), ids.GetValueOrDefault(item.o1), ids.GetValueOrDefault(item.o2));
    }

    private static void MoveToLayer(SkarlSpline item, int layer)
    {
        item.layer = Math.Clamp(layer, Snapping.FrontLayer, Snapping.BackLayer);
        item.Owner.Position = item.Owner.Position with { Z = DepthLayers.Z(item.layer) };
        if (item.Kind == Kinds.Text)
            editorF.ApplyText(item);
        item.ApplyLayer();
        item.RefreshShadow();
    }
}
