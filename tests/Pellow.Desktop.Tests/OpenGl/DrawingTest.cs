using Pellow.Desktop.OpenGl;
using Pellow.Engine.Display;
using Pellow.Engine.Hosting;
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;

namespace Pellow.Desktop.Tests.OpenGl;

/// <summary>A camera that sees 20 by 20 units around the origin at 10 pixels a unit, drawn by the real device.</summary>
public abstract class DrawingTest : IDisposable
{
    protected static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    private readonly GlContext context = GlContext.Offscreen();

    protected DrawingTest()
    {
        Run = new(platform => platform with { Window = new HeadlessWindow { Resolution = new(200, 200) } });
        Camera = new SceneObject("eye") { LocalPosition = new(0, 0, -10) }.Add(new Camera { FieldOfView = 90 });
    }

    protected HeadlessDriver Run { get; }
    protected Camera Camera { get; }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        context.Dispose();
        Run.Dispose();
    }

    protected static T Place<T>(float x, float y, T component) where T : Component =>
        new SceneObject(typeof(T).Name) { LocalPosition = new(x, y, 0) }.Add(component);

    protected static MeshDrawing Square(float x, float y, float side, Color color) =>
        Place(x, y, new MeshDrawing { Mesh = Mesh.Rectangle(Area.Around(default, new(side)), color) });

    /// <summary>Draws a frame and gives the colour at a point of the plane z = 0.</summary>
    protected static Color ColorAt(float x, float y) => Runtime.Screenshot()[(int)(100 + x * 10), (int)(100 - y * 10)];

    protected static void AssertShows(Color expected, float x, float y)
    {
        var shown = ColorAt(x, y);
        Assert.True(Vector4.Distance(expected.ToVector(), shown.ToVector()) < 0.03f, $"({x}, {y}) shows {shown}, not {expected}.");
    }
}
