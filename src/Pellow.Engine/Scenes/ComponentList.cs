/*
 * Binds an added component to the owner before its callbacks can run.
 */
namespace Pellow.Engine.Scenes;

public sealed class ComponentList(SceneObject owner) : SceneList<Component>
{
    public override void Add(Component item)
    {
        if (owner.IsDestroyed)
            throw new InvalidOperationException($"\"{owner.Name}\" is destroyed and takes no {item.GetType().Name}.");
        item.AttachTo(owner);
        Items.Add(item);
        // Comes last because OnCreate may run here and destroy the item, which must already be
        // listed to be removed.
        item.RefreshState();
    }
}
