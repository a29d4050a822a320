using Pellow.Engine.Physics;
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Shapes;
using Pellow.Game.Editor.Handles;

namespace Pellow.Game.Editor;

// What lies under the pointer, and what a tap on it does.
public sealed partial class Draw_my
{
    /// <summary>How far beside a thin object the pointer may be, in canvas units.</summary>
    private const float PickSlack = 5;

    private const int SlackDirections = 8;

    private readonly DoubleTap taps = new();

    /// <summary>A handle first, then the shape in edit, then the best object right there, then the best one close by.</summary>
    public SceneObject? PickAt(Vector2 pixel)
    {
        if ((Markers.MarkerAt(pixel) ?? Dragger.HandleAt(pixel)) is { } handle)
            return handle;
        var direct = GetObjectTap(HitsAt(pixel));
        if (!EditPoint && direct is not null && IsOnCurrentLayer(direct))
            return direct;

        var around = Enumerable.Range(0, SlackDirections)
            .Select(i => pixel + Angles.Direction(360f * i / SlackDirections) * PickSlack * Interface.Scale)
            .Prepend(pixel).SelectMany(HitsAt).Distinct().ToList();
        if (EditPoint && around.Contains(boxColliderObj.Owner))
            return boxColliderObj.Owner;
        return GetObjectTap(around) is { } near && IsOnCurrentLayer(near) ? near : direct;
    }

    /// <summary>
    /// Icons win. Then comes the current layer, and on it whatever is drawn on top. With nothing of the current layer, the nearest object.
    /// </summary>
    private static SceneObject? GetObjectTap(List<SceneObject> hits)
    {
        var top = hits.Where(hit => hit.Tag is not (Tags.Player or Tags.Finish)).MaxBy(Precedence);
        var marker = hits.Where(hit => hit.Tag is Tags.Player or Tags.Finish).MinBy(SizeOf);
        if (top is null || marker is null)
            return top ?? marker;

        // The boxes of rider and finish are mostly air, so they give way to anything smaller.
        return IsOnCurrentLayer(top) && (CurrentLayer != 0 || SizeOf(top) < SizeOf(marker)) ? top : marker;

        static float SizeOf(SceneObject hit) => hit.Require<Collider>().Bounds.Size.Length();

        static (bool, bool, float, int, long) Precedence(SceneObject hit)
        {
            var item = hit.Require<SkarlSpline>();
            return (item.layer == CurrentLayer, Kinds.IsSpecial(item.Kind), -MathF.Round(hit.Position.Z, 4), item.Drawing.Order, item.sib_id);
        }
    }

    private static bool IsOnCurrentLayer(SceneObject hit) => (hit.Get<SkarlSpline>()?.layer ?? 0) == CurrentLayer;

    private List<SceneObject> HitsAt(Vector2 pixel)
    {
        var ray = View.Camera.RayThrough(pixel);
        return [.. Queries.Pick(ray.Origin, ray.Direction).Select(hit => hit.Owner).Where(hit => hit.Has<SkarlSpline>() || hit == Finish)];
    }

    private void Tap(Vector2 pixel)
    {
        var pick = PickAt(pixel);
        var second = taps.Completes(pick);
        if (pick?.Get<PointMarker>() is { } marker)
            TapMarker(marker, second);
        else if (pick?.Has<Handle>() == true)
            return;
        else if (GB.tool == Tools.Pipette)
            TapWithPipette(pick);
        else if (CreateObj)
            AddCorner();
        else if (EditPoint)
            TapEditedShape(pick, pixel, second);
        else if (Tools.Selects(GB.tool) || Tools.Transforms(GB.tool))
            TapToSelect(pick, pixel, second);
    }

    private void TapWithPipette(SceneObject? pick)
    {
        if (pick?.Get<SkarlSpline>() is { } item && IsLevelObject(item))
            sshot_obj(item);
    }

    private void TapToSelect(SceneObject? pick, Vector2 pixel, bool second)
    {
        if (Tools.Transforms(GB.tool) && pick is not null && IsSelected(pick))
            return;
        cancel_rot_scale();
        missedLayer = false;
        if (pick?.Get<SkarlSpline>() is not { } item)
        {
            cancel_select_object();
            return;
        }

        if (item.layer == CurrentLayer)
        {
            select_object(pick);
            if (second && CanEdit(item))
                Edit(item);

            // What cannot be opened for editing is at least brought into view.
            else if (second && (item.locked != 0 || item.group != 0) && item.Kind != Kinds.Light)
                GoTo(item, pixel);
        }
        else if (second)
        {
            GoTo(item, pixel);
            select_object(pick);
        }
        else
        {
            missedLayer = true;
            cancel_select_object();
        }
    }

    /// <summary>Goes to an object's layer and centres the view on it, or on the clicked place when it is larger than the view.</summary>
    private void GoTo(SkarlSpline item, Vector2 pixel)
    {
        var clicked = View.Camera.PointAtDepth(pixel, item.Owner.Position.Z).XY();
        SetDEPTHVal(item.layer);
        Area bounds = ShapeBounds.Of(item), view = View.Camera.VisibleArea(pos_z);
        View.Center = bounds.Width <= view.Width && bounds.Height <= view.Height ? bounds.Center : clicked;
    }
}
