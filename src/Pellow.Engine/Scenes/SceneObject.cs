namespace Pellow.Engine.Scenes;

/// <summary>
/// A named, placed thing in the scene that carries components and children. It is part of the scene from its construction:
/// <code>new SceneObject("lamp") { LocalPosition = new(0, 2, 0), Components = { new Flicker() }, Children = { bulb } }</code>
/// Build anything whose components need each other inside <see cref="Stage.Assemble{T}"/>, as scenes and templates are.
/// </summary>
public sealed partial class SceneObject
{
    private bool active = true;
    private int layer;

    public SceneObject(string name)
    {
        Name = name;
        Children = new ChildList(this);
        Components = new ComponentList(this);
        Stage.RootList.Add(this);
    }

    public string Name { get; set; }

    /// <summary>A free word that game rules test; empty by default.</summary>
    public string Tag { get; set; } = "";

    /// <summary>The collision layer, 0 to 31.</summary>
    public int Layer
    {
        get => layer;
        set
        {
            if (layer == value)
                return;
            layer = value;
            foreach (var component in Components)
                component.Notify(Callback.LayerChanged);
        }
    }

    public ComponentList Components { get; }

    /// <summary>The object's own switch. It takes part in the scene only while its ancestors are active too.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>The object and all its ancestors are active.</summary>
    public bool IsActiveInScene { get; private set; } = true;

    /// <summary>While it is a root, the object and all under it survive scene loads.</summary>
    public bool KeptAcrossScenes { get; set; }

    /// <summary>See <see cref="Existence"/> for testing a reference that may also be null.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>Attaches a component. Unless a scene or template is being assembled, it is created at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        Components.Add(component);
        return component;
    }

    /// <summary>The first component that is a <typeparamref name="T"/>.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in Components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>The first component that is a <typeparamref name="T"/>; its absence is a defect.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add(new T());

    public bool Has<T>() where T : class => Get<T>() is not null;

    /// <summary>A snapshot of the components that are a <typeparamref name="T"/>, in the order they were added.</summary>
    public List<T> All<T>() where T : class => [.. Components.OfType<T>()];

    /// <summary>Runs the method of this name on every component that has one. An inactive object ignores messages.</summary>
    public void Send(string method) => Messages.Send(this, method, hasArgument: false, null);

    /// <inheritdoc cref="Send(string)"/>
    public void Send(string method, object? argument) => Messages.Send(this, method, hasArgument: true, argument);

    /// <summary>A deep copy with the same local placement, under <paramref name="parent"/> or as a root. See <see cref="NotCopiedAttribute"/>.</summary>
    public SceneObject Copy(SceneObject? parent = null) => Stage.Assemble(() => ObjectCopier.Copy(this, parent));

    /// <summary>Destroys the object and all under it at the end of the frame.</summary>
    public void Destroy() => Stage.DestroyAtFrameEnd(this);

    /// <summary>Destroys the object after this much game time.</summary>
    public void DestroyAfter(float seconds) => DelayedCalls.Add(this, Destroy, seconds);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        // Everything stops before anything is taken apart, so no component meets a half-destroyed neighbour while it still runs.
        Active = false;
        TearDown();
        Siblings.RemoveFromEnd(this);
        Parent?.NotifyChildrenChanged();
        Parent = null;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    private void TearDown()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        foreach (var child in Children.Items.ToArray())
            child.TearDown();
        foreach (var component in Components.Items.ToArray())
            component.DestroyNow();
    }

    private void RefreshActivity()
    {
        if (IsActiveInScene == ShouldBeActive)
            return;
        var affected = new List<Component>();
        SpreadActivity(affected);
        foreach (var component in affected)
            component.RefreshState();
    }

    private bool ShouldBeActive => active && !IsDestroyed && (Parent?.IsActiveInScene ?? true);

    private void SpreadActivity(List<Component> affected)
    {
        if (IsActiveInScene == ShouldBeActive)
            return;
        IsActiveInScene = ShouldBeActive;
        affected.AddRange(Components.Items);
        foreach (var child in Children.Items)
            child.SpreadActivity(affected);
    }
}
