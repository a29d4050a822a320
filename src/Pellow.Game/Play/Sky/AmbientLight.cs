using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Core.Messages;

namespace Pellow.Game.Play.Sky;

/// <summary>Turns the time of day into the look of the sky and the ambient light of the camera on its object.</summary>
public sealed partial class AmbientLight : Component, ISky
{
    /// <summary>The share of a day that passes in a second for each unit of <see cref="GB.speed_time"/>.</summary>
    private const float DayPerSpeedSecond = 0.005f;

    /// <summary>The <see cref="GB.speed_time"/> that means "at once".</summary>
    private const int AtOnce = 100;

    private const float FlashTimeOfDay = 0.7f;
    private const float FlashSeconds = 0.2f;

    /// <summary>The share of a day that passes in a second while <see cref="RealTime"/> is set.</summary>
    public float speed = 0.5f;

    /// <summary>From 0 (midnight) through 0.5 (noon) to 1.</summary>
    public float TimeOfDay;

    /// <summary>The time of day runs on by itself.</summary>
    public bool RealTime;

    /// <summary><see cref="TimeOfDay"/> is shown at the first frame.</summary>
    public bool SelectTime;

    /// <summary>A gradual change to a later time is under way.</summary>
    public bool TimeUp { get; private set; }

    /// <summary>A gradual change through midnight to an earlier time is under way.</summary>
    public bool TimeDown { get; private set; }

    /// <summary>The time at which the gradual change ends.</summary>
    public float LoadTime { get; private set; }

    /// <summary>The change through midnight has passed it.</summary>
    public bool activate { get; private set; }

    public void SetLight(float t)
    {
        TimeOfDay = t;
        LightningON(t);
        if (!GB.b_col_on)
            ShowSky(t);
    }

    public void SetTime(float target)
    {
        LoadTime = target;
        if (GB.speed_time == AtOnce)
        {
            SetLight(target);
            TimeUp = TimeDown = activate = false;
        }
        else if (GB.speed_time > 0 && TimeOfDay < target && !TimeUp)
            (TimeUp, TimeDown) = (true, false);
        else if (GB.speed_time > 0 && target < TimeOfDay && !TimeDown)
            (TimeUp, TimeDown, activate) = (false, true, false);
    }

    public void LightningON(float t) => Owner.Require<Camera>().Ambient = ambientLight.At(t);

    /// <summary>Lights the scene briefly for a bolt of lightning, and then returns to the time of day as it is by then.</summary>
    public void Flash()
    {
        LightningON(FlashTimeOfDay);
        CallLater(nameof(EndFlash), FlashSeconds);
    }

    protected override void OnFirstFrame()
    {
        if (SelectTime)
            SetLight(TimeOfDay);
    }

    protected override void OnFrame()
    {
        if (RealTime)
            Advance(speed);
        if (TimeUp)
        {
            // A step that overshoots midnight has passed its target too; it must not set out on another day.
            var passedMidnight = Advance(GB.speed_time * DayPerSpeedSecond);
            TimeUp = !passedMidnight && TimeOfDay <= LoadTime;
        }
        if (TimeDown)
        {
            activate |= Advance(GB.speed_time * DayPerSpeedSecond);
            if (activate && TimeOfDay > LoadTime)
                TimeDown = activate = false;
        }
    }

    private void EndFlash() => LightningON(TimeOfDay);

    /// <summary>Lets this frame's time pass and says whether midnight did.</summary>
    private bool Advance(float dayPerSecond)
    {
        SetLight(TimeOfDay + Clock.FrameSeconds * dayPerSecond);
        if (TimeOfDay <= 1)
            return false;
        TimeOfDay = 0;
        return true;
    }
}
