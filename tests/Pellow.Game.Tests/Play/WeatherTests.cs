/*
 * Checks rain, lightning and their sounds in levels and behind the menu. Weather is started by a
 * switch or by calling Rain and Lightning, the game runs on, and the tests read the storm, the
 * sky, the spray and the looping sounds from the stage. Sounds that are played once are gathered
 * in a list through Listener.Played, since they can't be found on the stage afterwards, and
 * flashes are counted frame by frame from the ambient light.
 */
using Pellow.Engine.Audio;
using Pellow.Engine.Basics;
using Pellow.Engine.Rendering;
using Pellow.Engine.Rendering.Particles;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Play;
using Pellow.Game.Play.Sky;
using Pellow.Game.Play.Weather;
using Pellow.Game.Rider;

namespace Pellow.Game.Tests.Play;

public sealed class WeatherTests : LevelTest
{
    private readonly List<SoundClip> played = [];

    public WeatherTests() => Listener.Played += sound => played.Add(sound.Clip);

    /// <summary>
    /// Looked up on every use, because a new scene brings a new storm; Single also fails the test
    /// if there is none or more than one. The sky and the spray are looked up afresh in the same
    /// way.
    /// </summary>
    private static Storm Storm => Stage.All<Storm>().Single();

    private static AmbientLight Sky => Camera.Main!.Owner.Require<AmbientLight>();

    private static ParticleEmitter Spray => Stage.Find("Rain splashes")!.Require<ParticleEmitter>();

    /// <summary>
    /// Sources that have stopped are left out, so an empty result means that no rain or wind can be
    /// heard, not that the sources are gone.
    /// </summary>
    private static IEnumerable<SoundSource> Loops => Storm.Owner.All<SoundSource>().Where(source => source is { Loop: true, IsPlaying: true });

    private int Thunders(SoundClip?[] clips) => played.Count(clips.Contains);

    [Fact]
    public void RainSetsInWithItsSoundSpattersOnTheGroundAndClearsAgain()
    {
        Level.Hour(12);
        // The times count from the start: light rain at 0.5 seconds, heavy rain at 3, none at 6.
        // The checks at about 2.5, 5.5 and 9.5 seconds leave each change time to fade in or out.
        Level.AtStart().After(0.5).Weather(12, rain: 15).After(3).Weather(12, rain: 100).After(6).Weather(12);
        Play();
        Game.Step();
        // Taken in the first frame, before the rain at 0.5 seconds can tint the sky.
        var fair = Sky.sky.Top;

        Game.Run(2.5f);
        Assert.Equal([Sounds.LightRain], Loops.Select(loop => loop.Clip));
        Game.Run(3);
        Assert.Equal([(Sounds.HeavyRain, 0.4f), (Sounds.WeatherWind, 0.28f)], Loops.Select(loop => (loop.Clip, MathF.Round(loop.Volume, 2))));
        // The lowest drops have to lie at the ground's height of about 0, neither in the air nor
        // deep below it.
        Assert.InRange(Spray.Bounds.Min.Y, -1, 0.2f);
        Assert.InRange(Spray.Count, 20, 200);
        Assert.NotEqual(fair, Sky.sky.Top);

        Game.Run(4);
        Assert.Empty(Loops);
        // The sky must return to exactly the colour from before the rain, with no drop left over.
        Assert.Equal((0, 0, fair), (Storm.Rain, Spray.Count, Sky.sky.Top));
    }

    [Theory]
    [InlineData(100, true)]
    [InlineData(1, false)]
    public void EveryBoltFlashesOnceAndThundersUntilTheLightningIsSwitchedOff(int strength, bool close)
    {
        // A flash ends in the light of the hour that a switch has set since, not in the level's own.
        Level.Hour(12);
        Level.AtStart().Weather(23);
        Play();
        Game.Run(0.5f);
        Loader.Lightning(strength);
        // Read before the first flash, as the value to which the light has to return.
        var night = Camera.Main!.Ambient;
        Assert.Equal(23 / 24f, Sky.TimeOfDay, 0.01f);
        var flashes = CountFlashes(40);
        Loader.Lightning(0);
        // Leaves time for the thunder and the fading light of a last flash that came just before
        // the lightning was switched off.
        Game.Run(2);

        Assert.InRange(flashes, 4, 10);
        // One thunder for each flash, all from one group: close at strength 100, distant at
        // strength 1.
        Assert.Equal(close ? (flashes, 0) : (0, flashes), (Thunders(Sounds.CloseThunders), Thunders(Sounds.DistantThunders)));
        // The parts of a tuple are evaluated from left to right, so the light is read after the 12
        // seconds have passed.
        Assert.Equal((0, night), (CountFlashes(12), Camera.Main.Ambient));
    }

    [Theory]
    [InlineData("sound off", true)]
    [InlineData("plain background", false)]
    [InlineData("stopped time", false)]
    public void AStormIsSilentWith(string reason, bool flashes)
    {
        // Has to come before Play, as it is part of the level that gets built.
        if (reason == "plain background")
            Level.Background(Grey);
        GB.sound_off = reason == "sound off" ? 1 : 0;
        Level.Hour(23);
        Play();
        // Drops what the start of the level played, so that just the storm's sounds are counted.
        played.Clear();
        Clock.Scale = reason == "stopped time" ? 0 : 1;
        Loader.Rain(100);
        Loader.Lightning(100);

        // Comes first because counting is what lets the six seconds pass; the checks for silence
        // would otherwise look at a storm that hasn't begun.
        Assert.Equal(flashes, CountFlashes(6) > 0);
        Assert.Empty(Loops);
        Assert.Equal(0, Thunders(Sounds.CloseThunders));
    }

    [Fact]
    public void ThePauseMenuHoldsTheRainAndItsSound()
    {
        Level.AtStart().Weather(12, rain: 30);
        Play();
        var (mixer, samples) = (new Mixer(), new float[9600]);
        Listener.Output = mixer;

        // Clips are decoded on another thread, and the button's click has to ring out.
        bool Becomes(bool audible) => SpinWait.SpinUntil(
            () =>
            {
                mixer.Fill(samples);
                // The comparison with 0.001 binds more tightly than ==, so this asks whether
                // "something can be heard" agrees with what is wanted.
                return samples.Max() > 0.001f == audible;
            },
            TimeSpan.FromSeconds(20));

        try
        {
            Game.Run(2);
            Assert.True(Becomes(audible: true));
            Game.Click("Pause");
            // Taken once the menu is open: after another second the drops must not have moved at
            // all.
            var spray = Spray.Bounds;
            Game.Run(1);
            Assert.Equal((true, spray), (Becomes(audible: false), Spray.Bounds));
        }
        finally
        {
            // The output is static and would otherwise go on feeding this mixer in later tests.
            Listener.Output = null;
        }
    }

    [Fact]
    public void ItRainsAudiblyBehindTheMenu()
    {
        Game.OpenMenu();
        Stage.All<Game_start>().Single().Rain(30);
        Game.Run(2);
        Assert.Contains(Loops, loop => loop.Clip == Sounds.LightRain && loop.Volume > 0.2f);
    }

    [Fact]
    public void InTheMenuTheShedKeepsTheRainOffTheRiderButNotOffTheYard()
    {
        Game.OpenMenu();
        Game.Run(1);
        var head = SelectPlayer.Chosen!.Descendant("head")!.Position.XY();
        var view = Area.Around(head, new(60, 40));

        // The head has to be between the floor and the roof that the shelter reports; a null
        // result, meaning open sky, fails the pattern too.
        Assert.True(Shelter.Under(head.X, view) is var (floor, roof) && floor < head.Y && head.Y < roof, $"Rain falls on the head at {head}.");
        // Twelve units to the side, still inside the view of 60 by 40, nothing keeps the rain off.
        Assert.Null(Shelter.Under(head.X + 12, view));
    }

    [Fact]
    public void EvenADrizzleInTheMenuFallsFromAGreyCloudedSky()
    {
        Game.OpenMenu();
        Camera.Main!.Send(nameof(Sky.SetLight), 0.5f);
        Game.Step();
        var fair = Spread(Sky.sky.Top);

        // A strength of 3 out of 100 is little rain, but the clouds still have to cover at least
        // 0.6 of the sky.
        Stage.All<Game_start>().Single().Rain(3);
        Game.Run(3);
        Assert.InRange(Sky.Overcast.Cover, 0.6f, 1);
        Assert.InRange(Spread(Sky.sky.Top), 0, fair / 2);
        Assert.InRange(Spread(Sky.sky.Bottom), 0, 0.15f);

        // The gap between the strongest and the weakest channel: 0 for pure grey, and 0.5 for
        // (0.4, 0.6, 0.9). A smaller value therefore means a greyer sky, however bright it is.
        static float Spread(Pellow.Engine.Basics.Color color) => MathF.Max(color.R, MathF.Max(color.G, color.B)) - MathF.Min(color.R, MathF.Min(color.G, color.B));
    }

    /// <summary>
    /// Steps the game for the given time and counts the frames in which the ambient light grew
    /// brighter. A flash counts once because it jumps up in a single frame and then only fades; any
    /// other brightening, such as a dawn, would be counted in each of its frames, so the hour has
    /// to stand still meanwhile.
    /// </summary>
    private int CountFlashes(float seconds)
    {
        var flashes = 0;
        for (var frame = 0; frame < seconds / Game.FrameSeconds; frame++)
        {
            var before = Camera.Main!.Ambient.G;
            Game.Step();
            flashes += Camera.Main.Ambient.G > before ? 1 : 0;
        }
        return flashes;
    }
}
