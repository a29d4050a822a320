using System.Diagnostics;
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Game.Catalogue;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Tools.Levels.Building;

namespace Pellow.Game.Tests.Catalogue;

/// <summary>Short ways to publish levels, and to watch and slow down the requests.</summary>
public abstract class OnlineTest : GameTest
{
    protected static LevelListAdapter List => Stage.Find("LevelListView")!.Require<LevelListAdapter>();

    protected static SaveClass FlatLevel()
    {
        var level = new LevelBuilder();
        level.Box((0, -1), 200, 2, 0x808080);
        level.Start((0, 0));
        level.Finish((12, 0));
        return level.ToRecord();
    }

    protected void Publish(string name, params int[] ratings)
    {
        Game.SignUp("Old Tom");
        Game.Publish(name, "Old Tom", FlatLevel(), new Picture(64, 36), ratings);
    }

    protected int CountRequests(string start) => Tap.Requests.Count(request => request.StartsWith(start, StringComparison.Ordinal));

    /// <summary>Waits for a notice with this text and closes it.</summary>
    protected void Dismiss(string notice)
    {
        Game.RunUntil(() => Game.IsShown("TextPopup"));
        Assert.Equal(notice, Game.TextIn("TextPopup"));
        Game.ClickText(Popups.Okay);
        Game.Run(0.3f);
    }

    /// <summary>Holds some requests back while the others go through, until the returned action is called.</summary>
    protected Action SlowDown(string start)
    {
        var release = Tap.Hold(start);
        Game.AwaitsReplies = false;
        return () =>
        {
            Tap.Restore();
            release();
            Game.AwaitsReplies = true;
        };
    }

    /// <summary>Runs until the server has been asked. Frames do not wait for the network while it is slowed down, so this goes by the real clock.</summary>
    protected void RunUntilAsked(string start)
    {
        var clock = Stopwatch.StartNew();
        while (CountRequests(start) == 0)
        {
            Assert.True(clock.Elapsed < TimeSpan.FromMinutes(1), $"The game never asked for {start}.");
            Game.Step();
            Thread.Sleep(1);
        }
    }
}
