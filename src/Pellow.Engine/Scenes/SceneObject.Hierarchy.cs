namespace Pellow.Engine.Scenes;

public sealed partial class SceneObject
{
    public SceneObject? Parent { get; private set; }

    /// <summary>The children in order. <see cref="ChildList.Add(SceneObject)"/> keeps a child's local placement.</summary>
    public ChildList Children { get; }

    /// <summary>The place among the parent's children, from 0. A value beyond either end means that end.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (IsDestroyed)
                return;
            Siblings.RemoveFromEnd(this);
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            Parent?.NotifyChildrenChanged();
        }
    }

    private List<SceneObject> Siblings => Parent?.Children.Items ?? Stage.RootList;

    /// <summary>Makes the object the last child of <paramref name="parent"/>, or a root, without moving it in the world.</summary>
    public void MoveUnder(SceneObject? parent) => Reparent(parent, keepWorldPlacement: true);

    /// <summary>True for the object itself and for everything under it.</summary>
    public bool Contains(SceneObject? other)
    {
        while (other is not null && other != this)
            other = other.Parent;
        return other is not null;
    }

    /// <summary>The direct child of this name, active or not.</summary>
    public SceneObject? Child(string name)
    {
        foreach (var child in Children)
        {
            if (child.Name == name)
                return child;
        }
        return null;
    }

    /// <summary>The first object of this name at any depth under this one, active or not.</summary>
    public SceneObject? Descendant(string name)
    {
        foreach (var child in Children)
        {
            if ((child.Name == name ? child : child.Descendant(name)) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>A snapshot of this object and all under it, depth first, inactive ones included.</summary>
    public List<SceneObject> Tree()
    {
        var tree = new List<SceneObject>();
        CollectTree(tree);
        return tree;
    }

    /// <summary>The first <typeparamref name="T"/> on this object or under it, depth first, inactive objects included.</summary>
    public T? GetInTree<T>() where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in Children)
        {
            if (child.GetInTree<T>() is { } found)
                return found;
        }
        return null;
    }

    /// <summary>A snapshot of every <typeparamref name="T"/> on this object or under it, depth first, inactive objects included.</summary>
    public List<T> AllInTree<T>() where T : class
    {
        var found = new List<T>();
        AddAllInTree(found);
        return found;
    }

    /// <summary>Adds to a list what <see cref="AllInTree{T}"/> would give, in the same order: for what looks every frame.</summary>
    public void AddAllInTree<T>(List<T> found) where T : class
    {
        foreach (var component in Components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in Children)
            child.AddAllInTree(found);
    }

    /// <summary>The nearest <typeparamref name="T"/> on this object or above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    internal void Reparent(SceneObject? parent, bool keepWorldPlacement)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (Contains(parent))
            throw new InvalidOperationException($"\"{Name}\" cannot become a child of \"{parent}\", which lies under it.");
        if (parent is { IsDestroyed: true })
            throw new InvalidOperationException($"\"{Name}\" cannot become a child of the destroyed \"{parent}\".");

        if (keepWorldPlacement)
            local = World.RelativeTo(parent?.World ?? Placement.Origin);
        var formerParent = Parent;
        Siblings.RemoveFromEnd(this);
        Parent = parent;
        Siblings.Add(this);

        // Leaving the scene's activity comes first and joining it last, so a component is never told of a move that it need not follow.
        var leaving = !ShouldBeActive;
        MarkStale();
        if (leaving)
            RefreshActivity();
        NotifyTree(Callback.Reparented);
        if (!keepWorldPlacement)
            NotifyTree(Callback.Moved);
        RefreshActivity();
        formerParent?.NotifyChildrenChanged();
        parent?.NotifyChildrenChanged();
    }

    private void NotifyChildrenChanged()
    {
        foreach (var component in Components)
            component.Notify(Callback.ChildrenChanged);
    }

    private void NotifyTree(Callback callback)
    {
        if (!IsActiveInScene)
            return;
        foreach (var component in Components)
            component.Notify(callback);
        foreach (var child in Children)
            child.NotifyTree(callback);
    }

    private void CollectTree(List<SceneObject> tree)
    {
        tree.Add(this);
        foreach (var child in Children)
            child.CollectTree(tree);
    }
}
