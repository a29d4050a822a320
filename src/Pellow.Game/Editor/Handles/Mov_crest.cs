using System.Globalization;
using Pellow.Engine.Input;
using Pellow.Engine.Physics;
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;

namespace Pellow.Game.Editor.Handles;

/// <summary>
/// Lets the mouse move a plain vertex marker: an object named "ob" and its index in <see cref="GB.pointMarker"/>, with a collider
/// and a line to the marker before it. The editor itself uses <see cref="PointMarker"/>.
/// </summary>
public sealed class Mov_crest : Component
{
    /// <summary>From the pointer to the marker, while it is held.</summary>
    private Vector2? offset;

    /// <summary>The marker's index.</summary>
    private int obj_name => int.Parse(Owner.Name.AsSpan("ob".Length), CultureInfo.InvariantCulture);

    protected override void OnFrame()
    {
        var pos_move = Camera.Main!.PointAtDepth(Mouse.Position, Owner.Position.Z).XY();
        if (Keys.WentDown(Key.Mouse0) && Owner.Require<Collider>().Contains(pos_move))
            offset = Owner.Position.XY() - pos_move;
        if (!Keys.IsHeld(Key.Mouse0))
            offset = null;
        if (offset is null)
            return;

        Owner.Position = (pos_move + offset.Value).WithZ();
        if (GB.Skarl.Exists() && obj_name < GB.vert.Count)
            GB.vert[obj_name] = (Owner.Position - GB.Skarl.Owner.Position).XY();
        Owner.Get<LineRenderer>()?.SetPoint(0, Owner.Position);
        GB.pointMarker[(obj_name + 1) % GB.pointMarker.Count].Get<LineRenderer>()?.SetPoint(1, Owner.Position);
    }
}
