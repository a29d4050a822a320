namespace Pellow.Engine.Rendering.Devices;

/// <summary>
/// A corner as the device takes it. A pixel's colour is texture × (<see cref="Color"/> + <see cref="Glow"/> × light map) × the mask's
/// alpha, where the batch has those; all colours are multiplied by their alpha.
/// </summary>
public struct DeviceVertex
{
    /// <summary>In pixels from the bottom left corner of the target.</summary>
    public Vector2 Position;
    public Vector2 Uv;
    public Vector2 MaskUv;
    public uint Color;
    public uint Glow;
}
