using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Shapes;
using Pellow.Game.Rider;
using Pellow.Tools;
using Pellow.Tools.Levels.Building;
using Pellow.Tools.Levels.Props;
using Pellow.Tools.Rides;

namespace Pellow.Game.Tests.Levels;

/// <summary>A flag is raised exactly when its checkpoint counts: by the rider, not by the bike or the parts that go on without him.</summary>
public class FlagTests
{
    private const double BladeX = 20, FlagX = 23.5;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFlagRisesOnlyForTheRiderAndThenTheCheckpointIsStored(bool blade)
    {
        var level = new LevelBuilder();
        level.RunsAtOnce();
        level.Start(level.Ledges(Soil.Road, (-20, 0), (200, 0)).At(0));
        level.Finish((190, 0));
        if (blade)
            level.Box((BladeX, 2.5), 3, 0.1, 0xC3CAD6).Kills(KillModes.Hit);
        level.Flag((FlagX, 0), reach: 8);

        using var ride = new Ride(new HeadlessGame(), LevelSource.Of(level.ToRecord()), new Pilot().HandsOff().Pedal()).Run(8);
        var raised = LevelRegistry.InOrder().Single(item => item is { tr_stay: StayModes.KeepAtCheckpoint });

        Assert.True(SelectPlayer.Chosen!.Require<join>().rama.Owner.Position.X > FlagX + 1);
        Assert.Equal(blade, ride.State.Dead);
        Assert.Equal(!blade, raised.Visible);
        Assert.Equal(!blade, GB.HasCheckpoint);
    }
}
