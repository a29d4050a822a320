using Pellow.Game.Core.Levels;
using Pellow.Tools.Levels.Building;

namespace Pellow.Tools.Stress;

/// <summary>The sound levels that the trials start from.</summary>
internal static class Samples
{
    private static readonly Paint Grey = 0x808080;

    /// <summary>Level ground with the rider at the origin and the finish two seconds away.</summary>
    public static LevelBuilder Flat()
    {
        var level = new LevelBuilder();
        level.Box((0, -1), 120, 2, Grey);
        level.Start((0, 0));
        level.Finish((14, 0));
        level.RunsAtOnce();
        return level;
    }

    /// <summary>One of everything, all in sight of the start, with switches that fire at once.</summary>
    public static SaveClass Everything()
    {
        var level = Flat();
        var (cart, wheel) = (level.Box((5, 3), 2, 1, Grey).Mass(3), level.Circle((5, 5), 1, Grey).Mass(1));
        cart.Carrying(level.Curve(Grey, 0.2, (4, 4), (5, 5), (6, 4)), level.Text((3, 6), "Hi", Grey), level.Light((3, 2), Grey));
        level.Hinge(wheel, cart, wheel.At);
        level.Pin(level.Box((-4, 4), 3, 0.3, Grey).Mass(2), (-5, 4));
        level.Spotlight((-3, 6), Grey, -40);
        level.TimeMission("Be quick", 30);
        level.AtStart().Spin(wheel, 90).Move(cart, 1, 0).Sound("Horn").Effect("Sparkle").Weather(22, rain: 50).FollowFrom((0, 0), 20);
        level.Checkpoint((0, 0)).Show(level.Blob(Grey, (1, 5), (2, 7), (3, 5)).Turned(10)).Say("Go!");
        level.When(level.Zone((0, 1), 3, 2)).EveryTime().Advance(level.CountMission("Touch", 1, 10)).Drop(level.Box((-2, 7), 1, 1, Grey), 5);
        level.When(level.Zone((7, 1), 1, 2)).Delete(cart).Effect("Explosion");
        return level.ToRecord();
    }

    /// <summary>A few turned boxes round the origin, two of them joined and two linked by a switch.</summary>
    public static SaveClass Workbench()
    {
        var level = new LevelBuilder();
        var boxes = Enumerable.Range(0, 5).Select(i => level.Box((4 * i - 8, 0), 3, 2, Grey).Turned(20 * i)).ToList();
        level.When(boxes[0].Mass(2).Carrying(boxes[1])).Delete(boxes[2]);
        level.Start((-6, 2));
        level.Finish((8, 2));
        var record = level.ToRecord();
        (record.cam_pos, record.grid) = (new(0, 0, -35.5f), 0.25f);
        return record;
    }
}
