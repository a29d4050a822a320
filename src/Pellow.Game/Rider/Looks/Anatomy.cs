/*
 * Builds the rider's segments once, when the type initialises, as a body standing straight with
 * its ankles above the ground. Joints are measured from the ground and directions in degrees,
 * while outlines lie in each segment's own space with x along the bone. Build makes the trunk and
 * passes it to Arm and Leg, which chain each limb from joint to tip. RiderRig walks the list to
 * create objects, looking each parent up by name, so a parent must come before its children.
 */
using static Pellow.Game.Rider.Looks.Segments;

namespace Pellow.Game.Rider.Looks;

/// <summary>The skeleton that both riders share, in world units.</summary>
public static class Anatomy
{
    public const float ThighLength = 0.85f;
    public const float ShinLength = 0.85f;
    public const float UpperArmLength = 0.66f;
    public const float ForearmLength = 0.55f;
    public const float HipToWaist = 0.33f;
    public const float HipToShoulder = 1.06f;
    public const float HipToNeck = 1.33f;
    public const float AnkleHeight = 0.185f;
    /// <summary>
    /// Ankle, shin and thigh stacked: 0.185 + 0.85 + 0.85 = 1.885, which puts the soles at height
    /// 0.
    /// </summary>
    public const float HipHeight = AnkleHeight + ShinLength + ThighLength;

    /// <summary>The middle of the fist, in the hand's space.</summary>
    public static readonly Vector2 Palm = new(0.14f, 0);

    /// <summary>The pedal's axle under the ball of the foot, in the foot's space.</summary>
    public static readonly Vector2 Tread = new(0.17f, -0.22f);

    private const float Up = 90;
    private const float Down = -90;

    /// <summary>Every segment in hierarchy order, which is also the order of a pose's entries.</summary>
    public static IReadOnlyList<Segment> All { get; } = Build();

    /// <summary>
    /// Searches the list on each call, and throws when no segment has the name.
    /// </summary>
    public static Segment Of(string name) => All.First(segment => segment.Name == name);

    private static Segment[] Build()
    {
        var pelvis = new Segment(Pelvis, null, new(0, HipHeight), Up, HipToWaist, Bevelled(-0.22f, HipToWaist, 0.23f, 0.2f));
        const float TorsoLength = HipToNeck - HipToWaist;
        var torso = new Segment(Torso, pelvis, new(0, HipHeight + HipToWaist), Up, TorsoLength, Bevelled(0, 0.95f, 0.21f, 0.26f));
        Vector2[] skull =
        [
            new(0.02f, -0.25f), new(0.22f, -0.35f), new(0.52f, -0.33f), new(0.7f, -0.14f),
            new(0.69f, 0.1f), new(0.52f, 0.27f), new(0.24f, 0.25f), new(0.03f, 0.03f),
        ];
        return
        [
            pelvis,
            torso,
            new(Head, torso, new(0, HipHeight + HipToNeck), Up, 0.68f, skull),
            .. Arm(torso, RightUpperArm, RightForearm, RightHand),
            .. Arm(torso, LeftUpperArm, LeftForearm, LeftHand),
            .. Leg(pelvis, RightThigh, RightShin, RightFoot),
            .. Leg(pelvis, LeftThigh, LeftShin, LeftFoot),
        ];
    }

    private static Segment[] Arm(Segment torso, string upperName, string lowerName, string handName)
    {
        // Both arms hang from one shoulder point, 1.885 + 1.06 = 2.945 up; the elbow then falls at
        // 2.285 and the wrist at 1.735.
        var upper = new Segment(upperName, torso, new(0, HipHeight + HipToShoulder), Down, UpperArmLength, Bevelled(-0.1f, 0.7f, 0.12f, 0.09f));
        var lower = new Segment(lowerName, upper, Tip(upper), Down, ForearmLength, Bevelled(-0.05f, ForearmLength, 0.09f, 0.07f));
        return [upper, lower, new(handName, lower, Tip(lower), Down, 0.26f, Bevelled(0, 0.26f, 0.08f, 0.11f))];
    }

    private static Segment[] Leg(Segment pelvis, string thighName, string shinName, string footName)
    {
        var thigh = new Segment(thighName, pelvis, pelvis.Joint, Down, ThighLength, Bevelled(-0.1f, 0.92f, 0.2f, 0.13f));
        var shin = new Segment(shinName, thigh, Tip(thigh), Down, ShinLength, Bevelled(-0.07f, ShinLength, 0.13f, 0.09f));
        // The foot points along x, so its outline is not turned, and the sole at -AnkleHeight
        // touches the ground.
        Vector2[] shoe =
            [new(-0.13f, -AnkleHeight), new(0.36f, -AnkleHeight), new(0.42f, -0.12f), new(0.34f, -0.04f), new(0.08f, 0.06f), new(-0.11f, 0.06f)];
        return [thigh, shin, new(footName, shin, Tip(shin), 0, 0.4f, shoe)];
    }

    /// <summary>
    /// Holds only for the straight pose, where the direction is absolute and not relative to the
    /// parent.
    /// </summary>
    private static Vector2 Tip(Segment segment) => segment.Joint + Angles.Direction(segment.Direction) * segment.Length;

    /// <summary>A tapered box along the x axis with its corners cut, so that it slides over the ground instead of catching.</summary>
    private static Vector2[] Bevelled(float start, float end, float startHalfWidth, float endHalfWidth)
    {
        // Each corner is cut by half the half-width at its end. For the hand, 0.26 long with
        // half-widths 0.08 and 0.11, the cuts are 0.04 and 0.055, so the lower edge runs from x
        // 0.04 to 0.205.
        var (near, far) = (startHalfWidth / 2, endHalfWidth / 2);
        return
        [
            new(start, -near), new(start + near, -startHalfWidth), new(end - far, -endHalfWidth), new(end, -far),
            new(end, far), new(end - far, endHalfWidth), new(start + near, startHalfWidth), new(start, near),
        ];
    }
}
