/*
 * Lays out a climb over concrete terraces whose gaps are filled by lifts. Build places the blocks
 * first and then goes from left to right, adding lifts, hazards, flags and the finish. Shaft draws
 * a lift's surroundings and returns its deck, made by Deck, and Ride ties such a deck to the zone
 * that calls it; the relay and the express set their own triggers instead. The x ranges and
 * heights of blocks, shafts and the Pilot's script are separate numbers that must agree, so moving
 * one terrace means changing them all.
 */
using Pellow.Tools.Levels.Building;
using Pellow.Tools.Levels.Props;
using Pellow.Tools.Rides;
using static Pellow.Tools.Levels.Props.Palette;

namespace Pellow.Tools.Levels.Designs;

/// <summary>Up the terraces of a skyscraper at night, by five lifts of which each is less to be trusted than the one before.</summary>
public sealed partial class Elevaluma : LevelDesign
{
    private const double Roof = 56;

    private static readonly Paint Concrete = 0x59658C;
    private static readonly Paint Night = 0x161C3C;
    private static readonly Paint Neon = 0x6FE8FF;
    private static readonly Paint[] Rooms = [0xFFD98A, 0xF5BE6A, 0x2A3560, 0x222B52, 0x2A3560, 0x8FC8E8];

    /// <summary>
    /// Each wait ends 1.5 above the level where the lift stops: 11 gives 12.5, 21 gives 22.5, the
    /// relay's 28 and 35 give 29.5 and 36.5, and 47 gives 48.5. A change to a lift's travel has to
    /// be repeated here.
    /// </summary>
    public override Pilot Pilot => new Pilot().Pedal()
        .At(31.5).Brake().Until(state => state.Y > 12.5).Pedal().At(66).Hop()
        .At(90.5).Brake().Until(state => state.Y > 22.5).Pedal()
        .At(145).SlowTo(6).At(161.5).Brake().Until(state => state.Y > 29.5).Pedal().At(170).Brake().Until(state => state.Y > 36.5).Pedal()
        .At(209.5).Brake().Until(state => state.Y > 48.5).Pedal();

    public override double PictureAt => 169;

    protected override void Build(LevelBuilder level)
    {
        level.Hour(21.8);
        AddCity(level);
        AddNearMasts(level);
        AddAirship(level, (128, 33));
        AddAirship(level, (352, 68));
        // The gaps between blocks are the lifts' places: 40 to 49, 95 to 122, 160 to 179, 219 to
        // 231, and 275 to 303, where the express leaves the last 4 open.
        Block(level, -50, -14, 22);
        Block(level, -14, 40, 0);
        Block(level, 49, 95, 11);
        Block(level, 122, 160, 21);
        Block(level, 179, 219, 35);
        Block(level, 231, 275, 47);
        Block(level, 303, 385, Roof);
        Block(level, 385, 420, Roof + 18);

        level.Start((0, 0));
        level.Sign((24, 0), "Stop on the lift");
        Ride(level, Shaft(level, 40, 49, 0, 11), 40, (0, 11), seconds: 2.5);
        level.Warning((63, 11), "HOP");
        level.Spikes((72, 11), 1.8, 0.8);
        level.Light((72.9, 12), Danger.Lighter(0.5), size: 12, intensity: 1.4);
        level.HopHint((72, 11));
        AddCradle(level);
        level.Flag((128, 21));
        AddRelay(level);
        level.Flag((185, 35));
        level.Warning((208, 35), "STAND BACK");
        // The saw below stands at the right side of this shaft, so callAt is -2 and the lift
        // answers only to a rider who stops further left.
        Ride(level, Shaft(level, 219, 231, 35, 47), 219, (0, 12), seconds: 3, callAt: -2);
        level.Saw((230.6, 42), 2.2);
        level.Light((227.5, 42), Danger.Lighter(0.3), size: 14);
        level.Flag((236, 47));
        AddExpress(level);
        AddBeacon(level, (332, Roof));
        level.Finish((346, Roof));
        level.StarTimes(90, 65, 52.5);
    }

    /// <summary>
    /// Once called, a lift keeps going up and down, so whoever misses it can wait for the next. It is called by a rider who has
    /// the whole bike on its deck, which begins at <paramref name="from"/>, and has not passed a place so far right of its middle.
    /// </summary>
    private static void Ride(LevelBuilder level, Shape deck, double from, Spot by, double seconds, double callAt = -1)
    {
        const double BikeOn = 2.8;
        // The zone needs a positive width, so a deck must be wider than 7.1, or 9.1 when callAt is
        // -2. For the first lift, from 40 to 49, it runs from 42.8 to 43.75.
        var (left, right) = (from + BikeOn, deck.At.X + callAt + 0.25);
        // The bell answers at once. The piston and the movement both wait 0.8, and the two numbers
        // should stay equal.
        level.When(level.Zone(((left + right) / 2, deck.At.Y + 2), right - left, 3)).Sound("Bike bell", 0.5).After(0.8).Sound("Piston")
            .Shuttle(deck, by, seconds, round: 12, after: 0.8);
    }

    private static Shape Shaft(LevelBuilder level, double from, double to, double bottom, double top, double? deckAt = null)
    {
        var middle = (from + to) / 2;
        level.Box((from - 0.2, bottom - 40), (to + 0.2, top + 6), Neon.Opacity(0.07)).Scenery(2).Glowing();
        foreach (var x in (double[])[from + 0.6, to - 0.6])
            level.Truss((x, bottom - 12), (x, top + 6), 0.8, Concrete.Lighter(0.2));
        level.Box((middle, top + 6.3), to - from + 0.6, 0.8, Concrete).Scenery(1);
        // The cable runs from bottom - 12 to top + 6, like the trusses: for 0 and 11 its centre is
        // 2.5 and its length 29, so -12 to 17.
        level.Box((middle, (top + bottom) / 2 - 3), 0.08, top - bottom + 18, Steel.Darker(0.3)).Scenery(1);
        level.Gear((middle, top + 6.3), 1.3, Amber, 60);
        for (var y = bottom + 2; y < top + 5; y += 3)
            level.Line(Neon.Darker(0.3), 0.15, (middle - 2.4, y), (middle - 1.8, y + 0.5), (middle - 1.2, y)).Scenery(1).Glowing();
        // Catches a rider who drops into the shaft while the deck is away, 7 below the lower
        // landing.
        level.KillZone((from, bottom - 9), (to, bottom - 7));
        return Deck(level, from, to, deckAt ?? bottom);
    }

    private static Shape Deck(LevelBuilder level, double from, double to, double y)
    {
        // The deck is 0.1 narrower than its shaft, which leaves 0.05 free on either side as it
        // passes the walls.
        var (top, width) = (new Spot((from + to) / 2, y), to - from - 0.1);
        // Joined makes the platform, rail and lamp one shape, so they travel together and triggers
        // have one thing to move.
        return level.Prop(top, () =>
        {
            level.Platform((0, 0), width).Glowing();
            level.Line(Amber, 0.1, (-width / 2 + 0.3, 0), (-width / 2 + 0.3, 1.4), (width / 2 - 0.3, 1.4), (width / 2 - 0.3, 0)).Scenery(1)
                .Glowing();
            level.Polygon(Iron.Lighter(0.15), (-width / 2 + 0.5, -0.5), (width / 2 - 0.5, -0.5), (1, -1.3), (-1, -1.3)).Scenery();
            level.Light((0, 4.5), Lamplight, size: 26, intensity: 0.8);
        }).Joined();
    }

    private static void AddCradle(LevelBuilder level)
    {
        // The rail and its lamps follow the deck's slope of 10 up for 16 across, or 0.625.
        level.Truss((93, 5), (123, 23.8), 1, Concrete.Lighter(0.5));
        for (var i = 0; i < 12; i++)
            level.Circle((95.4 + i * 2.4, 6.5 + i * 1.5), 0.16, Neon).Scenery(1).Glowing();
        level.KillZone((95, 1), (122, 3));
        level.Warning((84, 11), "NO WALL\nTO STOP YOU");
        // The deck is 11 long and moves 16 across, which together span the gap of 27. It ends from
        // 111 to 122 at height 21, level with the next block.
        Ride(level, Deck(level, 95, 106, 11), 95, (16, 10), seconds: 3.2);
    }

    /// <summary>Two lifts side by side that meet halfway up.</summary>
    private static void AddRelay(LevelBuilder level)
    {
        level.Sign((147, 21), "Change lifts halfway");
        var (first, second) = (Shaft(level, 160, 169, 21, 28), Shaft(level, 169, 179, 21, 35, deckAt: 35));
        // The first lift sets off wherever on it the rider has stopped.
        level.When(level.Zone((164.5, 23), 8, 3)).Sound("Bike bell", 0.5)
            .Shuttle(first, (0, 7), 2, round: 9, after: 0.8).Shuttle(second, (0, -7), 2, round: 9, after: 0.8);
    }

    /// <summary>A long deck that shoots up under a rider at speed, and stops dead.</summary>
    private static void AddExpress(LevelBuilder level)
    {
        level.Warning((258, 47), "EXPRESS\nDON'T BRAKE");
        var deck = Shaft(level, 275, 299, 47, Roof + 4);
        level.Light((301, Roof + 6), Lamplight, size: 28, intensity: 0.8);
        // The shaft's own kill zone ends at 299, so this one carries the same band on to the block
        // at 303.
        level.KillZone((299, 38), (303, 40));
        // The deck rises to 54.2 in 0.8, still 1.8 below the roof and 4 short of it, so the rider
        // has to fly the rest. It starts down again 4 after the trigger.
        level.When(level.Zone((282, 49), 0.5, 3)).Sound("Cannon", 0.6).Effect("Steam", size: 2)
            .Slide(deck, (0, 7.2), 0.8).Slide(deck, (0, -7.2), 3, after: 4);
    }
}
