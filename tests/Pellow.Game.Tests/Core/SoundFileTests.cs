/*
 * Checks the shipped sound files and what the mixer makes of them. The file tests decode clips
 * directly, while the mixer tests set Listener.Output to a Mixer, start a sound and pull frames
 * out with Fill, so no sound device is needed. The HeadlessGame is created before each test and
 * has to exist while clips are looked up.
 */
using System.Runtime.InteropServices;
using Pellow.Engine.Audio;
using Pellow.Engine.Scenes;
using Pellow.Engine.Storage;
using Pellow.Game.Core;
using Pellow.Tools;

namespace Pellow.Game.Tests.Core;

public sealed class SoundFileTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public void Dispose()
    {
        // Output is static, so a mixer left here would reach the next test.
        Listener.Output = null;
        game.Dispose();
    }

    [Fact]
    public void EveryNamedClipHasItsFile()
    {
        foreach (var property in typeof(Sounds).GetProperties())
        {
            // A property holds either an array of clips or a single one, which is wrapped so that
            // both are checked alike.
            var clips = property.GetValue(null) as SoundClip?[] ?? [(SoundClip?)property.GetValue(null)];
            Assert.False(clips.Contains(null), $"Sounds.{property.Name} lacks a file.");
        }

        Assert.All(SoundCatalogue.Categories.SelectMany(category => category.sound), name => Assert.NotNull(SoundCatalogue.Find(name)));
        Assert.All([.. Sounds.Playlist, Sounds.WunomolMusic, Sounds.LoragaMusic], track => Assert.True(track!.Length >= 45));
    }

    [Fact]
    public void MissingClipsAreAbsentAndDamagedOnesAreRefused()
    {
        Assert.Null(SoundCatalogue.Find(1, 999));
        Assert.Null(SoundCatalogue.Find(-1, -1));

        var bytes = Assets.ReadBytes(Sounds.Click!.Path, ".opus")!;
        // Each cut, from no bytes to one byte short, must be refused when the clip is made and not
        // later while it plays.
        for (var length = 0; length < bytes.Length; length++)
            Assert.Throws<InvalidDataException>(() => new SoundClip("cut short", bytes[..length]));
    }

    [Fact]
    public void LoopsHaveNoStepAtTheirSeam()
    {
        SoundClip?[] loops =
        [
            Sounds.Rolling, Sounds.RideWind, Sounds.Brake, Sounds.LightRain, Sounds.MediumRain, Sounds.HeavyRain, Sounds.WeatherWind,
            .. SoundCatalogue.Categories.Single(category => category.category == "Loops").sound.Select(SoundCatalogue.Find),
        ];
        Assert.All(loops, loop =>
        {
            const int Near = 480;
            var frames = loop!.Decode();
            // Puts the end of the loop before its start, as they are heard when it repeats. Step
            // 479 is then the one from the last frame to the first.
            Vector2[] around = [.. frames[^Near..], .. frames[..Near]];
            var steps = around.Zip(around.Skip(1), (a, b) => MathF.Abs(a.X - b.X)).ToList();
            var seam = steps[Near - 1];
            // The seam is taken out before the maximum is found, or it would be measured against
            // itself. The added 0.001 keeps nearly silent loops from failing.
            steps.RemoveAt(Near - 1);
            Assert.InRange(seam, 0, steps.Max() * 1.5f + 0.001f);
        });
    }

    [Fact]
    public void StreamedMusicAtARidesVolumeLiesUnderTheEffectsButIsHeard()
    {
        var mixer = Listener.Output = new Mixer();
        var heard = new Vector2[8 * Mixer.SampleRate];
        Listener.PlayOnce(Sounds.Playlist[1], 0.05f);
        // A frame is two floats, so the cast lets the mixer write straight into heard.
        mixer.Fill(MemoryMarshal.Cast<Vector2, float>(heard.AsSpan()));

        static double Decibels(Vector2[] frames) => 10 * Math.Log10(frames.Average(frame => frame.LengthSquared()));
        // 5 to 15 decibels lower means about 0.32 to 0.03 of the effect's mean power.
        Assert.InRange(Decibels(heard) - Decibels(Sounds.BikeHits[0]!.Decode()), -15, -5);
    }

    /// <summary>At pitch 1 the mixer passes a clip on as it is, a little later: a loop starts its decoder anew on each pass.</summary>
    [Fact]
    public void EveryPassOfAStreamedLoopIsTheClipWhole()
    {
        var mixer = Listener.Output = new Mixer();
        var clip = Sounds.Rolling!;
        new SceneObject("wheel").Add(new SoundSource { Clip = clip, Loop = true }).Play();
        var frames = clip.Decode();
        // Two and a half lengths leave room for two whole passes and the mixer's delay.
        var heard = new Vector2[(int)(2.5f * frames.Length)];
        mixer.Fill(MemoryMarshal.Cast<Vector2, float>(heard.AsSpan()));

        // The delay is the first sounding frame heard less the first in the clip, so silence at
        // the clip's own start does not count as delay.
        var offset = Array.FindIndex(heard, frame => frame != Vector2.Zero) - Array.FindIndex(frames, frame => frame != Vector2.Zero);
        for (var pass = 0; pass < 2; pass++)
        {
            var played = heard.AsSpan(offset + pass * frames.Length, frames.Length).ToArray();
            Assert.Equal(frames, played, (a, b) => Vector2.Distance(a, b * clip.Gain) < 1e-6f);
        }
    }
}
