/*
 * Tests that the options take effect, are stored and are applied again at the next start. One
 * table of preference keys and values serves both directions: it is compared with what the clicks
 * stored, and written in advance to imitate an earlier session. AssertAllChanged then checks the
 * same effects for both.
 */
using Pellow.Engine.Display;
using Pellow.Engine.Input;
using Pellow.Engine.Rendering;
using Pellow.Engine.Storage;
using Pellow.Game.Core;
using Pellow.Game.Frontend.Startup;

namespace Pellow.Game.Tests.Frontend;

public sealed class OptionsTests : MenuTest
{
    /// <summary>
    /// Each value differs from the state a new player starts with. The 1 and 2 at the end select
    /// "Low" and "1920 x 1080".
    /// </summary>
    private static readonly (string Key, int Value)[] Changed =
        [("sound_off", 1), ("music_off", 1), ("blood_off", 1), ("full", 0), ("GraphicsQuality", 1), ("resolution", 2)];

    [Fact]
    public void EveryOptionActsAtOnceAndIsStored()
    {
        Game.OpenMenu();
        Click("Options");
        Assert.True(Desktop.FullScreen && Game.Shows("1280 x 720"));

        Click("Sounds", "Music", "Blood", "Fullscreen");
        Game.Choose("Quality", "Low");
        Game.Choose("Resolution", "1920 x 1080");
        AssertAllChanged();
        // The fallback of -1 keeps a missing key from passing as a stored 0, which "full" expects.
        Assert.All(Changed, option => Assert.Equal(option.Value, Preferences.Int(option.Key, -1)));

        Click("Music");
        Assert.Equal(0.1f, GB.music![0].Volume);
    }

    [Fact]
    public void StoredOptionsApplyAtTheStartButALaterMenuLeavesAResizedWindowAlone()
    {
        foreach (var (key, value) in Changed)
            Preferences.Set(key, value);
        Game.OpenMenu();
        AssertAllChanged();

        // Stands for a window resized by hand. Opening the menu again must not bring back the
        // stored resolution.
        Desktop.Resolution = new(1400, 900);
        Game.OpenMenu();
        Assert.Equal(new Resolution(1400, 900), Desktop.Resolution);
    }

    [Fact]
    public void AResolutionThatThisDisplayLacksIsIgnored()
    {
        // An index past the end of the list of resolutions.
        Preferences.Set("resolution", 40);
        Game.OpenMenu();
        Click("Options");
        Assert.Equal("1280 x 720", Game.TextIn("Resolution"));
    }

    [Fact]
    public void PrivacyAsksAgainAndEscapeClosesOneThingAtATime()
    {
        Game.OpenMenu();
        Click("Options", "Privacy", "ConsentYes", "ConsentClose", "Privacy");
        Assert.True(Consent.IsGiven && Game.IsShown("ConsentNo"));
        Game.Press(Key.Escape);
        // Opens the quality list, so the next Escape has two things it could close and may take
        // only the list.
        Click("Quality");
        Game.Press(Key.Escape);
        Game.Step();
        Assert.True(Game.IsShown("Privacy"));
    }

    private static void AssertAllChanged()
    {
        Assert.Equal((1, 1, 1, 0f), (GB.sound_off, GB.music_off, GB.blood_off, GB.music![0].Volume));
        Assert.Equal((false, new Resolution(1920, 1080), 1), (Desktop.FullScreen, Desktop.Resolution, Graphics.QualityLevel));
    }
}
