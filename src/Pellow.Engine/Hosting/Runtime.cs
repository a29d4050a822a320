using Pellow.Engine.Audio;
using Pellow.Engine.Display;
using Pellow.Engine.Input;
using Pellow.Engine.Physics;
using Pellow.Engine.Rendering;
using Pellow.Engine.Rendering.Devices;
using Pellow.Engine.Scenes;
using Pellow.Engine.Storage;
using Pellow.Engine.Ui;
using Pellow.Engine.Web;

namespace Pellow.Engine.Hosting;

/// <summary>One run of the engine: a host starts it, gives it frame after frame, and stops it. A process holds one run at a time.</summary>
public static class Runtime
{
    /// <summary>How long the end of a run waits for requests that are still on their way.</summary>
    private static readonly TimeSpan LastRepliesPatience = TimeSpan.FromSeconds(2);

    private static readonly DrawList Overlay = new();
    private static readonly Surface Offscreen = new();

    /// <summary>Raised once, as the last thing of this run, when no request is waited for any more.</summary>
    public static event Action? Stopped;

    /// <summary>Puts every part of the engine into its starting state on this platform.</summary>
    public static void Start(Platform platform)
    {
        Overtime.Open(platform.Stopwatch);
        Stage.Reset();
        Simulation.Reset();
        Chance.Seed(platform.Seed);
        Window.Current = platform.Window;
        DataFolder.Open(platform.DataFolder);
        SafeFile.BeforeStep = platform.BeforeFileStep;
        Assets.Reset();
        Preferences.Open();
        SecretKey.UsesKeyring = platform.UsesKeyring;
        Stage.CollectsBetweenScenes = platform.CollectsBetweenScenes;
        Http.Open(platform.HttpHandler, platform.HasNetwork);
        InputQueue.Reset();
        Graphics.Reset();
        Interface.Reset();
        Listener.Reset();
    }

    /// <summary>Runs one frame, all but its drawing, for the real seconds that passed since the last.</summary>
    public static void Frame(float realSeconds)
    {
        Overtime.Restart();
        Simulation.ShowSimulatedPoses();
        var sceneIsNew = Stage.ChangeScene();
        if (sceneIsNew)
            Simulation.ForgetTouches();

        // A new scene starts with a frame that takes no time: building it is no stall to catch up on.
        Clock.Advance(sceneIsNew ? 0 : realSeconds);
        InputQueue.BeginFrame();
        Http.DeliverReplies();
        FrameCallbacks.RunFirstFrames();

        Fingers.RaiseEvents();
        Interface.HandleInput();
        FrameCallbacks.RunFirstFrames();

        RunSteps();

        FrameCallbacks.RunFrame();
        DelayedCalls.RunDue();
        Routines.Resume(atFrameEnd: false);
        FrameCallbacks.RunFirstFrames();
        Simulation.ShowInterpolatedPoses();
        FrameCallbacks.RunLateFrame();
        Routines.Resume(atFrameEnd: true);
        Stage.DestroyDoomed();
        Stage.EndFrame();
        Interface.EndFrame();
        Listener.Update(realSeconds, Camera.Main?.Owner.Position.XY() ?? Vector2.Zero);
        Preferences.Flush();
    }

    /// <summary>Draws the frame that was last run into a surface of the window's size, or into the window when there is none.</summary>
    public static void Draw(Surface? target = null)
    {
        Overlay.Clear();
        Interface.Draw(Overlay);
        Graphics.DrawFrame(Overlay, target?.Resize(Window.Size), Window.Size);
    }

    /// <summary>The frame that was last run, as the window would show it. It needs <see cref="Graphics.Device"/>.</summary>
    public static Picture Screenshot()
    {
        var device = Graphics.Device ?? throw new InvalidOperationException("There is no graphics device to draw with.");
        Draw(Offscreen);
        return device.Read(Offscreen);
    }

    /// <summary>Ends the run: every object is destroyed and what is unsaved is saved.</summary>
    public static void Stop()
    {
        Stage.Reset();
        Preferences.Close();
        Http.WaitForReplies(LastRepliesPatience);
        Stopped?.Invoke();
        Stopped = null;
    }

    /// <summary>The steps have an allowance of their own: they are neither cut short by other work, nor keep that from being done.</summary>
    private static void RunSteps()
    {
        if (Clock.FrameSeconds == 0)
            return;
        Overtime.Restart();
        while (Clock.IsStepDue)
        {
            DelayedCalls.RunDueSteps();
            FrameCallbacks.RunFirstFrames();
            if (!Clock.TakeStep())
                break;
            FrameCallbacks.RunPhysicsStep();
            Simulation.Step();
            if (Overtime.IsReached)
                Clock.AlignSteps();
        }
        Overtime.Restart();
    }
}
