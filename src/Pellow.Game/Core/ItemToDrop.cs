namespace Pellow.Game.Core;

/// <summary>One category of the sound catalogue: its shown name and the shown names of its sounds.</summary>
public sealed record ItemToDrop(string category, string[] sound);
