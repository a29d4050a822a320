namespace Pellow.Game.Rider.Poses;

/// <summary>The pose that the rider choice read last.</summary>
public sealed class SavePosPl : SavePos;
