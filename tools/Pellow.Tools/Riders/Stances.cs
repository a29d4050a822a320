/*
 * Works out poses by inverse kinematics. Each pose fixes the hip and the angles of pelvis, torso
 * and head, then calls Reach once per hand and foot to fill in the limb's angles. Up to there all
 * angles are measured against the world, in degrees, in one dictionary keyed by segment name; Pose
 * finally turns them into rotations relative to each parent.
 */
using Pellow.Game.Rider.Looks;
using Pellow.Game.Rider.Poses;
using static Pellow.Game.Rider.Looks.Segments;

namespace Pellow.Tools.Riders;

/// <summary>The riders' poses, worked out from where the hip, the hands and the feet are meant to be.</summary>
internal static class Stances
{
    private const int Decimals = 5;

    /// <summary>In the order of their numbers: riding, standing, sitting on the ground.</summary>
    public static SavePos[] For(int rider) => [Riding(), Standing(rider), Sitting()];

    private static SavePos Riding()
    {
        var spine = Angles.Of(BikeGeometry.Shoulder - BikeGeometry.Hip);
        var angles = new Dictionary<string, float> { [Pelvis] = spine, [Torso] = spine, [Head] = 86 };
        // The shoulder is measured along the spine from the rider's own body length, because that
        // is where the posed arm will really start.
        var shoulder = BikeGeometry.Hip + Angles.Direction(spine) * Anatomy.HipToShoulder;
        const float Hand = -22;
        // Reach places the wrist, not the palm, so the palm's offset, turned with the hand, is
        // taken off the grip. The feet stay at angle 0, so their tread offset needs no turning.
        var wrist = BikeGeometry.Grip - Anatomy.Palm.Rotated(Hand);
        Reach(angles, RightHand, wrist - shoulder, Hand);
        Reach(angles, LeftHand, wrist - shoulder, Hand);
        Reach(angles, RightFoot, BikeGeometry.RightPedal - Anatomy.Tread - BikeGeometry.Hip, 0);
        Reach(angles, LeftFoot, BikeGeometry.LeftPedal - Anatomy.Tread - BikeGeometry.Hip, 0);
        return Pose(BikeGeometry.Hip, angles);
    }

    /// <summary>Emily punches the air; Max has a hand on his hip.</summary>
    private static SavePos Standing(int rider)
    {
        var hip = new Vector2(0, Anatomy.HipHeight - 0.035f);
        var angles = new Dictionary<string, float> { [Pelvis] = 90, [Torso] = 92, [Head] = 91 };
        Reach(angles, RightFoot, new Vector2(-0.24f, Anatomy.AnkleHeight) - hip, 0);
        Reach(angles, LeftFoot, new Vector2(0.26f, Anatomy.AnkleHeight) - hip, 0);
        var cheers = rider == Wardrobe.Emily;
        Reach(angles, RightHand, cheers ? new(-0.1f, -1.18f) : new(-0.12f, -0.84f), cheers ? -78 : -40);
        Reach(angles, LeftHand, cheers ? new(0.8f, 0.68f) : new(0.36f, -1.1f), cheers ? 78 : -55);
        return Pose(hip, angles);
    }

    private static SavePos Sitting()
    {
        var hip = new Vector2(0, 0.27f);
        var angles = new Dictionary<string, float> { [Pelvis] = 112, [Torso] = 108, [Head] = 94 };
        Reach(angles, RightFoot, new Vector2(1.05f, Anatomy.AnkleHeight) - hip, 0);
        Reach(angles, LeftFoot, new Vector2(1.62f, 0.2f) - hip, 45);
        Reach(angles, RightHand, new(-0.45f, -1.04f), -118);
        Reach(angles, LeftHand, new(1.0f, -0.3f), -15);
        return Pose(hip, angles);
    }

    /// <summary>Bends a limb so that its wrist or ankle lies at <paramref name="target"/>, seen from the shoulder or hip.</summary>
    private static void Reach(Dictionary<string, float> angles, string end, Vector2 target, float endAngle)
    {
        var lower = Anatomy.Of(end).Parent!;
        var upper = lower.Parent!;
        var distance = target.Length();
        // Law of cosines for the angle at the shoulder or hip: with both bones and the distance
        // equal it gives 0.5, so 60 degrees. A target out of reach gives more than 1, which the
        // clamp turns into a straight limb pointing at it. The target must not be zero, as its
        // distance is a divisor.
        var cosine = (upper.Length * upper.Length + distance * distance - lower.Length * lower.Length) / (2 * upper.Length * distance);
        var opening = float.RadiansToDegrees(MathF.Acos(Math.Clamp(cosine, -1, 1)));

        // Knees point forward, elbows back.
        angles[upper.Name] = Angles.Of(target) + (upper.Parent!.Name == Pelvis ? opening : -opening);
        // Aims the lower bone from the bent joint at the target, so the upper angle has to be set
        // first.
        angles[lower.Name] = Angles.Of(target - Angles.Direction(angles[upper.Name]) * upper.Length);
        angles[end] = endAngle;
    }

    private static SavePos Pose(Vector2 hip, Dictionary<string, float> angles)
    {
        // A segment at 92 under a parent at 90 turns by 2; the root is measured from 0. Every
        // segment needs an entry by now, or the lookup throws.
        float LocalAngle(Segment segment) => Angles.Turn(segment.Parent is { } parent ? angles[parent.Name] : 0, angles[segment.Name]);
        // All three arrays follow the order of Anatomy.All, so one index means the same segment in
        // each. Only the root takes the hip's position; the others sit at their sockets.
        return new()
        {
            pos = [.. Anatomy.All.Select(segment => Tidy((segment.Parent is null ? hip : segment.Socket).AsVector4()).AsVector3())],
            sc = [.. Anatomy.All.Select(_ => Vector3.One)],
            rot = [.. Anatomy.All.Select(segment => Tidy(PoseFiles.RotationOf(LocalAngle(segment))))],
        };
    }

    private static Vector4 Tidy(Vector4 v) => new(Tidy(v.X), Tidy(v.Y), Tidy(v.Z), Tidy(v.W));

    // Adding zero turns a negative zero into a plain one.
    private static float Tidy(float value) => MathF.Round(value, Decimals) + 0f;
}
