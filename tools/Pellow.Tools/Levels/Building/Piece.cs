namespace Pellow.Tools.Levels.Building;

/// <summary>One object of a level under construction. Its settings chain: see <see cref="PieceSettings"/>.</summary>
public abstract class Piece(int id)
{
    public int Id => id;

    /// <summary>The object's origin; a shape's is the mean of its points.</summary>
    public Spot At => Position.XY();

    internal abstract ref Vector3 Position { get; }

    internal abstract ref float Angle { get; }

    internal abstract ref Vector4 Colour { get; }

    internal abstract ref int Group { get; }

    internal virtual void JoinTo(Piece reference) { }

    internal virtual void PutOnLayer(int layer) { }

    internal virtual void MakeScenery() { }

    /// <summary>Grows about the object's own origin; a negative x mirrors it.</summary>
    internal virtual void Grow(Vector2 factor) { }
}
