namespace Pellow.Engine.Scenes;

public sealed class ChildList(SceneObject owner) : SceneList<SceneObject>
{
    /// <summary>Adopts the object; its local placement stays as it is. To keep its place in the world use <see cref="SceneObject.MoveUnder"/>.</summary>
    public override void Add(SceneObject item) => item.Reparent(owner, keepWorldPlacement: false);
}
