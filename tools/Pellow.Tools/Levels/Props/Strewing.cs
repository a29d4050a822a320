using Pellow.Game.Core.Levels;
using Pellow.Tools.Levels.Building;

namespace Pellow.Tools.Levels.Props;

/// <summary>Words for spreading many small things about.</summary>
public static class Strewing
{
    /// <summary>One of some colours, the same at every build.</summary>
    public static Paint AnyOf(this LevelBuilder level, Paint[] paints) => paints[(int)level.Between(0, paints.Length)];

    /// <summary>Throws a shape that has stood still so far. It flies past the rider without hurting.</summary>
    public static void Hurl(this LevelBuilder level, Trigger trigger, Shape shape, double forwards = 50)
    {
        const double PushSeconds = 0.4;
        shape.Collides(CollisionModes.ObjectsOnly);
        trigger.After(0).Shove(shape, 1, (level.Between(0.3, 1) * forwards, level.Between(18, 40)), PushSeconds);
    }
}
