namespace Pellow.Game.Core.Shapes;

/// <summary>Marks a component that play puts on a level object, and that <see cref="LevelReset"/> takes off again.</summary>
public interface IPlayOnly;
