namespace Pellow.Game.Rider.Looks;

/// <summary>The order of rider and bike within their sort layer, from the far side to the near.</summary>
internal static class DrawOrder
{
    public const int FarArm = 0;
    public const int FarLeg = 3;
    public const int FarPedal = 6;
    public const int FarCrank = 7;
    public const int Wheel = 8;
    public const int Frame = 9;
    public const int Sprocket = 10;
    public const int NearCrank = 11;
    public const int Body = 12;
    public const int Face = 13;
    public const int NearPedal = 15;
    public const int Gear = 16;
    public const int Tail = 17;
    public const int Hair = 18;
    public const int NearArm = 19;

    /// <summary>How far above its limb a wound lies.</summary>
    public const int OverLimb = 2;

    /// <summary>The tint of whatever is on the far side.</summary>
    public static readonly Color FarShade = new(0.82f, 0.77f, 0.83f);
}
