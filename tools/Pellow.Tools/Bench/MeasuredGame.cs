using System.Diagnostics;
using Pellow.Desktop;
using Pellow.Engine.Hosting;
using Pellow.Engine.Rendering;
using Pellow.Game.Core;
using Pellow.Tools.Levels;
using Pellow.Tools.Rides;
using Pellow.Tools.Stress;

namespace Pellow.Tools.Bench;

/// <summary>The game on the stepped clock, with every frame drawn and timed. It starts in the menu, as a player's does.</summary>
internal sealed class MeasuredGame : HeadlessGame
{
    private const float SecondsInMenu = 2;

    private readonly DesktopWindow? window;

    /// <summary>Its platform is the real program's where that matters to speed and memory.</summary>
    private MeasuredGame(DesktopWindow? window) : base(platform => platform with { CollectsBetweenScenes = true })
    {
        this.window = window;
        OpenMenu();
        Run(SecondsInMenu);
    }

    /// <summary>The frames since the list was last cleared.</summary>
    public List<FrameCost> Frames { get; } = [];

    /// <summary>Each frame lasts as long on the wall as in the game.</summary>
    public bool KeepsPace { get; set; }

    /// <summary>Measures with the real window and the audio device. Frames follow each other without a pause.</summary>
    public static T InWindow<T>(Func<MeasuredGame, T> measure)
    {
        using var window = new DesktopWindow();
        using var speakers = new Speakers();
        using var game = new MeasuredGame(window);
        return measure(game);
    }

    /// <summary>Measures the game's own work: the draw lists are built, but nothing fills their triangles.</summary>
    public static T OwnWork<T>(Func<MeasuredGame, T> measure)
    {
        Graphics.Device = new DryDevice();
        using var game = new MeasuredGame(window: null);
        return measure(game);
    }

    /// <summary>The frames that an action runs.</summary>
    public List<FrameCost> FramesOf(Action action)
    {
        Frames.Clear();
        action();
        return [.. Frames];
    }

    /// <summary>Loads a built-in level and has its pilot ride it to the finish.</summary>
    public (FrameCost Load, List<FrameCost> Frames) RideThrough(string level)
    {
        var ride = new Ride(this, new LevelSource(level), LevelDesign.Find(level)?.Pilot ?? throw new ToolException($"{level} has no pilot."));
        var load = Frames[^1];
        var frames = FramesOf(() => ride.Run(LevelDesign.LongestRide));
        return ride.Result.Finished ? (load, frames) : throw new ToolException($"The pilot did not finish {level}.");
    }

    /// <summary>Leaves the level that is being played for the menu.</summary>
    public void LeaveLevel()
    {
        Camera.Main!.Owner.Require<Game.Play.Hud.GameUI>().Exit();
        AwaitScene(SceneFlow.Menu);
    }

    protected override void RunFrame()
    {
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        base.RunFrame();
        if (window is null)
            Runtime.Draw();
        else
            window.ShowFrame();
        var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        if (KeepsPace)
            Thread.Sleep((int)Math.Max(0, Math.Round(FrameSeconds * 1000 - milliseconds)));
        Frames.Add(new(milliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes));
    }
}
