namespace Pellow.Game.Core;

/// <summary>One category of the effect catalogue: its shown name and the shown names of its effects.</summary>
public sealed record ItemFX(string category, string[] fx);
