using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Core.Shapes;

namespace Pellow.Game.Editor.Handles;

/// <summary>Keeps a marker on every point and handle of the shape in edit, and writes a moved marker back into the shape.</summary>
public sealed class RuntimeEditor : Component
{
    /// <summary>Point, in-handle and out-handle, point after point.</summary>
    private readonly List<PointMarker> markers = [];

    private static readonly PointMarker.Role[] Roles = Enum.GetValues<PointMarker.Role>();

    /// <summary>The shape that the markers belong to.</summary>
    public SkarlSpline? skarlSpline { get; private set; }

    private Draw_my Editor => field ??= Owner.Require<Draw_my>();

    /// <summary>Shows markers for <see cref="GB.Skarl"/>: with 1 for its first point only, otherwise for all.</summary>
    public void StartObj(int create)
    {
        if (skarlSpline != GB.Skarl)
            Clear();
        skarlSpline = GB.Skarl;
        clear_point();
        var points = create == 1 ? 1 : skarlSpline!.GetPointCount();
        while (markers.Count < points * Roles.Length)
            addPoint();
        LayOut();
    }

    /// <summary>Builds the markers as <see cref="StartObj"/> does, but neither shows them nor lets them be picked.</summary>
    public void StartDrawNo(int create)
    {
        StartObj(create);
        skarlSpline = null;
        markers.ForEach(marker => marker.Owner.Active = false);
    }

    public void Clear()
    {
        markers.ForEach(marker => marker.Owner.DestroyNow());
        markers.Clear();
        skarlSpline = null;
        clear_point();
    }

    /// <summary>Writes a marker's position into the shape.</summary>
    public void refreshEdit(PointMarker marker)
    {
        marker.WriteTo(skarlSpline!);
        ShowChange();
    }

    /// <summary>The shape's points changed: its mesh, the markers and the selection's size follow.</summary>
    public void ShowChange()
    {
        skarlSpline?.RefreshMesh();
        LayOut();
        Editor.update_line_mes();
    }

    /// <summary>Makes a marker's point the one chosen point.</summary>
    public void SelectPoint(PointMarker marker)
    {
        if (!marker.IsPoint)
            return;
        clear_point();
        GB.selectedControlPoints.Add(marker.Index);
    }

    /// <summary>Leaves no point chosen.</summary>
    public void clear_point() => GB.selectedControlPoints.Clear();

    public SceneObject? MarkerAt(Vector2 pixel) => Handle.Nearest(markers, Editor.View.Camera, pixel);

    public SceneObject MarkerOf(int point) => markers[point * Roles.Length].Owner;

    protected override void OnLateFrame() => LayOut();

    /// <summary>Adds the three markers of one more point.</summary>
    private void addPoint()
    {
        var index = markers.Count / Roles.Length;
        foreach (var role in Roles)
            markers.Add(PointMarker.Create(role, index, Editor.Overlays));
    }

    private void LayOut()
    {
        if (skarlSpline is null)
            return;
        foreach (var marker in markers)
            marker.Follow(skarlSpline, Editor.View);
    }
}
