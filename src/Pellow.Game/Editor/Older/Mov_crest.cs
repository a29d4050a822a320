using System.Globalization;
using Pellow.Engine.Input;
using Pellow.Engine.Physics;
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;

namespace Pellow.Game.Editor.Older;

/// <summary>
/// "Move the cross": lets the mouse move a plain vertex marker, which is an object named "ob" and its index in
/// <see cref="GB.pointMarker"/>, with a collider and a line to the marker before it.
/// </summary>
public sealed class Mov_crest : Component
{
    /// <summary>A marker with this tag keeps to the grid and to the selection's depth, and its place goes into <see cref="GB.vert"/>.</summary>
    public const string VertexTag = "point22";

    /// <summary>From the pointer to the marker, while it is held.</summary>
    private Vector2? offset;

    /// <summary>The marker's index.</summary>
    private int obj_name => int.Parse(Owner.Name.AsSpan("ob".Length), CultureInfo.InvariantCulture);

    protected override void OnFrame()
    {
        var pos_move = Camera.Main!.PointAtDepth(Mouse.Position, Owner.Position.Z).XY();
        if (Keys.WentDown(Key.Mouse0) && Owner.Require<Collider>().Contains(pos_move))
            offset = Owner.Position.XY() - pos_move;
        if (offset is { } held)
            MoveTo(pos_move + held);
        if (!Keys.IsHeld(Key.Mouse0))
            offset = null;
    }

    private void MoveTo(Vector2 target)
    {
        if (Owner.Tag == VertexTag)
        {
            Owner.Position = Snapping.Point(target, GB.Grid).WithZ(Camera.Main!.Owner.Require<Draw_my>().Centr.Position.Z);
            GB.vert[obj_name] = (Owner.Position - GB.Skarl!.Owner.Position).XY();
        }
        else
        {
            Owner.Position = target.WithZ();
        }
        Owner.Get<LineDrawing>()?.SetPoint(0, Owner.Position);
        GB.pointMarker[(obj_name + 1) % GB.pointMarker.Count].Get<LineDrawing>()?.SetPoint(1, Owner.Position);
    }
}
