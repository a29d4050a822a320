namespace Pellow.Game.Rider.Sensors;

/// <summary>The ground sensor of the front wheel.</summary>
public sealed class coliss_jump : GroundSensor
{
    public static bool isGrounded;

    protected override ref bool Flag => ref isGrounded;
}
