/*
 * Runs small camera, joint, input and skeleton components inside the live game and checks where
 * objects come to rest, what the log holds and how draw order is set. The camera tests go through
 * SecondCamera, which starts a ride and gives the main camera to a follower; the other tests build
 * bare scene objects and need no ride. Components are attached first, then Game.Run or Game.Step
 * advances time, and only then are positions compared. Log checks read Logged, and the skinned
 * mesh comes from Seams.
 */
using Pellow.Engine.Animation;
using Pellow.Engine.Basics;
using Pellow.Engine.Input;
using Pellow.Engine.Physics;
using Pellow.Engine.Rendering;
using Pellow.Engine.Rendering.Skinning;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Rider;
using Pellow.Game.Rider.Looks;
using Pellow.Game.Rider.Older.Utilities;

namespace Pellow.Game.Tests.Rider.Older;

public sealed class UtilityTests : RideTest
{
    private IEnumerable<string> Logged => Game.Logged.Select(entry => entry.Message);

    [Theory]
    [InlineData(false, 4, -9, -4)]
    [InlineData(true, 4, -1.5, 0)]
    [InlineData(false, 50, -11, -8)]
    public void TheSecondCameraSettlesOnTheRiderAndTrailsOrLeadsAtSpeed(bool leads, float mostLag, float least, float most)
    {
        var camera = SecondCamera();
        (camera.invertX, camera.MaxDistanceX) = (leads, mostLag);
        // The rider stands still here, so the camera can settle. The offset of -1 from
        // SecondCamera is subtracted, which puts the camera 1 above centr.
        Game.Run(2);
        Assert.InRange(Vector2.Distance(camera.TargetCam.Position.XY(), Coupling.centr.Position.XY() + new Vector2(0, 1)), 0, 0.05f);

        // The difference is camera minus rider, so a negative x is behind. With a limit of 4 the
        // camera ends 4 to 9 behind, with 50 it ends 8 to 11 behind, and inverted it stays within
        // 1.5.
        Game.Hold(Pedal, 6);
        Assert.InRange(camera.TargetCam.Position.X - Coupling.centr.Position.X, least, most);
        Assert.Equal(-20, camera.TargetCam.Position.Z);

        // A jump of 50 is far more than the follower covers in two frames, so the vertical limit
        // decides: the camera is pulled along exactly MaxDistanceY, here 3, below the rider.
        SelectPlayer.Chosen!.Position += new Vector3(0, 50, 0);
        Game.Step(2);
        Assert.Equal(Coupling.centr.Position.Y - camera.MaxDistanceY, camera.TargetCam.Position.Y, 0.1f);
    }

    [Fact]
    public void TheSecondCameraWaitsThreeFramesAtAStoredPlaceAndObeysTheSwitch()
    {
        var camera = SecondCamera();
        // The camera starts far from the rider, so any following would show at once. It holds
        // still for three steps and moves on the fourth.
        var stored = GB.savCam = camera.TargetCam.Position;
        Game.Step(3);
        Assert.Equal(stored, camera.TargetCam.Position);
        Game.Step();
        var moved = camera.TargetCam.Position;
        Assert.NotEqual(stored, moved);

        // Pedalling carries the rider away, so an unmoved camera shows that the switch stops the
        // following and not that there was nothing to follow.
        GB.CameraFollowOff = true;
        Game.Hold(Pedal, 1);
        Assert.Equal(moved, camera.TargetCam.Position);
    }

    [Theory]
    [InlineData(90, 1)]
    [InlineData(-40, 2)]
    public void AHingedPartTakesTheAngleOfItsBone(float angle, float holderScale)
    {
        var holder = new SceneObject("holder") { LocalScale = new(holderScale) }.Add(new Body { Kind = BodyKind.Static });
        var bone = new SceneObject("bone") { LocalAngle = angle }.Add(new Bone { Length = 4 });
        var part = new SceneObject("part") { LocalPosition = new(3, 0, 0) };
        part.Add(new Body { Inertia = 1, AngularDamping = 2 });
        part.Add(new HingeJoint { Connected = holder });
        part.Add(new JointQuenlo { Bone = bone, Scale = 2 });

        Game.Run(3);

        // A bone at -40 can read as 320 on the part, so the turn between the two angles is
        // compared with zero, not the angles themselves.
        Assert.Equal(0, Angles.Turn(part.Angle, angle), 2f);
    }

    [Fact]
    public void TheSmallHelpersMoveBodiesAndBones()
    {
        // Five seconds at 2 per second give x = 10. The lift is tilted by 30 degrees to show that
        // the velocity follows the world's axes; along its own it would reach only about 8.7. The
        // tilt also makes the shadow prove that it copies rotation.
        var lift = new SceneObject("lift") { LocalAngle = 30 };
        lift.Add(new Body { Kind = BodyKind.Kinematic, Interpolated = false });
        lift.Add(new MovePositionObject { velocity = new(2, 0) });
        var shadow = new SceneObject("shadow") { Components = { new BoneParent { target = lift } } };
        // The spring alone would hold the bob about 4 below its anchor, so the rest at -2 comes
        // from spJoint.
        var bob = new SceneObject("bob") { LocalPosition = new(0, -4, 0), Components = { new Body { Damping = 3 }, new spJoint() } };
        bob.Add(new SpringJoint { ConnectedAnchor = Vector2.Zero, Distance = 4, Frequency = 5, DampingRatio = 1 });
        // The centre of mass is moved 1 to the right of the hinge, so gravity swings it down by 90
        // degrees, which reads as 270.
        var sign = new SceneObject("sign") { Components = { new Body { Inertia = 1, AngularDamping = 6 }, new HingeJoint() } };
        sign.Add(new centr_mass { sdvig = new(1, 0) });

        Game.Run(5);

        Assert.Equal(10, lift.Position.X, 0.01f);
        Assert.Equal(lift.Local, shadow.Local);
        Assert.Equal(-2, bob.Position.Y, 0.05f);
        Assert.Equal(270, sign.Angle, 2f);
    }

    [Fact]
    public void AnEventFreezesItsAnimation()
    {
        // Halfway through a linear second from 0 to 10, x is 5. The run lasts 1.5 seconds longer
        // to show that the slider stays there.
        var slide = new Motion().Tween("", Property.X, 0, 10, 1, easing: Easing.Linear).Event(0.5f, nameof(animstop.AnimStop));
        var slider = new SceneObject("slider") { Components = { new MotionPlayer { ["slide"] = slide, Initial = "slide" }, new animstop() } };

        Game.Run(2);

        Assert.Equal(5, slider.Position.X, 0.25f);
    }

    [Fact]
    public void TheGamepadMapperRaisesWhatIsOffItsRestInEveryFrame()
    {
        var mapper = new SceneObject("pad").Add(new PS4Controller { showDebug = false });
        var receiver = mapper.Owner.Add(new CubeController());
        mapper.m_LeftStickX += receiver.TestCallback;
        mapper.m_RightStickY += receiver.TestCallback;
        mapper.m_L2Axis += receiver.TestCallback;
        mapper.m_R2Axis += receiver.TestCallback;
        mapper.m_Pad += receiver.TestButtonCallback;
        Game.Step();
        InputQueue.Post(new InputEvent.AxisMoved(2, GamepadAxis.RightStickY, -0.5f));
        // A trigger's 0 to 1 is spread over -1 to 1, so 0.25 is reported as 2 * 0.25 - 1 = -0.5.
        InputQueue.Post(new InputEvent.AxisMoved(1, GamepadAxis.RightTrigger, 0.25f));
        InputQueue.Post(new InputEvent.GamepadButtonChanged(1, GamepadButton.Touchpad, Down: true));
        // Input is posted once but raised in each of the two steps, hence the same three lines
        // twice. LeftStickX and L2Axis have listeners too, yet add no line because nothing moved
        // them.
        Game.Step(2);
        Game.Do(new InputEvent.FocusLost());

        string[] frame = ["Testcallback: RightStickY:-0.5", "Testcallback: R2Axis:-0.5", "Testcallback: Pad pressed"];
        Assert.Equal([.. frame, .. frame], Logged.Where(line => line.StartsWith("Testcallback")));
    }

    [Fact]
    public void TheAuthoringAidsTieACharacterToItsBodiesAndListItsWeights()
    {
        var head = new SceneObject("p_Head") { Components = { new Body { Kind = BodyKind.Kinematic }, new SpriteDrawing { Order = 7 } } };
        var hair = new SceneObject("hair_par");
        var character = new SceneObject("character") { Children = { hair } };
        var mesh = Seams.Mesh(character, "hel_a", [hair, character], 0, 1);
        mesh.Owner.Add(new SkinnedMesh());
        // Nothing above joins the hair to the head; Reset has to find both and make the joint, so
        // it comes after they exist.
        new SceneObject("eye").Add(new ViewSkeleton { rootNode = character }).Reset();
        Game.Step();
        var before = hair.Position.X;

        head.Require<Body>().Velocity = new(3, 0);
        Game.Run(1);

        Assert.Equal(3, hair.Position.X - before, 0.1f);
        Assert.Single(hair.All<FixedJoint>());
        Assert.Equal((SortLayers.Player, 7), (mesh.SortLayer, mesh.Order));
        // Seams.Mesh gives its one triangle two corners wholly on the first bone and one shared
        // half and half, which makes the weights 1, 1 and 0.5.
        Assert.Equal(["nn 1", "nn 1", "nn 0.5"], Logged.Where(line => line.StartsWith("nn ")));
    }

    private SmoothFollowQuenlo SecondCamera()
    {
        Start(Wardrobe.Emily, Flat);
        // The ordinary rig would move the same camera, so it is off before the follower takes
        // over. This needs the ride started above, which supplies the rig and the main camera.
        Loader.CamRigObj!.Active = false;
        Camera.Main!.Owner.Position = new(30, 5, -20);
        return new SceneObject("follower").Add(new SmoothFollowQuenlo
        {
            TargetCam = Camera.Main.Owner,
            FollowCam = new SceneObject("marker"),
            CameraOffset = new(0, -1, 0),
            MaxDistanceX = 4,
            MaxDistanceY = 3,
        });
    }
}
