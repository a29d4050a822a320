using Pellow.Engine.Basics;
using Pellow.Engine.Rendering;
using Pellow.Game.Rider;
using Pellow.Tools.Levels;
using Pellow.Tools.Rides;

namespace Pellow.Game.Tests.Levels;

/// <summary>Over every jump of the built-in levels, the camera shows where the bike comes down before it gets there.</summary>
public sealed class LandingInViewTests
{
    /// <summary>How long before it touches down, at the least, a landing must be in view.</summary>
    private const float SeenSeconds = 0.8f;

    /// <summary>A flight shorter than this, or less far across, is a bump and not a jump.</summary>
    private const float ShortestFlight = 0.5f, LeastAcross = 5;

    /// <summary>What must show round the ground where the bike comes down: the ground beyond it and what lies under it.</summary>
    private const float RoomBelow = 2.5f, RoomBeyond = 2;

    public static TheoryData<string> PilotedLevels => BuiltInLevelTests.PilotedLevels;

    [Theory]
    [MemberData(nameof(PilotedLevels))]
    public void TheLandingOfEveryJumpIsInViewBeforeTheBikeComesDown(string name)
    {
        var path = new List<(RideState State, Vector2 Ground, Area View)>();
        using var ride = new Ride(new LevelSource(name), LevelDesign.Find(name)!.Pilot!);
        ride.Run(LevelDesign.LongestRide, state =>
        {
            path.Add((state, SelectPlayer.Chosen!.Require<join>().pos_player.Position.XY(), Camera.Main!.VisibleArea()));
            return false;
        });

        var unseen = new List<string>();
        for (var up = 1; up < path.Count; up++)
        {
            if (path[up].State.WheelsDown != 0 || path[up - 1].State.WheelsDown == 0)
                continue;
            var down = path.FindIndex(up, moment => moment.State.WheelsDown != 0);
            if (down < 0 || path[down].State.OffBike)
                break;
            var (from, to) = (path[up].Ground, path[down].Ground);
            if (path[down].State.Seconds - path[up].State.Seconds < ShortestFlight || MathF.Abs(to.X - from.X) < LeastAcross)
                continue;
            var ahead = MathF.Sign(to.X - from.X);
            Vector2[] landing = [to - new Vector2(0, RoomBelow), to + new Vector2(ahead * RoomBeyond, 0)];
            var missed = path[up..down].FirstOrDefault(moment =>
                moment.State.Seconds >= path[down].State.Seconds - SeenSeconds && !landing.All(moment.View.Contains));
            if (missed.View != default)
                unseen.Add($"the jump from {from} to {to}: at {missed.State.Seconds:0.00} s the view was {missed.View.Min} to {missed.View.Max}");
            up = down;
        }
        Assert.Empty(unseen);
    }
}
