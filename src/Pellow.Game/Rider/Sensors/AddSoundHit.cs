using Pellow.Engine.Physics;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;

namespace Pellow.Game.Rider.Sensors;

/// <summary>On a part of rider or bike: sounds a knock as loud as an impact strains the hinge that the part hangs on.</summary>
public sealed class AddSoundHit : Component, IContactListener, IJointBreakListener
{
    private const float LightStrain = 10_000;
    private const float HardStrain = 30_000;

    public required HingeJoint hj;

    /// <summary>The rider's root, which plays the sounds.</summary>
    public required SceneObject player;

    public void OnContactEnter(in Contact contact)
    {
        if (contact.IsTrigger || !hj.Exists())
            return;
        var strain = MathF.Max(MathF.Abs(hj.ReactionForce.X), MathF.Abs(hj.ReactionForce.Y));
        if (strain is > LightStrain and < HardStrain)
            player.Send(nameof(hel_contr.hit_wheel_sound), strain / HardStrain);
        else if (strain > HardStrain)
            player.Send(nameof(hel_contr.hit_bmx_sound), strain / (2 * HardStrain));
    }

    public void OnJointBreak(Joint joint)
    {
        Owner.Tag = Tags.Dead;
        player.Send(nameof(hel_contr.hit_bmx_sound), 1f);
    }
}
