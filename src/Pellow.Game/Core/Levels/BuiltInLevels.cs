namespace Pellow.Game.Core.Levels;

/// <summary>The names of the built-in levels, in the order in which they are played.</summary>
public static class BuiltInLevels
{
    public const string Tutorial = "Tutorial";

    public static readonly string[] Story =
    [
        "Wunomol", "Tualrito", "Homeli", "Homalie", "Forcoti", "Yifreno", "Barrtril", "Forcnex", "Sliforu", "Bugforr", "Ulifona",
    ];

    public static readonly string[] Challenges =
    [
        "Loraga", "Laborato", "Hometi", "Firstes", "Rotania", "Sawjup", "Bigst", "Slabox", "Kiballax", "Rampeano", "Elevaluma",
        "Errora", "Racacol", "Vedroto", "Spiko", "Monary", "Perifu", "Katapi", "Kapurax", "Retalu", "Bostafu",
    ];
}
