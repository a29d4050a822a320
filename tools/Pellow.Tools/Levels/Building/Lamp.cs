/*
 * Lets the builder move, turn, colour and resize a light through references into its record.
 */
using Pellow.Game.Core.Levels;

namespace Pellow.Tools.Levels.Building;

/// <summary>A point light or a spot. Lights always stand on layer 0.</summary>
public sealed class Lamp(lights_prop record) : Piece(record.n)
{
    internal override ref Vector3 Position => ref record.p;

    internal override ref float Angle => ref record.r;

    internal override ref Vector4 Colour => ref record.c;

    internal override ref int Group => ref record.gr;

    internal override void JoinTo(Piece reference) => record.pr = reference.Id;

    /// <summary>
    /// Both sides follow the vertical factor, which keeps their proportion. Of the horizontal one
    /// only the sign matters: (-1, 1) keeps the size and makes a half turn.
    /// </summary>
    internal override void Grow(Vector2 factor)
    {
        (record.w, record.h) = (Slider.Percent.Whole(record.w * factor.Y), Slider.Percent.Whole(record.h * factor.Y));
        if (factor.X < 0)
            this.Turned(180);
    }
}
