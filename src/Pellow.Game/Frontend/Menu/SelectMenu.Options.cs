using Pellow.Engine.Display;
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Engine.Storage;
using Pellow.Engine.Ui;
using Pellow.Game.Core;
using Pellow.Game.Core.Messages;
using Pellow.Game.Frontend.Startup;

namespace Pellow.Game.Frontend.Menu;

public sealed partial class SelectMenu
{
    private const string SoundOffKey = "sound_off", MusicOffKey = "music_off", BloodOffKey = "blood_off";
    private const string ResolutionKey = "resolution", QualityKey = "GraphicsQuality", FullScreenKey = "full";
    private const float MusicVolume = 0.1f;
    private const float WeatherVolume = 0.4f;

    /// <summary>The switches "Sounds", "Music" and "Blood".</summary>
    public SceneObject[] OptionsButtons = [];

    public Dropdown resolutionsDropdown = null!;
    public Dropdown graphicsDropdown = null!;
    public Toggle fullscreenToggle = null!;

    /// <summary>The consent panel.</summary>
    public SceneObject GDPR = null!;

    public SceneObject? Weather;

    /// <summary>The <see cref="OptionsButtons"/> by their names.</summary>
    private Dictionary<string, SceneObject> bObj = [];

    private readonly bool isFirstVisit = !GB.game_start;

    private IReadOnlyList<Resolution> resolutions = [];

    /// <summary>The window's size when the dropdown last followed it.</summary>
    private Vector2 followedSize;

    /// <summary>The stored choice of full screen, which is the default.</summary>
    public static bool WantsFullScreen => Preferences.Int(FullScreenKey, 1) == 1;

    /// <summary>The place of the window's size among the <see cref="resolutions"/>, or -1.</summary>
    private int CurrentResolution => resolutions.ToList().LastIndexOf(Window.Current.Resolution);

    public void SoundsB(bool on) => StoreSwitch(SoundOffKey, on, LoadSoundsB);

    public void MusicB(bool on) => StoreSwitch(MusicOffKey, on, LoadMusicB);

    public void BloodB(bool on) => StoreSwitch(BloodOffKey, on, LoadBloodB);

    public void LoadSoundsB()
    {
        GB.sound_off = LoadSwitch(SoundOffKey, "Sounds");
        Core.Game.sounds = GB.sound_off == 0;
        Weather?.Send(nameof(IWeather.SetSoundsVolumes), GB.sound_off == 1 ? 0 : WeatherVolume);
    }

    public void LoadMusicB()
    {
        GB.music_off = LoadSwitch(MusicOffKey, "Music");
        GB.music?[0].Volume = GB.music_off == 1 ? 0 : MusicVolume;
    }

    public void LoadBloodB() => GB.blood_off = LoadSwitch(BloodOffKey, "Blood");

    public void SetResolutions(int index)
    {
        Window.Current.Resolution = resolutions[index];
        Preferences.Set(ResolutionKey, index);
    }

    public void SetQuality(int index)
    {
        Graphics.QualityLevel = index;
        Preferences.Set(QualityKey, Graphics.QualityLevel);
    }

    public void SetFullscreen(bool on)
    {
        Window.Current.FullScreen = on;
        Preferences.Set(FullScreenKey, on ? 1 : 0);
    }

    public void GDPRShow()
    {
        GDPR.Active = true;
        Send(nameof(Startup.GDPR.resetShow));
    }

    public void GDPRClose() => GDPR.Active = false;

    private static void StoreSwitch(string key, bool on, Action load)
    {
        Preferences.Set(key, on ? 0 : 1);
        load();
    }

    private static void ResumeMenuMusic()
    {
        if (GB.music is not { } sources)
            return;
        if (GB.music_off == 0)
            sources[0].Volume = MusicVolume;
        sources[1].Stop();
    }

    private void AskForConsentIfUnanswered()
    {
        if (!Consent.IsAnswered)
            GDPR.Active = true;
    }

    private Toggle Switch(string name) => bObj[name].Require<Toggle>();

    /// <summary>Shows a stored switch on its toggle and returns 1 when it is off.</summary>
    private int LoadSwitch(string key, string toggle)
    {
        var off = Preferences.Int(key) == 1;
        Switch(toggle).SetQuietly(!off);
        return off ? 1 : 0;
    }

    private void BindSwitches()
    {
        Switch("Sounds").Changed += SoundsB;
        Switch("Music").Changed += MusicB;
        Switch("Blood").Changed += BloodB;
    }

    private void LoadDisplayOptions()
    {
        Graphics.QualityLevel = Preferences.Int(QualityKey, Quality.DefaultLevel);
        graphicsDropdown.SetQuietly(Graphics.QualityLevel);

        fullscreenToggle.SetQuietly(WantsFullScreen);
        SetFullscreen(fullscreenToggle.IsOn);

        resolutions = Window.Current.Resolutions;
        var current = Math.Max(0, CurrentResolution);
        var chosen = Preferences.Int(ResolutionKey, -1);
        var isOffered = chosen >= 0 && chosen < resolutions.Count;
        resolutionsDropdown.SetOptions(resolutions.Select(resolution => resolution.ToString()));
        resolutionsDropdown.SetQuietly(isOffered ? chosen : current);

        // Only at the start of the run, so that a window which the player has resized stays as it is after a level.
        if (isOffered && isFirstVisit)
            SetResolutions(chosen);
        Preferences.Flush();
    }

    /// <summary>Full screen and the window manager change the size too, and some frames after they were asked.</summary>
    private void FollowWindowSize()
    {
        if (Window.Size == followedSize)
            return;
        followedSize = Window.Size;
        if (CurrentResolution >= 0)
            resolutionsDropdown.SetQuietly(CurrentResolution);
    }
}
