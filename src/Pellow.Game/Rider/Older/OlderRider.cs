using Pellow.Engine.Animation;
using Pellow.Engine.Physics;
using Pellow.Engine.Rendering.Skinning;
using Pellow.Engine.Scenes;
using Pellow.Game.Rider.Looks;
using Pellow.Game.Rider.Older.Utilities;
using Pellow.Game.Rider.Rig;
using static Pellow.Game.Rider.Looks.Segments;

namespace Pellow.Game.Rider.Older;

/// <summary>A rider under <see cref="hel_contr_new"/>. It can stand in <see cref="SelectPlayer.Players"/> in place of a shipped one.</summary>
public static class OlderRider
{
    private const float StrideSeconds = 1.2f;
    private const float CrouchFrequency = 3;

    /// <summary>Carries most of the walker's weight.</summary>
    private static readonly Vector2 Lift = new(0, 550);

    /// <summary>Where the crouch spring is tied, in the frame's space.</summary>
    private static readonly Vector2 CrouchAnchor = new(0.1f, 0.3f);

    /// <summary>One stride in eighths, as local angles: the straight leg pushes back, and the bent one swings forward.</summary>
    private static readonly float[] ThighAngles = [202, 193, 183, 173, 163, 180, 220, 225], ShinAngles = [-5, -5, -5, -5, -8, -75, -88, -50];

    public static SceneObject Create(int number) => RiderTemplate.Create(number, (rig, _) =>
    {
        rig[Pelvis].Require<Balance>().DestroyNow();
        rig[Pelvis].Add(new Poise { Torso = rig[Torso] });
        Parts.Spring(rig[Torso], rig[RightUpperArm].LocalPosition.XY(), rig.Bike.Frame.Require<Body>(), CrouchAnchor, CrouchFrequency);
        foreach (var segment in (string[])[RightThigh, RightShin, LeftThigh, LeftShin])
            AddGuide(rig, Anatomy.Of(segment));
        rig.Root.Add(new MotionPlayer { [hel_contr_new.WalkForward] = Gait(1), [hel_contr_new.WalkBackward] = Gait(-1), UsesGameTime = true });
        return new hel_contr_new { leg_rb = rig[RightShin], leg_lb = rig[LeftShin], hodhel = Lift };
    });

    private static string GuideOf(string segment) => segment + " guide";

    /// <summary>An unseen bone for the animation to turn, and the spring after it, which is off until the rider walks.</summary>
    private static void AddGuide(RiderRig rig, Segment segment)
    {
        var guide = Parts.Child(rig.Root, GuideOf(segment.Name));
        guide.LocalAngle = segment.StraightAngle;
        var bone = guide.Add(new Bone { Length = segment.Length, Color = Color.Black });
        rig[segment.Name].Add(new JointQuenlo { Bone = bone, SJ = { Enabled = false } });
    }

    /// <summary>Backward is the same stride the other way round. The left leg is half a stride behind.</summary>
    private static Motion Gait(int direction)
    {
        var gait = new Motion { Loops = true };
        Turn(RightThigh, ThighAngles, 0);
        Turn(RightShin, ShinAngles, 0);
        Turn(LeftThigh, ThighAngles, 4);
        Turn(LeftShin, ShinAngles, 4);
        return gait;

        void Turn(string segment, float[] angles, int start)
        {
            var keys = Enumerable.Range(0, angles.Length + 1)
                .Select(i => (StrideSeconds * i / angles.Length, angles[Numbers.Wrap(start + direction * i, angles.Length)]));
            gait.Keys(GuideOf(segment), Property.Angle, Easing.Linear, [.. keys]);
        }
    }
}
