/*
 * Checks how missions are counted, stored and paid, and how that differs between story, editor and
 * community levels. A test adds missions and gates or coins to the inherited Level, starts it with
 * Play on a route, rides with PedalUntil or RideToTheEnd, then reads the screen, Progress and
 * Coins. Missions are numbered from 0 in the order they were added, and the stored progress refers
 * to them by that number.
 */
using Pellow.Engine.Input;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Play;
using Pellow.Game.Play.Missions;
using Pellow.Tools.Levels.Props;

namespace Pellow.Game.Tests.Play;

public sealed class MissionTests : HudTest
{
    [Fact]
    public void ACountMissionStepsUpPaysOnceAndStaysDone()
    {
        var mission = Level.CountMission("Gates", 3, reward: 30);
        // Four gates for a mission of three: the fourth is passed after the mission is done, and
        // must neither raise the count nor pay again.
        foreach (var x in (int[])[5, 20, 30, 40])
            Level.When(Level.Gate((x, 0))).Advance(mission);
        Play(Routes.Story);
        Game.Run(0.5f);
        // Counted the same way on the level's card as in the notice.
        Assert.True(Game.Shows("0 of 3"));

        PedalUntil(() => RiderX > 5);
        // The first gate stands at 5, so one step is counted here and the reward is still to come.
        Assert.Equal(("Gates  1 of 3", 0), (Game.TextIn("Notice"), Coins.Count));
        RideToTheEnd();
        // In order: coins paid, missions done in all, then the number of the stored mission and
        // its count, which stops at 3 despite the fourth gate.
        Assert.Equal((30, 1, 0, 3), (Coins.Count, Progress.all_m, Assert.Single(Progress.lev_progress).m, Progress.lev_progress[0].n));

        Game.Click("ExitEnd");
        Game.AwaitScene(SceneFlow.Menu);
        Play(Routes.Story);
        // The second ride begins with the stored count, so it can't earn the 30 coins again.
        Assert.True(Game.Shows("3 of 3"));
        RideToTheEnd();
        Assert.Equal(30, Coins.Count);
    }

    [Fact]
    public void ACountOutlivesARestartAndWhatWasCollectedStaysAway()
    {
        var mission = Level.CountMission("Coins", 2, reward: 30);
        Level.Coin((8, 1.5), mission);
        Level.Coin((40, 1.5), mission);
        Play(Routes.Story);
        PedalUntil(() => RiderX > 10);

        Game.Press(Key.R);
        Game.Run(0.3f);
        Assert.True(Game.Shows("1 of 2"));
        // Passes the spot of the first coin at 8 once more. Had the coin come back, the count
        // would reach 2 and pay 30; the balance of 0 shows that it didn't, and the coin at 40 then
        // completes the mission.
        PedalUntil(() => RiderX > 10);
        Assert.Equal(0, Coins.Count);
        RideToTheEnd();
        Assert.Equal(30, Coins.Count);
    }

    [Fact]
    public void AFinishStoresTheBestTimeAndTheTimeMissionsThatItMeets()
    {
        Level.TimeMission("Easy", 30);
        Level.TimeMission("Impossible", 1);
        Level.TimeMission("Paid", 20, reward: 15);
        Play();
        RideToTheEnd();

        var best = Progress.b;
        Assert.Equal(RaceTime.Format(best), Game.TextIn("TimesEnd"));
        // Missions 0 and 2 are met with limits of 30 and 20 seconds; mission 1, with its limit of
        // 1 second, leaves no entry.
        Assert.Equal([0, 2], Progress.lev_progress.Select(entry => entry.m));
        Assert.Equal(15, Coins.Count);
        Assert.True(Game.IsShown("Medal"));

        Game.Click("RestartEnd");
        Game.Step(2);
        PedalUntil(() => RiderX > 1);
        // Three seconds without pedalling make this ride slower than the first, so the best time
        // has to stay, and the paid mission must not pay twice.
        Game.Run(3);
        RideToTheEnd();
        Assert.Equal((best, 15), (Progress.b, Coins.Count));
    }

    [Theory]
    [InlineData(10f, true)]
    [InlineData(10.001f, false)]
    public void TheLimitItselfStillMeetsATimeMission(float time, bool met)
    {
        Level.TimeMission("Ten", 10);
        Play();
        // Called directly, because a real ride can't be made to end at exactly 10 seconds.
        Stage.All<Game_start>()[0].MissionCompleteTime(time);
        Assert.Equal(met, Progress.lev_progress.Count == 1);
    }

    [Fact]
    public void AnOwnLevelKeepsNoProgressPaysNothingAndShowsNoBestTimeThatItWouldForget()
    {
        Level.TimeMission("Paid", 30, reward: 15);
        Play(Routes.Editor);
        // Looked at before the ride: the reward, the note about coins and the best time are all
        // absent from the start, not just after the finish.
        Assert.False(Game.Shows("15") || Game.IsShown("NoCoinsNote") || Game.Shows("Best time"));
        RideToTheEnd();
        Assert.Equal((0, 0, 0), (Progress.b, Progress.lev_progress.Count, Coins.Count));
        Assert.False(Game.Shows("Best"));
    }

    [Fact]
    public void AnOwnLevelShowsNoneOfTheProgressThatAnOnlineLevelOfItsNameKeepsAndLeavesItAlone()
    {
        Level.TimeMission("Quick", 30);
        var online = new SaveBestClass { b = 12.5f, lev_progress = [new() { m = 0, n = 1 }], all_m = 1 };
        // Has to be written before Play. It marks mission 0 as done under the name of the level
        // that is about to be ridden, so a level that read it would show its row as done.
        GameFiles.WriteProgress(Name, online);
        Play(Routes.Editor);
        Assert.False(Stage.All<MissionRow>().Single().IsDone);
        RideToTheEnd();
        Assert.False(Game.Shows(RaceTime.Format(12.5f)));
        // The ride finished and met the mission too, yet the stored time and the single entry are
        // as they were.
        Assert.Equal((12.5f, 1), (Progress.b, Progress.lev_progress.Count));
    }

    /// <summary>Anybody can write a level file, and its rewards with it.</summary>
    [Fact]
    public void ACommunityLevelKeepsItsProgressButPaysNoCoinsAndSaysSo()
    {
        Level.TimeMission("Rich", 30, reward: 1_000_000);
        Play(Routes.Community);
        Assert.True(Game.IsShown("NoCoinsNote") && Game.Shows("Community levels pay no coins"));
        Assert.False(Game.Shows("1000000"));
        RideToTheEnd();
        Assert.Equal((1, 0), (Progress.lev_progress.Count, Coins.Count));
        Assert.True(Progress.b > 0);
    }

    [Fact]
    public void MissingMissionsAndAbsurdRewardsDoNoHarm()
    {
        // Mission 7 doesn't exist and must be passed over, while 0, 1 and 2 each need one step and
        // are completed by this one gate.
        Level.When(Level.Gate((5, 0))).Advance(7).Advance(0).Advance(1).Advance(2);
        var level = Level.ToRecord();
        level.m = [.. ((int[])[-500, int.MaxValue, int.MaxValue]).Select(reward => new mission { m = mission.Counted, n = 1, c = reward })];
        Game.Play(level, Name, Routes.Story);
        PedalUntil(() => RiderX > 8);
        // Two rewards of int.MaxValue would wrap round to -2 in plain int arithmetic; the balance
        // has to stop at the largest value instead.
        Assert.Equal(int.MaxValue, Coins.Count);
    }
}
