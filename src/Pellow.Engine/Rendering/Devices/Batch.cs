namespace Pellow.Engine.Rendering.Devices;

/// <summary>A stretch of a draw list's indices that the device draws in one go.</summary>
public record struct Batch(DrawState State, int FirstIndex, int IndexCount);
