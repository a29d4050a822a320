using Pellow.Engine.Rendering.Skinning;
using static Pellow.Game.Rider.Looks.Segments;

namespace Pellow.Game.Rider.Looks;

/// <summary>One of the four meshes that draw a rider. All skins share its geometry and differ only in their sheet.</summary>
/// <param name="Name">The segments that it draws, joined; a cut finds the mesh by it.</param>
/// <param name="Bones">The segments in the order of the mesh's bone list.</param>
public sealed record SkinMesh(string Name, string[] Bones, SkinnedGeometry Geometry, int Order)
{
    /// <summary>How far to either side of each joint the skin bends.</summary>
    private const float WaistBend = 0.14f, KneeBend = 0.16f, ElbowBend = 0.12f, WristBend = 0.05f, AnkleBend = 0.04f;

    public static IReadOnlyList<SkinMesh> All { get; } =
    [
        Body(),
        Arm([RightUpperArm, RightForearm, RightHand], DrawOrder.NearArm),
        Arm([LeftUpperArm, LeftForearm, LeftHand], DrawOrder.FarArm),
        LeftLeg(),
    ];

    public static SkinMesh Drawing(string segment) => All.First(mesh => mesh.Bones.Contains(segment));

    private static SkinMesh Body()
    {
        string[] bones = [Pelvis, Torso, Head, RightThigh, RightShin, RightFoot];

        // Later pieces cover earlier ones: the shirt hangs over the thigh, which swings over the seat.
        var builder = new SkinBuilder(bones);
        builder.Add(SheetPiece.Seat, Pelvis);
        AddLeg(builder, bones[3..]);
        builder.Add(SheetPiece.Trunk, Pelvis, (Torso, WaistBend));
        builder.Add(SheetPiece.Head, Head);
        return new(NameOf([Head, Torso, Pelvis, .. bones[3..]]), bones, builder.Build(), DrawOrder.Body);
    }

    private static SkinMesh Arm(string[] bones, int order)
    {
        var builder = new SkinBuilder(bones);
        builder.Add(SheetPiece.Arm, bones[0], (bones[1], ElbowBend), (bones[2], WristBend));
        return new(NameOf(bones), bones, builder.Build(), order);
    }

    private static SkinMesh LeftLeg()
    {
        string[] bones = [LeftThigh, LeftShin, LeftFoot];
        var builder = new SkinBuilder(bones);
        AddLeg(builder, bones);
        return new(NameOf(bones), bones, builder.Build(), DrawOrder.FarLeg);
    }

    private static void AddLeg(SkinBuilder builder, string[] bones)
    {
        builder.Add(SheetPiece.Leg, bones[0], (bones[1], KneeBend), (bones[2], AnkleBend));
        builder.Add(SheetPiece.Shoe, bones[2]);
    }

    private static string NameOf(string[] segments) => string.Concat(segments.Select(InMesh));
}
