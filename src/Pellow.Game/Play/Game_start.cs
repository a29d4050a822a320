using Pellow.Engine.Audio;
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Core.Messages;
using Pellow.Game.Core.Shapes;

namespace Pellow.Game.Play;

/// <summary>
/// Turns a level into a playable scene. It sits on the main camera of the scene "game", and on the menu's hub for the level
/// behind the menu. The objects that it names must exist, and the sky and the riders be created, before it is.
/// </summary>
public sealed partial class Game_start : Component
{
    private const float PerHundred = 0.01f;
    private const float WeatherVolume = 0.4f;

    /// <summary>This is the menu's loader: it builds the level "menu" into the object "ObjectsMenu", and nobody plays it.</summary>
    public bool MainMenu;

    /// <summary>The container of shapes and texts. After a load that kept the level, the kept one.</summary>
    public SceneObject Objects = null!;

    /// <summary>The container of lights and switches. After a load that kept the level, the kept one.</summary>
    public SceneObject Special = null!;

    /// <summary>The follow camera's rig.</summary>
    public SceneObject? CamRigObj;

    /// <summary>Rain and lightning; see <see cref="IWeather"/>.</summary>
    public SceneObject? Weather;

    /// <summary>"Weather" in the sense of the sky: its colours, sun, moon and stars.</summary>
    public SceneObject? Pogoda;

    /// <summary>The finish marker.</summary>
    public SceneObject? Finish;

    /// <summary>The music of the level "Loraga".</summary>
    public SoundClip? MusicLevel = Sounds.LoragaMusic;

    /// <summary>The music of the level "Wunomol".</summary>
    public SoundClip? MusicStartLevel = Sounds.WunomolMusic;

    /// <summary>Why the level could not be read; null when it was.</summary>
    public string? LoadFailure { get; private set; }

    private static SceneObject MainCamera => Camera.Main!.Owner;

    /// <summary>Sets the rain in hundredths; a negative strength leaves it.</summary>
    public void Rain(int strength)
    {
        if (strength >= 0)
            Weather?.Send(nameof(IWeather.IntRain), strength * PerHundred);
    }

    /// <summary>Sets the lightning in hundredths; a negative strength leaves it.</summary>
    public void Lightning(int strength)
    {
        if (strength > 0)
            Weather?.Send(nameof(IWeather.LightningToggleChanged), true);
        if (strength >= 0)
            Weather?.Send(nameof(IWeather.IntLightning), strength * PerHundred);
        if (strength == 0)
            Weather?.Send(nameof(IWeather.LightningToggleChanged), false);
    }

    public void Intensity(int strength) => Weather?.Send(nameof(IWeather.IntensitySliderChanged), strength * PerHundred);

    /// <summary>Switches the follow camera on (true) or off (false).</summary>
    public void CamRig_off(bool following)
    {
        if (!MainMenu)
            CamRigObj?.Active = following;
    }

    /// <summary>Shows the sky unless the level has a plain background.</summary>
    public void SelectPogoda() => Pogoda?.Active = !GB.b_col_on;

    /// <summary>The kept level is destroyed when this scene is left.</summary>
    public void DeleteStatic() => WhenSceneIsLeft(() =>
    {
        GBgame.load_level = false;
        LevelRegistry.DestroyKept();
    });

    /// <summary>The blood on the kept level is destroyed when this scene is left.</summary>
    public void DeleteBlood() =>
        WhenSceneIsLeft(() => Stage.AllObjects().FindAll(item => item.Tag == Tags.Blood).ForEach(decal => decal.DestroyNow()));

    /// <summary>Opens the editor on the objects that are being played.</summary>
    public void go_editor()
    {
        (GBgame.load_level, Clock.Scale) = (true, 1);
        Stage.Load(SceneFlow.Editor);
    }

    /// <summary>Stops time.</summary>
    public void StartTim() => Clock.Scale = 0;

    protected override void OnCreate()
    {
        ResetPlayState();
        SceneFlow.EndLoading();
        if (MainMenu)
            LoadBehindMenu();
        else
            LoadForPlay();
    }

    protected override void OnFirstFrame()
    {
        Weather?.Send(nameof(IWeather.SetSoundsVolumes), GB.sound_off != 0 ? 0f : WeatherVolume);
        if (MainMenu)
            return;
        if (LoadFailure is not null)
        {
            Popups.Notice(Owner, Popups.UnreadableLevel);
            return;
        }

        GB.pause_start = false;
        GB.player_col = 0;
        StartRider();
        StartMusic();
    }

    private static void WhenSceneIsLeft(Action cleanUp)
    {
        Stage.SceneUnloaded += Once;

        void Once()
        {
            Stage.SceneUnloaded -= Once;
            cleanUp();
        }
    }

    private void ResetPlayState()
    {
        (GB.Control, GB.dead, GB.Gaz, GB.PLAYER, GB.POSE) = (false, false, 0, 0, 0);
        GBgame.add_blood.Clear();
        (GBgame.index_add, GBgame.index_blood) = (PlayObjects.GroundMask, 0);

        GB.CameraFollowOff = !GB.savCam.IsNearZero();
        CamRig_off(!GB.CameraFollowOff);
        if (GB.CameraFollowOff)
            MainCamera.Position = GB.savCam;
    }
}
