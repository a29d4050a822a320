using Pellow.Engine.Audio;
using Pellow.Game.Core;
using Pellow.Game.Rider.Sensors;

namespace Pellow.Game.Rider;

// The sounds of riding, and the knocks and splashes that other components ask for.
public abstract partial class RideController
{
    /// <summary>The three loops: rolling, brake and wind.</summary>
    public SoundSource gas_audio = null!, stop_audio = null!, wind_audio = null!;

    /// <summary>One-shots: the ordinary ones, and "impact", the wheels' knocks at a random pitch.</summary>
    public SoundSource standart_audio = null!, udar_audio = null!;

    /// <summary>Splashes, the rider's grunts and the bike's knocks.</summary>
    public SoundClip?[] blood_audio = Sounds.Cuts, hit_max = Sounds.Grunts, hit_bmx_audio = Sounds.BikeHits;

    /// <summary>The brake's sound has been set for this braking, which also doubles the pitch of rolling.</summary>
    private bool trz;

    /// <summary>Whether the levels of wind and rolling follow the ride at present.</summary>
    protected virtual bool KeepsSoundLevels => IsSoundOn;

    private static bool IsSoundOn => GB.sound_off == 0;

    private static bool IsOnGround => colission.isColl == 1 || colission_zad.isColl == 1;

    public void blood_sound()
    {
        if (!IsSoundOn)
            return;
        standart_audio.PlayOnce(Chance.Pick(blood_audio));
        if (Chance.Of(1 / 6f) && !GB.dead)
            standart_audio.PlayOnce(Chance.Pick(hit_max), 0.1f);
    }

    /// <summary>A hard knock at volume <paramref name="gr"/>.</summary>
    public void hit_bmx_sound(float gr)
    {
        if (IsSoundOn)
            standart_audio.PlayOnce(Chance.Pick(hit_bmx_audio), gr);
    }

    /// <summary>A light knock at half of the volume <paramref name="gr"/>.</summary>
    public void hit_wheel_sound(float gr)
    {
        if (!IsSoundOn)
            return;
        udar_audio.Pitch = Chance.Between(0.5f, 1.5f);
        udar_audio.PlayOnce(Chance.Pick(hit_bmx_audio), gr / 2);
    }

    private void StartSounds()
    {
        if (!IsSoundOn)
            return;
        gas_audio.Play();
        wind_audio.Play();
        stop_audio.Play();
    }

    private void Hush() => gas_audio.Volume = wind_audio.Volume = stop_audio.Volume = 0;

    private void SetSoundLevels()
    {
        if (!KeepsSoundLevels)
            return;
        wind_audio.Volume = MathF.Pow(torso.Speed, 5) * 1e-7f;
        wind_audio.Pitch = wind_audio.Volume + 0.7f;
        gas_audio.Volume = IsOnGround ? rearWheel.Speed / 16 : 0;
        gas_audio.Pitch = IsOnGround ? (gas_audio.Volume + 1) / 2 * (trz ? 2 : 1) : 0;
    }

    /// <summary>
    /// The brake's loop sounds from the scene's start, so it follows the rear wheel while the wheels are held and falls silent
    /// when they are let go; set once, it would go on skidding at a standstill.
    /// </summary>
    private void SoundBrake()
    {
        if (!IsSoundOn)
            return;
        if (!trz)
            stop_audio.Pitch = (gas_audio.Volume + 1) / 2;
        trz = true;
        stop_audio.Volume = IsOnGround ? rearWheel.Speed / 20 : 0;
    }

    private void EndBrakeSound() => (trz, stop_audio.Volume) = (false, 0);
}
