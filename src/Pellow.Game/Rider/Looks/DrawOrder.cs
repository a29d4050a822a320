namespace Pellow.Game.Rider.Looks;

/// <summary>The order of rider and bike within their sort layer, from the far side to the near. A wound lies one above its limb.</summary>
internal static class DrawOrder
{
    public const int FarArm = 0;
    public const int FarLeg = 2;
    public const int FarPedal = 4;
    public const int FarCrank = 5;
    public const int Wheel = 6;
    public const int Frame = 7;
    public const int Sprocket = 8;
    public const int NearCrank = 9;
    public const int Body = 10;
    public const int NearPedal = 12;
    public const int Gear = 13;
    public const int Tail = 14;
    public const int Hair = 15;
    public const int NearArm = 16;

    /// <summary>The tint of whatever is on the far side.</summary>
    public static readonly Color FarShade = new(0.82f, 0.77f, 0.83f);
}
