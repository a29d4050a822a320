namespace Pellow.Engine.Scenes;

/// <summary>The running scene: its objects, and the change from one scene to the next.</summary>
public static class Stage
{
    private static readonly Dictionary<string, Action> Builders = [];
    private static readonly Queue<SceneObject> DoomedObjects = new();
    private static readonly Queue<Component> DoomedComponents = new();

    /// <summary>The components whose creation waits for the end of the current assembly; null outside one.</summary>
    private static List<Component>? postponed;

    /// <summary>Raised when the old scene's objects are gone and before the new scene is built.</summary>
    public static event Action? SceneUnloaded;

    public static string SceneName { get; private set; } = "";

    /// <summary>The scene that will replace this one before the next frame, if any.</summary>
    public static string? NextScene { get; private set; }

    /// <summary>The objects without a parent, oldest first.</summary>
    public static IReadOnlyList<SceneObject> Roots => RootList;

    internal static List<SceneObject> RootList { get; } = [];

    /// <summary>Names a scene. <paramref name="build"/> makes and wires its objects, as one assembly.</summary>
    public static void Define(string scene, Action build) => Builders[scene] = build;

    public static bool IsDefined(string scene) => Builders.ContainsKey(scene);

    /// <inheritdoc cref="Hosting.Platform.CollectsBetweenScenes"/>
    internal static bool CollectsBetweenScenes { get; set; }

    /// <summary>By then a scene has read its level and built it, and what that took is garbage.</summary>
    private const int LoadingFrames = 5;

    /// <summary>The frames that the scene has run.</summary>
    private static int framesInScene;

    /// <summary>What the log says when a scene has been built, so that one can follow a player's way through it.</summary>
    public static string LoadedLine(string scene) => $"The scene \"{scene}\" is loaded.";

    /// <summary>Replaces the scene between this frame and the next.</summary>
    public static void Load(string scene) =>
        NextScene = IsDefined(scene) ? scene : throw new ArgumentException($"There is no scene \"{scene}\".", nameof(scene));

    /// <summary>
    /// Builds and wires objects whole: no component made by <paramref name="build"/> is created before it returns.
    /// Then they are created in the order in which they were added.
    /// </summary>
    public static T Assemble<T>(Func<T> build)
    {
        if (postponed is not null)
            return build();
        var waiting = postponed = [];
        try
        {
            return build();
        }
        finally
        {
            postponed = null;
            foreach (var component in waiting)
                component.RefreshState();
        }
    }

    /// <inheritdoc cref="Assemble{T}"/>
    public static void Assemble(Action build) => Assemble(() =>
    {
        build();
        return true;
    });

    /// <summary>The first active object of this name, depth first.</summary>
    public static SceneObject? Find(string name) => FindActive(RootList, name);

    /// <summary>A snapshot of every object, depth first, inactive ones included.</summary>
    public static List<SceneObject> AllObjects() => [.. RootList.SelectMany(root => root.Tree())];

    /// <summary>A snapshot of every <typeparamref name="T"/>, depth first, those on inactive objects included.</summary>
    public static List<T> All<T>() where T : class => [.. RootList.SelectMany(root => root.AllInTree<T>())];

    internal static bool TryPostponeCreation(Component component)
    {
        postponed?.Add(component);
        return postponed is not null;
    }

    internal static void DestroyAtFrameEnd(SceneObject target) => DoomedObjects.Enqueue(target);

    internal static void DestroyAtFrameEnd(Component target) => DoomedComponents.Enqueue(target);

    internal static void DestroyDoomed()
    {
        while (DoomedComponents.Count + DoomedObjects.Count > 0)
        {
            while (DoomedComponents.TryDequeue(out var component))
                component.DestroyNow();
            while (DoomedObjects.TryDequeue(out var target))
                target.DestroyNow();
        }
    }

    /// <summary>Carries out the scene change that was asked for and says whether there was one.</summary>
    internal static bool ChangeScene()
    {
        if (NextScene is not { } scene)
            return false;
        NextScene = null;
        try
        {
            DestroyRoots(root => !root.KeptAcrossScenes);
            SceneUnloaded?.Invoke();
            DestroyDoomed();
            DelayedCalls.DropOrphans();
            framesInScene = 0;
            if (CollectsBetweenScenes)
                Collect();
            Clock.AlignSteps();
            SceneName = scene;
            Assemble(Builders[scene]);
            Log.Info(LoadedLine(scene));
        }
        catch (Exception e)
        {
            Log.Error($"The scene \"{scene}\" could not be built.", e);
        }
        return true;
    }

    /// <summary>Ends a frame of the scene. A few frames in, the heap is collected once more, after the scene's loading.</summary>
    internal static void EndFrame()
    {
        if (++framesInScene == LoadingFrames && CollectsBetweenScenes)
            Collect();
    }

    private static void Collect() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    /// <summary>Destroys every object and forgets the scenes, the templates and all that was waiting.</summary>
    internal static void Reset()
    {
        SceneUnloaded = null;
        DestroyRoots(_ => true);
        DestroyDoomed();
        RootList.Clear();
        Builders.Clear();
        SceneName = "";
        NextScene = null;
        framesInScene = 0;
        FrameCallbacks.Reset();
        DelayedCalls.Reset();
        Routines.Reset();
        Templates.Reset();
        Clock.Reset();
    }

    private static void DestroyRoots(Predicate<SceneObject> doomed)
    {
        var roots = RootList.FindAll(doomed);
        for (var i = roots.Count - 1; i >= 0; i--)
            roots[i].DestroyNow();
    }

    private static SceneObject? FindActive(List<SceneObject> candidates, string name)
    {
        foreach (var candidate in candidates)
        {
            if (candidate.Active && (candidate.Name == name ? candidate : FindActive(candidate.Children.Items, name)) is { } found)
                return found;
        }
        return null;
    }
}
