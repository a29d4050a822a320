using System.Diagnostics;
using Pellow.Engine.Hosting;
using Pellow.Engine.Rendering;
using Pellow.Engine.Rendering.Devices;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;

namespace Pellow.Tools.Stress;

/// <summary>A game in a sandbox that draws its frames and times them.</summary>
internal sealed class StressGame : HeadlessGame
{
    private readonly IGraphicsDevice? realDevice = Graphics.Device;
    private readonly DryDevice dryDevice = new();

    public StressGame(Sandbox sandbox, int seed, Func<Platform, Platform>? configure = null)
        : base(platform => (configure?.Invoke(platform) ?? platform) with { DataFolder = sandbox.DataFolder, Seed = seed })
    {
        Graphics.Device = dryDevice;
    }

    /// <summary>Where every game notes what it did.</summary>
    public static Tally Tally { get; set; } = new();

    /// <summary>Every so many frames one is drawn.</summary>
    public int DrawsEvery { get; set; } = 4;

    /// <summary>Draws the last frame as the window would, with real pixels if the process has a device for that.</summary>
    public void Look()
    {
        var start = Stopwatch.GetTimestamp();
        Graphics.Device = realDevice ?? dryDevice;
        Runtime.Screenshot();
        Graphics.Device = dryDevice;
        Tally.SlowestFrame = Math.Max(Tally.SlowestFrame, Stopwatch.GetElapsedTime(start).TotalSeconds);
    }

    public override void Dispose()
    {
        Graphics.Device = realDevice;
        base.Dispose();
    }

    protected override void RunFrame()
    {
        var (start, loads) = (Stopwatch.GetTimestamp(), Stage.NextScene is not null);
        base.RunFrame();
        if (Clock.FrameNumber % DrawsEvery == 0)
            Runtime.Draw();

        var seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        if (loads)
            Tally.SlowestLoad = Math.Max(Tally.SlowestLoad, seconds);
        else
            Tally.SlowestFrame = Math.Max(Tally.SlowestFrame, seconds);
        if (Stage.SceneName is SceneFlow.Menu or SceneFlow.Play or SceneFlow.Editor)
            Tally.Count($"s in {Stage.SceneName}", FrameSeconds);
    }
}
