using Pellow.Game.Rider.Looks;
using Pellow.Tools.Rides;

namespace Pellow.Game.Tests.Rider;

/// <summary>What a head-on crash costs, as the tool's trials ride it (`./tool.sh ride --crashes`); see docs/riding.md.</summary>
public sealed class CrashTests
{
    /// <summary>Every outfit of both riders, since some carry parts of their own, such as the tie.</summary>
    public static TheoryData<int, int> RidersInEverySkin
    {
        get
        {
            var cases = new TheoryData<int, int>();
            foreach (var (rider, skins) in Wardrobe.Skins.Index())
            {
                foreach (var skin in skins)
                    cases.Add(rider, skin.Number);
            }
            return cases;
        }
    }

    [Theory, MemberData(nameof(RidersInEverySkin))]
    public void AWallAtTopSpeedCostsAPart(int rider, int skin)
    {
        var (cuts, fell, speed) = Trials.WallCrash(rider, 16, skin);

        Assert.InRange(speed, 15, 16.5f);
        Assert.True(fell);
        Assert.NotEmpty(cuts);
    }

    [Theory]
    [InlineData(Wardrobe.Emily, 4)]
    [InlineData(Wardrobe.Emily, 6)]
    [InlineData(Wardrobe.Max, 6)]
    public void AWallAtASlowPaceCostsNothing(int rider, double speed)
    {
        var (cuts, fell, _) = Trials.WallCrash(rider, speed);

        Assert.Empty(cuts);
        Assert.False(fell);
    }

    /// <summary>The rider lands on the ground and tumbles, but a tumble is no crash into anything: it never cost a part.</summary>
    [Theory]
    [InlineData(Wardrobe.Emily, 3)]
    [InlineData(Wardrobe.Emily, 14)]
    [InlineData(Wardrobe.Max, 15.7)]
    public void GettingOffAtSpeedThrowsTheRiderButCutsNothing(int rider, double speed)
    {
        var result = Trials.JumpOff(rider, speed);

        Assert.True(result.Fell);
        Assert.Empty(result.Cuts);
    }
}
