namespace Pellow.Game.Core.Messages;

/// <summary>The rain and lightning of a scene. All strengths run from 0 to 1.</summary>
public interface IWeather
{
    void IntRain(float strength);

    void IntLightning(float strength);

    void LightningToggleChanged(bool on);

    void IntensitySliderChanged(float strength);

    void SetSoundsVolumes(float volume);
}
