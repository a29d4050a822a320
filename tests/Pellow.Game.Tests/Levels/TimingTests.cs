using Pellow.Game.Rider.Controls;
using Pellow.Tools.Rides;

namespace Pellow.Game.Tests.Levels;

/// <summary>A pilot with a person's timing is up to a quarter of a second early or late with each key, the same way for the same seed.</summary>
public class TimingTests
{
    [Fact]
    public void EachKeyComesUpToAQuarterOfASecondEarlyOrLateAndATapKeepsItsLengthButNoLessThanPointFifteen()
    {
        var exact = Ride(null);
        var timed = Enumerable.Range(1, 8).Select(seed => Ride(new Timing(seed))).ToList();

        Assert.All(timed, ride =>
        {
            Assert.InRange(ride.Braked, exact.Braked - 0.27f, exact.Braked + 0.27f);
            // A tap keeps its rhythm, but is held for the shortest press.
            Assert.InRange(ride.Lean, 0.15f, 0.2f);
        });
        Assert.Contains(timed, ride => ride.Braked < exact.Braked - 0.05f);
        Assert.Contains(timed, ride => ride.Braked > exact.Braked + 0.05f);
        Assert.Equal(timed[2], Ride(new Timing(3)));
        Assert.InRange(exact.Lean, 0.01f, 0.05f);
    }

    private static (float Braked, float Lean) Ride(Timing? timing)
    {
        var pilot = new Pilot().HandsOff().Pedal().At(20).Brake().Wait(1).Tap(RideAction.Left, 0.02);
        var (braked, lean) = (float.NaN, 0f);
        using var ride = new Ride(new LevelSource("Tutorial"), pilot) { Timing = timing };
        ride.Run(10, state =>
        {
            if (float.IsNaN(braked) && GameInput.gameInput.GetKey(nameof(RideAction.Brake)))
                braked = state.Seconds;
            lean += GameInput.gameInput.GetKey(nameof(RideAction.Left)) ? ride.Game.FrameSeconds : 0;
            return false;
        });
        return (braked, lean);
    }
}
