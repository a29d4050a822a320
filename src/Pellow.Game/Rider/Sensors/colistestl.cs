using Pellow.Engine.Input;

namespace Pellow.Game.Rider.Sensors;

/// <summary>The grab on the key Q, which catches at any time and never tears.</summary>
public sealed class colistestl() : HandGrab(breakForce: float.PositiveInfinity)
{
    protected override bool IsKeyHeld => Keys.IsHeld(Key.Q);
}
