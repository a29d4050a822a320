/*
 * Fills the menu's sky with moving clouds. Create makes one hidden template for each kind, and
 * AddCloud copies a random one, varies its size, place and speed, and sets it drifting. The first
 * frame spreads a few clouds across the view so that it does not start empty; after that a
 * countdown adds one at the right edge each time it runs out.
 */
using Pellow.Engine.Physics;
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;

namespace Pellow.Game.Frontend.Decorations;

/// <summary>"Add to the menu's background": clouds that drift by from right to left.</summary>
public sealed class addFonMenu : Component
{
    private const float SecondsBetweenClouds = 10;
    private const float CloudLifeSeconds = 100;
    private const float RightEdge = 150;
    private const int CloudKinds = 4;

    /// <summary>A cloud's art is this many times larger in the sky, before its own random size.</summary>
    private const float ArtScale = 8;

    private static readonly float[] FirstPlaces = [-20, 10, 45, 68];

    /// <summary>The hidden clouds that are copied.</summary>
    public SceneObject[] clouds = [];

    /// <summary>Seconds until the next cloud.</summary>
    public float timeLeft = SecondsBetweenClouds;

    public static SceneObject Create()
    {
        SceneObject[] kinds = [.. Enumerable.Range(1, CloudKinds).Select(Cloud)];
        return new("Clouds") { Components = { new addFonMenu { clouds = kinds } }, Children = { kinds } };
    }

    /// <summary>Shows an object.</summary>
    public void SH(SceneObject obj) => obj.Active = true;

    protected override void OnFirstFrame() => Array.ForEach(FirstPlaces, AddCloud);

    protected override void OnFrame()
    {
        timeLeft -= Clock.FrameSeconds;
        if (timeLeft >= 0)
            return;
        // Starting over from the full time means that one long frame adds a single cloud, not
        // several at once.
        timeLeft = SecondsBetweenClouds;
        AddCloud(RightEdge);
    }

    private static SceneObject Cloud(int kind)
    {
        var look = new SpriteDrawing { Sprite = Sprites.Find($"Sprites/menu/cloud{kind}"), SortLayer = SortLayers.Z(101) };
        return new("cloud")
        {
            Active = false,
            Components = { new Body { Kind = BodyKind.Kinematic } },
            Children = { new SceneObject("look") { LocalScale = new(ArtScale), Components = { look } } },
        };
    }

    private void AddCloud(float x)
    {
        // The index comes from CloudKinds, not from the array's length, so clouds needs an entry
        // for each kind.
        var cloud = clouds[Chance.Whole(0, CloudKinds - 1)].Copy(Owner);
        var height = Chance.Between(0.2f, 0.6f);
        // The width is never less than the height: a height of 0.4 gives a width from 0.4 to 0.7.
        cloud.LocalScale = new(height + Chance.Between(0, 0.3f), height, 1);
        cloud.Position = new(x, Chance.Whole(17, 29), Chance.Whole(49, 99));
        // A greater z gives a lower order: 60 becomes -60 and 90 becomes -90.
        cloud.GetInTree<Drawing>()!.Order = -(int)cloud.Position.Z;
        cloud.Active = true;
        cloud.Require<Body>().Velocity = new(-Chance.Whole(2, 5), 0);
        // At 2 units a second, the slowest cloud covers 200 in its life, from 150 to -50.
        cloud.DestroyAfter(CloudLifeSeconds);
    }
}
