namespace Pellow.Game.Rider;

/// <summary>The drive below a speed: what each step adds to the rear wheel's spin, and up to which spin, in degrees per second.</summary>
public readonly record struct SpeedBand(float Below, float Increment, float Cap);
