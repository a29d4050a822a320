namespace Pellow.Tools.Bench;

/// <param name="Milliseconds">From the start of the frame's logic until it was shown.</param>
/// <param name="Bytes">Allocated meanwhile by the game's thread.</param>
internal readonly record struct FrameCost(double Milliseconds, long Bytes);
