using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;

namespace Pellow.Game.Rider.Looks;

/// <summary>Makes the rigid pictures that rider and bike are put together from.</summary>
internal static class Pieces
{
    public static SceneObject Picture(string name, string art, int order, Vector2 at = default) => new(name)
    {
        LocalPosition = at.WithZ(),
        Components = { new SpriteDrawing { Sprite = Sprites.Find(art), SortLayer = SortLayers.Player, Order = order, Color = TintOf(order) } },
    };

    public static Color TintOf(int order) => order <= DrawOrder.FarCrank ? DrawOrder.FarShade : Color.White;
}
