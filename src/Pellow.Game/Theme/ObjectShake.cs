using Pellow.Engine.Scenes;

namespace Pellow.Game.Theme;

/// <summary>Wiggles a button or an icon when it gets the message "Shake". It runs in real time, so also in a pause.</summary>
public sealed class ObjectShake : Component
{
    private const float StepSeconds = 0.02f;

    /// <summary>The share of the strength that goes into the rotation's z component.</summary>
    private const float Reach = 0.2f;

    /// <summary>How much the strength falls with each step.</summary>
    public float shake_decay = 0.02f;

    /// <summary>The strength at the start.</summary>
    public float shake_intensity = 0.2f;

    /// <summary>The number of the step at which the wiggle ends.</summary>
    public int intensity = 13;

    private Quaternion originRotation;
    private float temp_shake_intensity;
    private bool isTilted;

    public void Shake()
    {
        originRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(Owner.Angle));
        temp_shake_intensity = shake_intensity;
        for (var step = 1; step < intensity; step++)
            Run(Trasknew(step * StepSeconds));
        Run(TraskReset(intensity * StepSeconds));
    }

    /// <summary>One step of the wiggle.</summary>
    public void Trask()
    {
        var z = originRotation.Z + Chance.Between(-temp_shake_intensity, temp_shake_intensity) * Reach;
        Owner.Angle = 2 * Angles.Of(new(originRotation.W, z));
        temp_shake_intensity -= shake_decay;
        isTilted = true;
    }

    public void Reset() => (Owner.Angle, isTilted) = (0, false);

    /// <summary>Hiding ends the routines, so a wiggle that is cut short would leave its object askew.</summary>
    protected override void OnDeactivated()
    {
        if (isTilted)
            Reset();
    }

    private IEnumerable<Wait> Trasknew(float time)
    {
        yield return Wait.RealSeconds(time);
        Trask();
    }

    private IEnumerable<Wait> TraskReset(float time)
    {
        yield return Wait.RealSeconds(time);
        Reset();
    }
}
