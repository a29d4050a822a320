namespace Pellow.Game.Rider.Sensors;

/// <summary>The contact flag of the front wheel.</summary>
public sealed class colission : WheelContact
{
    /// <summary>1 while the wheel touches a level object.</summary>
    public static int isColl;

    protected override ref int Flag => ref isColl;
}
