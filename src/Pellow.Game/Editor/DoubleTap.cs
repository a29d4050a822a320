using Pellow.Engine.Scenes;

namespace Pellow.Game.Editor;

/// <summary>Tells the second of two quick taps on one object from all other taps.</summary>
internal sealed class DoubleTap
{
    private const float LongestSeconds = 0.3f;

    private SceneObject? first;
    private float firstTime;

    /// <summary>Counts a tap. A third quick one starts a new pair.</summary>
    public bool Completes(SceneObject? tapped)
    {
        var second = tapped is not null && tapped == first && Clock.RealNow - firstTime < LongestSeconds;
        Begin(second ? null : tapped);
        return second;
    }

    /// <summary>Counts the tap that just made this object as the first one on it.</summary>
    public void Begin(SceneObject? tapped) => (first, firstTime) = (tapped, Clock.RealNow);
}
