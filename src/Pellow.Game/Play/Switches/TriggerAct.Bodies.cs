using Pellow.Engine.Audio;
using Pellow.Engine.Physics;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Shapes;
using Pellow.Game.Rider.Blood;

namespace Pellow.Game.Play.Switches;

// The parts that act on bodies: the object part and the fix part.
public sealed partial class TriggerAct
{
    /// <summary>The masses of the bodies that a fix part gives to objects which have none.</summary>
    private const float HeldTextMass = 0.0001f, HeldShapeMass = 8000;

    private const float SecondsUntilSilent = 0.1f;

    private Joint? joint;

    /// <summary>Stops the looping sounds of a deleted target and of all that is joined to it.</summary>
    public void del_sound()
    {
        foreach (var source in Presence.Family(target_obj).SelectMany(member => member.Owner.All<SoundSource>()))
            source.Enabled &= !source.Loop;
    }

    private void ChangeTarget()
    {
        if (tr_del == objects_trigger.Delete)
        {
            Presence.delete_obj(target_obj);
            CallLater(nameof(del_sound), SecondsUntilSilent);
        }
        else if (tr_del == objects_trigger.Appear)
        {
            Presence.show_obj(target_obj);
        }

        var dropped = tr_mass > objects_trigger.StaticMass;
        if (dropped)
            Drop(tr_mass);
        if (tr_rot != objects_trigger.Unset)
        {
            var pinnedDown = tr_mass == objects_trigger.StaticMass || target_obj.mass == 0;
            Drive(dropped ? BodyKind.Dynamic : pinnedDown ? BodyKind.Kinematic : null).rotationSpeed = tr_rot;
        }
        if (tr_movx != objects_trigger.Unset || tr_movy != objects_trigger.Unset)
        {
            var mover = Drive(dropped || target_obj.mass > 0 ? BodyKind.Dynamic : BodyKind.Kinematic);
            (mover.moveSpeed_x, mover.moveSpeed_y, mover.relative) = (SpeedOrZero(tr_movx), SpeedOrZero(tr_movy), tr_relative);
        }
    }

    private static float SpeedOrZero(float speed) => speed == objects_trigger.Unset ? 0 : speed;

    private void Drop(float mass)
    {
        var body = target_obj.Owner.GetOrAdd<Body>();
        (body.Kind, body.Mass, body.CanSleep) = (BodyKind.Dynamic, mass, false);
        target_obj.Owner.Tag = Tags.Dynamic;
        NoteTargetMoves();
    }

    /// <summary>The target's mover, with its body of this kind; null keeps the kind that it has.</summary>
    private obj_trig_rot Drive(BodyKind? kind)
    {
        var owner = target_obj.Owner;
        var body = owner.Get<Body>() ?? owner.Add(new Body { Kind = BodyKind.Kinematic });
        body.Kind = kind ?? body.Kind;
        NoteTargetMoves();
        return owner.GetOrAdd<obj_trig_rot>();
    }

    /// <summary>Blood on something that moves must not be masked by the standing ground.</summary>
    private void NoteTargetMoves()
    {
        target_obj.reload = true;
        if (target_obj.Drawing.Material.MaskId == PlayObjects.GroundMask)
            Stains.Separate(target_obj.Drawing);
    }

    private void Fasten()
    {
        // A source that a restart kept still has its joint, unless the body at the other end was made anew.
        if (joint.Exists() && joint.Connected is not { IsDestroyed: true })
            return;
        joint?.DestroyNow();

        var source = Owner.Require<SkarlSpline>();
        source.reload = target_obj.reload = true;
        var (mass, kind) = source.Kind == Kinds.Text ? (HeldTextMass, BodyKind.Dynamic) : (HeldShapeMass, BodyKind.Kinematic);
        if (!Owner.Has<Body>())
            Owner.Add(new Body { Mass = mass, Kind = kind });

        var isPinnedToWorld = target_obj == source;
        var other = isPinnedToWorld ? null : target_obj.Owner.GetAbove<Body>();
        if (other?.Owner == Owner)
            return;
        joint = tr_fix == 1 && !isPinnedToWorld ? new FixedJoint() : new HingeJoint { Anchor = Owner.ToLocal(tr_xy) };
        (joint.Connected, joint.CollideConnected) = (other, other is null || tr_fix_coll);
        Owner.Add(joint);
        if (!isPinnedToWorld)
            MakeHeldTargetSolid();
    }

    /// <summary>A target without collisions gets a solid collider, which gives it its weight, on a layer that touches nothing.</summary>
    private void MakeHeldTargetSolid()
    {
        if (target_obj.Collider is not { IsTrigger: true } collider)
            return;
        (collider.Enabled, collider.IsTrigger) = (true, false);
        target_obj.Owner.Layer = Layers.Untouchable;
    }
}
