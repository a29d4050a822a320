namespace Pellow.Engine.Scenes;

/// <summary>What a routine waits for before its next step. Every wait but <see cref="FrameEnd"/> lasts at least until the next frame.</summary>
public readonly struct Wait
{
    private readonly double gameTime;
    private readonly double realTime;
    private readonly Func<bool>? condition;

    private Wait(double gameTime = 0, double realTime = 0, Func<bool>? condition = null, bool untilFrameEnd = false)
    {
        this.gameTime = gameTime;
        this.realTime = realTime;
        this.condition = condition;
        IsUntilFrameEnd = untilFrameEnd;
    }

    public static Wait NextFrame => default;

    /// <summary>Until everything else in the frame has run.</summary>
    public static Wait FrameEnd => new(untilFrameEnd: true);

    internal bool IsUntilFrameEnd { get; }

    internal bool IsOver =>
        Clock.GameTime + Clock.Tolerance >= gameTime && Clock.RealTime + Clock.Tolerance >= realTime && (condition?.Invoke() ?? true);

    /// <summary>Game time, which stands still during a pause.</summary>
    public static Wait Seconds(float seconds) => new(gameTime: Clock.GameTime + seconds);

    public static Wait RealSeconds(float seconds) => new(realTime: Clock.RealTime + seconds);

    public static Wait Until(Func<bool> condition) => new(condition: condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
