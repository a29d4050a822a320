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

    private void RunParts()
    {
        if (Camera.Main?.Owner is not { } hub)
            return;
        if (record.mi is [var mission, ..] && !mission_on)
        {
            mission_on = true;
            hub.Send(nameof(IMissions.MissionComplete), mission.n);
        }
        if (record.so is [var sound, ..] && !start_sound)
            Play(sound);
        if (record.fx is [var effect, ..])
            Show(effect);
        if (record.ch.Count > 0 && !checkpoint_on && !Tags.IsDetached(coll_obj?.Tag))
        {
            checkpoint_on = true;
            hub.Send(nameof(IMissions.CheckpointComplete), Owner.Position);
        }
        if (record.w is [var weather, ..])
            ChangeWeather(weather, hub);
        if (record.m is [var camera, ..])
            Direct(camera, hub);
        if (record.o is [var change, ..] && record.m is not [{ e: 1 }, ..])
            ChangeTarget(change);
    }

    private void Play(sound_trigger part)
    {
        start_sound = true;
        if (GB.sound_off != 0 || SoundCatalogue.Find(part.c, part.s) is not { } clip)
            return;

        target_obj.reload = true;
        speaker = speaker.OrNull() ?? target_obj.Owner.Add(new SoundSource { MaxDistance = SoundReach });
        (speaker.Clip, speaker.Volume, speaker.Blend3D, speaker.Loop) = (clip, part.v, part.d, part.l == 1);
        speaker.Play();
        if (!speaker.Loop)
            CallLater(nameof(StopAudio), clip.Length);
    }

    /// <summary>A repeating switch replaces its endless effect instead of piling them up.</summary>
    private void Show(fx_trigger part)
    {
        if (test_fx_obj.Exists() && test_fx_obj.Get<Effect>() is { IsEndless: true })
            test_fx_obj.Destroy();
        test_fx_obj = SwitchEffects.Show(part.c, part.v, part.s, target_obj.Owner);
    }

    private static void ChangeWeather(weather_trigger part, SceneObject hub)
    {
        GB.speed_time = part.s;
        hub.Send(nameof(ISky.SetTime), part.t * DaysPerTimeStep);
        hub.Send(nameof(Game_start.Rain), part.r);
        hub.Send(nameof(Game_start.Lightning), part.l);
    }

    private static void Direct(camera_trigger part, SceneObject hub)
    {
        if (!(part.v - camera_trigger.NoPosition).IsNearZero())
        {
            SetFollowing(hub, false);
            hub.Position = part.v;
        }
        if (part.f is 1 or 2)
            SetFollowing(hub, part.f == 1);
        if (part.f == 1)
            hub.Send(nameof(Game_start.CamRig_setz), part.v.Z + RigArm);
        if (part.i is 1 or 2)
        {
            hub.Send(nameof(IHud.camera_menu_hide), part.i == 2);
            GB.HideMenu = GB.Control = part.i == 1;
        }
        if (part.e == 1)
            hub.Send(nameof(IHud.Finish_level));
        GB.Gaz = part.g;
    }

    private static void SetFollowing(SceneObject hub, bool follows)
    {
        GB.CameraFollowOff = !follows;
        hub.Send(nameof(Game_start.CamRig_off), follows);
    }
}
