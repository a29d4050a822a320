using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Shapes;

namespace Pellow.Game.Editor;

// The tools that turn and resize the selection.
public sealed partial class Draw_my
{
    public void rotate_object() => ToggleTransform(Tools.Rotate, CanRotate);

    public void scale_object()
    {
        ToggleTransform(Tools.Scale, CanScale);
        if (GB.tool == Tools.Scale)
            Dragger.Update_ramka();
    }

    /// <summary>Goes back from turning or resizing to selecting.</summary>
    public void cancel_rot_scale()
    {
        if (Tools.Transforms(GB.tool))
            TakeUp(Tools.BackToSelect);
    }

    private void ToggleTransform(string tool, bool allowed)
    {
        if (GB.tool == tool)
            cancel_rot_scale();
        else if (allowed)
            Choose(tool);
    }

    private (Action<Vector2> Move, Action End) BeginTurn(Vector2 start)
    {
        var baseAngle = AngleTo(start);
        return (Turn, BakeTurn);

        float AngleTo(Vector2 pixel) => Angles.Of(pixel - View.Camera.ToScreen(Centr.Position));

        void Turn(Vector2 pixel)
        {
            Centr.LocalAngle = Snapping.Turn(Angles.Turn(baseAngle, AngleTo(pixel)), GB.Grid);
            update_line_mes();
        }
    }

    /// <summary>A shape takes the turn into its points and keeps its own angle; lights, texts and the rider keep it as their angle.</summary>
    private void BakeTurn()
    {
        var shapes = Centr.Children.Where(child => Kinds.IsShape(child.Name)).Select(child => (Owner: child, Upright: child.Local)).ToList();
        var turned = Centr.LocalAngle != 0;
        EmptyPivot();
        foreach (var (owner, upright) in shapes.Where(_ => turned))
            Reshaping.Rebase(owner.Require<SkarlSpline>(), upright with { Position = owner.Position });
        reset_centr();
    }
}
