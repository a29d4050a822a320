/*
 * Gives each physics test its own world and the helpers to build and check it. The driver is
 * created with the test instance, before objects are placed, and is disposed after the test. Ball
 * builds on Dynamic, and Dynamic on Place.
 */
using Pellow.Engine.Hosting;
using Pellow.Engine.Physics;
using Pellow.Engine.Scenes;

namespace Pellow.Engine.Tests.Physics;

/// <summary>An empty world and short ways to fill it.</summary>
public abstract class PhysicsTest : IDisposable
{
    protected HeadlessDriver Game { get; } = new();

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Game.Dispose();
    }

    /// <summary>
    /// Coordinates come as x, y pairs; an odd count would throw on the last, incomplete pair.
    /// </summary>
    protected static Vector2[] Ring(params float[] coordinates) => [.. coordinates.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];

    protected static SceneObject Place(float x, float y, params Component[] components) =>
        new("thing") { LocalPosition = new(x, y, 0), Components = { components } };

    /// <summary>Ground whose surface is at y = 0, made of many short segments.</summary>
    protected static SceneObject Ground() =>
        Place(0, 0, new PolygonCollider { Points = [new(100, -5), new(-100, -5), .. Enumerable.Range(-100, 201).Select(x => new Vector2(x, 0))] });

    protected static Body Ball(float x, float y, params Component[] others) => Dynamic(x, y, [new CircleCollider(), .. others]);

    /// <summary>
    /// Interpolation is off so that the owner's position is that of the last step and not a place
    /// between two steps.
    /// </summary>
    protected static Body Dynamic(float x, float y, params Component[] others) =>
        Place(x, y, [new Body { Interpolated = false }, .. others]).Require<Body>();

    protected static void AssertAt(float x, float y, Component thing, float tolerance = 0.03f)
    {
        Assert.Equal(x, thing.Owner.Position.X, tolerance);
        Assert.Equal(y, thing.Owner.Position.Y, tolerance);
    }
}
