using Pellow.Engine.Audio;
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Messages;
using Pellow.Game.Play.Effects;

namespace Pellow.Game.Play.Switches;

// The parts that act on the game: mission, sound, effect, checkpoint, weather and camera.
public sealed partial class TriggerAct
{
    private const float SoundReach = 30;
    private const float DaysPerTimeStep = 0.001f;

    /// <summary>The follow camera's own distance, which its offset adds to.</summary>
    private const float RigArm = 10;

    /// <summary>The mission and the checkpoint part act only once, even on a repeating switch.</summary>
    private bool mission_on, checkpoint_on;

    /// <summary>The sound part's clip counts as playing.</summary>
    private bool start_sound;

    private SoundSource? speaker;

    /// <summary>The effect that was shown last.</summary>
    private SceneObject? test_fx_obj;

    public void StopAudio() => start_sound = false;

    /// <summary>A target that stays across a restart would otherwise gather one more loop from each run's switch.</summary>
    protected override void OnDestroyed() => speaker.OrNull()?.Destroy();

    private void RunParts()
    {
        if (Camera.Main?.Owner is not { } hub)
            return;
        if (mission_activate && !mission_on)
        {
            mission_on = true;
            hub.Send(nameof(IMissions.MissionComplete), tr_mission);
        }
        if (sound_activate && !start_sound)
            PlaySound();
        if (fx_activate)
            ShowEffect();
        if (checkpoint_activate && !checkpoint_on && !Tags.IsDetached(coll_obj?.Tag))
        {
            checkpoint_on = true;
            hub.Send(nameof(IMissions.CheckpointComplete), Owner.Position);
        }
        if (weather_activate)
            ChangeWeather(hub);
        if (cam_activate)
            Direct(hub);
        if (obj_activate && !(cam_activate && tr_finish))
            ChangeTarget();
    }

    private void PlaySound()
    {
        start_sound = true;
        if (GB.sound_off != 0 || SoundCatalogue.Find(tr_sound_c, tr_sound) is not { } clip)
            return;

        target_obj.reload = true;
        speaker = speaker.OrNull() ?? target_obj.Owner.Add(new SoundSource { MaxDistance = SoundReach });
        (speaker.Clip, speaker.Volume, speaker.Blend3D, speaker.Loop) = (clip, tr_sound_v, tr_sound_3D, tr_sound_l);
        speaker.Play();
        if (!speaker.Loop)
            CallLater(nameof(StopAudio), clip.Length);
    }

    /// <summary>A repeating switch replaces its endless effect instead of piling them up.</summary>
    private void ShowEffect()
    {
        if (test_fx_obj.Exists() && test_fx_obj.Get<Effect>() is { IsEndless: true })
            test_fx_obj.Destroy();
        test_fx_obj = SwitchEffects.Show(tr_fx_c, tr_fx_v, tr_fx_s, target_obj.Owner);
    }

    private void ChangeWeather(SceneObject hub)
    {
        GB.speed_time = tr_speed_time;
        hub.Send(nameof(ISky.SetTime), tr_weather * DaysPerTimeStep);
        hub.Send(nameof(Game_start.Rain), tr_rain);
        hub.Send(nameof(Game_start.Lightning), tr_lightning);
    }

    private void Direct(SceneObject hub)
    {
        if (!(tr_cam_pos - camera_trigger.NoPosition).IsNearZero())
        {
            SetFollowing(hub, false);
            hub.Position = tr_cam_pos;
        }
        if (tr_follow is 1 or 2)
            SetFollowing(hub, tr_follow == 1);
        if (tr_follow == 1)
            hub.Send(nameof(Game_start.CamRig_setz), tr_cam_pos.Z + RigArm);
        if (tr_interface is 1 or 2)
        {
            hub.Send(nameof(IHud.camera_menu_hide), tr_interface == 2);
            GB.HideMenu = GB.Control = tr_interface == 1;
        }
        if (tr_finish)
            hub.Send(nameof(IHud.Finish_level));
        GB.Gaz = tr_gaz;
    }

    private static void SetFollowing(SceneObject hub, bool follows)
    {
        GB.CameraFollowOff = !follows;
        hub.Send(nameof(Game_start.CamRig_off), follows);
    }
}
