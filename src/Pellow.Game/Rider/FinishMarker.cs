using Pellow.Engine.Physics;
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Rider.Sensors;

namespace Pellow.Game.Rider;

/// <summary>The chequered gate at the end of a level. Its origin is on the ground between the posts.</summary>
public static class FinishMarker
{
    /// <summary>What the gate covers, and the line that the rider must touch. That reaches above it, for those who arrive flying.</summary>
    private static readonly Area Gate = new(new(-2.5f, 0), new(2.5f, 7.2f)), Line = new(new(-0.4f, -0.5f), new(0.4f, 9));

    /// <summary>The gate that ends the run.</summary>
    public static SceneObject Create()
    {
        var gate = Build(Line);
        gate.Add(new FinishCollision());
        return gate;
    }

    /// <summary>The gate as the editor shows it: it can be picked, and ends nothing.</summary>
    public static SceneObject Picture() => Build(Gate);

    private static SceneObject Build(Area trigger) => new("Finish")
    {
        Tag = Tags.Finish,
        Layer = Layers.PlayerOnly,
        Components =
        {
            new SpriteDrawing { Sprite = Sprites.Find("Sprites/finish"), SortLayer = SortLayers.Player, Order = -10 },
            new BoxCollider { Center = trigger.Center, Size = trigger.Size, IsTrigger = true },
        },
    };
}
