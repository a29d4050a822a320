using Pellow.Engine.Scenes;
using Pellow.Game.Core.Levels;

namespace Pellow.Game.Core.Shapes;

/// <summary>The level's objects by id. Like the objects themselves, it outlives the scene changes between editor and play.</summary>
public static class LevelRegistry
{
    /// <summary>The name of the container of shapes and texts.</summary>
    public const string ObjectsName = "Objects";

    /// <summary>The name of the container of lights and switches.</summary>
    public const string SpecialName = "Special";

    public static readonly Dictionary<int, SkarlSpline> all_object = [];

    /// <summary>The objects of a library object that is being inserted, under the ids in its file.</summary>
    public static readonly Dictionary<int, SkarlSpline> add_object = [];

    private static long registrations;

    private static Dictionary<int, SkarlSpline> Current => GB.loadObject ? add_object : all_object;

    /// <summary>The object with this id, if there is one; while <see cref="GB.loadObject"/> is set, among those being inserted.</summary>
    public static SkarlSpline? Find(int id) => Current.GetValueOrDefault(id).OrNull();

    /// <summary>Enters an object under its id; while <see cref="GB.loadObject"/> is set, among those being inserted.</summary>
    public static SkarlSpline Register(SkarlSpline item)
    {
        item.sib_id = ++registrations;
        return Current[item.id] = item;
    }

    /// <summary>
    /// Every object of the level, wherever it stands, oldest first. Of two that tie in layer and order the younger is drawn on top,
    /// so a file in this order looks as the editor did.
    /// </summary>
    public static List<SkarlSpline> InOrder() => [.. all_object.Values.Where(item => item.Exists()).OrderBy(item => item.sib_id)];

    /// <summary>The lowest id from <paramref name="lowest"/> up that no object of the level has.</summary>
    public static int FreeId(int lowest = 1)
    {
        while (all_object.ContainsKey(lowest))
            lowest++;
        return lowest;
    }

    /// <summary>Every shape, text and light of this level has its object, of its kind, so that it can be converted in place.</summary>
    /// <param name="withIcons">The switches have their icons too, which only a level that the editor built has.</param>
    public static bool Holds(SaveClass level, bool withIcons = false) =>
        (!withIcons || level.sw.TrueForAll(icon => Find(icon.n)?.Kind == Kinds.Switch))
        && level.obj.TrueForAll(shape => Find(shape.n) is { } item && Kinds.IsShape(item.Kind))
        && level.tex.TrueForAll(text => Find(text.n)?.Kind == Kinds.Text)
        && level.lig.TrueForAll(light => Find(light.n)?.Kind == Kinds.Light);

    /// <summary>The container of this name that was kept across the scene load, never the new scene's own empty one.</summary>
    public static SceneObject? KeptContainer(string name) => Stage.Roots.FirstOrDefault(root => root.KeptAcrossScenes && root.Name == name);

    /// <summary>Puts the kept containers in place of a new scene's empty ones. False unless both were kept.</summary>
    public static bool TryAdoptKept(ref SceneObject objects, ref SceneObject special)
    {
        if (KeptContainer(ObjectsName) is not { } keptObjects || KeptContainer(SpecialName) is not { } keptSpecial)
            return false;
        objects.DestroyNow();
        special.DestroyNow();
        (objects, special) = (keptObjects, keptSpecial);
        return true;
    }

    /// <summary>Destroys the kept containers with the level in them.</summary>
    public static void DestroyKept()
    {
        KeptContainer(ObjectsName)?.DestroyNow();
        KeptContainer(SpecialName)?.DestroyNow();
        Reset();
    }

    public static void Reset()
    {
        all_object.Clear();
        add_object.Clear();
    }
}
