namespace Pellow.Game.Core.Messages;

/// <summary>The sky on the main camera's object. A time of day runs from 0 (midnight) through 0.5 (noon) to 1.</summary>
public interface ISky
{
    /// <summary>Shows this time of day at once.</summary>
    void SetLight(float t);

    /// <summary>Moves forward to this time of day at <see cref="GB.speed_time"/>.</summary>
    void SetTime(float target);

    /// <summary>Gives only the ambient light its colour of this time of day.</summary>
    void LightningON(float t);
}
