namespace Pellow.Tools.Rides;

/// <summary>One moment of a ride.</summary>
/// <param name="Seconds">Unscaled time since the level was loaded.</param>
/// <param name="Position">The camera's target: the bike's frame, or the rider when off it.</param>
/// <param name="Angle">The bike's pitch in degrees, from -180 to 180; nose up is positive.</param>
/// <param name="Spin">How fast the pitch changes, in degrees a second.</param>
/// <param name="WheelsDown">How many wheels touch the level.</param>
public readonly record struct RideState(
    float Seconds, Vector2 Position, Vector2 Velocity, float Angle, float Spin, int WheelsDown, bool OffBike, bool Dead)
{
    public float X => Position.X;

    public float Y => Position.Y;

    public float Speed => Velocity.Length();

    public override string ToString() =>
        $"{Seconds,6:0.00} s  x {X,7:0.0}  y {Y,6:0.0}  speed {Speed,4:0.0}  angle {(int)MathF.Round(Angle),4}  "
        + (Dead ? "dead" : OffBike ? "off the bike" : WheelsDown switch { 0 => "in the air", 1 => "one wheel", _ => "rolling" });
}
