namespace Pellow.Game.Rider.Sensors;

/// <summary>The sensors' static flags, which describe the one rider of a run.</summary>
public static class SensorFlags
{
    public static void Reset()
    {
        FinishCollision.fin = coliss_jump.isGrounded = coliss_jump_zad.isGrounded_zad = false;
        colission.isColl = colission_zad.isColl = 0;
    }
}
