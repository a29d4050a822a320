using Pellow.Game.Rider.Looks;
using Pellow.Tools.Rides;

namespace Pellow.Game.Tests.Rider;

/// <summary>
/// The skills that docs/riding.md promises, as the tool's trials ride them (`./tool.sh ride --handling`): with presses that a person
/// can make, none shorter than 0.15 s, and nothing in the air to hold a spin back.
/// </summary>
public sealed class HandlingTests
{
    public static TheoryData<int, bool> RidersAndWays => new()
    {
        { Wardrobe.Emily, false },
        { Wardrobe.Emily, true },
        { Wardrobe.Max, false },
        { Wardrobe.Max, true },
    };

    [Theory, MemberData(nameof(RidersAndWays))]
    public void ASpinGoesOnAfterTheLeanIsLetGoUntilTheOtherLeanStopsIt(int rider, bool forwards)
    {
        var (atRelease, kept, afterStop) = Trials.Spin(rider, forwards);

        Assert.InRange(atRelease, 120, 400);
        Assert.InRange(kept, atRelease, 400);
        Assert.InRange(afterStop, -40, 40);
    }

    [Theory, MemberData(nameof(RidersAndWays))]
    public void AHeldLeanTurnsTheBikeOverInLessThanASecondAndAHalf(int rider, bool forwards) =>
        Assert.InRange(Trials.FlipSeconds(rider, forwards), 1, 1.5f);

    [Theory, MemberData(nameof(RidersAndWays))]
    public void AWheelieIsHeldForThreeSecondsWithPressesOfTheLeanKeys(int rider, bool pedalling)
    {
        var (longest, presses, fell) = Trials.Wheelie(rider, pedalling);

        Assert.InRange(longest, 3, 11);
        Assert.InRange(presses, 3, 30);
        Assert.False(fell);
    }

    /// <summary>A player who sees the bike a quarter of a second late, and presses no key for less than 0.15 s, keeps it up too.</summary>
    [Theory, MemberData(nameof(RidersAndWays))]
    public void APlayerHoldsAWheelieForFiveSeconds(int rider, bool pedalling)
    {
        var (longest, presses, fell) = Trials.Wheelie(rider, pedalling, human: true);

        Assert.InRange(longest, 5, 11);
        Assert.InRange(presses, 3, 30);
        Assert.False(fell);
    }

    /// <summary>Leaning back in the air is a trick: a hop without it comes down on both wheels, whatever the speed.</summary>
    [Theory]
    [InlineData(Wardrobe.Emily, 0)]
    [InlineData(Wardrobe.Emily, 6)]
    [InlineData(Wardrobe.Emily, 10)]
    [InlineData(Wardrobe.Emily, 15.7)]
    [InlineData(Wardrobe.Max, 3)]
    [InlineData(Wardrobe.Max, 12)]
    [InlineData(Wardrobe.Max, 15.7)]
    public void AHopWithNoLeanLandsLevelAtEverySpeed(int rider, double speed)
    {
        var (atTouch, steepest, fell) = Trials.HopLanding(rider, speed);

        Assert.InRange(atTouch, -15, 15);
        Assert.InRange(steepest, 0, 15);
        Assert.False(fell);
    }

    [Theory]
    [InlineData(Wardrobe.Emily, 9, 0)]
    [InlineData(Wardrobe.Emily, 15.7, 0)]
    [InlineData(Wardrobe.Emily, 14, 0.25)]
    [InlineData(Wardrobe.Max, 15.7, 0)]
    [InlineData(Wardrobe.Max, 6, 0.25)]
    public void BrakingAsAHopLandsDoesNotThrowTheBikeOverTheBar(int rider, double speed, double after)
    {
        var (noseDown, fell) = Trials.BrakeAfterHop(rider, speed, after);

        Assert.InRange(noseDown, -90, 20);
        Assert.False(fell);
    }

    [Theory]
    [InlineData(Wardrobe.Emily, false)]
    [InlineData(Wardrobe.Emily, true)]
    [InlineData(Wardrobe.Max, false)]
    public void HalfASecondOfLeanBackComesDownByItselfAndASecondOfItCanBeSavedByLeaningForward(int rider, bool atStart)
    {
        var (steepest, tipsOver) = Trials.LeanBack(rider, 0.5, atStart);
        Assert.InRange(steepest, 5, 40);
        Assert.False(tipsOver);

        Assert.True(Trials.LeanBack(rider, 1, atStart).TipsOver);
        Assert.False(Trials.LeanBack(rider, 1, atStart, saves: true).TipsOver);
    }

    [Theory]
    [InlineData(Wardrobe.Emily, true)]
    [InlineData(Wardrobe.Emily, false)]
    [InlineData(Wardrobe.Max, true)]
    public void OneTapOfTheBrakeLeavesTheBikeWhereItStands(int rider, bool atStart)
    {
        var (moved, later) = Trials.BrakeTap(rider, atStart);

        Assert.InRange(moved, -0.1f, 0.1f);
        Assert.InRange(later, -0.02f, 0.02f);
    }
}
