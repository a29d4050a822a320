using Pellow.Engine.Display;
using Pellow.Engine.Physics;
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Play;
using Pellow.Game.Play.Hud;
using Pellow.Game.Rider;
using Pellow.Game.Rider.Controls;
using Pellow.Game.Rider.Cuts;
using Pellow.Game.Rider.Sensors;

namespace Pellow.Tools.Rides;

/// <summary>One headless ride through the real scene "game", with a pilot on the real key bindings.</summary>
public sealed class Ride : IDisposable
{
    private readonly string name;
    private readonly Cockpit cockpit;
    private readonly RideEvents events;
    private readonly Dictionary<RideAction, float> pressedAt = [];
    private HashSet<RideAction> held = [];
    private int frames;
    private bool fell;

    /// <exception cref="ToolException">The level cannot be read.</exception>
    /// <param name="framesPerSecond">How often the game draws; null is once for each physics step.</param>
    public Ride(LevelSource level, Pilot pilot, Resolution? screen = null, Vector3 checkpoint = default, double? framesPerSecond = null)
        : this(NewGame(screen ?? new(1280, 720), framesPerSecond), level, pilot, checkpoint)
    {
    }

    /// <summary>A ride in a game that is running already, and that ends when the ride is disposed.</summary>
    public Ride(HeadlessGame game, LevelSource level, Pilot pilot, Vector3 checkpoint = default)
    {
        (Game, name, cockpit) = (game, level.Name, new Cockpit(pilot));
        level.Choose();
        GB.savCheckpoint = checkpoint;
        Stage.Load(SceneFlow.Play);
        Game.Step();
        if (Hub.Require<Game_start>().LoadFailure is { } failure)
        {
            Game.Dispose();
            throw new ToolException($"{level.Name}: {failure}");
        }
        events = Hub.Add(new RideEvents(happening => Happenings.Add((Observe(), happening))));
        Path.Add(Observe());
    }

    public HeadlessGame Game { get; }

    /// <summary>A pilot's limits, such as a player's; none by default.</summary>
    public Reflexes? Reflexes { get; init; }

    /// <summary>A pilot who is a little early or late with every key; exact by default.</summary>
    public Timing? Timing { get; init; }

    /// <summary>The state at every frame so far.</summary>
    public List<RideState> Path { get; } = [];

    public List<(RideState State, string What)> Happenings { get; } = [];

    public RideState State => Path[^1];

    public RideResult Result => new(
        name, events.Finished, Math.Round(RaceSeconds, 3), fell, State.Dead, [.. Cuts],
        Math.Round(State.X, 3), Math.Round(State.Y, 3), Game.ErrorCount);

    private static SceneObject Hub => Camera.Main!.Owner;

    private static SceneObject Rider => SelectPlayer.Chosen!;

    private static IReadOnlyList<string> Cuts => Rider.Require<cutting_anima_new>().Severed;

    private static float RaceSeconds => Hub.Require<GameUI>().timer;

    /// <summary>Rides on until the finish, until so many seconds after the level was loaded, or until the condition holds.</summary>
    public Ride Run(double seconds, Func<RideState, bool>? until = null)
    {
        while (!events.Finished && State.Seconds < seconds - Cockpit.TimeTolerance && until?.Invoke(State) != true)
            Step();
        return this;
    }

    /// <summary>Rides on like <see cref="Run"/>, but gives up when the rider is dead, falls for ever or comes to no new place.</summary>
    public Ride RunWhileMoving(double seconds)
    {
        const float CellSize = 4, StallSeconds = 12, FallingForEver = -45, SecondsAfterDeath = 1.5f;
        var visited = new HashSet<Vector2>();
        var giveUpAt = StallSeconds;
        return Run(seconds, state =>
        {
            if (state.Dead)
                giveUpAt = MathF.Min(giveUpAt, state.Seconds + SecondsAfterDeath);
            else if (visited.Add(Vector2.Round(state.Position / CellSize)) || GB.Control)
                giveUpAt = state.Seconds + StallSeconds;
            return state.Seconds > giveUpAt || state.Velocity.Y < FallingForEver;
        });
    }

    /// <summary>Lets a finished ride go on for a while, as it does behind the end menu; null if the game left the scene.</summary>
    public RideState? RollOut(float seconds) => Game.TryRunUntil(() => Stage.SceneName != SceneFlow.Play, seconds) ? null : Observe();

    public void Dispose() => Game.Dispose();

    private static HeadlessGame NewGame(Resolution screen, double? framesPerSecond)
    {
        var game = new HeadlessGame(platform => platform with { Window = new HeadlessWindow { Resolution = screen } }) { ThrowsOnError = false };
        if (framesPerSecond is { } rate)
            game.FrameSeconds = (float)(1 / rate);
        return game;
    }

    private void Step()
    {
        var (before, cutsBefore) = (State, Cuts.Count);
        var wanted = cockpit.Decide(Reflexes?.Perceive(Path) ?? State, Timing is null ? null : step => Timing.Sees(Path, step));
        if ((Reflexes?.ShortestPress ?? Timing?.ShortestPress) is { } shortest)
            wanted.UnionWith(held.Where(action => State.Seconds - pressedAt[action] < shortest - Cockpit.TimeTolerance));
        foreach (var action in wanted.Except(held))
            pressedAt[action] = State.Seconds;
        foreach (var action in Enum.GetValues<RideAction>().Where(action => wanted.Contains(action) != held.Contains(action)))
        {
            var key = GameInput.gameInput.FindKey(action.ToString());
            if (wanted.Contains(action))
                Game.Hold(key);
            else
                Game.Release(key);
        }
        held = wanted;
        if (cockpit.TapsScreen)
        {
            Game.ClickAt(Game.Platform.Window.Size * new Vector2(0.5f, 0.55f));
            cockpit.TapsScreen = false;
        }

        frames++;
        Game.Step();
        Path.Add(Observe());
        fell |= State.OffBike;
        if (State.OffBike != before.OffBike)
            Happenings.Add((State, State.OffBike ? "falls off" : "remounts"));
        Happenings.AddRange(Cuts.Skip(cutsBefore).Select(segment => (State, $"loses {segment}")));
        if (State.Dead && !before.Dead)
            Happenings.Add((State, "dies"));
    }

    private RideState Observe()
    {
        var target = Rider.Require<join>().centr;
        var frame = Rider.Require<join>().rama;
        return new RideState(
            (float)(frames * (double)Game.FrameSeconds), target.Position.XY(), (target.GetAbove<Body>() ?? frame).Velocity,
            Angles.Turn(0, frame.Owner.Angle), frame.AngularVelocity,
            colission.isColl + colission_zad.isColl, join.upal, GB.dead);
    }
}
