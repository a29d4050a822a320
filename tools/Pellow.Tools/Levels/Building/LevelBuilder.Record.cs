using Pellow.Game.Core.Levels;

namespace Pellow.Tools.Levels.Building;

public sealed partial class LevelBuilder
{
    /// <summary>The drawing order of a piece that gets one when its layer is settled.</summary>
    private const int Unordered = int.MinValue;

    /// <summary>Coarser than the last bits of a sine, which differ between machines.</summary>
    private const int Decimals = 3;

    /// <summary>The finished level. Within a layer, what was made later is drawn in front.</summary>
    public SaveClass ToRecord()
    {
        var madeOnLayer = new Dictionary<int, int>();
        foreach (var piece in pieces)
        {
            (piece.Position, piece.Angle) = (Tidy(piece.Position), Angles.Wrap(Tidy(piece.Angle)));
            piece.Colour = new Vector4(Tidy(piece.Colour.AsVector3()), Tidy(piece.Colour.W));
            if (piece is Shape { Record.l: Unordered } shape)
                shape.Record.l = NextOrder(shape.Record.i);
            else if (piece is Label { Record.l: Unordered } label)
                label.Record.l = NextOrder(label.Record.i);
        }
        foreach (var p in level.obj.SelectMany(shape => shape.v))
            (p.point, p.inCtrl, p.outCtrl) = (Tidy(p.point), Tidy(p.inCtrl), Tidy(p.outCtrl));
        return level;

        int NextOrder(int layer)
        {
            madeOnLayer[layer] = madeOnLayer.GetValueOrDefault(layer) + 1;
            return Slider.Order.Whole(Slider.Order.Min + madeOnLayer[layer], $"the number of pieces on layer {layer}");
        }
    }

    private static Vector3 Tidy(Vector3 v) => new(Tidy(v.X), Tidy(v.Y), Tidy(v.Z));

    private static float Tidy(float value) => MathF.Round(value, Decimals) + 0f;
}
