namespace Pellow.Engine.Scenes;

/// <summary>Game time, which the time scale slows or stops, and real time, which always runs. All in seconds.</summary>
public static class Clock
{
    /// <summary>The game time that one physics step covers.</summary>
    public const float StepSeconds = 0.02f;

    /// <summary>A longer frame counts as this long, which bounds the physics steps that catch up after a stall.</summary>
    public const float LongestFrame = 0.1f;

    /// <summary>Absorbs rounding, so that a frame of exactly one step always takes that step.</summary>
    internal const double Tolerance = 1e-6;

    private static double unstepped;

    /// <summary>How fast game time runs: 1 is normal, 0 is paused.</summary>
    public static float Scale { get; set => field = MathF.Max(0, value); } = 1;

    public static float Now => (float)GameTime;

    public static float RealNow => (float)RealTime;

    /// <summary>The game time that this frame covers.</summary>
    public static float FrameSeconds { get; private set; }

    public static float RealFrameSeconds { get; private set; }

    public static long FrameNumber { get; private set; }

    /// <summary>How far game time has run past the last physics step, as a share of one step.</summary>
    public static float StepFraction => Numbers.Saturate((float)(unstepped / StepSeconds));

    /// <summary>How many physics steps have been taken.</summary>
    internal static long Steps { get; private set; }

    internal static double GameTime { get; private set; }

    internal static double RealTime { get; private set; }

    internal static bool IsStepDue => Scale != 0 && unstepped >= StepSeconds - Tolerance;

    internal static void Advance(float realSeconds)
    {
        FrameNumber++;
        RealFrameSeconds = Math.Clamp(realSeconds, 0, LongestFrame);
        FrameSeconds = RealFrameSeconds * Scale;
        RealTime += RealFrameSeconds;
        GameTime += FrameSeconds;
        unstepped += FrameSeconds;
    }

    /// <summary>Claims the time for one physics step if that much has gathered.</summary>
    internal static bool TakeStep()
    {
        if (!IsStepDue)
            return false;
        unstepped -= StepSeconds;
        Steps++;
        return true;
    }

    /// <summary>Starts the steps afresh, so that a level runs the same whatever came before it.</summary>
    internal static void AlignSteps() => unstepped = 0;

    internal static void Reset()
    {
        Scale = 1;
        GameTime = RealTime = unstepped = 0;
        FrameSeconds = RealFrameSeconds = 0;
        FrameNumber = Steps = 0;
    }
}
