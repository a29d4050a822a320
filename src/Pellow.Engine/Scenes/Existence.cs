using System.Diagnostics.CodeAnalysis;

namespace Pellow.Engine.Scenes;

/// <summary>Lets a destroyed object or component read as absent wherever it is still referenced.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? target) => target is { IsDestroyed: false };

    /// <summary>Null in place of a destroyed object: <c>music.OrNull()?.Send(...)</c>.</summary>
    public static SceneObject? OrNull(this SceneObject? target) => target.Exists() ? target : null;

    /// <inheritdoc cref="OrNull(SceneObject)"/>
    public static T? OrNull<T>(this T? target) where T : Component => target.Exists() ? target : null;
}
