using System.Collections;

namespace Pellow.Tools.Levels.Building;

/// <summary>Several pieces that were drawn round one origin and are placed as one. In the editor they are a group.</summary>
public sealed class Prop(IReadOnlyList<Piece> pieces) : IEnumerable<Piece>
{
    private Vector2 origin;

    /// <summary>The shape that was drawn first: the one to give a mass or to aim a switch at.</summary>
    public Shape Main => pieces.OfType<Shape>().First();

    /// <summary>Moves the prop's origin to a place.</summary>
    public Prop At(Spot place)
    {
        var shift = place.Vector - origin;
        origin = place.Vector;
        return Each(piece => piece.Position += shift.WithZ());
    }

    /// <summary>Turns it counter-clockwise about its origin.</summary>
    public Prop Turned(double degrees) => Each(piece => Move(piece.Turned(degrees), offset => offset.Rotated((float)degrees)));

    public Prop Scaled(double factor) => Grown(new Vector2((float)factor));

    /// <summary>Swaps left and right. The speeds of its switches stay as they are.</summary>
    public Prop Mirrored() => Each(piece => piece.Angle = Angles.Wrap(-piece.Angle)).Grown(new Vector2(-1, 1));

    /// <inheritdoc cref="PieceSettings.Layer{T}"/>
    public Prop Layer(int layer) => Each(piece => piece.Layer(layer));

    /// <inheritdoc cref="PieceSettings.Scenery{T}"/>
    public Prop Scenery(int layer = 0) => Each(piece => piece.Scenery(layer));

    /// <summary>Mixes a share of one colour into all of it: haze for distance, or dusk for the foreground.</summary>
    public Prop Tinted(Paint paint, double share) =>
        Each(piece => piece.Colour = new Paint(Color.From(piece.Colour)).Toward(paint, share).Color.ToVector());

    /// <summary>Joins everything to <see cref="Main"/> and returns that.</summary>
    public Shape Joined() => Main.Carrying(pieces);

    public IEnumerator<Piece> GetEnumerator() => pieces.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private Prop Grown(Vector2 factor) => Each(piece =>
    {
        piece.Grow(factor);
        Move(piece, offset => offset * factor);
    });

    private void Move(Piece piece, Func<Vector2, Vector2> change) =>
        piece.Position = (origin + change(piece.Position.XY() - origin)).WithZ(piece.Position.Z);

    private Prop Each(Action<Piece> change)
    {
        foreach (var piece in pieces)
            change(piece);
        return this;
    }
}
