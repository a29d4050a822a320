/*
 * Lets the builder treat a text like its other pieces. The properties return references into the
 * text's record, so whatever is assigned through them lands in the level without being copied
 * back.
 */
using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Shapes;

namespace Pellow.Tools.Levels.Building;

/// <summary>A text in the level, placed by its top left corner.</summary>
public sealed class Label(text_prop record) : Piece(record.n)
{
    internal text_prop Record => record;

    internal override ref Vector3 Position => ref record.p;

    internal override ref float Angle => ref record.r;

    internal override ref Vector4 Colour => ref record.c;

    internal override ref int Group => ref record.gr;

    /// <summary>Centres its lines on one another.</summary>
    public Label Centred()
    {
        record.a = 1;
        return this;
    }

    internal override void JoinTo(Piece reference) => record.pr = reference.Id;

    internal override void PutOnLayer(int layer) => (record.i, record.p.Z) = (layer, DepthLayers.Z(layer));

    /// <summary>
    /// A text has a single size, so only the vertical factor counts: size 10 grown by (3, 2) asks
    /// for 20.
    /// </summary>
    internal override void Grow(Vector2 factor) => record.s = Slider.TextSize.Whole(record.s * factor.Y);
}
