namespace Pellow.Game.Frontend.Older;

/// <summary>The axis along which the bars of a <see cref="MusicVisulizer"/> grow.</summary>
public enum ControlAxis
{
    x,
    y,
    z,
}
