using Pellow.Engine.Physics;
using Pellow.Engine.Scenes;
using Pellow.Game.Rider.Looks;
using Pellow.Game.Rider.Sensors;
using static Pellow.Game.Rider.Looks.Segments;

namespace Pellow.Game.Rider.Rig;

/// <summary>Makes a ragdoll of a drawn rider's segments, and seats it on the bike.</summary>
internal static class RagdollPhysics
{
    /// <summary>The torque that any joint resists with, which keeps a fallen body from flailing.</summary>
    public const float JointFriction = 4;

    /// <summary>A hand or foot lets go of the bike above this force. Landings come close to it.</summary>
    private const float HoldForce = 14_000;

    /// <summary>The fastest knock on the head that does not throw the rider off.</summary>
    private const float HeadKnock = 4;

    private const float PostureFrequency = 8;

    /// <summary>How far behind and ahead of the shoulder the torso's springs are tied to the frame.</summary>
    private const float PostureReach = 1.5f;

    private static readonly Vector2 Shoulder = new(Anatomy.HipToShoulder - Anatomy.HipToWaist, 0);

    private static readonly Build UpperArm = new(3, null), Forearm = new(2.5f, (-150, -5)), Hand = new(2, (-50, 50), (0, 15));
    private static readonly Build Thigh = new(6, join.HipLimits), Shin = new(4, join.RidingKneeLimits), Foot = new(2, (-65, 40), (-20, 40));

    private static readonly Dictionary<string, Build> Builds = new()
    {
        [Pelvis] = new(10, null),
        [Torso] = new(16, (-25, 50)),
        [Head] = new(5, (-55, 35), (-15, 70)),
        [RightUpperArm] = UpperArm,
        [LeftUpperArm] = UpperArm,
        [RightForearm] = Forearm,
        [LeftForearm] = Forearm,
        [RightHand] = Hand,
        [LeftHand] = Hand,
        [RightThigh] = Thigh,
        [LeftThigh] = Thigh,
        [RightShin] = Shin,
        [LeftShin] = Shin,
        [RightFoot] = Foot,
        [LeftFoot] = Foot,
    };

    public static void Add(RiderRig rig)
    {
        foreach (var segment in Anatomy.All)
            AddSegment(rig, segment);
        rig[Head].Add(new HelEnd { Sensitivity = HeadKnock });
        rig[Head].Add(new LooseHead { Neck = rig[Head].Require<HingeJoint>() });
        AddSpine(rig);
        Seat(rig);
        if (rig.Tie is { } tie)
            HangTie(tie, rig[Torso]);
    }

    /// <summary>The tie swings between lying on the chest and flying up.</summary>
    private static void HangTie(SceneObject tie, SceneObject torso)
    {
        tie.Add(new Body { Mass = 0.1f, Inertia = 0.01f, CenterOfMass = new(0, -0.25f), AngularDamping = 4, CanSleep = false });
        Parts.Pin(tie, torso.Require<Body>()).Limits = (-90, 0);
    }

    private static void AddSegment(RiderRig rig, Segment segment)
    {
        var (part, build) = (rig[segment.Name], Builds[segment.Name]);
        // True inertias are so small that the joints between light and heavy parts would stretch.
        part.Add(new Body { Mass = build.Mass, Inertia = build.Mass * 0.1f, AngularDamping = 0.5f, CanSleep = false });
        part.Add(new PolygonCollider { Points = segment.Outline, Friction = 0.5f });
        if (segment.Parent is not { } parent)
            return;

        var hinge = Parts.Pin(part, rig[parent.Name].Require<Body>());
        (hinge.RestAngle, hinge.Limits) = (-segment.StraightAngle, build.Limits);
        (hinge.MotorOn, hinge.MotorTorque) = (true, build.Muscle?.Torque ?? JointFriction);
        if (build.Muscle is { } muscle)
            part.Add(new Muscle { Hinge = hinge, Angle = muscle.Angle });
        // A grab that tears is a broken joint too, and must not count the hand as lost.
        if (!ReferenceEquals(build, Hand))
            part.Add(new AddSoundHit { hj = hinge, player = rig.Root });
    }

    /// <summary>Two stays from the pelvis to the shoulders keep the back straight.</summary>
    private static void AddSpine(RiderRig rig)
    {
        var (pelvis, torso) = (rig[Pelvis], rig[Torso].Require<Body>());
        Parts.Spring(pelvis, new(0, 0.8f), torso, Shoulder, PostureFrequency);
        Parts.Spring(pelvis, new(0, -0.8f), torso, Shoulder, PostureFrequency);
        pelvis.Add(new FrictionJoint { Connected = torso, MaxTorque = 20 });
    }

    private static void Seat(RiderRig rig)
    {
        var (bike, frame) = (rig.Bike, rig.Bike.Frame.Require<Body>());
        Parts.Pin(rig[Pelvis], frame);
        var shoulder = bike.Frame.ToLocal(rig[Torso].ToWorld(Shoulder));
        Parts.Spring(rig[Torso], Shoulder, frame, shoulder - new Vector2(PostureReach, 0), PostureFrequency);
        Parts.Spring(rig[Torso], Shoulder, frame, shoulder + new Vector2(PostureReach, 0), PostureFrequency);

        Hold(rig[RightHand], Anatomy.Palm, bike.Frame);
        Hold(rig[LeftHand], Anatomy.Palm, bike.Frame);
        Hold(rig[RightFoot], Anatomy.Tread, bike.RightPedal);
        Hold(rig[LeftFoot], Anatomy.Tread, bike.LeftPedal);
    }

    private static void Hold(SceneObject limb, Vector2 anchor, SceneObject bikePart) =>
        limb.Add(new br_force { joint = Parts.Weld(limb, anchor, bikePart.Require<Body>()), breakForce = HoldForce });

    /// <summary>Angles count from the straight joint; positive turns the segment clockwise.</summary>
    private sealed record Build(float Mass, (float, float)? Limits, (float Angle, float Torque)? Muscle = null);
}
