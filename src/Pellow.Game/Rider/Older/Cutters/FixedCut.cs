using static Pellow.Game.Rider.Looks.Segments;

namespace Pellow.Game.Rider.Older.Cutters;

/// <summary>One cut of the first rig, whose meshes were weighted by hand: each cut has rewrites of its own.</summary>
/// <param name="Hinge">The name of the object whose hinge parts.</param>
/// <param name="Segment">What the present rig calls it, which picks the force limit.</param>
/// <param name="Piece">The mesh that comes off.</param>
/// <param name="Stump">The mesh that stays.</param>
internal sealed record FixedCut(string Hinge, string Segment, string Piece, string Stump)
{
    public const string UpperBody = "p_Tors_a";

    // Which of a vertex's four influences.
    private static readonly Range First = 0..1, Second = 1..2, Third = 2..3, Fourth = 3..4, FirstTwo = 0..2, LastTwo = 2..4, Every = ..;

    /// <summary>In the order in which the joints' strain is tested.</summary>
    public static IReadOnlyList<FixedCut> All { get; } =
    [
        new("p_Head", Head, "hel_a", "hel_b")
        {
            InPiece = [new(First, 4, 3), new(First, 5, 3), new(Second, 0, 3), new(Second, 2, 3), new(Third, 6, 3)],
            InStump = [new(Every, 3, 2)],
            Friction = 0,
            Shown = [(UpperBody, 1), ("p_Head", 1)],
        },
        new("p_Tors_b", Torso, "hel_c", "hel_b")
        {
            InPiece = [new(FirstTwo, 1, 0), new(LastTwo, null, 0)],
            InStump = [new(Every, null, 2)],
            Friction = 1,
            Shown = [(UpperBody, 3), ("p_Tors_b", 1)],
        },
        Shoulder("r", RightUpperArm),
        Shoulder("l", LeftUpperArm),
        Elbow("r", RightForearm),
        Elbow("l", LeftForearm),
        Wrist("r", RightHand),
        Wrist("l", LeftHand),
        new("p_r_leg_a", RightThigh, "r_leg_a", "hel_c")
        {
            InPiece = [new(FirstTwo, 0, 7)],
            InStump = [new(Every, 7, 0)],
            InTrunk = [new(Fourth, 7, 0)],
        },
        Leg("l_leg_a", LeftThigh, "l_leg_t", new(FirstTwo, 3, 0), new(FirstTwo, null, 3)),
        Leg("r_leg_b", RightShin, "r_leg_a", new(FirstTwo, 7, 8), new(FirstTwo, null, 7)),
        Leg("l_leg_b", LeftShin, "l_leg_a", new(FirstTwo, 0, 1), new(FirstTwo, null, 0)),
        Leg("r_leg_c", RightFoot, "r_leg_b", new(FirstTwo, 8, 9), new(Second, null, 8)),
        Leg("l_leg_c", LeftFoot, "l_leg_b", new(FirstTwo, 1, 2), new(Second, null, 1)),
    ];

    public Rewrite[] InPiece { get; private init; } = [];

    public Rewrite[] InStump { get; private init; } = [];

    /// <summary>For the mesh between head and lower body, where that is neither piece nor stump.</summary>
    public Rewrite[] InTrunk { get; private init; } = [];

    /// <summary>The friction joint that goes slack. Only the cuts that throw the rider off have one.</summary>
    public int? Friction { get; private init; }

    /// <summary>The wounds that appear, each by its place in the tree of an object, which is itself place 0.</summary>
    public (string Under, int Place)[] Shown { get; private init; } = [];

    public bool IsShoulder => Segment is RightUpperArm or LeftUpperArm;

    public bool IsHip => Segment is RightThigh or LeftThigh;

    public static FixedCut Of(string segment) => All.First(cut => cut.Segment == segment);

    private static FixedCut Shoulder(string side, string segment) =>
        new($"p_{side}_arm_a", segment, $"{side}_arm_b", $"{side}_arm_a") { Shown = [(UpperBody, 5)] };

    private static FixedCut Elbow(string side, string segment) => new($"p_{side}_arm_b", segment, $"{side}_arm_b", $"{side}_arm_a")
    {
        InPiece = [new(FirstTwo, 0, 1)],
        InStump = [new(FirstTwo, null, 0)],
        Shown = [($"p_{side}_arm_a", 1)],
    };

    private static FixedCut Wrist(string side, string segment) => new($"p_{side}_arm_c", segment, $"{side}_arm_c", $"{side}_arm_b")
    {
        InPiece = [new(First, 0, 1), new(Second, 1, 2)],
        InStump = [new(FirstTwo, null, 1)],
        Shown = [($"p_{side}_arm_b", 1)],
    };

    private static FixedCut Leg(string piece, string segment, string stump, Rewrite inPiece, Rewrite inStump) =>
        new("p_" + piece, segment, piece, stump) { InPiece = [inPiece], InStump = [inStump] };
}
