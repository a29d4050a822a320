using System.Runtime.InteropServices;
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Game.Core.Shapes;
using Pellow.Game.Editor.Viewing;

namespace Pellow.Game.Editor.Handles;

/// <summary>
/// Outlines those selected objects that one colour stands for. It reads their colliders as it draws, so the outlines are never
/// out of date and the level's objects carry nothing of the editor's.
/// </summary>
public sealed class SelectionOutline : Drawing
{
    /// <summary>In canvas units.</summary>
    public const float Width = 2;

    private readonly List<Vector3> path = [];

    public required EditorView View { get; init; }

    public required Predicate<SkarlSpline> Outlines { get; init; }

    public float StrokeWidth { get; init; } = Width;

    public override Area LocalBounds => Area.Around(default, new(1e9f));

    /// <summary>Adds the outlines in white, grey for locked and yellow for joined objects, each on a dark edge that shows on any sky.</summary>
    public static void AddTo(SceneObject overlays, EditorView view)
    {
        Add(Color.Black.WithAlpha(0.45f), _ => true, Width + 2);
        Add(Color.White, item => item is { pr: 0, locked: 0 }, Width);
        Add(Color.Grey(0.7f), item => item is { pr: 0, locked: not 0 }, Width);
        Add(new Color(0.9f, 0.9f, 0.1f), item => item.pr != 0, Width);

        void Add(Color color, Predicate<SkarlSpline> outlines, float width) => overlays.Add(new SelectionOutline
        {
            View = view,
            Outlines = outlines,
            StrokeWidth = width,
            Color = color,
            InWorldSpace = true,
            SortLayer = SortLayers.Select,
            Order = width > Width ? 0 : 1,
            Material = Material.Unlit(),
        });
    }

    protected override void Paint(Painter painter)
    {
        foreach (var item in Draw_my.object_sel)
        {
            if (Outlines(item))
                update_line(item, painter);
        }
    }

    private void update_line(SkarlSpline item, Painter painter)
    {
        var z = item.Owner.Position.Z;
        if (item.Collider is not { } collider || z <= View.Owner.Position.Z)
            return;
        path.Clear();
        foreach (var point in collider.Points)
            path.Add(item.Owner.ToWorld(point).WithZ(z));
        painter.Stroke(CollectionsMarshal.AsSpan(path), View.ToWorldLength(StrokeWidth, z), loop: true);
    }
}
