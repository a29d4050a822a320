using Pellow.Engine.Scenes;

namespace Pellow.Game.Rider.Cuts;

/// <summary>Marks the hidden picture of a wound, which a cut shows.</summary>
public sealed class meat : Component;
