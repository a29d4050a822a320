/*
 * Measures each frame on arrival but plays it 96 frames later, so the gain has time to fall before
 * a loud frame leaves; frames must come in order.
 */
namespace Pellow.Engine.Audio;

/// <summary>Keeps a signal under a ceiling by turning it down just before a peak arrives, and slowly up again.</summary>
public sealed class Limiter(float ceiling)
{
    private const int LookAheadFrames = 96;
    private const int HoldFrames = Mixer.SampleRate / 40;
    private const float Attack = 6f / LookAheadFrames;
    private const float Release = 1 / (0.15f * Mixer.SampleRate);

    private readonly Vector2[] delay = new Vector2[LookAheadFrames];
    private int cursor;
    private int hold;
    private float target = 1;
    private float gain = 1;

    public Vector2 Process(Vector2 frame)
    {
        var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
        // With a ceiling of 0.95, a peak of 1.9 sets the target to 0.5 and restarts the hold;
        // after 1200 quieter frames the target creeps back toward 1.
        if (peak * target >= ceiling)
            (target, hold) = (ceiling / peak, HoldFrames);
        else if (hold > 0)
            hold--;
        else
            target += (1 - target) * Release;
        gain += (target - gain) * Attack;

        (frame, delay[cursor]) = (delay[cursor], frame);
        cursor = (cursor + 1) % LookAheadFrames;
        return Vector2.Clamp(frame * gain, -Vector2.One, Vector2.One);
    }
}
