/*
 * Builds one SVG document per picture, keyed by the path it is stored under. All names the
 * pictures, going through Rider for body, hair and previews and through Bike for the parts of a
 * bicycle. Both hand their arrays to Numbered, which turns an array position into the number at
 * the end of a path. Limbs, heads and frames are drawn around an origin of their own, so Sheet,
 * Mannequin and FrameFile mostly just move those origins into place.
 */
using System.Xml.Linq;
using Pellow.Game.Rider.Looks;
using static Pellow.Tools.Riders.Pen;

namespace Pellow.Tools.Riders;

/// <summary>Lays the drawings out as the files that the game loads.</summary>
internal static class RiderArt
{
    /// <summary>
    /// Drawing units to one unit of the game's geometry; lengths from Anatomy and BikeGeometry are
    /// multiplied by it before they meet a drawing.
    /// </summary>
    private const double ArtUnits = 100;

    /// <summary>Every picture with its resource path.</summary>
    public static IEnumerable<(string Path, XElement Svg)> All() =>
    [
        .. Rider(Wardrobe.Emily, Figure.Emily, EmilyOutfits.All(), Hairstyles.Emily()),
        (Wardrobe.Art(Wardrobe.Emily, "backpack"), Document(-68, -130, 90, 86, Props.Backpack)),
        (Wardrobe.Art(Wardrobe.Emily, "tie"), Document(-10, -6, 20, 60, Props.Tie)),
        .. Bike(Wardrobe.Emily, Bicycles.EmilyFrames(), BikeParts.Wheels(), BikeParts.Sprockets(), BikeParts.Pedals()),

        .. Rider(Wardrobe.Max, Figure.Max, MaxOutfits.All(), Hairstyles.Max()),
        .. Numbered(Wardrobe.Art(Wardrobe.Max, "gear"), 0, MaxOutfits.All(), outfit => Document(-64, -142, 118, 102, outfit.Gear)),
        .. Bike(Wardrobe.Max, [Bicycles.MaxFrame()], [BikeParts.MaxWheel], [BikeParts.MaxSprocket], [BikeParts.MaxPedal]),

        ("Sprites/rider/crank", Document(-8, -8, 40, 16, BikeParts.Crank)),
        ("Sprites/rider/meat", Document(-19, -18, 35, 36, Props.Meat)),
    ];

    /// <summary>
    /// The first outfit and first hairstyle also dress the portrait, and heads[0] tops every skin
    /// preview, so neither array may be empty.
    /// </summary>
    private static IEnumerable<(string, XElement)> Rider(int rider, Figure figure, Outfit[] outfits, Hairstyle[] heads) =>
    [
        .. Numbered(Wardrobe.Art(rider, "skin"), 0, outfits, outfit => Sheet(figure, outfit)),
        .. Numbered(Wardrobe.Art(rider, "hair"), 0, heads, hair => HeadFile(hair.Top)),
        .. Numbered(Wardrobe.Art(rider, HairTail.High.Art), 0, heads, hair => hair.HighTail is { } tail ? HeadFile(tail) : null),
        .. Numbered(Wardrobe.Art(rider, HairTail.Low.Art), 0, heads, hair => hair.LowTail is { } tail ? HeadFile(tail) : null),
        .. Numbered(Wardrobe.Art(rider, "previews/skin"), 0, outfits, outfit => SkinPreview(figure, outfit, heads[0])),
        .. Numbered(Wardrobe.Art(rider, "previews/head"), 0, heads, hair => HeadFile(figure.Head, hair.Whole)),
        (Wardrobe.Art(rider, "dead"), Document(-31, -72, 78, 80, figure.DeadHead)),
        (Wardrobe.Art(rider, "portrait"), Document(-105, -228, 200, 200, Mannequin(figure, outfits[0], heads[0]))),
    ];

    /// <summary>
    /// Hair, tails and head previews share this one frame, so pictures with the same number line up
    /// when laid over each other.
    /// </summary>
    private static XElement HeadFile(params XElement[] marks) => Document(-82, -104, 140, 140, marks);

    private static XElement SkinPreview(Figure figure, Outfit outfit, Hairstyle hair) =>
        Document(-150, -222, 300, 300, Mannequin(figure, outfit, hair));

    private static IEnumerable<(string, XElement)> Bike(int rider, XElement[] frames, XElement[] wheels, XElement[] sprockets, XElement[] pedals) =>
    [
        .. Numbered(Wardrobe.BikeArt(rider, "frame"), 1, frames, FrameFile),
        .. Numbered(Wardrobe.BikeArt(rider, "wheel"), 1, wheels, wheel => Document(-63, -63, 126, 126, wheel)),
        .. Numbered(Wardrobe.BikeArt(rider, "sprocket"), 1, sprockets, sprocket => Document(-27, -27, 54, 54, sprocket)),
        .. Numbered(Wardrobe.BikeArt(rider, "pedals"), 1, pedals, pedal => Document(-24, -12, 48, 24, pedal)),
    ];

    /// <summary>
    /// Moves the frame's origin point to the drawing's origin. Drawings count y downwards and the
    /// game upwards, so a point at (x, y) is drawn at (100x, -100y), and undoing that takes -x but
    /// +y.
    /// </summary>
    private static XElement FrameFile(XElement frame) =>
        Document(-174, -78, 364, 212, At(-BikeGeometry.Frame.X * ArtUnits, BikeGeometry.Frame.Y * ArtUnits, frame));

    /// <summary>
    /// Hair is left out, as it has files of its own. The neck goes in ahead of the trunk at the
    /// same anchor, so clothes cover it.
    /// </summary>
    private static XElement Sheet(Figure figure, Outfit outfit) => Document(
        0,
        0,
        SheetPiece.SheetWidth,
        SheetPiece.SheetHeight,
        Placed(SheetPiece.Trunk, figure.Neck, outfit.Trunk),
        Placed(SheetPiece.Seat, outfit.Seat),
        Placed(SheetPiece.Leg, outfit.Leg),
        Placed(SheetPiece.Arm, outfit.Arm),
        Placed(SheetPiece.Head, figure.Head),
        Placed(SheetPiece.Shoe, outfit.Shoe));

    private static XElement Placed(SheetPiece piece, params XElement[] marks) => At(piece.Anchor.X, piece.Anchor.Y, marks);

    /// <summary>The rider in mid-stride, drawn from the hip.</summary>
    private static XElement Mannequin(Figure figure, Outfit outfit, Hairstyle hair)
    {
        var leg = Group(outfit.Leg, At(0, (Anatomy.ThighLength + Anatomy.ShinLength) * ArtUnits, outfit.Shoe));
        // The turn is applied inside the shift, so the arm swings about its own shoulder and not
        // about the hip.
        XElement Arm(int angle) => At(0, -Anatomy.HipToShoulder * ArtUnits, Moved($"rotate({angle})", outfit.Arm));
        // The seat covers the top of the first leg and lies under the second. A positive angle
        // swings a foot to the left, a negative one to the right.
        var legs = Group(Moved("rotate(14)", leg), outfit.Seat, Moved("rotate(-14)", leg));
        var head = At(0, -Anatomy.HipToNeck * ArtUnits, figure.Head, hair.Whole);
        // SVG paints in order, so this runs from back to front: one arm behind the body, the other
        // over everything.
        return Group(Arm(-34), legs, figure.Neck, outfit.Trunk, outfit.Gear, head, Arm(28));
    }

    private static IEnumerable<(string, XElement)> Numbered<T>(string stem, int first, T[] drawings, Func<T, XElement?> layOut)
    {
        foreach (var (i, drawing) in drawings.Index())
        {
            // A drawing without a file still uses up its number: if only hairstyles 0 and 2 have a
            // tail, files 0 and 2 are written and 1 is missing, which keeps tail and hair numbers
            // equal.
            if (layOut(drawing) is { } file)
                yield return (stem + (first + i), file);
        }
    }
}
