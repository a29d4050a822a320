namespace Pellow.Game.Rider.Looks;

/// <summary>The measures that both bikes share, in world units from the ground under the bike, facing right.</summary>
public static class BikeGeometry
{
    public const float WheelRadius = 0.6f;
    public const float CrankLength = 0.25f;

    /// <summary>The origin of the frame's object.</summary>
    public static readonly Vector2 Frame = new(-0.1f, 1.6f);

    public static readonly Vector2 RearHub = new(-1.1f, WheelRadius);
    public static readonly Vector2 FrontHub = new(1.25f, WheelRadius);
    public static readonly Vector2 Crank = new(-0.15f, 0.65f);
    public static readonly Vector2 Grip = new(0.85f, 2.25f);

    /// <summary>The seated rider's hip joint, a little above the saddle.</summary>
    public static readonly Vector2 Hip = new(-0.53f, 2.03f);

    public static readonly Vector2 Shoulder = new(-0.05f, 3.05f);

    /// <summary>At crank angle 0 the right pedal leads.</summary>
    public static readonly Vector2 RightPedal = Crank + new Vector2(CrankLength, 0);

    public static readonly Vector2 LeftPedal = Crank - new Vector2(CrankLength, 0);
}
