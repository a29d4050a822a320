namespace Pellow.Game.Rider.Sensors;

/// <summary>The ground sensor of the rear wheel.</summary>
public sealed class coliss_jump_zad : GroundSensor
{
    public static bool isGrounded_zad;

    protected override ref bool Flag => ref isGrounded_zad;
}
