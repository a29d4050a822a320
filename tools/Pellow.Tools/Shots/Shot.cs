namespace Pellow.Tools.Shots;

/// <summary>One screenshot of the catalogue: <paramref name="Arrange"/> takes a fresh game, with no scene yet, to the moment to show.</summary>
public sealed record Shot(string Name, Action<HeadlessGame> Arrange);
