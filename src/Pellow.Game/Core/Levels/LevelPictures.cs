using Pellow.Engine.Rendering;
using Pellow.Engine.Storage;

namespace Pellow.Game.Core.Levels;

/// <summary>The pictures of levels, ready to show.</summary>
public static class LevelPictures
{
    /// <summary>Null when the level has no picture.</summary>
    public static Texture? BuiltIn(string name) => From(Assets.ReadBytes(GameFiles.LevelPictureResource(name), ".jpg"));

    /// <summary>The thumbnail of one of the player's own levels; null when it has none that can be read.</summary>
    public static Texture? Own(string? name)
    {
        byte[]? file = null;
        if (DataFolder.Has(GameFiles.LevelsFolder, name + ".jpg"))
            SafeFile.Attempt($"read the thumbnail of {name}", () => file = File.ReadAllBytes(GameFiles.LevelThumbnailPath(name)));
        return From(file);
    }

    /// <summary>Null when the bytes are no picture.</summary>
    public static Texture? From(byte[]? file) => file is not null && Picture.Decode(file) is { } picture ? new Texture(picture) : null;
}
