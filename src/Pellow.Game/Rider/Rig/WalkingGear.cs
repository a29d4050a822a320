/*
 * Hangs one crank on the pelvis for the feet and one on the torso for the hands, with springs that
 * draw each limb along with its crank. Cranks start inactive and springs disabled, so neither
 * pulls on the rider until switched on. Finger rollers, a keel for the pelvis to roll against and
 * a Balance component that receives the leg hinges complete the gear. The ragdoll's bodies and
 * hinges must exist before the constructor runs.
 */
using Pellow.Engine.Physics;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Rider.Looks;
using Pellow.Game.Rider.Sensors;
using static Pellow.Game.Rider.Looks.Segments;

namespace Pellow.Game.Rider.Rig;

/// <summary>The unseen machinery that moves a rider who is off the bike. The ride controller works it.</summary>
internal sealed class WalkingGear
{
    private const float StrideRadius = 0.42f;
    private const float SwingRadius = 1.1f;
    private const float RollTorque = 800;

    /// <summary>How stiffly feet and hands follow their cranks.</summary>
    private const float LegFrequency = 5, ArmFrequency = 5.5f;

    public WalkingGear(RiderRig rig)
    {
        var (pelvis, torso) = (rig[Pelvis], rig[Torso]);
        LegCrank = Crank("hag", pelvis, new(-1.35f, 0), torque: 300);
        ArmCrank = Crank("ruk", torso, rig[RightUpperArm].LocalPosition.XY(), torque: 700);
        // Opposite signs set the feet half a turn apart: their springs end at 0.42 and -0.42 on
        // the crank, 0.84 units from each other.
        Tether(rig[RightFoot], LegCrank, StrideRadius, LegFrequency);
        Tether(rig[LeftFoot], LegCrank, -StrideRadius, LegFrequency);
        Tether(rig[RightHand], ArmCrank, SwingRadius, ArmFrequency);
        Tether(rig[LeftHand], ArmCrank, -SwingRadius, ArmFrequency);
        (RightFingers, LeftFingers) = (Fingers("arm_r_d", rig[RightHand]), Fingers("arm_l_d", rig[LeftHand]));
        rig[LeftHand].Add(new colistestl());

        // The roll motor needs something to push against: a small body that goes along but never turns.
        var keel = Parts.Child(pelvis, "keel").Add(Parts.Body(1, 1));
        keel.Frozen = FrozenAxes.Rotation;
        var roll = Parts.Pin(pelvis, keel);
        roll.MotorTorque = RollTorque;

        torso.Add(new SteadyForce());
        pelvis.Add(new SteadyForce());
        pelvis.Add(new Balance
        {
            Stride = LegCrank.Require<HingeJoint>(),
            Roll = roll,
            Torso = torso.Require<Body>(),
            RightFoot = Foot(rig, RightThigh, RightShin, RightFoot),
            LeftFoot = Foot(rig, LeftThigh, LeftShin, LeftFoot),
        });
    }

    public SceneObject LegCrank { get; }

    /// <summary>
    /// Takes the segment names from thigh to foot: the last gives the foot object, and all give
    /// their hinges in that order.
    /// </summary>
    private static Balance.Foot Foot(RiderRig rig, params string[] leg) =>
        new(rig[leg[^1]], [.. leg.Select(segment => rig[segment].Require<HingeJoint>())]);

    public SceneObject ArmCrank { get; }

    public SceneObject RightFingers { get; }

    public SceneObject LeftFingers { get; }

    private static SceneObject Crank(string name, SceneObject carrier, Vector2 at, float torque)
    {
        var crank = Parts.Child(carrier, name, at);
        crank.Active = false;
        crank.Add(Parts.Body(3, 2)).AngularDamping = 5;
        Parts.Pin(crank, carrier.Require<Body>()).MotorTorque = torque;
        return crank;
    }

    private static void Tether(SceneObject limb, SceneObject crank, float radius, float frequency)
    {
        // Parts.Spring takes the present gap as the spring's length. Zero replaces it, so that
        // once enabled the spring pulls the limb right onto its point of the crank.
        var spring = Parts.Spring(limb, default, crank.Require<Body>(), new(radius, 0), frequency);
        (spring.Distance, spring.Enabled) = (0, false);
    }

    /// <summary>A small roller at the end of the hand: it slips over the ground until its second hinge locks it.</summary>
    private static SceneObject Fingers(string name, SceneObject hand)
    {
        var fingers = Parts.Child(hand, name, new(0.2f, 0));
        (fingers.Layer, fingers.Tag) = (Layers.Rider, Tags.Player);
        fingers.Add(Parts.Body(0.5f, 0.05f));
        fingers.Add(new CircleCollider { Radius = 0.09f, Friction = 4 });
        Parts.Pin(fingers, hand.Require<Body>());
        // Both hinges join the same two bodies at the same point. The motor here has torque but is
        // given no speed, so it resists turning with up to 200, while the first hinge has no motor
        // switched on.
        var stiffener = Parts.Pin(fingers, hand.Require<Body>());
        (stiffener.MotorOn, stiffener.MotorTorque) = (true, 200);
        hand.Add(new colistest());
        return fingers;
    }
}
