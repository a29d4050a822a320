using static System.Net.HttpStatusCode;
using static Pellow.Server.Tests.ServerClient;

namespace Pellow.Server.Tests;

/// <summary>No time is kept that a ride of its level could not have: the way to the finish at the physics' top speed, and a second.</summary>
public class RideTimeTests : ServerTest
{
    [Fact]
    public async Task ATimeFasterThanAnyRideIsRefused()
    {
        // 1,989.6 units from the rider's reach to the finish line: 3.83 s at 520 units a second.
        await Publish("Far", """{"player":{"x":0,"y":0},"bike":{"x":0,"y":0},"fin":{"x":2000,"y":0}}""");
        await Publish("Near", """{"player":{"x":0,"y":0},"fin":{"x":3,"y":0}}""");
        // A switch may finish the level whatever touches it, whenever.
        await Publish("Switched", """{"player":{"x":0,"y":0},"fin":{"x":2000,"y":0},"sw":[{"m":[{"e":1}]}]}""");

        (string Level, string Seconds, bool Kept)[] times =
        [
            ("Far", "3.8", false), ("Far", "3.84", true),
            ("Near", "1e-45", false), ("Near", "0.001", false), ("Near", "0.999", false), ("Near", "1", true),
            ("Switched", "0.5", false), ("Switched", "1.5", true),
        ];
        foreach (var (level, seconds, kept) in times)
        {
            var status = await Client.Status($"add_time.php?l={level}&n=Ann&t={seconds}&b=pellow_rec_online", "Ann");
            Assert.Equal((level, seconds, kept ? OK : BadRequest), (level, seconds, status));
        }
        Assert.Equal("1 Ann 3.84", await Client.Table("Far"));
        Assert.Equal("1 Ann 1", await Client.Table("Near"));
    }

    private async Task Publish(string name, string level)
    {
        Assert.Equal("false", await Client.Reserve(name, "Ann"));
        Assert.Equal(OK, await Client.UploadLevel(name, Pack(level)));
        Assert.Equal(OK, await Client.UploadThumbnail(name));
    }
}
