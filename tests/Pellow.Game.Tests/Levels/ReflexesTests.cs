using Pellow.Game.Rider.Controls;
using Pellow.Tools.Rides;

namespace Pellow.Game.Tests.Levels;

/// <summary>A pilot with a player's reflexes sees late, guesses on from what it saw, and never taps a key for a moment only.</summary>
public class ReflexesTests
{
    [Fact]
    public void WhatIsSeenLateIsCarriedOnByItsMotion()
    {
        List<RideState> path = [.. Enumerable.Range(0, 101).Select(frame => Moment(frame * 0.01f, speed: frame < 80 ? 10 : 0))];
        var seen = Reflexes.Human.Perceive(path);

        Assert.Equal(1, seen.Seconds, 3);
        Assert.Equal(10, seen.Speed, 3);
        Assert.Equal(7.5f + 10 * 0.25f, seen.X, 3);
        Assert.Equal(8f, path[^1].X, 3);
    }

    [Fact]
    public void ThePilotBrakesAQuarterOfASecondLateAndHoldsATapForPointFifteen()
    {
        var pilot = () => new Pilot().HandsOff().Pedal().Until(state => state.Speed > 5).Brake().Wait(1).Tap(RideAction.Left, 0.02);
        var (quick, quickLean) = Ride(null);
        var (human, humanLean) = Ride(Reflexes.Human);

        Assert.True(human > quick + 0.5f, $"{human} is no faster than {quick}");
        Assert.InRange(quickLean, 0.01f, 0.05f);
        Assert.InRange(humanLean, 0.15f, 0.2f);

        (float TopSpeed, float Lean) Ride(Reflexes? reflexes)
        {
            var (top, lean) = (0f, 0f);
            using var ride = new Ride(new LevelSource("Tutorial"), pilot()) { Reflexes = reflexes };
            ride.Run(8, state =>
            {
                top = MathF.Max(top, state.Speed);
                lean += GameInput.gameInput.GetKey(nameof(RideAction.Left)) ? ride.Game.FrameSeconds : 0;
                return false;
            });
            return (top, lean);
        }
    }

    private static RideState Moment(float seconds, float speed) =>
        new(seconds, new(MathF.Min(seconds, 0.8f) * 10, 0), new(speed, 0), 0, 0, 2, false, false);
}
