/*
 * Plays one level with two stacked crates and an explosion three times, fresh, after leaving it
 * and after a restart, and requires exactly equal body positions each time.
 */
using Pellow.Engine.Physics;
using Pellow.Engine.Scenes;
using Pellow.Game.Play.Hud;
using Pellow.Game.Tests.Play;

namespace Pellow.Game.Tests.Stress;

public class RepeatTests : LevelTest
{
    [Fact]
    public void ACrashEndsTheSameWhateverWasPlayedBefore()
    {
        Level.Box((-96, 0.5), 1, 1, Grey).Mass(5);
        Level.Box((-96, 1.6), 1, 1, Grey).Mass(5);
        Level.AtStart().After(0.5).Effect("Explosion", Level.Zone((-102, 1), 0.5, 0.5));
        Play();
        var first = Outcome();

        Stage.All<GameUI>()[0].Exit();
        Game.Run(2);
        Play();
        Assert.Equal(first, Outcome());

        Stage.All<GameUI>()[0].Restart();
        Game.Step();
        Assert.Equal(first, Outcome());

        // Sorting the positions makes the comparison independent of the order in which the stage
        // lists its bodies.
        List<(float, float)> Outcome()
        {
            Game.Run(5);
            return [.. Stage.All<Body>().Select(body => (body.Owner.Position.X, body.Owner.Position.Y)).Order()];
        }
    }
}
