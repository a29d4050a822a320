using Pellow.Engine.Scenes;

namespace Pellow.Engine.Animation;

/// <summary>
/// One state of a <see cref="MotionPlayer"/>. A target is the name of an object under the animator's own, or "" for that one,
/// so a motion can be shared and works in copies. Times are in seconds.
/// </summary>
public sealed class Motion
{
    public bool Loops { get; init; }

    /// <summary>The time of the last key or event.</summary>
    public float Length { get; private set; }

    internal List<Track> Tracks { get; } = [];

    internal List<(float Time, Action<SceneObject> Raise)> Events { get; } = [];

    /// <summary>Drives a property through keys, given in order of time.</summary>
    public Motion Keys(string target, Property property, Easing easing, params (float Time, float Value)[] keys)
    {
        Tracks.Add(new(target, property, easing, keys));
        Length = MathF.Max(Length, keys[^1].Time);
        return this;
    }

    public Motion Tween(string target, Property property, float from, float to, float seconds, float delay = 0, Easing easing = Easing.Out) =>
        Keys(target, property, easing, (delay, from), (delay + seconds, to));

    /// <summary>Holds a property at one value for the whole motion.</summary>
    public Motion Hold(string target, Property property, float value) => Keys(target, property, Easing.Step, (0, value));

    /// <summary>Sends a message to the animator's object at this time.</summary>
    public Motion Event(float time, string message) => Event(time, owner => owner.Send(message));

    public Motion Event(float time, Action action) => Event(time, (SceneObject _) => action());

    private Motion Event(float time, Action<SceneObject> raise)
    {
        Events.Insert(Events.FindLastIndex(other => other.Time <= time) + 1, (time, raise));
        Length = MathF.Max(Length, time);
        return this;
    }
}
