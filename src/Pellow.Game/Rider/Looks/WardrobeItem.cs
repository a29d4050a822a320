namespace Pellow.Game.Rider.Looks;

/// <summary>Something to choose in the garage.</summary>
/// <param name="Number">What the preferences store and the rider's messages take.</param>
/// <param name="Name">The name shown; no two items share one.</param>
/// <param name="Preview">The resource path of a picture of it.</param>
public sealed record WardrobeItem(int Number, string Name, string Preview);
