/*
 * Checks in screen pixels, with y up, that panels and menus do not cover the rider. One group of
 * tests plays a level and compares the drawn areas of named panels with the rider's area,
 * projected here from the colliders. The other gives GameUI.Clearing made-up rectangles and
 * compares the shift it returns. The window size is set before Play, so the level comes up at that
 * size.
 */
using Pellow.Engine.Basics;
using Pellow.Engine.Display;
using Pellow.Engine.Input;
using Pellow.Engine.Physics;
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Play.Hud;
using Pellow.Game.Rider;
using Pellow.Tools.Levels.Props;

namespace Pellow.Game.Tests.Play;

/// <summary>What the interface lays over the ride keeps out of the rider's way and out of its own.</summary>
public sealed class HudLayoutTests : HudTest
{
    /// <summary>
    /// Looked up anew at each call, because panels move while they come in. The named object must
    /// exist, even if it is faded out.
    /// </summary>
    private static Area ShownArea(string name) => Stage.Find(name)!.Require<Element>().ScreenArea;

    /// <summary>
    /// Where the shapes of the rider and the bike show on screen, in pixels, worked out here from the camera's place, field of view
    /// and shift rather than by the game's own reckoning.
    /// </summary>
    private static Area Rider
    {
        get
        {
            // Triggers and inactive shapes are left out, as they are not part of what is seen.
            // Each box is projected at its own owner's depth, since perspective makes nearer
            // shapes larger.
            var corners = SelectPlayer.Chosen!.AllInTree<Collider>().Where(shape => shape.Owner.IsActiveInScene && !shape.IsTrigger)
                .SelectMany(shape => Corners(shape.Bounds).Select(corner => OnScreen(corner.WithZ(shape.Owner.Position.Z))));
            return Area.Enclosing([.. corners]);

            static Vector2[] Corners(Area box) => [box.Min, box.Max, new(box.Min.X, box.Max.Y), new(box.Max.X, box.Min.Y)];
        }
    }

    /// <summary>Where a point of the world shows, in pixels with y up, by the camera's projection.</summary>
    private static Vector2 OnScreen(Vector3 point)
    {
        var camera = Camera.Main!;
        // The projection below leaves out rotation, so it holds only for a camera that is not
        // turned.
        Assert.Equal(0, camera.Owner.Angle);
        var (eye, window) = (camera.Owner.Position, Window.Size);
        // Half the window's height divided by the tangent of half the field of view gives the
        // pixels of one unit at distance 1. With a height of 720 and 90 degrees that is 360, so at
        // distance 10 a unit takes 36 pixels. The point must lie in front of the camera, as its
        // distance is the divisor. The shift counts in window heights on both axes.
        var pixelsPerUnitAtOne = window.Y / 2 / MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
        return (point.XY() - eye.XY()) * pixelsPerUnitAtOne / (point.Z - eye.Z) + window / 2 + camera.Shift * window.Y;
    }

    /// <summary>
    /// Lets a test pass over a panel that has a place on screen but is wholly faded out.
    /// </summary>
    private static float AlphaOf(string name) => Stage.Find(name)!.Require<Element>().DrawnAlpha;

    private static void UseWindow(int width, int height) => ((HeadlessWindow)Window.Current).Resolution = new(width, height);

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void TheStartCardAndThePauseAndEndMenusStandBesideTheRider(int width, int height)
    {
        UseWindow(width, height);
        Play();
        // Lets the panels and the camera finish moving, as only their resting places are judged
        // here.
        Game.Run(1.5f);
        AssertClear(Rider, "LevelCard");

        PedalUntil(() => RiderX > 8);
        Pause();
        Game.Run(1.5f);
        AssertClear(Rider, "PauseCommunityMenu", "LevelCard");

        // Closes the pause menu; the ride to the finish cannot go on while it is open.
        Game.Press(Key.Escape);
        RideToTheEnd();
        Game.Run(1.5f);
        AssertClear(Rider, "FinishMenu", "LevelCard");
    }

    [Fact]
    public void TheResultsOfALevelThatEndsInAScenePutAwayItsBarsAndShowTheRiderWhole()
    {
        // The scene mode is never switched off by the level, so its bars are still up when the
        // finish is reached.
        Level.When(Level.Gate((4, 0))).Cinematic(on: true);
        Play();
        PedalUntil(() => Game.IsShown("TopBar"));
        RideToTheEnd();
        Game.Run(1.5f);

        Assert.False(Game.IsShown("TopBar") || Game.IsShown("BottomBar"));
        AssertClear(Rider, "FinishMenu", "LevelCard");
        // The pattern always matches and only names the window's area. With both the lowest and
        // the highest corner inside, the whole rectangle is inside.
        Assert.True(new Area(default, Window.Size) is var window && window.Contains(Rider.Min) && window.Contains(Rider.Max), $"The rider at {Rider} is not wholly in the window.");
    }

    [Fact]
    public void ASpokenLineAndTheDeathPanelHaveTheirOwnPlacesAndTheCrashShows()
    {
        // The line lasts 30 seconds so that it is still up at the crash, when it has to share the
        // screen with the panel.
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
        // The first line's 2 seconds run out during this wait. If its end cleared whatever is
        // shown, the second line would vanish.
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
        // The key is still held, so the rider passes the hint's place at 12 and is well beyond it
        // when the hint must be gone.
        Game.RunUntil(() => RiderX > 16);
        Game.Run(0.5f);
        Assert.False(Game.IsShown("Subtitles"));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void APauseMenuNeverCoversTheRiderAsItComesInAndLeavesTheRoadAheadInView(int width, int height)
    {
        // How much of the road ahead of the bike, and how high above it, shows beside the menu.
        const float RoadAhead = 6, Headroom = 3.5f;
        UseWindow(width, height);
        Play();
        PedalUntil(() => RiderX > 8);
        // Pressed directly, because Pause would let 0.3 seconds go by before the first frame is
        // checked.
        Game.Press(Key.Escape);
        for (var time = 0f; time < 1.5f; time += Game.FrameSeconds)
        {
            Game.Step();
            foreach (var panel in (string[])["PauseCommunityMenu", "LevelCard"])
                Assert.False(AlphaOf(panel) > 0 && ShownArea(panel).Overlaps(Rider), $"At {time:0.00} s {panel} {ShownArea(panel)} covers the rider at {Rider}.");
        }

        // The foremost edge of rider and bike, from which the road ahead is measured.
        var front = SelectPlayer.Chosen!.AllInTree<Collider>().Max(shape => shape.Bounds.Max.X);
        var window = new Area(default, Window.Size);
        // Samples a grid at half-unit steps, 13 along and 8 up. Each point must fall inside the
        // window and outside both panels.
        for (var ahead = 0f; ahead <= RoadAhead; ahead += 0.5f)
        {
            for (var up = 0f; up <= Headroom; up += 0.5f)
            {
                var seen = OnScreen(new(front + ahead, up, 0));
                Assert.True(window.Contains(seen) && !ShownArea("PauseCommunityMenu").Contains(seen) && !ShownArea("LevelCard").Contains(seen),
                    $"The road {ahead} ahead and {up} up shows at {seen}, out of the window or under the menu.");
            }
        }
    }

    /// <summary>
    /// The rider is 100 wide and the panel ends at x 800, so with the margin of 20 the rider's left
    /// edge belongs at 820. From a centre of 700 that edge is at 650, hence 170. Riding left, the
    /// right edge goes to 1260, which is 20 short of the window's edge, hence 510.
    /// </summary>
    [Theory]
    [InlineData(1000, 300, 1, 0, 0)] // clear of the panel already
    [InlineData(700, 400, 1, 170, 0)] // just right of it, with the road ahead beyond
    [InlineData(700, 400, -1, 510, 0)] // riding left: at the far right, with the road ahead between it and the panel
    [InlineData(200, 300, 1, 670, 0)] // beside the panel, the side with the more room ahead
    public void BesideAPanelTheRiderGoesWhereTheRoadAheadShows(float x, float y, float heading, float dx, float dy)
    {
        var rider = Area.Around(new(x, y), new(100, 100));
        var panel = new Area(new(150, 40), new(800, 680));
        Assert.Equal(new Vector2(dx, dy), GameUI.Clearing(rider, panel, new(1280, 720), 20, heading));
    }

    [Fact]
    public void WithNoRoomBesideAPanelTheRiderGoesToTheNearerRoomAboveOrBelowIt()
    {
        // Only 50 pixels are free on either side, too few for a rider 100 wide. Below the panel
        // 200 are free, and a shift of -200 puts the centre at 100, in the middle of them; the
        // room above is further away.
        var rider = Area.Around(new(300, 300), new(100, 100));
        var panel = new Area(new(50, 200), new(750, 560));
        Assert.Equal(new Vector2(0, -200), GameUI.Clearing(rider, panel, new(800, 720), 20));
    }

    [Fact]
    public void BesideACardThatSoonGoesTheRiderMovesOnlyClearOfIt()
    {
        // The rider's top is at 350 and the card starts at 340. Down to 320, which keeps the
        // margin of 20, is a move of 30, far shorter than going round either side.
        var rider = Area.Around(new(300, 300), new(100, 100));
        var card = new Area(new(150, 340), new(400, 700));
        Assert.Equal(new Vector2(0, -30), GameUI.Clearing(rider, card, new(1280, 720), 20, justClear: true));
    }

    [Fact]
    public void WithRoomEnoughOnNoSideTheRiderGoesWhereThereIsMost()
    {
        // With margins the rider needs 140 pixels. Left, above and below offer 50 and the right
        // offers 100, so it goes to the right, centred at 750.
        var rider = Area.Around(new(300, 200), new(100, 100));
        var panel = new Area(new(50, 50), new(700, 370));
        Assert.Equal(new Vector2(450, 0), GameUI.Clearing(rider, panel, new(800, 420), 20));
    }

    private static void AssertClear(Area rider, params string[] panels)
    {
        Assert.All(panels, panel => Assert.False(ShownArea(panel).Overlaps(rider), $"{panel} {ShownArea(panel)} covers the rider at {rider}"));
        // A rider outside the window would overlap no panel and pass the check above for the wrong
        // reason.
        Assert.True(new Area(default, Window.Size).Contains(rider.Center));
    }
}
