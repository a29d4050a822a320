using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Core.Shapes;
using Pellow.Game.Editor.Viewing;

namespace Pellow.Game.Editor.Handles;

/// <summary>Stands for one point of the shape in edit, or for one of that point's two handles.</summary>
public sealed class PointMarker : Handle
{
    /// <summary>The width of the line from a handle to its point, in canvas units.</summary>
    private const float point_line_size = 1.5f;

    private static readonly Color InHandleColor = new(1, 0, 0, 0.8f);
    private static readonly Color ChosenColor = new(1, 1, 0);

    private readonly Sprite? smoothPicture = Sprites.Find("Sprites/editor/point_smooth");
    private readonly Sprite? cornerPicture = Sprites.Find("Sprites/editor/point_corner");
    private readonly Sprite? handlePicture = Sprites.Find("Sprites/editor/point_handle");

    public enum Role
    {
        Point,
        HandleIn,
        HandleOut,
    }

    public required Role Stands { get; init; }

    /// <summary>The number of its point.</summary>
    public required int Index { get; init; }

    public bool IsPoint => Stands == Role.Point;

    public static PointMarker Create(Role role, int index, SceneObject parent)
    {
        var owner = new SceneObject($"{role} {index}") { Tag = Tags.Point };
        parent.Children.Add(owner);
        if (role != Role.Point)
            owner.Add(new LineDrawing { InWorldSpace = true, SortLayer = SortLayers.Select, Order = 5, Color = Color.Grey(0.2f, 0.8f) });
        return owner.Add(new PointMarker { Stands = role, Index = index });
    }

    /// <summary>A corner is a point whose handles both lie on it.</summary>
    public bool IsCorner(SkarlSpline shape) => shape.spline.points[Index] is var p && p.inCtrl.IsNearZero() && p.outCtrl.IsNearZero();

    /// <summary>Goes to its place on the shape. Square markers are corners, or handles that move independently.</summary>
    public void Follow(SkarlSpline shape, EditorView view)
    {
        var point = shape.GetPositionWorldSpace(Index);
        var place = IsPoint ? point
            : Stands == Role.HandleIn ? shape.GetInControlPositionWorldSpace(Index)
            : shape.GetOutControlPositionWorldSpace(Index);
        ShowAt(place, view);
        if (IsPoint)
        {
            Sprite = IsCorner(shape) ? cornerPicture : smoothPicture;
            Color = GB.selectedControlPoints.Contains(Index) ? ChosenColor : Color.White;
            return;
        }
        Owner.Active = !IsCorner(shape);
        Sprite = shape.GetNatural(Index) ? handlePicture : cornerPicture;
        Color = Stands == Role.HandleIn ? InHandleColor : Color.White;
        var line = Owner.Require<LineDrawing>();
        line.Points = [place, point];
        line.Width = view.ToWorldLength(point_line_size, place.Z);
    }

    /// <summary>Puts what it stands for where it is now.</summary>
    public void WriteTo(SkarlSpline shape)
    {
        if (IsPoint)
            shape.SetPointWorldSpace(Index, Owner.Position);
        else if (Stands == Role.HandleIn)
            shape.SetInControlPositionWorldSpace(Index, Owner.Position);
        else
            shape.SetOutControlPositionWorldSpace(Index, Owner.Position);
    }
}
