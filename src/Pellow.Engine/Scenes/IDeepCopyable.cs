namespace Pellow.Engine.Scenes;

/// <summary>Marks a class whose instances belong to one component: a copy of the component gets its own, copied field by field.</summary>
public interface IDeepCopyable;
