using Pellow.Engine.Display;

namespace Pellow.Engine.Hosting;

/// <summary>What a host gives the engine for one run. The defaults suit a run without a window.</summary>
/// <param name="DataFolder">Where the game keeps the user's files.</param>
public sealed record Platform(string DataFolder)
{
    public IWindow Window { get; init; } = new HeadlessWindow();

    /// <summary>The seed of <see cref="Chance"/>.</summary>
    public int Seed { get; init; }

    /// <summary>Answers web requests in place of the network.</summary>
    public HttpMessageHandler? HttpHandler { get; init; }

    /// <summary>Says whether there is a network, in place of asking the system.</summary>
    public Func<bool>? HasNetwork { get; init; }

    /// <summary>Times the frames for <see cref="Overtime"/>. Without one every frame does all its work, so runs repeat on any machine.</summary>
    public TimeProvider? Stopwatch { get; init; }

    /// <summary>Called before each step of writing a file. What it throws counts as the disk's failure.</summary>
    public Action? BeforeFileStep { get; init; }

    /// <summary>The key of stored secrets may go to the system's keyring.</summary>
    public bool UsesKeyring { get; init; }

    /// <summary>
    /// Between two scenes the managed heap is collected whole and what it no longer needs goes back to the system, so that the next
    /// scene does not grow the process on top of the last one's garbage; and again a few frames into the scene, when reading and
    /// building its level has left garbage of its own. It costs a few tens of milliseconds in every scene change and in that frame.
    /// </summary>
    public bool CollectsBetweenScenes { get; init; }
}
