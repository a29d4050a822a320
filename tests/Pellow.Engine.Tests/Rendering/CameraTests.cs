/*
 * Checks the camera's projection against hand-worked pixels and the lookup of the main camera. The
 * driver is created first in each test, so that the engine runs before any scene object exists.
 */
using Pellow.Engine.Hosting;
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;

namespace Pellow.Engine.Tests.Rendering;

public class CameraTests
{
    /// <summary>
    /// With a vertical view of 90 degrees, the half height of 360 pixels spans 10 units at distance
    /// 10, or 36 pixels per unit. The offset (5, 1) thus gives (180, 36), and half of that at
    /// distance 20. Turning the camera by 90 makes the same offset (1, -5).
    /// </summary>
    [Theory]
    [InlineData(0, 0, 640 + 180, 360 + 36)]
    [InlineData(0, 10, 640 + 90, 360 + 18)]
    [InlineData(90, 0, 640 + 36, 360 - 180)]
    public void Points_go_to_the_screen_in_perspective_and_come_back(float angle, float z, float x, float y)
    {
        using var run = new HeadlessDriver();
        var camera = new SceneObject("eye") { LocalPosition = new(100, 50, -10), LocalAngle = angle }.Add(new Camera { FieldOfView = 90 });
        var point = new Vector3(105, 51, z);

        Assert.InRange(Vector2.Distance(new(x, y), camera.ToScreen(point)), 0, 0.01f);
        Assert.InRange(Vector3.Distance(point, camera.PointAtDepth(new(x, y), z)), 0, 0.001f);
        var (origin, direction) = camera.RayThrough(new(x, y));
        Assert.InRange(Vector3.Distance(point, origin + direction * Vector3.Distance(origin, point)), 0, 0.001f);
    }

    [Fact]
    public void The_main_camera_is_found_while_its_scene_is_built_and_goes_with_it()
    {
        using var run = new HeadlessDriver();
        run.Load(() =>
        {
            // A disabled camera must not become the main one, even though it is added first.
            new SceneObject("input").Add(new Camera { Enabled = false });
            Assert.Same(new SceneObject("eye").Add(new Camera()), Camera.Main);
        });
        run.Load(() => { });
        Assert.Null(Camera.Main);
    }
}
