/*
 * Asks the world what a ray, a point or a shape meets and checks the answer and its order. Objects
 * are placed and queried without stepping the game, so a query has to see additions and moves at
 * once. Expected distances and hits follow from the simple shapes in the scene.
 */
using Pellow.Engine.Basics;
using Pellow.Engine.Physics;
using Pellow.Engine.Scenes;

namespace Pellow.Engine.Tests.Physics;

public class QueryTests : PhysicsTest
{
    [Theory]
    [InlineData(-20, 2f)]
    [InlineData(0, 0.5f)]
    [InlineData(0.3f, 0.6f)]
    [InlineData(10, 0.75f)]
    [InlineData(20, 2f)]
    [InlineData(30, 2f)]
    [InlineData(40, 0f)]
    [InlineData(200, null)]
    public void A_ray_stops_at_the_first_solid_of_its_layers(float x, float? distance)
    {
        Ground();
        Place(0, 1, new CircleCollider());
        Place(10, 1, new CapsuleCollider { Radius = 0.25f });
        Place(20, 1, new BoxCollider { IsTrigger = true });
        Place(30, 1, new BoxCollider()).Layer = 4;
        Place(40, 2, new BoxCollider());

        // The direction has length 3, yet distances come out in world units. Mask 1 admits layer 0
        // only, so at x = 30 the ray passes the box on layer 4, and at x = 40 it starts inside a
        // box and stops at 0.
        var hit = Queries.Ray(new(x, 2), new(0, -3), 5, layerMask: 1);

        Assert.Equal(distance ?? -1, hit?.Distance ?? -1, 0.001f);
        Assert.True(hit is null || hit.Value.Normal.Y > 0.7f);
    }

    [Fact]
    public void Picking_follows_the_ray_through_depth_and_sees_moves_while_time_stands_still()
    {
        Clock.Scale = 0;
        var near = Place(1, 0, new BoxCollider { IsTrigger = true });
        var far = Place(0, 0, new BoxCollider());
        far.LocalPosition = new(2, 0, 10);
        Place(2, 0, new BoxCollider());
        // The ray moves 0.1 in x per unit of z: it is at x = 1 when z = 0 and at x = 2 when z =
        // 10. It therefore misses the third box, which is at x = 2 but z = 0.
        IEnumerable<SceneObject> Picked() => Queries.Pick(new(0, 0, -10), new(0.1f, 0, 1)).Select(collider => collider.Owner);
        Assert.Equal([near, far], Picked());

        near.LocalPosition = new(50, 0, 0);
        Assert.Equal([far], Picked());
        // A negative scale mirrors the box, but its bounds must still run from the smaller corner
        // to the larger.
        near.LocalScale = new(-100, 1, 1);
        far.Require<Collider>().Enabled = false;
        Assert.Equal([near], Picked());
        Assert.Equal(new Area(new(0, -0.5f), new(100, 0.5f)), near.Require<Collider>().Bounds);
    }

    [Fact]
    public void Overlaps_count_the_inside_of_a_shape_but_not_its_hollows()
    {
        var cup = Place(0, 0, new PolygonCollider { Points = Ring(-9, -9, 9, -9, 9, 9, 2, 9, 2, 0, -2, 0, -2, 9, -9, 9) }).Require<Collider>();
        // This box lies wholly within the cup's solid part and touches no border, while the circle
        // below lies in the hollow and must not count.
        var buried = Place(5, 0, new BoxCollider()).Require<Collider>();
        var crossing = Place(0, 0, new EdgeCollider { Points = Ring(0, 5, 20, 5) }).Require<Collider>();
        Place(0, 2, new CircleCollider());

        Assert.Equal([buried, crossing], Queries.Overlapping(cup));
        Assert.Equal([cup, buried], Queries.At(new(5, 0)));
    }
}
