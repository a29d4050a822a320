using Pellow.Engine.Scenes;

namespace Pellow.Engine.Animation;

/// <summary>
/// Plays one of its named motions at a time:
/// <code>new MotionPlayer { ["open"] = new Motion().Tween("Panel", Property.Scale, 0.8f, 1, 0.2f) }</code>
/// </summary>
public sealed class MotionPlayer : Component
{
    private readonly Dictionary<string, Motion> states = [];
    private readonly List<SceneObject> targets = [];
    private Motion? motion;
    private int nextEvent;

    /// <summary>Counts the starts, so that an event which starts another state ends the old one's events.</summary>
    private int starts;

    public Motion this[string state]
    {
        get => states.TryGetValue(state, out var found) ? found : throw new KeyNotFoundException($"The animator has no state \"{state}\".");
        set => states[state] = value;
    }

    /// <summary>The state that starts whenever the animator's object is shown.</summary>
    public string? Initial { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>Follows the time scale instead of real time, and so stands still in a pause.</summary>
    public bool UsesGameTime { get; set; }

    /// <summary>The state that was started last.</summary>
    public string? State { get; private set; }

    /// <summary>Seconds into the state.</summary>
    public float Time { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Plays a state from its start, even when it is already playing.</summary>
    public void Play(string state)
    {
        Begin(state);
        IsPlaying = true;
        Pose(0);
    }

    /// <summary>Shows how a state ends, without its events.</summary>
    public void JumpToEnd(string state)
    {
        Begin(state);
        IsPlaying = false;
        Pose(this[state].Length);
    }

    protected override void OnActivated()
    {
        if (Initial is not null)
            Play(Initial);
    }

    protected override void OnFrame()
    {
        if (!IsPlaying || motion is not { } playing)
            return;
        var time = Time + (UsesGameTime ? Clock.FrameSeconds : Clock.RealFrameSeconds) * Speed;
        var ended = time >= playing.Length;
        var start = starts;
        IsPlaying = !ended || playing.Loops;
        Pose(MathF.Min(time, playing.Length));
        while (start == starts && nextEvent < playing.Events.Count && playing.Events[nextEvent].Time <= time)
            playing.Events[nextEvent++].Raise(Owner);

        if (start == starts && ended && playing is { Loops: true, Length: > 0 })
        {
            nextEvent = 0;
            Pose(time % playing.Length);
        }
    }

    private void Begin(string state)
    {
        var next = this[state];
        (motion, State, nextEvent) = (next, state, 0);
        starts++;
        targets.Clear();
        foreach (var track in next.Tracks)
        {
            var target = track.Target.Length == 0 ? Owner : Owner.Descendant(track.Target);
            targets.Add(target ?? throw new InvalidOperationException($"\"{state}\" moves \"{track.Target}\", which is not under \"{Owner}\"."));
        }
    }

    private void Pose(float time)
    {
        Time = time;
        for (var i = 0; i < targets.Count; i++)
        {
            var track = motion!.Tracks[i];
            if (targets[i].Exists())
                track.Property.Set(targets[i], track.ValueAt(time));
        }
    }
}
