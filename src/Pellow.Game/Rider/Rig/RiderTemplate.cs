/*
 * Builds a rider and bike as one inactive object tree, adding physics, walking gear, controller,
 * coupling and injuries in turn. The later stages look up bodies and joints that earlier ones
 * added, so the order matters. A delegate makes the controller from the rig and gear, and its
 * references to bike, body and sounds are filled in afterwards. SelectPlayer activates the root
 * once a pose is loaded.
 */
using Pellow.Engine.Audio;
using Pellow.Engine.Physics;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Rider.Looks;
using Pellow.Game.Rider.Sensors;
using static Pellow.Game.Rider.Looks.Segments;

namespace Pellow.Game.Rider.Rig;

/// <summary>A whole rider on the bike: drawn, physical and controlled.</summary>
public static class RiderTemplate
{
    /// <summary>The rider can get on a bike that is this close to the hip.</summary>
    private const float RemountReach = 2;

    /// <summary>Both riders, for <see cref="SelectPlayer.Players"/>.</summary>
    public static SceneObject[] CreateBoth() => [Create(Wardrobe.Emily), Create(Wardrobe.Max)];

    /// <summary>The rider of this number, inactive, with its origin on the ground under the bike.</summary>
    public static SceneObject Create(int number) =>
        Create(number, (rig, gear) => new hel_contr { ruk = gear.ArmCrank, tie = rig.Tie, skin = rig.SkinSets });

    /// <summary>A rider under the controller that <paramref name="equip"/> makes, along with whatever else that one needs on the rig.</summary>
    internal static SceneObject Create(int number, Func<RiderRig, WalkingGear, RideController> equip) => Stage.Assemble(() =>
    {
        var rig = new RiderRig(number);
        rig.Root.Active = false;
        // The ragdoll welds hands and feet to bodies on the frame and pedals, so the bike's
        // physics come first. The gear then needs the ragdoll's bodies and hinges, AddCoupling
        // collects the welds, and Injuries takes the hinges of both cranks.
        BikePhysics.Add(rig.Bike, rig.Root);
        RagdollPhysics.Add(rig);
        var gear = new WalkingGear(rig);
        // The delegate runs before AddController, so it can read the rig and gear, but the fields
        // assigned there are not yet set.
        AddController(rig, gear, equip(rig, gear));
        AddCoupling(rig);
        Injuries.Add(rig, gear);
        rig.Root.Add(new Mirror { Frame = rig.Bike.Frame, Skeleton = rig.Skeleton });
        return rig.Root;
    });

    private static void AddController(RiderRig rig, WalkingGear gear, RideController controller)
    {
        var bike = rig.Bike;
        (controller.rama, controller.com) = (bike.Frame, Parts.Child(bike.Frame, "com"));
        (controller.coleso_zad, controller.coleso_per) = (bike.RearWheel, bike.FrontWheel);
        (controller.zve, controller.ped1, controller.ped2) = (bike.Sprocket, bike.RightPedal, bike.LeftPedal);
        (controller.tors_a, controller.bone, controller.backpack) = (rig[Torso], rig[Pelvis], rig.Backpack);
        (controller.arm_ra, controller.arm_la) = (rig[RightUpperArm], rig[LeftUpperArm]);
        (controller.leg_ra, controller.leg_la) = (rig[RightThigh], rig[LeftThigh]);
        (controller.hag, controller.arm_rd, controller.arm_ld) = (gear.LegCrank, gear.RightFingers, gear.LeftFingers);
        (controller.gas_audio, controller.stop_audio) = (Loop(Sounds.Rolling), Loop(Sounds.Brake));
        controller.wind_audio = Loop(Sounds.RideWind);
        (controller.standart_audio, controller.udar_audio) = (rig.Root.Add(new SoundSource()), rig.Root.Add(new SoundSource()));
        // AddObj is called only once the fields above are filled and the controller sits on the
        // root.
        rig.Root.Add(controller).AddObj();
        bike.Frame.Add(new Handling { Controller = controller });

        SoundSource Loop(SoundClip? clip) => rig.Root.Add(new SoundSource { Clip = clip, Loop = true, Volume = 0 });
    }

    private static void AddCoupling(RiderRig rig)
    {
        var bike = rig.Bike;
        var hint = AddRemountHint(bike.Frame);
        // The sensor has no offset from the pelvis, so its reach counts from the hip wherever the
        // body lies.
        var reach = Parts.Child(rig[Pelvis], "bike sensor");
        reach.Layer = Layers.BikeSensor;
        reach.Add(new CircleCollider { Radius = RemountReach, IsTrigger = true });
        reach.Add(new coll_player { spr = hint });

        // Subtracting BikeGeometry.Frame turns a point measured from the bike's origin into one
        // local to the frame, so pos_player marks that origin and dot the grip. Mirror goes
        // through fj to negate rest angles, so a weld left out of it would keep its old angle
        // after a flip.
        rig.Root.Add(new join
        {
            fj = [.. new[] { RightHand, LeftHand, RightFoot, LeftFoot }.Select(limb => rig[limb].Require<FixedJoint>())],
            rama = bike.Frame.Require<Body>(),
            zv = bike.Sprocket,
            cz = bike.RearWheel,
            cp = bike.FrontWheel,
            hel = rig.Skeleton,
            tors_a = rig[Torso],
            tors_b = rig[Pelvis],
            leg_r_a = rig[RightThigh].Require<HingeJoint>(),
            leg_l_a = rig[LeftThigh].Require<HingeJoint>(),
            leg_r_b = rig[RightShin].Require<HingeJoint>(),
            leg_l_b = rig[LeftShin].Require<HingeJoint>(),
            pos_player = Parts.Child(bike.Frame, "pos_player", -BikeGeometry.Frame),
            centr = Parts.Child(bike.Frame, "centr"),
            dot = Parts.Child(bike.Frame, "dot", BikeGeometry.Grip - BikeGeometry.Frame),
            dot2 = Parts.Child(bike.RightPedal, "dot2"),
            spr = hint,
        });
    }

    private static GetOnHint AddRemountHint(SceneObject frame)
    {
        // Upright moves the sign to 2.6 units above the frame's origin, at angle zero, but only
        // while join.upal is set.
        var hint = Parts.Child(frame, "remount hint");
        hint.Add(new Upright { Height = 2.6f });
        return hint.Add(new GetOnHint { Enabled = false });
    }
}
