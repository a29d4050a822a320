namespace Pellow.Engine.Scenes;

/// <summary>Ready-made objects by resource path. An instance is placed and parented before its components are created.</summary>
public static class Templates
{
    private static readonly Dictionary<string, Func<SceneObject>> Factories = [];

    public static void Register(string path, Func<SceneObject> factory) => Factories[path] = factory;

    public static bool Has(string path) => Factories.ContainsKey(path);

    /// <summary>An instance with the template's own local placement.</summary>
    public static SceneObject Create(string path, SceneObject? parent = null) => Stage.Assemble(() =>
    {
        var instance = Factories.TryGetValue(path, out var factory)
            ? factory()
            : throw new ArgumentException($"There is no template \"{path}\".", nameof(path));
        parent?.Children.Add(instance);
        return instance;
    });

    /// <summary>An instance at a world position, and at the template's own angle unless one is given.</summary>
    public static SceneObject Create(string path, Vector3 position, float? angle = null, SceneObject? parent = null) => Stage.Assemble(() =>
    {
        var instance = Create(path);
        instance.Place(position, angle ?? instance.Angle);
        instance.MoveUnder(parent);
        return instance;
    });

    internal static void Reset() => Factories.Clear();
}
