using Pellow.Engine.Physics;
using Pellow.Engine.Scenes;

namespace Pellow.Game.Rider.Rig;

/// <summary>
/// What the rig is put together from. Joints are measured while the rig stands in the riding pose, since it may be in any other
/// when they take hold.
/// </summary>
internal static class Parts
{
    public static Body Body(float mass, float inertia) => new() { Mass = mass, Inertia = inertia, CenterOfMass = Vector2.Zero, CanSleep = false };

    /// <summary>Hinges a part, at its origin, to a body.</summary>
    public static HingeJoint Pin(SceneObject part, Body to) => part.Add(new HingeJoint
    {
        Connected = to,
        ConnectedAnchor = to.Owner.ToLocal(part.Position.XY()),
        RestAngle = Angles.Turn(part.Angle, to.Owner.Angle),
    });

    /// <summary>Welds a part, at a point of its own, to a body.</summary>
    public static FixedJoint Weld(SceneObject part, Vector2 anchor, Body to) => part.Add(new FixedJoint
    {
        Connected = to,
        Anchor = anchor,
        ConnectedAnchor = to.Owner.ToLocal(part.ToWorld(anchor)),
        RestAngle = Angles.Turn(part.Angle, to.Owner.Angle),
    });

    /// <summary>A damped spring, at rest now, between a point of the part and a point of a body.</summary>
    public static SpringJoint Spring(SceneObject part, Vector2 anchor, Body to, Vector2 otherAnchor, float frequency) => part.Add(new SpringJoint
    {
        Connected = to,
        Anchor = anchor,
        ConnectedAnchor = otherAnchor,
        Distance = Vector2.Distance(part.ToWorld(anchor), to.Owner.ToWorld(otherAnchor)),
        Frequency = frequency,
        DampingRatio = 0.7f,
    });

    public static SceneObject Child(SceneObject parent, string name, Vector2 at = default)
    {
        var child = new SceneObject(name) { LocalPosition = at.WithZ() };
        parent.Children.Add(child);
        return child;
    }
}
