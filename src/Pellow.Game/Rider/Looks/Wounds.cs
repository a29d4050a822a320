/*
 * Makes the meat pictures that mark where a rider's segment can be severed, switched off until
 * needed. The segment's name decides which of its joints get one, and each is placed in the
 * segment's own space, with x along the bone. Its draw order comes from the limb it belongs to, so
 * it lies over that limb's mesh. Every call to For creates a fresh set at once.
 */
using Pellow.Engine.Scenes;
using Pellow.Game.Rider.Cuts;
using static Pellow.Game.Rider.Looks.Segments;

namespace Pellow.Game.Rider.Looks;

/// <summary>The hidden wound markers of each segment. Cuts pick them by position, so their order matters and they precede other children.</summary>
internal static class Wounds
{
    private const string Art = "Sprites/rider/meat";

    /// <summary>The width of the picture at scale 1.</summary>
    private const float ArtWidth = 0.3f;

    /// <summary>
    /// Relative to the bone: 0 points on past its end, 180 back past its joint, -90 towards
    /// negative y.
    /// </summary>
    private const float Outward = 0, Inward = 180, Forward = -90;
    private const float NeckWidth = 0.22f, WaistWidth = 0.5f, ShoulderWidth = 0.26f, ElbowWidth = 0.23f, WristWidth = 0.17f;
    private const float HipWidth = 0.4f, KneeWidth = 0.32f, AnkleWidth = 0.22f;

    public static IEnumerable<SceneObject> For(Segment segment)
    {
        // Throws for a name that no mesh draws, so only the feet reach the last case below.
        var near = SkinMesh.Drawing(segment.Name).Order;
        SceneObject Start(float width) => Marker(0, Inward, width, near);
        SceneObject End(float width) => Marker(segment.Length, Outward, width, near);
        // The torso's joint is the waist, so a height measured from the hip loses the part below
        // it.
        const float Shoulder = Anatomy.HipToShoulder - Anatomy.HipToWaist;
        const float NeckStump = 0.14f;

        return segment.Name switch
        {
            Pelvis =>
            [
                // The right hip's cut shows two markers, which coincide.
                End(WaistWidth), Marker(-0.1f, Inward, HipWidth, near),
                Marker(-0.1f, Inward, HipWidth, near), Marker(-0.2f, Inward, HipWidth, DrawOrder.FarLeg),
            ],
            Torso =>
            [
                Marker(segment.Length + NeckStump, Outward, NeckWidth, near), Start(WaistWidth),
                Marker(Shoulder, Forward, ShoulderWidth, near), Marker(Shoulder, Forward, ShoulderWidth, DrawOrder.FarArm, forward: 0.24f),
            ],
            Head => [Marker(0.04f, Inward - 20, NeckWidth, near)],
            RightUpperArm or LeftUpperArm => [End(ElbowWidth)],
            RightForearm or LeftForearm => [Start(ElbowWidth), End(WristWidth)],
            RightHand or LeftHand => [Start(WristWidth)],
            RightThigh or LeftThigh => [Marker(-0.16f, Inward, HipWidth, near), End(KneeWidth)],
            RightShin or LeftShin => [Start(KneeWidth), End(AnkleWidth)],
            _ => [Marker(0, 90, AnkleWidth, near, forward: -0.08f)],
        };
    }

    private static SceneObject Marker(float along, float angle, float width, int limbOrder, float forward = 0)
    {
        var marker = Pieces.Picture("meat", Art, limbOrder + DrawOrder.OverLimb);
        // Wide wounds stretch only across: 0.5 gives a scale of 1 by 1.67, while 0.17 shrinks both
        // ways to 0.57.
        marker.Local = new(new(along, -forward, 0), angle, new(MathF.Min(width / ArtWidth, 1), width / ArtWidth, 1));
        marker.Add(new meat());
        marker.Active = false;
        return marker;
    }
}
