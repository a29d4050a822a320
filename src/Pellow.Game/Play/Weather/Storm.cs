using Pellow.Engine.Scenes;
using Pellow.Game.Core.Messages;
using Pellow.Game.Play.Sky;

namespace Pellow.Game.Play.Weather;

/// <summary>
/// The weather of a scene: takes the messages, lets the rain set in and clear gradually, and times the lightning. It hangs under the sky,
/// so it is gone with a plain background, and like the sky's its lengths are hundredths of the view's height.
/// </summary>
public sealed class Storm : Component, IWeather
{
    /// <summary>How much the rain's strength and the cloud cover change in a second.</summary>
    private const float ChangePerSecond = 0.5f;

    /// <summary>The cloud cover by the rain's strength: even a drizzle falls from a sky that is mostly cloud.</summary>
    private static readonly Ramp CoverByRain = new((0, 0), (0.01f, 0.7f), (0.2f, 0.9f), (0.5f, 1), (1, 1));

    /// <summary>Lightning without rain has at least this much cloud.</summary>
    private const float LightningCover = 0.7f;

    private readonly AmbientLight sky;
    private readonly RainSheet drops = new();
    private readonly CloudBank clouds = new();
    private readonly RainSplashes splashes = RainSplashes.Create();
    private readonly WeatherSounds sounds = new();
    private readonly Lightning lightning;
    private float wantedRain;
    private float cover;

    private Storm(AmbientLight sky) => (this.sky, lightning) = (sky, new(sky, sounds));

    /// <summary>The strength of the rain that falls now.</summary>
    public float Rain { get; private set; }

    /// <summary>Gives a sky its weather, dry at first, and returns the object that takes the messages of <see cref="IWeather"/>.</summary>
    public static SceneObject AddTo(AmbientLight sky) => Stage.Assemble(() =>
    {
        var storm = new Storm(sky);
        var weather = new SceneObject("Weather") { Components = { storm, storm.sounds, storm.lightning, storm.clouds, storm.drops } };
        sky.Pogoda.Children.Add(weather);
        return weather;
    });

    public void IntRain(float strength) => wantedRain = Numbers.Saturate(strength);

    /// <summary>Rain is the only thing that falls, so the general intensity is the rain's.</summary>
    public void IntensitySliderChanged(float strength) => IntRain(strength);

    public void IntLightning(float strength) => lightning.IntenseShare = Numbers.Saturate(strength);

    public void LightningToggleChanged(bool on) => lightning.Strikes = on;

    public void SetSoundsVolumes(float volume) => sounds.Volume = Numbers.Saturate(volume);

    protected override void OnFrame()
    {
        var change = ChangePerSecond * Clock.FrameSeconds;
        Rain = Numbers.Approach(Rain, wantedRain, change);
        cover = Numbers.Approach(cover, MathF.Max(CoverByRain.At(wantedRain), lightning.Strikes ? LightningCover : 0), change);

        drops.Strength = splashes.Strength = sounds.Rain = Rain;
        clouds.Cover = cover;
        sky.Overcast = (cover, lightning.Glare);
    }

    protected override void OnDeactivated() => splashes.Strength = 0;
}
