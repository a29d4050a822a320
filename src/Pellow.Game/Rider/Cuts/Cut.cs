using static Pellow.Game.Rider.Looks.Segments;

namespace Pellow.Game.Rider.Cuts;

/// <summary>What severing one segment from the segment above it involves.</summary>
/// <param name="Stump">The segment that it hung from.</param>
/// <param name="Freed">The limb's segments from the cut outward, which lose their springs; the last lets go of the bike.</param>
/// <param name="Wounds">Which wound markers a split shows. Null for a limb that is a mesh of its own and needs no split.</param>
/// <param name="Socket">The stump's marker that shows where a whole limb came off.</param>
public sealed record Cut(string Segment, string Stump, string[] Freed, (int OnPiece, int OnStump)? Wounds, int? Socket = null)
{
    /// <summary>In the order in which the joints' strain is tested.</summary>
    public static IReadOnlyList<Cut> All { get; } =
    [
        new(RightUpperArm, Torso, [RightUpperArm, RightForearm, RightHand], null, Socket: 2),
        new(LeftUpperArm, Torso, [LeftUpperArm, LeftForearm, LeftHand], null, Socket: 3),
        new(RightForearm, RightUpperArm, [RightForearm, RightHand], (0, 0)),
        new(LeftForearm, LeftUpperArm, [LeftForearm, LeftHand], (0, 0)),
        new(RightHand, RightForearm, [RightHand], (0, 1)),
        new(LeftHand, LeftForearm, [LeftHand], (0, 1)),
        new(RightThigh, Pelvis, [RightThigh, RightShin, RightFoot], (0, 1), Socket: 2),
        new(LeftThigh, Pelvis, [LeftThigh, LeftShin, LeftFoot], null, Socket: 3),
        new(RightShin, RightThigh, [RightShin, RightFoot], (0, 1)),
        new(LeftShin, LeftThigh, [LeftShin, LeftFoot], (0, 1)),
        new(RightFoot, RightShin, [RightFoot], (0, 1)),
        new(LeftFoot, LeftShin, [LeftFoot], (0, 1)),
        new(Head, Torso, [], (0, 0)),
        new(Torso, Pelvis, [], (1, 0)),
    ];

    public bool IsFatal => Segment is Head or Torso;

    public static Cut Of(string segment) => All.First(cut => cut.Segment == segment);

    /// <summary>The name of the message that asks for a segment's cut.</summary>
    public static string MessageFor(string segment) => segment + "_off";

    /// <summary>A mesh's name lists its segments from the head outward, so a cut divides the name as it divides the mesh.</summary>
    public (string Kept, string Piece) DivideName(string meshName)
    {
        var at = meshName.IndexOf(InMesh(IsFatal ? Stump : Segment), StringComparison.Ordinal);
        return IsFatal ? (meshName[at..], meshName[..at]) : (meshName[..at], meshName[at..]);
    }
}
