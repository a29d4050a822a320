using Pellow.Engine.Input;

namespace Pellow.Game.Rider.Controls;

/// <summary>A fixed key and the on-screen button of the same name. The default value is never pressed.</summary>
public readonly record struct NamedKey(string? Name, Key Key);
