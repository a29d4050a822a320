using Pellow.Engine.Rendering;
using Pellow.Engine.Rendering.Skinning;

namespace Pellow.Game.Rider.Looks;

/// <summary>Lays pieces of the sheet over the straight-standing skeleton and binds them to its bones.</summary>
internal sealed class SkinBuilder(string[] bones)
{
    /// <summary>Even, so that one row lies exactly on the joint: that is where a cut parts the mesh.</summary>
    private const int RowsInBend = 10;

    private const int Columns = 4;

    private readonly List<Vertex> vertices = [];
    private readonly List<int> triangles = [];
    private readonly List<Influences> influences = [];

    /// <summary>Adds a piece that starts at the joint of <paramref name="first"/> and bends at each further segment's joint.</summary>
    public void Add(SheetPiece piece, string first, params (string Segment, float HalfWidth)[] bends)
    {
        var origin = Anatomy.Of(first).Joint;
        var reach = new Area(piece.Reach.Min / Sprite.ArtUnitsPerWorldUnit, piece.Reach.Max / Sprite.ArtUnitsPerWorldUnit);

        // Rows are heights above the origin, in the order in which the chain runs.
        var upward = Anatomy.Of(first).Direction > 0;
        var (start, end) = upward ? (-reach.Max.Y, -reach.Min.Y) : (-reach.Min.Y, -reach.Max.Y);
        var bone = Array.IndexOf(bones, first);
        List<(float Height, Influences Bones)> rows = [(start, Influences.Rigid(bone))];
        foreach (var (segment, halfWidth) in bends)
        {
            var next = Array.IndexOf(bones, segment);
            var joint = Anatomy.Of(segment).Joint.Y - origin.Y;
            for (var row = 0; row <= RowsInBend; row++)
            {
                var share = (float)row / RowsInBend;
                var eased = share * share * (3 - 2 * share);
                rows.Add((joint + (2 * share - 1) * (upward ? halfWidth : -halfWidth), Influences.Between(bone, next, eased)));
            }

            bone = next;
        }

        rows.Add((end, Influences.Rigid(bone)));

        // The far end first, so that where a joint folds the upper segment lies on top.
        rows.Reverse();
        AddGrid(piece, origin, reach, rows);
    }

    public SkinnedGeometry Build() => new([.. vertices], [.. triangles], [.. influences], [.. bones.Select(BindPoseOf)]);

    private static Matrix3x2 BindPoseOf(string name)
    {
        var segment = Anatomy.Of(name);
        return Matrix3x2.CreateTranslation(-segment.Joint) * segment.FromUpright;
    }

    private void AddGrid(SheetPiece piece, Vector2 origin, Area reach, List<(float Height, Influences Bones)> rows)
    {
        var sheet = new Vector2(SheetPiece.SheetWidth, SheetPiece.SheetHeight);
        for (var row = 0; row < rows.Count; row++)
        {
            for (var column = 0; column <= Columns; column++)
            {
                var offset = new Vector2(float.Lerp(reach.Min.X, reach.Max.X, (float)column / Columns), rows[row].Height);
                var onSheet = piece.Anchor + new Vector2(offset.X, -offset.Y) * Sprite.ArtUnitsPerWorldUnit;
                var corner = vertices.Count;
                var above = corner - (Columns + 1);
                if (row > 0 && column > 0)
                    triangles.AddRange([above - 1, above, corner, above - 1, corner, corner - 1]);
                vertices.Add(new(origin + offset, onSheet / sheet, Color.White));
                influences.Add(rows[row].Bones);
            }
        }
    }
}
