using Pellow.Engine.Rendering;
using Pellow.Engine.Storage;

namespace Pellow.Game.Core.Levels;

/// <summary>The pictures of levels, ready to show. Each is decoded at the size at which it is drawn.</summary>
public static class LevelPictures
{
    /// <summary>Null when the level has no picture.</summary>
    public static Sprite? BuiltIn(string name) => From(Assets.ReadBytes(GameFiles.LevelPictureResource(name), ".jpg"));

    /// <summary>The thumbnail of one of the player's own levels; null when it has none that can be read.</summary>
    public static Sprite? Own(string? name) =>
        DataFolder.Has(GameFiles.LevelsFolder, name + ".jpg") ? FromFile(GameFiles.LevelThumbnailPath(name)) : null;

    /// <summary>Null when the file cannot be read or is no picture.</summary>
    public static Sprite? FromFile(string path)
    {
        byte[]? file = null;
        SafeFile.Attempt($"read the picture {Path.GetFileName(path)}", () => file = File.ReadAllBytes(path));
        return From(file);
    }

    /// <summary>Null when the bytes are no picture.</summary>
    public static Sprite? From(byte[]? file) => file is null ? null : Sprite.FromFile(file);
}
