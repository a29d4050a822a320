using Pellow.Engine.Rendering;
using Pellow.Engine.Rendering.Devices;

namespace Pellow.Tools.Stress;

/// <summary>Has the engine work out every triangle, and checks that a driver could safely take them, but makes no pixels.</summary>
internal sealed class DryDevice : IGraphicsDevice
{
    public void Draw(DrawList list, Surface? target, Vector2 size, Color? clear) =>
        Trial.Require(list.Indices.IsEmpty || !list.Indices.ContainsAnyExceptInRange(0, list.Vertices.Length - 1), "A triangle lacks a corner.");

    public Picture Read(Surface surface) => new((int)surface.Size.X, (int)surface.Size.Y);

    public void EndFrame()
    {
    }
}
