namespace Pellow.Game.Core.Levels;

/// <summary>The kinds of level object. A level object's scene object is named for its kind.</summary>
public static class Kinds
{
    public const string Polygon = "p";

    public const string Box = "b";

    public const string Line = "l";

    public const string Circle = "c";

    public const string Text = "t";

    public const string Light = "s";

    public const string Switch = "w";

    /// <summary>Added to a shape's name while the editor shows its points.</summary>
    public const string EditSuffix = "_edit";

    public static bool IsShape(string kind) => kind is Polygon or Box or Line or Circle;

    /// <summary>Lights and switches stand in the container "Special", everything else in "Objects".</summary>
    public static bool IsSpecial(string kind) => kind is Light or Switch;
}
