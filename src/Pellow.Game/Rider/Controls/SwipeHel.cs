/*
 * Turns finger taps into the chosen rider's JumpF message, subscribing to the static event only
 * while active.
 */
using Pellow.Engine.Input;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;

namespace Pellow.Game.Rider.Controls;

/// <summary>A tap anywhere but on the interface makes the rider hop.</summary>
public sealed class SwipeHel : Component
{
    protected override void OnActivated() => Fingers.Tapped += Hop;

    protected override void OnDeactivated() => Fingers.Tapped -= Hop;

    private void Hop(Finger finger)
    {
        // A finger that slid onto or off the interface does not count either.
        if (Clock.Scale <= 0 || GB.dead || finger.StartedOverInterface || Fingers.IsOverInterface(finger.Position))
            return;
        SelectPlayer.Chosen?.Send(nameof(hel_contr.JumpF));
        Log.Info("Tap");
    }
}
