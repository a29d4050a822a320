using Pellow.Game.Rider.Looks;

namespace Pellow.Game.Frontend.Garage;

/// <summary>What the garage has of one part for one rider.</summary>
/// <param name="Prices">In coins, in the order of the items; 0 for what the player owns from the start.</param>
public sealed record Shelf(int Rider, GaragePart Part, WardrobeItem[] Items, int[] Prices)
{
    /// <summary>The whole catalogue. It costs a little less than the story's missions pay.</summary>
    public static readonly Shelf[] All =
    [
        new(Wardrobe.Emily, GaragePart.Skin, Wardrobe.Skins[Wardrobe.Emily], [0, 0, 40, 50, 60, 70, 80, 90, 120, 140, 160, 180]),
        new(Wardrobe.Emily, GaragePart.Head, Wardrobe.Heads[Wardrobe.Emily], [0, 0, 30, 40, 60, 120]),
        new(Wardrobe.Emily, GaragePart.Accessory, Wardrobe.Accessories, [50]),
        new(Wardrobe.Emily, GaragePart.Frame, Wardrobe.Frames, [0, 40, 60, 90, 110, 140]),
        new(Wardrobe.Emily, GaragePart.Wheel, Wardrobe.Wheels, [0, 30, 50, 60, 80, 100]),
        new(Wardrobe.Emily, GaragePart.Sprocket, Wardrobe.Sprockets, [0, 10, 20, 30, 40, 60]),
        new(Wardrobe.Emily, GaragePart.Pedals, Wardrobe.Pedals, [0, 10, 20, 30, 40, 50]),
        new(Wardrobe.Max, GaragePart.Skin, Wardrobe.Skins[Wardrobe.Max], [0, 60, 90, 110]),
        new(Wardrobe.Max, GaragePart.Head, Wardrobe.Heads[Wardrobe.Max], [0, 30, 50, 60]),
    ];
}
