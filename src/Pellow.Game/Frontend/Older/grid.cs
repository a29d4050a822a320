using Pellow.Engine.Display;
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;

namespace Pellow.Game.Frontend.Older;

/// <summary>On a camera: draws a grid on the floor, the plane y = 0, around the point that the camera looks at.</summary>
public sealed class grid : Component, ILineOverlay
{
    private static readonly Color GridColor = new(1, 0, 0);

    /// <summary>The number of lines on each side of the cell.</summary>
    public int gridCount = 5;

    public float gridSize = 1;

    /// <summary>Where it looks, as shares of the screen. The camera cannot tilt, so a ray through the very middle never meets the floor.</summary>
    public Vector2 Aim = new(0.5f, 0.25f);

    private readonly List<(Vector3 From, Vector3 To, Color Color)> lines = [];

    /// <summary>The last point of the floor that it looked at.</summary>
    public Vector3 lookPosition { get; private set; }

    public IReadOnlyList<(Vector3 From, Vector3 To, Color Color)> Lines => lines;

    /// <summary>The middle of the nearest cell along one axis; halfway between two, that of the even one.</summary>
    public float Round(float x) => MathF.Round(x / gridSize) * gridSize;

    public void DrawLines(LinePen pen)
    {
        foreach (var (from, to, color) in lines)
            pen.Line(from, to, color);
    }

    protected override void OnFrame()
    {
        var ray = Owner.Require<Camera>().RayThrough(Window.Size * Aim);
        var rayDist = -ray.Origin.Y / ray.Direction.Y;
        if (float.IsFinite(rayDist) && rayDist > 0)
            lookPosition = ray.At(rayDist) with { Y = 0 };

        lines.Clear();
        lines.Add((lookPosition, lookPosition + Vector3.UnitY, Color.Black));
        var half = gridSize / 2;
        for (var i = 1 - gridCount; i <= gridCount; i++)
            AddCrossing(gridSize * i - half, gridSize * gridCount - half, GridColor);
        AddCrossing(-half, half, Color.White);
        AddCrossing(half, half, Color.White);
    }

    /// <summary>One line along z and one along x, each so far from the cell's middle and reaching so far to both sides.</summary>
    private void AddCrossing(float offset, float reach, Color color)
    {
        var cell = new Vector3(Round(lookPosition.X), 0, Round(lookPosition.Z));
        lines.Add((cell + new Vector3(offset, 0, -reach), cell + new Vector3(offset, 0, reach), color));
        lines.Add((cell + new Vector3(-reach, 0, offset), cell + new Vector3(reach, 0, offset), color));
    }
}
