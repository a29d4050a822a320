using Pellow.Engine.Physics;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Rider.Looks;
using Pellow.Game.Rider.Sensors;
using static Pellow.Game.Rider.Looks.BikeGeometry;

namespace Pellow.Game.Rider.Rig;

/// <summary>Gives a drawn bike its bodies, colliders, joints and sensors. Both bikes ride alike, so that every level suits both.</summary>
internal static class BikePhysics
{
    private const float FrameMass = 15;
    private const float WheelMass = 8;

    /// <summary>Pedalling adds to the rear wheel's spin in every step, so the driving force grows with this.</summary>
    private const float WheelInertia = 2.88f;

    /// <summary>The rear tyre climbs; a front tyre as grippy would throw the rider over the handlebar when braking.</summary>
    private const float RearGrip = 2, FrontGrip = 0.8f;

    private const float CrankTorque = 300;

    /// <summary>A wheel this close to the ground can hop.</summary>
    private const float GroundReach = 0.2f;

    /// <summary>The frame as rods, from the ground under the bike. They stay clear of the crests that the wheels can take.</summary>
    private static readonly (Vector2 From, Vector2 To)[] Tubes =
    [
        (new(-0.15f, 0.85f), new(0.8f, 1.5f)),
        (new(-0.15f, 0.85f), new(-0.55f, 1.7f)),
        (new(0.9f, 1.3f), Grip - new Vector2(0, 0.1f)),
    ];

    /// <summary>
    /// The saddle as drawn, from its back to its nose, and its half thickness. It stands out behind the seat tube, and a bike on its
    /// back would sink it into the ground without a shape of its own.
    /// </summary>
    private static readonly (Vector2 From, Vector2 To, float Radius) Saddle = (new(-0.77f, 1.79f), new(-0.25f, 1.8f), 0.08f);

    public static void Add(BikeRig bike, SceneObject rider)
    {
        var frame = bike.Frame.Add(new Body { Mass = FrameMass, CenterOfMass = Vector2.Zero, CanSleep = false });
        foreach (var (from, to) in Tubes)
            bike.Frame.Add(new CapsuleCollider { From = from - Frame, To = to - Frame, Radius = 0.13f, Friction = 0.1f });
        bike.Frame.Add(new CapsuleCollider { From = Saddle.From - Frame, To = Saddle.To - Frame, Radius = Saddle.Radius, Friction = 0.1f });

        WheelContact[] wheels = [new colission_zad(), new colission()];
        AddWheel(bike.RearWheel, RearGrip, wheels[0], new coliss_jump_zad());
        AddWheel(bike.FrontWheel, FrontGrip, wheels[1], new coliss_jump());
        bike.Frame.Add(new Carriage { Wheels = wheels, Rider = rider });

        var crank = bike.Sprocket.Add(Parts.Body(3, 0.3f));
        var axle = Parts.Pin(bike.Sprocket, frame);
        (axle.MotorOn, axle.MotorTorque) = (true, CrankTorque);
        foreach (var pedal in new[] { bike.RightPedal, bike.LeftPedal })
        {
            pedal.Add(Parts.Body(2, 0.2f)).AngularDamping = 5;
            Parts.Pin(pedal, crank);
        }

        void AddWheel(SceneObject wheel, float grip, WheelContact contact, GroundSensor sensor)
        {
            wheel.Add(Parts.Body(WheelMass, WheelInertia));
            wheel.Add(new CircleCollider { Radius = WheelRadius, Friction = grip });
            wheel.Add(new AddSoundHit { hj = Parts.Pin(wheel, frame), player = rider });
            wheel.Add(contact);
            bike.Frame.Children.Add(new SceneObject("ground sensor")
            {
                LocalPosition = bike.Frame.ToLocal(wheel.Position),
                Layer = Layers.GroundSensor,
                Components = { new CircleCollider { Radius = WheelRadius + GroundReach, IsTrigger = true }, sensor },
            });
        }
    }
}
