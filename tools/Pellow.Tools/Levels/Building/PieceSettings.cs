namespace Pellow.Tools.Levels.Building;

/// <summary>The settings that every kind of piece has, and a whole <see cref="Prop"/> as well.</summary>
public static class PieceSettings
{
    /// <summary>Turns it counter-clockwise about its own origin.</summary>
    public static T Turned<T>(this T piece, double degrees) where T : Piece
    {
        piece.Angle = Angles.Wrap(piece.Angle + (float)degrees);
        return piece;
    }

    /// <summary>Draws it on a depth layer: up to 100 behind the rider, down to -50 in front. It still collides.</summary>
    public static T Layer<T>(this T piece, int layer) where T : Piece
    {
        piece.PutOnLayer(Slider.Depth.Whole(layer));
        return piece;
    }

    /// <summary>Makes it decoration on a depth layer: it touches nothing and casts no shadow.</summary>
    public static T Scenery<T>(this T piece, int layer = 0) where T : Piece
    {
        piece.MakeScenery();
        return piece.Layer(layer);
    }
}
