using Pellow.Engine.Input;
using Pellow.Game.Rider.Controls;

namespace Pellow.Game.Rider.Sensors;

/// <summary>The grab on the jump action or the grip button. It catches only in the first second of the press.</summary>
public sealed class colistest() : HandGrab(breakForce: 2400)
{
    private const float WindowSeconds = 1;

    /// <summary>The time to catch hold is over.</summary>
    private bool tim;

    protected override bool IsKeyHeld =>
        GameInput.gameInput.GetKey(Actions.Jump) || GameInput.gameInput.GetKey(Actions.JumpG) || VirtualControls.IsHeld(VirtualButtons.Grip);

    protected override bool CanGrab => !tim;

    private static bool WentKeyDown =>
        GameInput.gameInput.GetKeyDown(Actions.Jump) || GameInput.gameInput.GetKeyDown(Actions.JumpG)
        || VirtualControls.WentDown(VirtualButtons.Grip);

    public void TimStart() => tim = true;

    protected override void OnFrame()
    {
        base.OnFrame();
        tim &= IsKeyHeld;
        if (!WentKeyDown)
            return;
        // Each press has a whole window of its own, which an earlier press does not cut short.
        tim = false;
        CancelCalls(nameof(TimStart));
        CallLater(nameof(TimStart), WindowSeconds);
    }
}
