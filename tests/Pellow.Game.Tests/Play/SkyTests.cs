/*
 * Checks the day and night sky that SkyBuilder adds to a camera: where sun, moon and stars are
 * seen, how the time of day runs, how lightning ends, and the easing curves. The time runs from 0
 * to 1, with midnight at both ends and noon at 0.5. Camera and sky sit on one scene object, so a
 * test can set the light directly or by a message to the camera, then steps the game and looks at
 * the result through the camera.
 */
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
        // Placed away from the origin, so that a sky which ignored the camera's position would
        // show up in the screen checks.
        camera = new SceneObject("Camera") { LocalPosition = new(30, 5, -20) }.Add(new Camera());
        sky = SkyBuilder.AddTo(camera.Owner);
    }

    /// <summary>
    /// Times 0 and 1 are both given, since the two ends of the day are the same midnight and have
    /// to look alike.
    /// </summary>
    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(0, false)]
    [InlineData(1, false)]
    public void By_day_the_sun_is_high_in_the_view_and_by_night_the_moon(float time, bool day)
    {
        var (sun, moon) = (SeenAt(time, sky.SunIm), SeenAt(time, sky.MoonIm));

        // Whichever body should be up takes the first place, so that one pair of checks serves day
        // and night.
        var (up, down) = day ? (sun, moon) : (moon, sun);
        Assert.True(up.Visible && up.Height > 0.75f, $"{(day ? "The sun" : "The moon")} should be high in the view: {up}.");
        Assert.False(down.Visible, $"{(day ? "The moon" : "The sun")} should be out of sight: {down}.");
    }

    [Fact]
    public void The_sun_rises_on_the_left_and_sets_on_the_right()
    {
        var (morning, noon, evening) = (SeenAt(0.25f, sky.SunIm), SeenAt(0.5f, sky.SunIm), SeenAt(0.75f, sky.SunIm));

        Assert.True(morning.Visible && evening.Visible);
        Assert.True(morning.Place.X < noon.Place.X && noon.Place.X < evening.Place.X);
        // Height grows upwards on screen, so both low positions are below that of noon.
        Assert.True(morning.Height < noon.Height && evening.Height < noon.Height);
    }

    [Fact]
    public void The_stars_fade_with_the_dawn_are_gone_by_day_and_come_back_at_night()
    {
        float[] times = [0, 0.125f, 0.25f, 0.5f, 0.75f, 1];
        var stars = times.Select(time =>
        {
            sky.SetLight(time);
            return sky.Star.Color.A;
        }).ToList();

        Assert.True(stars[0] > stars[1] && stars[1] > 0, string.Join(", ", stars));
        // From 0.25 to 0.75 the stars are fully gone, and at 1 they are exactly as bright as at 0,
        // so there is no jump where the day wraps round.
        Assert.Equal([0, 0, 0, stars[0]], stars[2..]);
    }

    /// <summary>Where the sun or the moon is on screen at a time of day, and whether it can be seen there at all.</summary>
    private (Vector2 Place, float Height, bool Visible) SeenAt(float time, SceneObject body)
    {
        // The message goes to the camera's scene object, which holds the sky as well; the step
        // then lets the sky place its bodies before their positions are read.
        camera.Send(nameof(sky.SetLight), time);
        Game.Step();
        var place = camera.ToScreen(body.Position);
        // A fraction of the window's height, 0 at the bottom edge and 1 at the top.
        var height = place.Y / Engine.Display.Window.Size.Y;
        return (place, height, body.Require<Drawing>().Color.A > 0 && height is >= 0 and <= 1 && place.X >= 0 && place.X <= Engine.Display.Window.Size.X);
    }

    [Fact]
    public void The_noon_sun_keeps_its_place_high_in_the_view_wherever_the_camera_goes()
    {
        var before = camera.ToScreen(sky.SunIm.Position);
        Assert.InRange(before.Y, 500, 680);

        // Moves the camera, triples its scale and changes its field of view together; the sky has
        // to make up for all three within one step.
        camera.Owner.Local = new(new(-400, 90, -70), 0, new(3, 3, 1));
        camera.FieldOfView = 60;
        Game.Step();
        Assert.InRange(Vector2.Distance(before, camera.ToScreen(sky.SunIm.Position)), 0, 0.1f);
    }

    /// <summary>
    /// The time advances by speed / 200 in a second: at 10, five seconds take 0.3 to 0.55. It never
    /// runs backwards, so 0.7 reaches 0.2 through midnight: 0.7 + 8 × 0.05 = 1.1, which is 0.1. A
    /// target of 1 ends as 0, a speed of 100 arrives at once, and a speed of 0 doesn't move.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0.8f, 10, 5, 0.55f, 0.8f)]
    [InlineData(0.7f, 0.2f, 10, 8, 0.1f, 0.2f)]
    [InlineData(0.9f, 1, 10, 1, 0.95f, 0)]
    [InlineData(0.3f, 0.8f, 100, 0, 0.8f, 0.8f)]
    [InlineData(0.3f, 0.8f, 0, 5, 0.3f, 0.3f)]
    public void A_change_of_time_runs_forward_at_its_speed_and_stops(float from, float to, int speed, float seconds, float onTheWay, float end)
    {
        sky.SetLight(from);
        // Set before SetTime, which starts the change at this speed.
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
        // The level's own light is noon and the present one is near midnight, so a flash that fell
        // back to the wrong one would end far too bright.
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
        // Moving the pivot from (0.5, 0.5) to (0, 1) shifts the object by the same share of its
        // size: -0.5 × 10 = -5 across and 0.5 × 4 = 2 up. The lit area stays where it was.
        var light = new SceneObject("lamp").Add(new Light { Size = new(10, 4), Pivot = new(0.5f, 0.5f) });
        sky.SetPivot(light, 0, 1);
        // No light at all is accepted and does nothing.
        sky.SetPivot(null, 0, 0);

        Assert.Equal(new Vector3(-5, 2, 0), light.Owner.Position);
    }

    [Fact]
    public void The_exponential_easing_starts_slowly_passes_the_middle_halfway_and_ends_slowly()
    {
        // Runs from 1 to 1 + 4 = 5 over 2 units of time, so the middle value 3 falls at time 1.
        float Ease(float t) => sky.ExpoEaseInOut(t, b: 1, c: 4, d: 2);

        Assert.Equal((1f, 3f, 5f), (Ease(0), Ease(1), Ease(2)));
        // A tenth of the time may cover at most 0.04 of the 4, which is one hundredth; the last
        // tenth mirrors it.
        Assert.InRange(Ease(0.2f) - 1, 0, 0.04f);
        Assert.InRange(5 - Ease(1.8f), 0, 0.04f);
        foreach (var t in new[] { 0.3f, 0.7f, 0.9f })
            Assert.Equal(Ease(t) - 1, 5 - Ease(2 - t), 1e-4f);
    }

    [Fact]
    public void The_quartic_easing_rushes_to_the_middle_lingers_there_and_rushes_on()
    {
        // Its curve is the whole of one unit of time; the second half mirrors the first about a half.
        static float Ease(float t) => AmbientLight.QuartEaseOutIn(t, b: 0, c: 1, d: 1);

        Assert.Equal((0f, 0.5f, 1f), (Ease(0), Ease(0.5f), Ease(1)));
        // A quartic that slows down towards the middle has 0.5 × (1 - 0.5⁴) ≈ 0.469 after a
        // quarter, so nearly half the way is done and the next two quarters add little.
        Assert.InRange(Ease(0.25f), 0.45f, 0.5f);
        Assert.InRange(Ease(0.75f) - Ease(0.25f), 0, 0.1f);
        foreach (var t in new[] { 0.1f, 0.3f, 0.45f })
            Assert.Equal(1 - Ease(t), Ease(1 - t), 1e-4f);
    }
}
