using System.Runtime.CompilerServices;
using Pellow.Engine.Scenes;
using Pellow.Engine.Web;

namespace Pellow.Engine.Hosting;

/// <summary>Runs the engine without a window on a stepped clock, faster than real time, for tests and tools.</summary>
public partial class HeadlessDriver : IDisposable
{
    private static readonly TimeSpan ReplyPatience = TimeSpan.FromSeconds(40);

    private readonly string temporaryFolder;
    private readonly List<LogEntry> log = [];
    private LogEntry? unreported;

    /// <param name="configure">Changes the platform, whose data folder is otherwise a new temporary one.</param>
    public HeadlessDriver(Func<Platform, Platform>? configure = null)
    {
        temporaryFolder = Directory.CreateTempSubdirectory("pellow-").FullName;
        var platform = new Platform(temporaryFolder) { HasNetwork = () => true };
        Platform = configure?.Invoke(platform) ?? platform;
        Runtime.Start(Platform);
        Log.Written += Record;
    }

    public Platform Platform { get; }

    /// <summary>The real time that each frame covers; by default exactly one physics step.</summary>
    public float FrameSeconds { get; set; } = Clock.StepSeconds;

    /// <summary>An error in the log makes the frame that logged it throw.</summary>
    public bool ThrowsOnError { get; set; } = true;

    /// <summary>Each frame first waits for the web requests on their way, so that replies come at the same frame in every run.</summary>
    public bool AwaitsReplies { get; set; } = true;

    public IReadOnlyList<LogEntry> Logged => log;

    public int ErrorCount { get; private set; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            if (AwaitsReplies)
                Http.WaitForReplies(ReplyPatience);
            RunFrame();
            ThrowLoggedError();
        }
    }

    /// <summary>Runs for this much real time.</summary>
    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Runs until the condition holds and says whether it came to within this much real time.</summary>
    public bool TryRunUntil(Func<bool> condition, float seconds = 10)
    {
        for (var frames = seconds / FrameSeconds; frames > 0 && !condition(); frames--)
            Step();
        return condition();
    }

    /// <exception cref="TimeoutException">The condition did not come to hold within this much real time.</exception>
    public void RunUntil(Func<bool> condition, float seconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryRunUntil(condition, seconds))
            throw new TimeoutException($"After {seconds} s this still does not hold: {what}");
    }

    /// <summary>Loads a scene that exists only for this run, and runs its first frame.</summary>
    public void Load(Action build)
    {
        const string Scene = "scratch";
        Stage.Define(Scene, build);
        Stage.Load(Scene);
        Step();
    }

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        Runtime.Stop();
        Log.Written -= Record;
        if (Directory.Exists(temporaryFolder))
            Directory.Delete(temporaryFolder, recursive: true);
        ThrowLoggedError();
    }

    protected virtual void RunFrame() => Runtime.Frame(FrameSeconds);

    private void Record(LogEntry entry)
    {
        lock (log)
        {
            log.Add(entry);
            if (entry.Level != LogLevel.Error)
                return;
            ErrorCount++;
            unreported ??= entry;
        }
    }

    private void ThrowLoggedError()
    {
        var error = unreported;
        unreported = null;
        if (ThrowsOnError && error is { } entry)
            throw new InvalidOperationException(entry.Message, entry.Exception);
    }
}
