/*
 * Plays the same farmyard at six hours and pictures each after one second. Hours supplies the name
 * and time of each shot, Farmyard builds the level for that time, and Play makes it the chosen
 * level before loading the play scene, which depends on that choice.
 */
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Tools.Levels.Building;
using Pellow.Tools.Rides;

namespace Pellow.Tools.Shots;

/// <summary>One small level in play at several hours; after dark its lamps are on.</summary>
internal sealed class SkyShots : IShotList
{
    /// <summary>
    /// Of the hours below, dusk at 19.6 and night at 23.3 reach this; sunset at 18.2 and dawn at
    /// 5.6 do not.
    /// </summary>
    private const double LampsOnHour = 19;

    private static readonly (string Name, double Hour)[] Hours =
        [("dawn", 5.6), ("morning", 7.5), ("noon", 13), ("sunset", 18.2), ("dusk", 19.6), ("night", 23.3)];

    public IEnumerable<Shot> Shots => Hours.Select(time => new Shot("sky-" + time.Name, game => Play(game, Farmyard(time.Hour))));

    private static void Play(HeadlessGame game, LevelBuilder level)
    {
        LevelSource.Of(level.ToRecord(), "Farmyard").Choose();
        Stage.Load(SceneFlow.Play);
        game.Run(1);
    }

    internal static LevelBuilder Farmyard(double hour)
    {
        var level = new LevelBuilder();
        level.Hour(hour);
        level.RunsAtOnce();
        level.Ledges(new Soil(0x9DB9D6, 0x9DB9D6, Band: 0), (-60, -2), (-24, 5), (-13, -2), (-3, 3), (9, -3), (20, 0), (32, -3), (60, 4))
            .Parts.Scenery(95);
        level.Hills(new Soil(0x79AE8C, 0x79AE8C, Band: 0), (-50, -3), (-18, 0), (-4, -2), (12, -0.5), (26, -2), (50, 0)).Parts.Scenery(45);

        level.Box((-8.5, -3), (-2.5, 1.4), 0xC2664A).Scenery(3);
        level.Polygon(0x5A4450, (-9, 1.4), (-5.5, 3.2), (-2, 1.4)).Scenery(3);
        level.Box((-7.6, -0.4), (-6.4, 0.7), 0xFFE9A8).Glowing().Scenery(3);
        level.Line(0x4B505C, 0.15, (8.5, -3), (8.5, 3.4), (7.6, 3.7)).Scenery(1);

        var ground = level.Hills(Soil.Meadow, (-40, -1), (-12, -2), (-3, -2.3), (3, -2.3), (12, -2), (40, -1));
        // The second argument lifts a centre above the ground. Half its height rests a box on it:
        // 0.5 for 1, 0.6 for 1.2. The ball sits on the second box, at 1.2 plus its radius of 0.45.
        level.Box(ground.At(-5.6, 0.5), 1, 1, 0xD9A04F);
        level.Box(ground.At(5, 0.6), 1.2, 1.2, 0xD9A04F);
        level.Circle(ground.At(5, 1.65), 0.45, 0xE8E2D0);
        level.Start(ground.At(0));
        level.Finish(ground.At(35));

        if (hour >= LampsOnHour)
        {
            level.Light((-3.2, 0.6), 0xFFB860, size: 14, intensity: 1.1);
            // Hangs just below the end of the lamp post drawn above, at (7.6, 3.7).
            level.Spotlight((7.6, 3.6), 0x8FD8FF, angle: 232, length: 14, width: 13, intensity: 1.6);
        }
        return level;
    }
}
