using Pellow.Engine.Display;
using Pellow.Engine.Scenes;
using Pellow.Engine.Storage;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Messages;
using Pellow.Game.Frontend.Ads;

namespace Pellow.Game.Frontend.Startup;

/// <summary>On the menu's hub: the set-up that runs once in each run, and the remembering of the account.</summary>
public sealed class StartGame : Component
{
    private const int FramesPerSecond = 60;

    /// <summary>Passes the stored consent to the ad service.</summary>
    public void InitBanner()
    {
        AdService.HasUserConsent = Consent.IsGiven;
        GBgame.StartAds = true;
    }

    /// <summary>Remembers the account that is logged in, or forgets it when there is none.</summary>
    public void SaveSetting() => SettingsFile.Change(settings =>
    {
        SettingsFile.RememberedPassword = GB.password ?? "";
        settings.login = GB.Login ?? "";
        settings.sound_off = GB.sound_off;
        settings.music_off = GB.music_off;
        settings.blood_off = GB.blood_off;
        settings.res = GB.res;
    });

    protected override void OnCreate()
    {
        Window.Current.FrameRateLimit = FramesPerSecond;
        Window.Current.KeepAwake = true;
        if (!GB.game_start)
            GameFiles.CreateFolders();
    }

    protected override void OnFirstFrame()
    {
        if (GB.game_start)
            return;
        GB.game_start = true;
        if (!GBgame.StartAds)
            InitBanner();

        Log.Info($"get sett {SettingsFile.Exists}");
        if (!SettingsFile.Exists)
        {
            Log.Info("add sett ");
            SettingsFile.Write(new SettingsClass());
            GiveTutorial();
        }

        var settings = SettingsFile.Read();
        GB.Login = settings.login;
        GB.password = settings.login == "" ? "" : SettingsFile.RememberedPassword;
        GB.CameraZoom = settings.camera;
        Send(nameof(IMainMenu.LoadBloodB));
        Send(nameof(IMainMenu.LoadSoundsB));
        Send(nameof(IMainMenu.LoadMusicB));

        Log.Info($"LLLLL {GB.Login}");
        if (GB.Login != "")
            Send(nameof(IKeyboard.LoginStart));
    }

    /// <summary>
    /// Copies the tutorial among the player's own levels, unless one of that name is there. An own level pays no coins, so the
    /// copy promises none.
    /// </summary>
    private static void GiveTutorial() => SafeFile.Attempt("copy the tutorial", () =>
    {
        const string Name = BuiltInLevels.Tutorial;
        if (GameFiles.HasLevel(Name) || Assets.ReadBytes(GameFiles.LevelResource(Name)) is not { } file)
            return;
        var level = RecordFormat.ReadLevel(file);
        level.m.ForEach(mission => mission.c = 0);
        SafeFile.Replace(GameFiles.LevelPath(Name), RecordFormat.WriteLevel(level));
        if (Assets.ReadBytes(GameFiles.LevelPictureResource(Name), ".jpg") is { } picture)
            SafeFile.Replace(GameFiles.LevelThumbnailPath(Name), picture);
    });
}
