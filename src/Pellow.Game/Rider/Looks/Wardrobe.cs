namespace Pellow.Game.Rider.Looks;

/// <summary>All that the riders can wear and fit to the bike. Skins and heads count from 0, bike parts and accessories from 1.</summary>
public static class Wardrobe
{
    public const int Emily = 0;
    public const int Max = 1;

    /// <summary>Emily's skin that comes with the tie.</summary>
    public const int TieSkin = 11;

    public static readonly WardrobeItem[] Riders = [new(Emily, "Emily", Art(Emily, "portrait")), new(Max, "Max", Art(Max, "portrait"))];

    /// <summary>By rider.</summary>
    public static readonly WardrobeItem[][] Skins =
    [
        Items(
            Art(Emily, "previews/skin"),
            0,
            ["Street", "Summer", "Hoodie", "Racer", "Dungarees", "Punk", "Tracksuit", "Snow Day", "Skeleton", "Astronaut", "Knight", "Office"]),
        Items(Art(Max, "previews/skin"), 0, ["Lumberjack", "Courier", "Stuntman", "Tourist"]),
    ];

    /// <summary>By rider.</summary>
    public static readonly WardrobeItem[][] Heads =
    [
        Items(Art(Emily, "previews/head"), 0, ["Ponytail", "Skate Lid", "Snapback", "Space Buns", "Bobble Hat", "Viking"]),
        Items(Art(Max, "previews/head"), 0, ["Quiff", "Aero Lid", "Crash Helmet", "Straw Hat"]),
    ];

    public static readonly WardrobeItem[] Accessories = [new(1, "Backpack", Art(Emily, "backpack"))];

    public static readonly WardrobeItem[] Frames =
        Items(BikeArt(Emily, "frame"), 1, ["Classic", "Freestyle", "Cruiser", "Carbon", "Bamboo", "Scrambler"]);

    public static readonly WardrobeItem[] Wheels =
        Items(BikeArt(Emily, "wheel"), 1, ["Spokes", "Mags", "Whitewalls", "Tri-spoke", "Hypno", "Melon"]);

    public static readonly WardrobeItem[] Sprockets =
        Items(BikeArt(Emily, "sprocket"), 1, ["Five-arm", "Drilled", "Sheriff", "Daisy", "Buzz Saw", "Pizza"]);

    public static readonly WardrobeItem[] Pedals =
        Items(BikeArt(Emily, "pedals"), 1, ["Platform", "Bear Trap", "Pins", "Plank", "Bone", "Winged"]);

    /// <summary>The resource path of a piece of a rider's art, such as "skin3".</summary>
    public static string Art(int rider, string name) => $"Sprites/player{rider + 1}/{name}";

    /// <summary>The resource path of a piece of the art of a rider's bike, such as "wheel2".</summary>
    public static string BikeArt(int rider, string name) => Art(rider, "bike1/" + name);

    private static WardrobeItem[] Items(string previewStem, int first, string[] names) =>
        [.. names.Select((name, i) => new WardrobeItem(first + i, name, previewStem + (first + i)))];
}
