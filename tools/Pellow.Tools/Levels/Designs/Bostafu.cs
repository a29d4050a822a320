/*
 * Lays out a machine-themed level as a run of sections, one method for each, called by Build in
 * the order the rider meets them. Hazards are either always present, such as saws, mines and
 * spikes, or hang on a gate that the rider trips, such as presses, axes and shots. AddDeck
 * supplies the solid ground and its plating, and AddSawPit builds on it for the two pits. The
 * sections share no terrain object: they meet at literal x positions, so moving one means moving
 * its neighbours, the pilot's marks and the backdrop's change of height at 335.
 */
using Pellow.Tools.Levels.Building;
using Pellow.Tools.Levels.Props;
using Pellow.Tools.Rides;
using static Pellow.Tools.Levels.Props.Contours;
using static Pellow.Tools.Levels.Props.Palette;

namespace Pellow.Tools.Levels.Designs;

/// <summary>The last challenge: into a giant machine, past the traps of the levels before, and out through its heart.</summary>
public sealed class Bostafu : LevelDesign
{
    /// <summary>
    /// Height of the deck from x 340 on, after the catapult; the sections before it ride at 0.
    /// </summary>
    private const double Top = 10;

    private static readonly Soil Deck = new(0x34485C, 0xC8A45C, Band: 0.35, Depth: 45);
    private static readonly Paint Gloom = 0x12283A, Teal = 0x2C6C7C, Brass = 0xB8914C, Spark = 0x6CF4FF;

    /// <summary>
    /// The marks belong to the hazards: slow at 70 for the presses, hop at 133 for the mines at 139
    /// and 141.5, hop at 173 for the gap after 175, and slow at 240 and 392 for the second axe and
    /// the first shot.
    /// </summary>
    public override Pilot Pilot => new Pilot().Pedal()
        .At(70).SlowTo(10.3).At(112).Pedal().At(133).Hop().At(173).Hop()
        .At(240).SlowTo(8).At(252).Pedal()
        .At(392).SlowTo(8).At(404).Pedal();

    public override double PictureAt => 471;

    protected override void Build(LevelBuilder level)
    {
        level.Hour(12);
        level.Background(Gloom);
        level.Start((0, 0));
        level.Finish((512, Top));
        level.StarTimes(70, 50, 41);
        level.AtStart().Sound("Clockwork", 0.4, loop: true);
        AddWorks(level);
        AddPresses(level);
        AddFoundry(level);
        AddAxes(level);
        AddGuns(level);
        AddHeart(level);
    }

    private static void AddPresses(LevelBuilder level)
    {
        // The wall at -14 closes the level behind the start. The saw pit's 44.7 has to match where
        // this ramp ends, so check it whenever the TakeOff numbers change.
        AddDeck(level, [(-50, 16), (-14.2, 16), (-14, 0), .. TakeOff((38, 0), 16, 25)]);
        level.Sign((18, 0), "Everything you have learnt.\nGood luck!");
        AddSawPit(level, 44.7, 56, y: 0);

        AddDeck(level, (56, 0), (160, 0));
        // One gate starts all three presses, so their rhythm relative to each other is the same on
        // every ride.
        var start = level.When(level.Gate((58, 0)));
        for (var i = 0; i < 3; i++)
        {
            var x = 88 + i * 13;
            var press = level.Prop((x, 7.2), () =>
            {
                level.Box((-2, 0), (2, 2.4), Moving);
                // The rod is long enough to stay inside its housing, which spans 10 to 30: with
                // the press down, its top is still at 21.6.
                level.Box((0, 11.4), 1, 18, Steel.Darker(0.3)).Scenery();
                level.Box((-0.2, 11.4), 0.2, 18, Steel).Scenery();
                for (var left = -1.8; left < 1.5; left += 1.2)
                    level.Polygon(Iron, (left, 0.4), (left + 0.6, 2), (left + 1.2, 2), (left + 0.6, 0.4)).Scenery();
                // Turned half round about their start at the right edge, the spikes run left and
                // point down.
                level.Spikes((2, 0), 4, height: 1).Turned(180);
            }).Joined();
            level.Box((x, 20), 2.6, 20, Brass.Darker(0.2)).Scenery();
            level.Box((x, 10.2), 3.2, 0.7, Brass).Scenery();
            // The delays of 0, 1.2 and 2.4 split the round of 3.6 into thirds, so the presses come
            // down one after another. A drop of 6 from 7.2 brings the spike tips to 0.2 above the
            // deck.
            start.Shuttle(press, (0, -6), seconds: 0.4, round: 3.6, after: i * 1.2);
        }
        level.Mine((139, 0));
        level.Mine((141.5, 0));
    }

    private static void AddFoundry(LevelBuilder level)
    {
        // Slabs are 3 wide and named by their left edge. They cover 160 to 175 and 182 to 194,
        // where the next deck begins, and leave a gap of 7 to jump.
        foreach (var x in (int[])[160, 163, 166, 169, 172, 182, 185, 188, 191])
        {
            level.Box((x + 1.5, 14), 0.08, 28, Brass.Darker(0.45)).Scenery(1);
            level.CrumblingSlab((x, 0), 3, 0xA86444);
        }
        level.Sign((156, 0), "Mind the gap");
        level.Flood(160, 194, -4, 0xFFB02E, 0xD8341C, glows: true);
    }

    private static void AddAxes(LevelBuilder level)
    {
        AddDeck(level, (194, 0), (300, 0));
        level.Flag((200, 0));
        level.Truss((208, 13), (296, 13), 1.6, Brass.Darker(0.2));
        // Both axes get the same lead of 24 from gate to blade, so speed has the same effect on
        // either; they differ in the side they come from.
        level.SwingingAxe(level.When(level.Gate((203, 0))), (227, 0), fromFarSide: false);
        level.SwingingAxe(level.When(level.Gate((238, 0))), (262, 0), fromFarSide: true);
        level.Sign((284, 0), "Full speed!");

        level.Catapult((300, 0));
        AddDeck(level, (300, -7.5), (340, -7.5));
        // Spikes cover the whole lower deck, so this stretch has to be flown. The saw's rim
        // reaches 11, one above the deck at Top that follows.
        level.Spikes((300, -7.5), 40, height: 1.2);
        level.Saw((330, 7), radius: 4);
        level.Truss((330, -7.5), (330, 7), 1.4, Brass.Darker(0.2));
    }

    private static void AddGuns(LevelBuilder level)
    {
        AddDeck(level, [(340, Top), .. TakeOff((462, Top), 10, 45)]);
        level.Flag((372, Top));
        level.Sign((392, Top), "Brake! Incoming!");
        level.IncomingShot(level.When(level.Gate((380, Top))), (411, Top));
        // Each shot is fired as the rider comes near enough that one who keeps pedalling, even from a stop, is past it in time.
        for (var x = 424; x < 460; x += 11)
            level.IncomingShot(level.When(level.Gate((x - 13, Top))), (x, Top));
    }

    private static void AddHeart(LevelBuilder level)
    {
        Spot heart = (477.5, Top + 8.6);
        AddSawPit(level, 469, 484, Top);
        // The step of 16 at 542 walls off the track beyond the finish at 512.
        AddDeck(level, (484, Top), (542, Top), (542.2, Top + 16), (580, Top + 16));
        level.Gear(heart, 11, Brass.Darker(0.45), -10).Layer(4);
        level.Gear(heart, 7.5, Brass.Darker(0.1), 20).Layer(3);
        level.Circle(heart, 4.4, Gloom).Scenery(2);
        var core = level.Prop(heart, () =>
        {
            level.Circle((0, 0), 2.6, Spark.Darker(0.25)).Glowing();
            level.Polygon(Spark.Opacity(0.35), Toothed(10, (0, 2.6), (0.5, 4.3))).Glowing();
            level.Polygon(Spark, Toothed(6, (0, 2.4))).Glowing();
            level.Polygon(0xFFFFFF, Toothed(4, (0, 1.9), (0.5, 0.6))).Glowing();
        }).Scenery(1).Joined();
        // The core was joined into one shape so that it can be spun, used as the source of a sound
        // and deleted as a whole.
        level.AtStart().Spin(core, -90).Sound("Electric hum", from: core, loop: true);

        // The blast is placed on the core, so it comes before the core is deleted.
        var victory = level.When(level.Gate(heart + (3, 0))).Sound("Glass").Effect("Harmless blast", core, 2).Delete(core).Sound("Power down");
        for (var i = 0; i < 6; i++)
            victory.After(0.6 + i * 0.4).Effect("Fireworks", level.Zone((496 + i * 7, Top + 4), 0.5, 0.5));
    }

    private static void AddSawPit(LevelBuilder level, double from, double to, double y)
    {
        AddDeck(level, (from, y - 4), (to, y - 4));
        // Rounding down keeps at least 3.6 between centres, more than the saws' width of 3.4, so
        // they never touch. A pit from 44.7 to 56 gets three saws; one narrower than 3.6 gets
        // none. Their tops stay 0.5 below y.
        var count = (int)((to - from) / 3.6);
        for (var i = 0; i < count; i++)
            level.Saw((double.Lerp(from, to, (i + 0.5) / count), y - 2.2), radius: 1.7);
    }

    /// <summary>Riveted plating with a live conduit along it.</summary>
    private static void AddDeck(LevelBuilder level, params Spot[] surface)
    {
        level.Ledges(Deck, surface);
        // The plating hangs from the lowest spot, so it stays level and inside the body under
        // ramps and walls. As in any use of the first and last spot, surface must be filled and
        // run left to right.
        var (from, to, y) = (surface[0].X, surface[^1].X, surface.Min(spot => spot.Y));
        // Plates are at least 7 wide and stretch to fill the deck: 104 units give 14 plates of
        // about 7.43. A deck shorter than 7 still gets one, which avoids a division by zero.
        var plates = Math.Max((int)((to - from) / 7), 1);
        var width = (to - from) / plates;
        for (var plate = 0; plate < plates; plate++)
        {
            var x = from + (plate + 0.5) * width;
            level.Box((x, y - 2.6), width - 0.5, 3.2, Deck.Body.Lighter(0.1)).Scenery();
            level.Box((x, y - 9.6), width - 0.5, 7, Deck.Body.Darker(0.2)).Scenery();
            // The clamp crosses the conduit, which is added after this loop, hence the explicit
            // order.
            level.Box((x, y - 5.15), 0.7, 1.2, Brass.Darker(0.2)).Scenery().Order(900);
            foreach (var side in (int[])[-1, 1])
                level.Circle((x + side * (width / 2 - 0.8), y - 1.55), 0.15, Brass).Scenery();
            // The parity test in the loop condition gives vents to every second plate, starting
            // with the first.
            for (var slot = 0; slot < 3 && plate % 2 == 0; slot++)
                level.Box((x, y - 2 - slot * 0.6), 3, 0.28, Gloom).Scenery();
        }
        level.Box((from, y - 5.55), (to, y - 4.75), Gloom).Scenery();
        level.Box((from, y - 5.27), (to, y - 5.03), Spark).Scenery().Glowing();
    }

    private static void AddWorks(LevelBuilder level)
    {
        // Each band is lower and lighter than the one before, on the same layer, so the order of
        // the loop makes a glow that brightens downwards. Reversed, the tallest band would cover
        // the rest.
        for (var band = 0; band < 10; band++)
            level.Box((-140, -60), (680, 36 - band * 3.6), Gloom.Toward(Teal, 0.08 * (band + 1))).Scenery(100);
        for (var (x, i) = (-40.0, 0); x < 600; x += 25, i++)
            level.Gear((x, 3 + i % 2 * 11 + x / 50), i % 2 == 0 ? 17 : 11, Gloom.Toward(Teal, 0.35), i % 2 == 0 ? 10 : -20)
                .Layer(80 + i % 2).Tinted(Gloom.Toward(Teal, 0.3), 0.5);
        for (var x = -12.0; x < 570; x += level.Between(24, 34))
        {
            // The backdrop rises with the track, switching just before the upper deck starts at
            // 340.
            var y = x > 335 ? Top : 0;
            var shell = Teal.Darker(0.15);
            level.Prop((x, y), () =>
            {
                level.Line(shell.Darker(0.2), 0.9, (0, 5), (7, 5), (7, 40));
                level.Box((7, 8), 1.4, 0.5, shell);
                level.Blob(shell, Spot.Corner(-3.5, -30), Spot.Corner(-3.5, 7), (-2.4, 9), (0, 9.8), (2.4, 9),
                    Spot.Corner(3.5, 7), Spot.Corner(3.5, -30));
                level.Box((-2.6, -30), (-1.9, 7), shell.Lighter(0.1));
                level.Box((0, 7), 7.4, 0.5, Brass.Toward(Teal, 0.6));
                level.Circle((0.3, 4), 1.5, Brass.Toward(Teal, 0.6));
                level.Circle((0.3, 4), 1.15, Spark.Toward(Teal, 0.55));
                level.Beam((0.3, 4), Spot.Polar(1, level.Between(0, 180)) + (0.3, 4), 0.15, Gloom);
            }).Scenery(30);
        }
        foreach (var x in (int[])[24, 76, 128, 216, 278, 384, 440, 524])
            level.Gear((x, x > 335 ? Top - 7.5 : -7.5), 4, Gloom.Darker(0.3), 30).Layer(-10);
        for (var x = 4; x < 560; x += 46)
            level.Truss((x, -12), (x, 44), 2.6, Gloom.Toward(Teal, 0.2)).Scenery(12);
    }
}
