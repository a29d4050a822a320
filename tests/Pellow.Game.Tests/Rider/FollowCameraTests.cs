/*
 * Rides a course in windows of several shapes and checks what the camera shows at each step. Watch
 * is the core: it steps the game frame by frame and fails as soon as the rider or a ridden wheel
 * leaves the view. The ledge test records the view through a whole flight and judges it
 * afterwards, since the landing place is known only then.
 */
using Pellow.Engine.Basics;
using Pellow.Engine.Display;
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Game.Rider;
using Pellow.Game.Rider.Looks;
using Pellow.Tools.Levels.Building;

namespace Pellow.Game.Tests.Rider;

/// <summary>The camera shows the rider and where the rider is going, whatever the window's shape.</summary>
public sealed class FollowCameraTests : RideTest
{
    /// <summary>A run-up, a stop, a ride backwards and a fall.</summary>
    private static readonly Spot[] Course = [(-60, 0), (1200, 0)];

    /// <summary>
    /// Taken from the main camera at each use, so it follows the camera from frame to frame.
    /// </summary>
    private static Area View => Camera.Main!.VisibleArea();

    [Theory]
    [InlineData(1280, 720, 17)]
    [InlineData(1024, 768, 17)]
    [InlineData(2560, 1080, 17)]
    [InlineData(720, 1280, 13)]
    [InlineData(1080, 1920, 13)]
    public void TheRiderStaysInViewWithRoomAheadInEveryWindowShape(int width, int height, float leastAheadAtRest)
    {
        // Set before the start, so the camera has the window's shape from the first frame.
        Window.Current.Resolution = new(width, height);
        Start(Wardrobe.Emily, Course);
        Game.Run(0.5f);

        Game.Hold(Pedal);
        Watch(() => Bike.X > 140);
        Assert.InRange(View.Max.X - Bike.X, 17, 60);
        Watch(() => Bike.X > 200);
        Game.Release(Pedal);
        Game.Hold(Brake);
        Watch(() => Frame.Velocity.X < 0.1f);
        Game.Release(Brake);
        Watch(seconds: 2.5f);
        Assert.True(View.Max.X - Bike.X >= leastAheadAtRest, $"{View.Max.X - Bike.X:0.0} ahead at rest");

        // The bike stands still here. The brake is pressed briefly, let go and pressed again, and
        // held this second time it drives the bike backwards.
        Game.Hold(Brake, 0.1f);
        Game.Run(0.1f);
        Game.Hold(Brake);
        Watch(seconds: 3);
        // Going back, the view has to shift to the other side, with its centre more than 2 behind
        // the bike.
        Assert.True(Frame.Velocity.X < -4 && View.Center.X < Bike.X - 2, $"{View.Center.X - Bike.X:0.0} ahead going back");

        Game.Release(Brake);
        Game.Hold(Pedal);
        Watch(seconds: 4);
        // Once the rider is off, Watch stops asking for the wheels and follows the rider alone.
        Game.Press(Eject);
        Watch(seconds: 3);
    }

    [Theory]
    [InlineData(6)]
    [InlineData(12)]
    public void OffALedgeTheGroundBelowIsInViewBeforeTheBikeComesDown(float speed)
    {
        const float Drop = 12, SeenSeconds = 0.8f, RoomBelow = 2.5f;
        Start(Wardrobe.Emily, [(-60, 0), (30, 0), (30, -Drop), (1200, -Drop)]);
        Game.Run(0.5f);
        Game.Hold(Pedal);
        Game.RunUntil(() => Frame.Velocity.X > speed);
        Game.Release(Pedal);

        var flight = new List<(float Seconds, Area View)>();
        // Waits until the bike is past the edge at 30, so that a bounce on the run-up is not taken
        // for the flight.
        Game.RunUntil(() => IsAirborne && Bike.X > 30, seconds: 20);
        for (var time = 0f; IsAirborne; time += Game.FrameSeconds)
        {
            flight.Add((time, View));
            Game.Step();
        }
        // Known only after landing: the bike's last x, and 2.5 below the lower ground at -12, so y
        // is -14.5.
        var landing = new Vector2(Bike.X, -Drop - RoomBelow);
        // Makes sure there was a real flight that ended on the lower ground, or the check below
        // could pass on too few frames.
        Assert.True(Bike.Y < -Drop + 2 && flight.Count > 10, $"The bike came down at {Bike}.");
        // Only the last 0.8 s count: in a flight of 1.5 s the landing place has to be in view from
        // about 0.7 s on. A shorter flight is checked whole.
        Assert.All(flight.SkipWhile(moment => moment.Seconds < flight[^1].Seconds - SeenSeconds),
            moment => Assert.True(moment.View.Contains(landing), $"At {moment.Seconds:0.00} s of the flight {landing} is out of {moment.View}."));
    }

    /// <summary>
    /// At 16:9 and wider nothing changes. 1024 by 768 is narrower by 16/9 over 4/3, which gives
    /// 4/3. By the same sum 720 by 1280 would give about 3.16, but 2.5 is expected, so a tall
    /// window does not keep the full width.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(1024, 768, 4f / 3)]
    [InlineData(2560, 1080, 1)]
    [InlineData(720, 1280, 2.5f)]
    public void ANarrowWindowIsShownFromFurtherBack(int width, int height, float widening) =>
        Assert.Equal(widening, FollowCamera.Widening(new(width, height)), 3);

    /// <summary>Runs until the condition holds, or for so long, with the rider's hip and shoulders, and the wheels of a ridden bike, in view at every frame.</summary>
    private void Watch(Func<bool>? until = null, float seconds = 20)
    {
        // The condition is tested before each step, so one that already holds takes no step.
        // Without a condition the loop runs for the given seconds.
        for (var time = 0f; time < seconds && until?.Invoke() != true; time += Game.FrameSeconds)
        {
            Game.Step();
            Vector2[] rider = [Hip, Controller.tors_a.Position.XY()];
            foreach (var part in join.upal ? rider : [.. rider, Wheel(Controller.coleso_zad), Wheel(Controller.coleso_per)])
                Assert.True(View.Contains(part), $"{part} is out of {View} with the bike at {Bike}");
        }
        // Running out of time with the condition unmet is a failure; with no condition there is
        // nothing to miss.
        Assert.True(until?.Invoke() ?? true, "The ride did not get there.");
    }

    private static Vector2 Wheel(SceneObject wheel) => wheel.Position.XY();
}
