/*
 * Puts a resize frame with eight handles round the unlocked part of the selection and turns a pull
 * on a handle into a new placement of the editor's pivot. Update_ramka picks the framed objects
 * and builds the frame if there is none; LayOutFrame then refits it in every late frame until
 * Remove_ramka_point. Grab calls HoldFrame, whose returned action runs on each move.
 */
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Shapes;
using Pellow.Game.Theme;

namespace Pellow.Game.Editor.Handles;

// The resize frame ("ramka") and its eight handles.
public sealed partial class Drag
{
    public const string HandleTag = "ramka";

    /// <summary>The handles, in the order of <see cref="ResizeRule.Sides"/>, while the frame is shown.</summary>
    private readonly List<Handle> SizePoint = [];

    /// <summary>The unlocked part of the selection, which the frame goes round.</summary>
    private List<SkarlSpline> framed = [];

    private LineDrawing? Ramka;

    /// <summary>Shows the frame around the selection.</summary>
    public void Update_ramka()
    {
        // At least one unlocked object must be selected, since the layout and HoldFrame read the
        // first entry.
        framed = Draw_my.object_sel.FindAll(item => item.locked == 0);
        Ramka ??= CreateFrame();
        LayOutFrame();
    }

    /// <summary>Takes the frame away. The selected objects keep their new size.</summary>
    public void Remove_ramka_point()
    {
        Ramka?.Owner.DestroyNow();
        Ramka = null;
        SizePoint.Clear();
        Editor.reset_centr();
    }

    public SceneObject? HandleAt(Vector2 pixel) => Handle.Nearest(SizePoint, Editor.View.Camera, pixel);

    protected override void OnLateFrame() => LayOutFrame();

    /// <summary>
    /// Expects SizePoint to be empty: a handle's index there is also its index in the sides.
    /// </summary>
    private LineDrawing CreateFrame()
    {
        var frame = new SceneObject("Ramka");
        Editor.Overlays.Children.Add(frame);
        for (var i = 0; i < ResizeRule.Sides.Count; i++)
        {
            var handle = new SceneObject($"SizePoint {i}") { Tag = HandleTag };
            frame.Children.Add(handle);
            SizePoint.Add(handle.Add(new Handle { Sprite = Sprites.Find("Sprites/editor/resize_handle") }));
        }
        return frame.Add(new LineDrawing { InWorldSpace = true, Loop = true, SortLayer = SortLayers.Select, Order = 5, Color = Palette.Accent });
    }

    private void LayOutFrame()
    {
        if (Ramka is null)
            return;
        var box = ShapeBounds.Of(framed);
        var z = framed[0].Owner.Position.Z;
        Span<Vector3> ring = stackalloc Vector3[SizePoint.Count];
        for (var i = 0; i < ring.Length; i++)
        {
            // With centre (3, 2) and size (4, 2), side (-1, 1) gives the corner (1, 3).
            ring[i] = (box.Center + ResizeRule.Sides[i] * box.Size / 2).WithZ(z);
            SizePoint[i].ShowAt(ring[i], Editor.View);
        }
        Ramka.Points = ring;
        Ramka.Width = Editor.View.ToWorldLength(SelectionOutline.Width, z);
    }

    private Action<Vector2> HoldFrame(Handle handle)
    {
        var side = ResizeRule.Sides[SizePoint.IndexOf(handle)];
        // Box and pivot are captured once, so each move scales from the starting size instead of
        // compounding.
        var box = ShapeBounds.Of(framed);
        var pivot = Editor.Centr.Position;
        var evenly = framed[0].Kind == Kinds.Switch;
        return target =>
        {
            var (center, scale) = evenly ? ResizeRule.Swell(box, side, target) : ResizeRule.Stretch(box, side, target);
            // The pivot may lie off the box's centre, so its distance from there is scaled too.
            Editor.Centr.Local = new((center + (pivot.XY() - box.Center) * scale).WithZ(pivot.Z), 0, scale.WithZ(1));
            Editor.update_line_mes();
        };
    }
}
