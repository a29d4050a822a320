using Pellow.Engine.Basics;
using Pellow.Engine.Display;
using Pellow.Engine.Input;
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Play.Hud;
using Pellow.Tools.Levels.Props;

namespace Pellow.Game.Tests.Play;

/// <summary>What the interface lays over the ride keeps out of the rider's way and out of its own.</summary>
public sealed class HudLayoutTests : HudTest
{
    private static Area ShownArea(string name) => Stage.Find(name)!.Require<Element>().ScreenArea;

    private static Area Rider => GameUI.RiderOnScreen(Camera.Main!)!.Value;

    private static void UseWindow(int width, int height) => ((HeadlessWindow)Window.Current).Resolution = new(width, height);

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void TheStartCardAndThePauseAndEndMenusStandBesideTheRider(int width, int height)
    {
        UseWindow(width, height);
        Play();
        Game.Run(1.5f);
        AssertClear(Rider, "LevelCard");

        PedalUntil(() => RiderX > 8);
        Pause();
        Game.Run(1.5f);
        AssertClear(Rider, "PauseCommunityMenu", "LevelCard");

        Game.Press(Key.Escape);
        RideToTheEnd();
        Game.Run(1.5f);
        AssertClear(Rider, "FinishMenu", "LevelCard");
    }

    [Fact]
    public void ASpokenLineAndTheDeathPanelHaveTheirOwnPlacesAndTheCrashShows()
    {
        Level.When(Level.Gate((3, 0))).Say("It was an ordinary bike ride, until it was not.", 30);
        Level.Beam((30, 3.4), (34, 3.6), 0.5, 0xD03030).Kills(KillModes.Hit);
        Play();
        PedalUntil(() => GB.dead);
        Game.Run(1.5f);

        Assert.True(Game.IsShown("Subtitles") && Game.IsShown("Dead"));
        Assert.False(ShownArea("Subtitles").Overlaps(ShownArea("Dead")));
        AssertClear(Rider, "Dead", "Subtitles");
    }

    [Fact]
    public void ALineEndsWhenItsOwnTextGoesNotWhenAnEarlierOneDoes()
    {
        Level.When(Level.Gate((3, 0))).Say("First", 2);
        Level.When(Level.Gate((6, 0))).Say("Second", 30);
        Play();
        PedalUntil(() => Game.IsShown("Subtitles") && Game.TextIn("Subtitles") == "Second");
        Game.Run(3);
        Assert.Equal("Second", Game.TextIn("Subtitles"));
    }

    [Fact]
    public void AHopHintGoesOnceTheRiderIsOverTheObstacle()
    {
        // On flat ground the rider passes the foot of the obstacle that is not there, and then is over it at once.
        Level.HopHint((12, 0));
        Play();
        Game.Hold(Key.UpArrow);
        Game.RunUntil(() => Game.IsShown("Subtitles"), seconds: 20);
        Assert.Contains("↓", Game.TextIn("Subtitles"));
        Game.RunUntil(() => RiderX > 16);
        Game.Run(0.5f);
        Assert.False(Game.IsShown("Subtitles"));
    }

    [Theory]
    [InlineData(1000, 300, 200, 0, 0)] // clear of the panel already
    [InlineData(700, 400, 40, 340, 0)] // to the middle of the room on the right
    [InlineData(300, 300, 40, -225, 0)] // the room on the left is nearer
    [InlineData(300, 300, 200, 0, -200)] // the room below is nearer still
    public void TheRiderMovesIntoTheNearestRoomBesideAPanel(float x, float y, float panelBottom, float dx, float dy)
    {
        var rider = Area.Around(new(x, y), new(100, 100));
        var panel = new Area(new(150, panelBottom), new(800, 720 - panelBottom));
        Assert.Equal(new Vector2(dx, dy), GameUI.Clearing(rider, panel, new(1280, 720), 20));
    }

    [Fact]
    public void BesideACardThatSoonGoesTheRiderMovesOnlyClearOfIt()
    {
        var rider = Area.Around(new(300, 300), new(100, 100));
        var card = new Area(new(150, 340), new(400, 700));
        Assert.Equal(new Vector2(0, -30), GameUI.Clearing(rider, card, new(1280, 720), 20, justClear: true));
    }

    [Fact]
    public void WithRoomEnoughOnNoSideTheRiderGoesWhereThereIsMost()
    {
        var rider = Area.Around(new(300, 200), new(100, 100));
        var panel = new Area(new(50, 50), new(700, 370));
        Assert.Equal(new Vector2(450, 0), GameUI.Clearing(rider, panel, new(800, 420), 20));
    }

    private static void AssertClear(Area rider, params string[] panels)
    {
        Assert.All(panels, panel => Assert.False(ShownArea(panel).Overlaps(rider), $"{panel} {ShownArea(panel)} covers the rider at {rider}"));
        Assert.True(new Area(default, Window.Size).Contains(rider.Center));
    }
}
