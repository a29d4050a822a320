using Pellow.Engine.Scenes;

namespace Pellow.Game.Rider.Looks;

/// <summary>One of Max's skin sets: the objects that go with a skin. Those with "hair" in their names go with the head of that number.</summary>
public sealed record MySkin(List<SceneObject> obj);
