namespace Pellow.Game.Rider.Sensors;

/// <summary>The contact flag of the rear wheel.</summary>
public sealed class colission_zad : WheelContact
{
    /// <summary>1 while the wheel touches a level object.</summary>
    public static int isColl;

    protected override ref int Flag => ref isColl;
}
