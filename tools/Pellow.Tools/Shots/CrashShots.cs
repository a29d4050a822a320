/*
 * Rides a purpose-built level into a saw blade and stops at a chosen time after the crash. SawJump
 * builds the level, and Crash loads it, holds the up arrow until join.upal is true, lets go and
 * runs on. The two shots differ only in that last stretch of time.
 */
using Pellow.Engine.Input;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Rider;
using Pellow.Tools.Levels.Building;
using Pellow.Tools.Rides;

namespace Pellow.Tools.Shots;

/// <summary>A jump that ends at a saw blade.</summary>
internal sealed class CrashShots : IShotList
{
    private const double Noon = 13;
    private const int Teeth = 14;
    private static readonly Spot Saw = (57, 7.2);

    public IEnumerable<Shot> Shots =>
    [
        new("crash-mid-air", game => Crash(game, secondsAfter: 0.6f)),
        new("crash-aftermath", game => Crash(game, secondsAfter: 6)),
    ];

    private static void Crash(HeadlessGame game, float secondsAfter)
    {
        LevelSource.Of(SawJump().ToRecord(), "Sawmill").Choose();
        Stage.Load(SceneFlow.Play);
        game.Step();
        game.Hold(Key.UpArrow);
        // Waiting for the flag instead of a fixed time makes secondsAfter count from the crash,
        // however long the ride there takes.
        game.RunUntil(() => join.upal);
        game.Release(Key.UpArrow);
        game.Run(secondsAfter);
    }

    private static LevelBuilder SawJump()
    {
        var level = new LevelBuilder();
        level.Hour(Noon);
        level.RunsAtOnce();
        level.Hills(new Soil(0x79AE8C, 0x79AE8C, Band: 0), (-20, 0), (20, 5), (45, 1), (70, 6), (100, 1), (140, 4)).Parts.Scenery(45);
        level.Ledges(Soil.Meadow, (-20, 0), (140, 0));
        // The ramp climbs 2.4 over a length of 6 and ends at x = 50, which leaves a gap of 7 to
        // the centre of the saw.
        level.Polygon(0xD9A04F, (44, 0), (50, 2.4), (50, 0));
        level.Beam(Saw, Saw + (0, 20), 0.3, 0x4B505C).Scenery(1);
        // The 28 corners alternate between radius 1.3 and 1 and lie 180/14, about 12.9°, apart, so
        // they close one full turn with 14 points.
        level.Polygon(0xC3CAD6, [.. Enumerable.Range(0, 2 * Teeth).Select(i => Saw + Spot.Polar(i % 2 == 0 ? 1.3 : 1, i * 180.0 / Teeth))])
            .Kills(KillModes.Hit);
        level.Circle(Saw, 0.35, 0xE5403A).Scenery().Order(1);
        level.Start((0, 0));
        level.Finish((130, 0));
        return level;
    }
}
