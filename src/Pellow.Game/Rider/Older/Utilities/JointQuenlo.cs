using Pellow.Engine.Physics;
using Pellow.Engine.Rendering.Skinning;
using Pellow.Engine.Scenes;

namespace Pellow.Game.Rider.Older.Utilities;

/// <summary>On a hinged part of a ragdoll: a spring pulls its far end toward the tip of an animated bone.</summary>
public sealed class JointQuenlo : Component
{
    /// <summary>Its local angle is the angle wanted against the body that the part hangs from.</summary>
    public required Bone Bone;

    /// <summary>The size of the part's units in the bone's.</summary>
    public float Scale = 1;

    private HingeJoint HJ = null!;
    private float Bonelength;

    /// <summary>The spring, which is added to the part at the first frame.</summary>
    public SpringJoint SJ { get; } = new() { Distance = 0.01f, Frequency = 8, DampingRatio = 0.5f };

    protected override void OnFirstFrame()
    {
        (HJ, Bonelength) = (Owner.Require<HingeJoint>(), Bone.Length / Scale);
        (SJ.Connected, SJ.Anchor) = (HJ.Connected, new(Bonelength, 0));
        HJ.ConnectedAnchor ??= HJ.Connected?.Owner.ToLocal(Owner.ToWorld(HJ.Anchor)) ?? Owner.ToWorld(HJ.Anchor);
        Aim();
        Owner.Add(SJ);
    }

    protected override void OnFrame() => Aim();

    private void Aim()
    {
        var scale = HJ.Connected?.Owner.LocalScale.XY() ?? Vector2.One;
        SJ.ConnectedAnchor = HJ.ConnectedAnchor + Angles.Direction(Bone.Owner.LocalAngle) * Bonelength / scale;
    }
}
