using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;

namespace Pellow.Game.Editor.Panels;

/// <summary>Acts when the button on its object is pressed, and then again and again, ever faster, while it is held.</summary>
internal sealed class RepeatWhileHeld(Action act) : Component
{
    private const float SecondsBeforeRepeating = 0.4f;
    private const float FirstInterval = 0.1f;
    private const float ShortestInterval = 0.02f;
    private const float Quickening = 0.9f;

    private Button button = null!;
    private float due, interval;

    protected override void OnCreate()
    {
        button = Owner.Require<Button>();
        button.Pressed += () =>
        {
            (due, interval) = (Clock.RealNow + SecondsBeforeRepeating, FirstInterval);
            act();
        };
    }

    protected override void OnFrame()
    {
        if (!button.IsPressed || Clock.RealNow < due)
            return;
        due = Clock.RealNow + interval;
        interval = MathF.Max(ShortestInterval, interval * Quickening);
        act();
    }
}
