using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Play.Sky;

namespace Pellow.Game.Tests.Play;

public sealed class SkyTests : GameTest
{
    private readonly Camera camera;
    private readonly AmbientLight sky;

    public SkyTests()
    {
        camera = new SceneObject("Camera") { LocalPosition = new(30, 5, -20) }.Add(new Camera());
        sky = SkyBuilder.AddTo(camera.Owner);
    }

    [Theory]
    [InlineData(0, -28, 60, 0.5f)]
    [InlineData(0.125f, -38, 50, 0.25f)]
    [InlineData(0.25f, -48, 40, 0)]
    [InlineData(0.5f, -68, 20, 0)]
    [InlineData(1, -28, 60, 0.5f)]
    public void The_time_of_day_places_sun_and_moon_and_fades_the_stars(float time, float sun, float moon, float stars)
    {
        camera.Send(nameof(sky.SetLight), time);
        Assert.Equal((sun, moon, stars), (sky.SunObj.LocalPosition.Y, sky.MoonObj.LocalPosition.Y, sky.Star.Color.A));
    }

    [Fact]
    public void The_noon_sun_keeps_its_place_high_in_the_view_wherever_the_camera_goes()
    {
        var before = camera.ToScreen(sky.SunIm.Position);
        Assert.InRange(before.Y, 500, 680);

        camera.Owner.Local = new(new(-400, 90, -70), 0, new(3, 3, 1));
        camera.FieldOfView = 60;
        Game.Step();
        Assert.InRange(Vector2.Distance(before, camera.ToScreen(sky.SunIm.Position)), 0, 0.1f);
    }

    [Theory]
    [InlineData(0.3f, 0.8f, 10, 5, 0.55f, 0.8f)]
    [InlineData(0.7f, 0.2f, 10, 8, 0.1f, 0.2f)]
    [InlineData(0.9f, 1, 10, 1, 0.95f, 0)]
    [InlineData(0.3f, 0.8f, 100, 0, 0.8f, 0.8f)]
    [InlineData(0.3f, 0.8f, 0, 5, 0.3f, 0.3f)]
    public void A_change_of_time_runs_forward_at_its_speed_and_stops(float from, float to, int speed, float seconds, float onTheWay, float end)
    {
        sky.SetLight(from);
        GB.speed_time = speed;
        sky.SetTime(to);
        Game.Run(seconds);
        Assert.Equal(onTheWay, sky.TimeOfDay, 0.003f);
        Game.Run(15);
        Assert.Equal(end, sky.TimeOfDay, 0.003f);
    }

    [Fact]
    public void Lightning_returns_to_the_present_night_and_not_to_the_day_that_the_level_began_with()
    {
        GB.Light = 0.5f;
        sky.SetLight(0.95f);
        var night = camera.Ambient;

        sky.Flash();
        Assert.True(camera.Ambient.G > night.G * 2);
        Game.Run(0.3f);
        Assert.Equal(night, camera.Ambient);
    }

    [Fact]
    public void A_plain_background_changes_only_the_ambient_light()
    {
        GB.b_col_on = true;
        var top = sky.sky.Top;
        sky.SetLight(0);
        Assert.Equal(top, sky.sky.Top);
        Assert.True(camera.Ambient.G < 0.5f);
    }

    [Fact]
    public void A_light_stays_in_place_when_its_pivot_moves()
    {
        var light = new SceneObject("lamp").Add(new Light { Size = new(10, 4), Pivot = new(0.5f, 0.5f) });
        sky.SetPivot(light, 0, 1);
        sky.SetPivot(null, 0, 0);

        Assert.Equal(new Vector3(-5, 2, 0), light.Owner.Position);
    }

    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(0.5f, 1.0625f, 2.3672f)]
    [InlineData(1, 3, -1.875f)]
    [InlineData(2, 5, -2)]
    public void The_easings_follow_their_curves(float t, float exponential, float quartic)
    {
        Assert.Equal(exponential, sky.ExpoEaseInOut(t, b: 1, c: 4, d: 2), 1e-3f);
        Assert.Equal(quartic, AmbientLight.QuartEaseOutIn(t, b: 1, c: 4, d: 2), 1e-3f);
    }
}
