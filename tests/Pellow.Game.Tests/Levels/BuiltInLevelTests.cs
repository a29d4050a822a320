using Pellow.Container;
using Pellow.Game.Core.Levels;
using Pellow.Game.Play;
using Pellow.Tools.Levels;
using Pellow.Tools.Rides;

namespace Pellow.Game.Tests.Levels;

public class BuiltInLevelTests
{
    public static TheoryData<string> Designs => [.. Design.All.Select(design => design.AssetPath)];

    public static TheoryData<string> PilotedLevels =>
        [.. Design.All.OfType<LevelDesign>().Where(design => design.Pilot is not null).Select(design => design.Name)];

    [Theory]
    [MemberData(nameof(Designs))]
    public void TheFileInTheAssetsIsWhatItsSourceBuilds(string assetPath)
    {
        var built = LzmaContainer.Decompress(Design.All.Single(design => design.AssetPath == assetPath).ToFile());
        var stored = LzmaContainer.Decompress(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "assets", assetPath)));

        Assert.True(built.AsSpan().SequenceEqual(stored), $"{assetPath} is out of date: run ./tool.sh levels");

        // The level server takes no level that the game would not open, and the bounds leave room for levels larger than these.
        Assert.Null(LevelLimits.ExcessIn(stored));
        Assert.InRange(stored.Length, 1, LevelLimits.MostTextBytes / 2);
    }

    [Theory]
    [MemberData(nameof(PilotedLevels))]
    public void ThePilotFinishesAliveWithEveryMissionDoneAndEveryCheckpointIsSafe(string name)
    {
        var (design, level) = (LevelDesign.Find(name)!, new LevelSource(name));
        var record = design.ToRecord();
        using (var ride = new Ride(level, design.Pilot!).Run(LevelDesign.LongestRide))
        {
            Assert.True(ride.Result is { Finished: true, Dead: false, Errors: 0 }, ride.Result.ToJson());
            var open = record.m.Where((mission, number) => Game_start.progress_mission.GetValueOrDefault(number) < mission.n);
            Assert.Empty(open.Select(mission => mission.t));
        }

        Assert.All(Checkpoints.Of(record), checkpoint => Assert.True(Checkpoints.IsSafe(level, checkpoint)));
    }

    [Fact]
    public void TheSameKeysGiveTheSameRide()
    {
        Assert.Equal(RideOnce(), RideOnce());

        static List<RideState> RideOnce()
        {
            using var ride = new Ride(new LevelSource("Tutorial"), KeyScript.Parse("0+Acceleration 3.5+Left 5-Left")).Run(8);
            Assert.True(ride.State.X > 10);
            return ride.Path;
        }
    }
}
