using Pellow.Game.Core.Shapes;
using Pellow.Tools;
using Pellow.Tools.Levels.Building;
using Pellow.Tools.Levels.Props;
using Pellow.Tools.Rides;

namespace Pellow.Game.Tests.Levels;

public class MachineTests
{
    [Theory]
    [InlineData(50)]
    [InlineData(31)]
    [InlineData(144)]
    public void AShuttleGoesOnForEverBetweenTheSamePlacesAtAnyFrameRate(int framesPerSecond)
    {
        const double Round = 3, Rise = 6;
        var level = new LevelBuilder();
        level.RunsAtOnce();
        level.Start(level.Ledges(Soil.Road, (-20, 0), (60, 0)).At(0));
        level.Finish((50, 0));
        var press = level.Box((20, 2), 2, 1, 0xFFFFFF);
        level.AtStart().Shuttle(press, (0, Rise), seconds: 0.3, Round);

        using var ride = new Ride(new HeadlessGame { FrameSeconds = 1f / framesPerSecond }, LevelSource.Of(level.ToRecord()), new Pilot());
        foreach (var round in (int[])[0, 7, 40])
        {
            ride.Run((round + 0.3) * Round);
            Assert.Equal(2 + Rise, LevelRegistry.Find(press.Id)!.Owner.Position.Y, tolerance: 0.01);
            ride.Run((round + 0.8) * Round);
            Assert.Equal(2, LevelRegistry.Find(press.Id)!.Owner.Position.Y, tolerance: 0.01);
        }
    }
}
