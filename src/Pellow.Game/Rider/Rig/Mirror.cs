using Pellow.Engine.Scenes;

namespace Pellow.Game.Rider.Rig;

/// <summary>On the rider's root: when the frame has been mirrored, turns round all else, since nothing hangs under the frame.</summary>
internal sealed class Mirror : Component
{
    public required SceneObject Frame, Skeleton;

    public void FlipHinge()
    {
        foreach (var part in Frame.Parent!.Children.Where(part => part != Frame).Append(Skeleton))
        {
            var offset = (part.Position - Frame.Position).XY().Rotated(-Frame.Angle);
            part.LocalScale *= new Vector3(-1, 1, 1);
            part.Place(Frame.Position + (offset with { X = -offset.X }).Rotated(Frame.Angle).WithZ(), 2 * Frame.Angle - part.Angle);
        }

        foreach (var hold in Owner.Require<join>().fj)
            hold.RestAngle = -hold.RestAngle;
        foreach (var muscle in Skeleton.AllInTree<Muscle>())
            muscle.Angle = -muscle.Angle - 2 * muscle.Hinge.RestAngle!.Value;
    }
}
