using Pellow.Engine.Animation;
using Pellow.Engine.Scenes;

namespace Pellow.Engine.Ui;

/// <summary>Fades its element in, from a little way off, every time it is shown.</summary>
public sealed class Entrance : UiPart
{
    [NotCopied] private float elapsed;

    public float Seconds { get; set; } = 0.2f;

    public float Delay { get; set; }

    /// <summary>Where it starts, in units from its place.</summary>
    public Vector2 From { get; set; }

    public float FromScale { get; set; } = 1;

    /// <summary>While set, the entrance waits to begin and its element stays unseen, though it can still be used.</summary>
    public bool Held { get; set; }

    /// <summary>Fades in again, for an element that stayed active while it could not be seen.</summary>
    public void Replay() => elapsed = 0;

    protected override void OnActivated() => Replay();

    protected internal override void Refresh(float seconds)
    {
        if (Held)
        {
            elapsed = 0;
            Element.Fade = 0;
            return;
        }
        if (elapsed >= Delay + Seconds)
            return;
        elapsed += seconds;
        var arrived = Easing.Out.At((elapsed - Delay) / Seconds);
        Element.Fade *= arrived;
        Element.Shift += From * (1 - arrived);
        Element.Swell *= float.Lerp(FromScale, 1, arrived);
    }
}
