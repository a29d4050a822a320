using Pellow.Engine.Rendering.Devices;

namespace Pellow.Engine.Rendering.Painting;

/// <summary>Blurs a small picture of the world and spreads it over the target.</summary>
internal sealed class BlurPass
{
    /// <summary>The picture's height whatever the window's, so that the blur looks the same at every resolution.</summary>
    private const float Height = 180;

    private static readonly uint AddQuarter = Color.Grey(0.251f, 0).Pack();
    private static readonly Vector2[] Diagonals = [new(1, 1), new(1, -1), new(-1, 1), new(-1, -1)];

    /// <summary>Each round averages four copies, shifted diagonally by so many pixels.</summary>
    private static readonly float[] Rounds = [0.5f, 1.5f, 2.5f];

    private readonly DrawList list = new();
    private Surface picture = new();
    private Surface spare = new();

    /// <summary>The surface to draw the world into for a target of this size.</summary>
    public Surface Input(Vector2 size) => picture.Resize(size * Height / size.Y);

    /// <param name="opacity">Below 1, the blurred picture lets the sharp one in the target show through.</param>
    public void Draw(IGraphicsDevice device, Surface? target, Vector2 size, float opacity)
    {
        foreach (var shift in Rounds)
        {
            list.Clear();
            foreach (var diagonal in Diagonals)
                list.AddSurface(picture, new(default, picture.Size), picture.Size, AddQuarter, shift: diagonal * shift);
            device.Draw(list, spare.Resize(picture.Size), picture.Size, Color.Black);
            (picture, spare) = (spare, picture);
        }

        list.Clear();
        list.AddSurface(picture, new(default, size), size, Color.Grey(opacity, opacity).Pack(), opacity < 1 ? Blending.Over : Blending.Replace);
        device.Draw(list, target, size, clear: null);
    }
}
