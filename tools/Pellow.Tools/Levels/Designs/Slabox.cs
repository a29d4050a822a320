/*
 * Builds the harbour level, where tall stacks fall across the water and become the bridges. Build
 * works from left to right: each Stack gets the edge it stands on and returns where the far side
 * begins, and that number starts the next Quay or the ship. Lengthening a stack therefore moves
 * the near edge of what follows, but not the signs, flags and Pilot marks, which are fixed
 * distances. Carton and Container are the shared building blocks, also used by the scenery.
 */
using Pellow.Game.Core.Levels;
using Pellow.Tools.Levels.Building;
using Pellow.Tools.Levels.Props;
using Pellow.Tools.Rides;
using static Pellow.Tools.Levels.Props.Palette;

namespace Pellow.Tools.Levels.Designs;

/// <summary>A harbour without bridges: nudge the tall stacks of crates over the water, then cross a container ship.</summary>
public sealed partial class Slabox : LevelDesign
{
    private const double WaterLine = -2.6, StackWidth = 1.2, ContainerLength = 12, ContainerHeight = 3.4;

    private static readonly Paint Stone = 0x8E949C;
    private static readonly Paint Sea = 0x2A86A8;
    private static readonly Paint Card = 0xDDB27A;
    private static readonly Paint[] Lines = [0x2F7FB5, 0x3FA080, 0xD9A936, 0x7A66AE, 0xDDE2E4];

    /// <summary>
    /// The slow stretches end at 50 and 152, and the cruise begins at 128: the three quay edges
    /// where Build puts a stack. The hops at 91 and 201 clear the two cartons at 97 and the spikes
    /// in the ship's gap.
    /// </summary>
    public override Pilot Pilot => new Pilot().Pedal().At(35).SlowTo(5).At(50).Pedal().At(91).Hop()
        .At(113).SlowTo(5).At(128).Cruise(8).At(145).SlowTo(5).At(152).Pedal().At(201).Hop();

    public override double PictureAt => 150.8;

    protected override void Build(LevelBuilder level)
    {
        level.Hour(13.5);
        AddHarbour(level);
        AddWarehouse(level, 68, 122);
        Quay(level, -60, 50);
        // Stack is evaluated first and returns 61.78 here, so the quay starts just beyond the end
        // of the fallen stack.
        Quay(level, Stack(level, 50, length: 11), 128);
        Quay(level, Stack(level, 128, length: 12), 152);

        // The ramp ends above the deck, because it can settle a little as it lands.
        AddShip(level, Stack(level, 152, length: 16, rise: 4.7), deck: 4.2);
        Quay(level, 258, 370);
        level.Flood(-70, 380, WaterLine, Sea.Lighter(0.12).Opacity(0.85), Sea.Darker(0.25));
        AddBuoys(level);

        level.Start((0, 0));
        level.Sign((32, 0), "Brake, then nudge\nthe stack over");
        level.Flag((72, 0));
        level.Warning((86, 0), "HOP");
        // Two solid cartons of size 1, side by side from 97 to 99, make the obstacle to hop.
        for (var x = 97.0; x < 99; x++)
            Carton(level, (x + 0.5, 0.5), 1, Amber);
        level.HopHint((97, 0));
        level.Flag((144, 0));
        level.Warning((194, 4.2), "HOP");
        AddCartonWall(level, 264);
        // Container takes its top edge, hence tier + 1. Four tiers stand from 0 to 13.6 behind the
        // start and beyond the finish, and close off both ends.
        for (var tier = 0; tier < 4; tier++)
        {
            Container(level, (-26, (tier + 1) * ContainerHeight));
            Container(level, (335, (tier + 1) * ContainerHeight));
        }
        level.Finish((296, 0));
        level.StarTimes(52, 37.5, 31);
    }

    /// <summary>
    /// Strapped crates on a pivot at the quay's edge, which topple when anything reaches them. Returns where the far side begins.
    /// </summary>
    private static double Stack(LevelBuilder level, double edge, double length, double rise = 0)
    {
        // A foot that touches the quay can jam against it.
        const double Half = StackWidth / 2, Clearance = 0.1;
        // The pivot lies half a width below the quay top, so a stack that falls flat has its upper
        // side at exactly 0, level with the road.
        var pivot = new Spot(edge + Clearance + Half, -Half);
        var stack = level.Prop(pivot, () =>
        {
            level.Box((-Half, 0), (Half, length), Moving.Darker(0.3));
            // Rounding gives a whole number of cartons, which are then spread evenly: a length of
            // 11 takes 9 of them, 1.22 apart. They are decoration, and the long box behind them
            // does the colliding.
            var count = (int)Math.Round(length / StackWidth);
            for (var i = 0; i < count; i++)
                Carton(level, (0, (i + 0.5) * length / count), StackWidth - 0.04, Moving.Lighter(i % 2 * 0.2)).Scenery();
        }).Joined();
        level.Pin(stack, pivot);
        // Bridges the gap between quay and stack for the rider. It reaches into the stack, so
        // colliding with anything else would hinder the fall.
        level.Box((edge - 1, -0.3), (pivot.X, 0), Iron).Collides(CollisionModes.RiderOnly);
        level.Circle(pivot, Half, Iron).Scenery();
        level.Circle(pivot, 0.2, Steel).Scenery();
        level.When(level.Zone((edge - 1.6, 2), 2, 3.6), Activations.All).Sound("Wood crack")
            .Shove(stack, 40, (14, 0), seconds: 1).After(1.3).Sound("Thud");

        // Finds where the lower corner of the fallen stack comes to rest, and puts a ledge under
        // it. For edge 50, length 11 and no rise, the slope is 0, rest is (61.7, -1.2) and the far
        // side begins at 61.78. The rise must not exceed the length, or Asin gives NaN and every
        // point after it is lost.
        var slope = double.RadiansToDegrees(Math.Asin(rise / length));
        var rest = pivot + Spot.Polar(length, slope) + Spot.Polar(Half, slope - 90);
        var lip = rest - Spot.Polar(1.6, slope);
        level.Polygon(Iron, lip, rest, rest + (0.2, 0), rest + (0.2, -2), lip - (0, 0.8));
        return rest.X + 0.08;
    }

    private static Prop Carton(LevelBuilder level, Spot centre, double size, Paint paint) => level.Prop(centre, () =>
    {
        level.Box((0, 0), size, size, paint);
        level.Box((0, 0), size * 0.74, size * 0.74, paint.Darker(0.22)).Scenery();
        level.Beam((-size * 0.38, -size * 0.38), (size * 0.38, size * 0.38), size * 0.14, paint).Scenery();
    });

    /// <summary>
    /// A triangle of 21 cartons, six in the bottom row and one fewer in each row above. The
    /// division by 2.0 shifts a row by half a carton; integer division would lose that shift on odd
    /// rows. The trigger comes first because each carton is attached to it.
    /// </summary>
    private static void AddCartonWall(LevelBuilder level, double x)
    {
        const int Rows = 6;
        const double Size = 1.25;
        var burst = level.When(level.Gate((x + 1.5, 0))).Sound("Wood crack");
        for (var row = 0; row < Rows; row++)
            for (var i = 0; i < Rows - row; i++)
                level.Hurl(burst, Carton(level, (x + (i + row / 2.0) * (Size + 0.05), (row + 0.5) * Size), Size, Card).Joined());
    }

    private static void Quay(LevelBuilder level, double from, double to)
    {
        level.Box((from, -30), (to, 0), Stone.Darker(0.3));
        // Odd rows start 1.7 further along, half the 3.4 pitch, for a masonry bond. Blocks are 3.2
        // long and cut off 0.1 before the end, so none hangs over the water.
        for (var row = 0; row < 3; row++)
            foreach (var x in level.Along(from + 0.1 + row % 2 * 1.7, to - 1, 3.4, 6.8))
                level.Box((x, -0.7 - row * 1.4), (Math.Min(x + 3.2, to - 0.1), -1.95 - row * 1.4), Stone.Darker(0.1 + row * 0.04))
                    .Scenery();
        level.Box((from, -0.5), (to, 0.03), Stone.Lighter(0.45)).Scenery();
        foreach (var x in level.Along(from + 5, to - 3, 14, 22))
        {
            level.Polygon(Stone, (x - 0.3, 0), (x - 0.25, 0.6), (x - 0.5, 0.9), (x + 0.5, 0.9), (x + 0.25, 0.6), (x + 0.3, 0)).Scenery(1);
            level.Box((x, -0.6), 0.08, 1.3, Rope).Scenery(-1);
            level.Circle((x, -1.7), 0.7, Iron.Darker(0.3)).Scenery(-1);
            level.Circle((x, -1.7), 0.33, Stone.Darker(0.3)).Scenery(-1);
        }
    }

    private static Prop Container(LevelBuilder level, Spot topLeft) => level.Prop(topLeft, () =>
    {
        var paint = level.AnyOf(Lines);
        level.Box((0, 0), (ContainerLength, -ContainerHeight), paint.Darker(0.25));
        level.Box((0.2, -0.2), (ContainerLength - 0.2, 0.2 - ContainerHeight), paint).Scenery();
        for (var x = 1.0; x < ContainerLength; x += 1.25)
            level.Box((x, -ContainerHeight / 2), 0.3, ContainerHeight - 0.8, paint.Darker(0.13)).Scenery();
    });

    private static void AddShip(LevelBuilder level, double bow, double deck)
    {
        // The paint is constructed explicitly because a bare hex literal in this tuple would be an
        // int. A deck of 4.2 puts main at 0.8, where the containers stand with their tops forming
        // the deck.
        var (hull, main) = (new Paint(Color.Hex(0x263B5C)), deck - ContainerHeight);
        level.Prop((bow + 58, main), () =>
        {
            level.Box((0, 0), (14, 10), 0xEEF1F4);
            level.Box((-1, 10), (15, 10.5), hull);
            level.Polygon(Amber, (7.6, 10.5), (8.4, 14.5), (11.5, 14.5), (11.5, 10.5));
            level.Polygon(hull, (8.2, 13.5), (8.4, 14.5), (11.5, 14.5), (11.5, 13.5));
            level.Line(hull, 0.15, (3, 10.5), (3, 15), (3, 13.5), (1.8, 13.5), (4.2, 13.5));
            for (var i = 0; i < 12; i++)
                level.Box((1.6 + i % 6 * 2.15, 6.2 + i / 6 * 2.4), 1.4, 1.1, 0x7FB5D5);
        }).Scenery(5);
        foreach (var x in (double[])[0, 12, 24, 45, 57, 69])
            Container(level, (bow + x, deck));
        // The plates are 0.02 higher than the containers and cover the joints between them. They
        // leave 36 to 45 open, exactly the 9 that the spikes fill.
        level.Box((bow, deck - 0.1), (bow + 36, deck + 0.02), Steel);
        level.Box((bow + 45, deck - 0.1), (bow + 81, deck + 0.02), Steel);
        level.Spikes((bow + 36, main), 9, 1.2);
        level.Ramp((bow + 75, deck + 0.02), 6, 0.8, curved: true);
        level.Polygon(hull, (bow - 2, main), (bow + 83, main), (bow + 80, -8), (bow + 4, -8));
        level.Box((bow - 1.4, main - 0.7), (bow + 82.6, main - 0.4), 0xEEF1F4).Scenery();
        level.Text((bow + 4, main - 1.1), "SLABOX", 0xEEF1F4, 1.4);
        for (var x = bow + 14; x < bow + 78; x += 5)
            level.Circle((x, main - 1.8), 0.35, 0x7FB5D5).Scenery();
    }
}
