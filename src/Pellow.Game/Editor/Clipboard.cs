using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;

namespace Pellow.Game.Editor;

/// <summary>What was copied, on the object <see cref="GB.copy"/>, which outlives the scene.</summary>
public sealed class Clipboard : Component
{
    public const string Template = "Sprites/Copy";

    private SaveClass? records;

    /// <summary>The copied objects in the form of a library object, or null.</summary>
    public static SaveClass? Content
    {
        get => GB.copy.OrNull()?.Require<Clipboard>().records;
        set
        {
            GB.copy = GB.copy.OrNull() ?? Templates.Create(Template);
            GB.copy.Require<Clipboard>().records = value;
        }
    }

    public static SceneObject Create() => new("CopyObj") { KeptAcrossScenes = true, Components = { new Clipboard() } };
}
