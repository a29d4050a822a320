using System.Diagnostics;
using static SDL.SDL3;

namespace Pellow.Desktop;

/// <summary>Measures frames and holds them to a rate. Where the display's refresh already does so, it never has to wait.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch watch = new();
    private double lastStart;
    private double due;

    private double Now => watch.Elapsed.TotalSeconds;

    /// <summary>The seconds since the last frame began.</summary>
    public float BeginFrame()
    {
        watch.Start();
        var previous = lastStart;
        lastStart = Now;
        return (float)(lastStart - previous);
    }

    /// <summary>The next frame is not due yet.</summary>
    /// <param name="framesPerSecond">0 for no limit.</param>
    public bool HasTimeToSpare(int framesPerSecond) => NextDue(framesPerSecond) > Now;

    /// <param name="framesPerSecond">0 for no limit.</param>
    public void Wait(int framesPerSecond)
    {
        due = NextDue(framesPerSecond);
        if (due - Now is > 0 and var seconds)
            SDL_DelayNS((ulong)(seconds * 1e9));
    }

    /// <summary>Frames fall due on a steady beat, so that sleeping too long once is made up for; a stall is not.</summary>
    private double NextDue(int framesPerSecond)
    {
        var period = framesPerSecond > 0 ? 1.0 / framesPerSecond : 0;
        return Math.Max(due + period, Now - period / 2);
    }
}
