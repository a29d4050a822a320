namespace Pellow.Game.Rider.Looks;

/// <summary>One cut-out of a skin's sheet, the picture that holds all its pieces side by side. In the art's units, y down.</summary>
/// <param name="Anchor">Where on the sheet the piece's joint lies.</param>
/// <param name="Reach">How far the drawing may extend around that joint.</param>
public sealed record SheetPiece(Vector2 Anchor, Area Reach)
{
    public const int SheetWidth = 320;
    public const int SheetHeight = 248;

    public static readonly SheetPiece Trunk = new(new(52, 165), new(new(-48, -153), new(42, -5)));
    public static readonly SheetPiece Seat = new(new(52, 212), new(new(-34, -38), new(28, 28)));
    public static readonly SheetPiece Leg = new(new(132, 32), new(new(-27, -26), new(27, 182)));
    public static readonly SheetPiece Arm = new(new(198, 28), new(new(-24, -21), new(22, 152)));
    public static readonly SheetPiece Head = new(new(265, 78), new(new(-31, -72), new(47, 8)));
    public static readonly SheetPiece Shoe = new(new(255, 116), new(new(-19, -14), new(46, 22)));
}
