/*
 * Sets the level of four looping sounds from the rain's strength each frame and plays single claps
 * of thunder on a separate source. Storm writes Rain and Volume, while Lightning calls the thunder
 * methods after its delay. OnCreate attaches the sources to the owner before OnFrame drives them.
 */
using Pellow.Engine.Audio;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;

namespace Pellow.Game.Play.Weather;

/// <summary>Blends the loops of rain and wind by the rain's strength, and plays the thunder. A loop that cannot be heard does not run.</summary>
internal sealed class WeatherSounds : Component
{
    /// <summary>
    /// The shares overlap so that one loop fades in as another fades out: at 0.55 the medium loop
    /// is at 1, the light and heavy ones at 0.
    /// </summary>
    private readonly (SoundSource Source, Ramp Share)[] loops =
    [
        (Looping(Sounds.LightRain), new((0, 0), (0.05f, 0.6f), (0.25f, 1), (0.55f, 0))),
        (Looping(Sounds.MediumRain), new((0.2f, 0), (0.55f, 1), (0.9f, 0))),
        (Looping(Sounds.HeavyRain), new((0.55f, 0), (0.9f, 1))),
        (Looping(Sounds.WeatherWind), new((0.3f, 0), (1, 0.7f))),
    ];

    private readonly SoundSource thunder = new();
    private readonly SoundClip?[] distantThunders = Sounds.DistantThunders, closeThunders = Sounds.CloseThunders;

    public float Rain { get; set; }

    /// <summary>Multiplies every sound of the weather.</summary>
    public float Volume { get; set; }

    public void PlayDistantThunder() => PlayOneOf(distantThunders);

    public void PlayCloseThunder() => PlayOneOf(closeThunders);

    protected override void OnCreate()
    {
        Owner.Add(thunder);
        foreach (var (source, _) in loops)
            Owner.Add(source);
    }

    protected override void OnFrame()
    {
        thunder.Volume = Volume;
        foreach (var (source, share) in loops)
        {
            source.Volume = Volume * share.At(Rain);
            if (source.Volume <= 0)
                source.Stop();
            else if (!source.IsPlaying)
                source.Play();
        }
    }

    private static SoundSource Looping(SoundClip? clip) => new() { Clip = clip, Loop = true };

    private void PlayOneOf(SoundClip?[] clips)
    {
        // Volume is tested when the thunder is due, not when the bolt struck. The array needs at
        // least one entry.
        if (Volume > 0)
            thunder.PlayOnce(clips[Chance.Cosmetic.Next(clips.Length)]);
    }
}
