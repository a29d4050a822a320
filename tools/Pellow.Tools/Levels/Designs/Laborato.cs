/*
 * Lays out one level from left to right: Build pours the floor, sets start and finish, then calls
 * one method per group of tests in riding order. Lock, Belt and Tank are the pieces those tests
 * share, and each ties a gate, button or zone to timed motions. The methods pass no results to
 * each other but depend on common positions: the gaps between the Floor calls must match the edges
 * given to Tank, and the two belt spans are used both for the floor and for the belts laid in it.
 */
using Pellow.Game.Core.Levels;
using Pellow.Tools.Levels.Building;
using Pellow.Tools.Levels.Props;
using Pellow.Tools.Rides;

namespace Pellow.Tools.Levels.Designs;

/// <summary>Five tests in a laboratory: two buttons, presses over a belt that runs the wrong way, a booster belt and a bounce pad.</summary>
public sealed partial class Laborato : LevelDesign
{
    private const double Ceiling = 12.5, Left = -14, Right = 378;

    private static readonly (double From, double To) Treadmill = (106, 140), Booster = (152, 186);
    private static readonly Soil Deck = new(0x2B4256, 0xE4EEF2, Band: 0.3);
    private static readonly Paint Acid = 0x8CF03C;
    private static readonly Paint Cyan = 0x35D6E8;

    /// <summary>
    /// He is slowed from the second door at 88 until 104, just before the treadmill at 106. The
    /// presses have been cycling since the gate at 84, so a change to these numbers changes the
    /// moment at which he meets them.
    /// </summary>
    public override Pilot Pilot => new Pilot().Pedal().At(55).Hop().At(88).SlowTo(8).At(104).Pedal();

    public override double PictureAt => 191;

    protected override void Build(LevelBuilder level)
    {
        level.Hour(12);
        level.Background(0x16384A);
        AddHalls(level);
        Floor(level, -50, 196, top: 0, Treadmill, Booster);
        Floor(level, 216, 264, top: 0);
        Floor(level, 296, 420, top: -2);
        level.Start((0, 0));
        level.Finish((346, -2));
        level.StarTimes(43, 31, 25);

        AddDoors(level);
        AddPresses(level);
        AddBooster(level);
        AddBouncePit(level);
        AddShell(level);
        Notice(level, (336, 5.5), "RESULT", "The subject survived.\nHow unusual!");
        level.When(level.Gate((336, 0))).Sound("Success").Effect("Confetti", level.Zone((347, 3), 0.5, 0.5).Scenery(), size: 1.5);
    }

    private static void AddDoors(LevelBuilder level)
    {
        Notice(level, (7, 6.6), "TEST 1", "Buttons open doors");
        Lock(level, level.Button((15, 0)), doorX: 34, wire: [(15, -0.3), (15, -1), (33, -1), (33, -0.3)]);

        Notice(level, (49, 6.6), "TEST 2", "Hop to press it");
        level.Box((61.85, 5.2), (62.15, Ceiling), Palette.Iron).Scenery(1);
        Lock(level, level.Button((62, 5.2), degrees: 180), doorX: 88, wire: [(62, 5.4), (62, 8), (87, 8)]);
    }

    /// <summary>A door in a partition, and the wire that lights up when its button is pressed.</summary>
    private static void Lock(LevelBuilder level, Trigger button, double doorX, Spot[] wire)
    {
        const double Height = 6, Warning = 13, Braking = 1.6;
        // A wire that starts under the floor, like the first at -0.3, is drawn on layer 0, and one
        // that starts above it goes a layer back. The wire needs at least one point.
        var layer = wire[0].Y < 0 ? 0 : 1;
        level.Line(Palette.Moving, 0.15, wire).Scenery(layer);
        var live = level.Line(0x4BE87A, 0.2, wire).Scenery(layer);
        var door = level.Door((doorX, 0), Height);

        // Whoever comes at the locked door is stopped short of it and told, before he could crash.
        var knock = level.Gate((doorX - Warning, 0));
        // Throttle(1) holds the brake until Throttle(0) lets go 1.6 seconds later; without the
        // second call the bike would stay braked.
        level.When(knock).Throttle(1).Say("Locked! Tap ↓ twice and hold it to roll back to the button.", 6).After(Braking).Throttle(0);
        // Fills the wall from the top of the door to the ceiling. The opened door slides up from
        // 0..6 to 6..12, which this block, ending at 12.5, covers.
        level.Box((doorX - 1, Height), (doorX + 1, Ceiling), Deck.Body);
        level.Box((doorX, Height + 0.2), 2.4, 0.4, Deck.Surface).Scenery();
        level.Circle((doorX, Height + 1.3), 0.45, Palette.Danger).Scenery();
        // Deleting the gate keeps the warning and its braking from hitting a rider who has already
        // opened the door. The green wire and lamp are slightly larger than the dull ones and so
        // cover them.
        button.Delete(knock).Show(live).Show(level.Circle((doorX, Height + 1.3), 0.48, 0x4BE87A).Scenery())
            .Sound("Door").Slide(door, (0, Height), 0.6);
    }

    private static void AddPresses(LevelBuilder level)
    {
        const double Stroke = 6, Cycle = 4;
        Notice(level, (98, 6.6), "TEST 3", "Wait for the presses");
        Belt(level, Treadmill, speed: -3);
        var start = level.When(level.Gate((84, 0)));
        // Both presses hang on the same gate, so their first strokes stay 1.2 seconds apart in
        // every cycle.
        foreach (var (x, first) in ((double, double)[])[(116, 0.6), (131, 1.8)])
        {
            // Raised, the underside hangs at 6.08. A stroke of 6 brings it to 0.08, just over the
            // belt casing, whose top is at 0.06.
            var press = level.Prop((x, Stroke + 0.1), () =>
            {
                level.Box((-2, 0), (2, 1.5), Palette.Danger).Kills(KillModes.Hit);
                // The rod is 13 long so that it still reaches past the ceiling when the press is
                // down: 0.1 + 13 = 13.1 against 12.5.
                level.Box((-0.45, 1.5), (0.45, 13), Palette.Steel);
                level.Box((0.15, 1.5), (0.45, 13), Palette.Steel.Darker(0.25)).Scenery();
                level.Box((-2.1, -0.02), (2.1, 0.35), Palette.Steel).Kills(KillModes.All);
                for (var stripe = -1.8; stripe < 1.5; stripe += 0.95)
                    level.Polygon(0xFFFFFF, (stripe, 0.55), (stripe + 0.35, 1.3), (stripe + 0.75, 1.3), (stripe + 0.4, 0.55)).Scenery();
            }).Joined();
            level.Box((x - 1.2, 8.6), (x + 1.2, Ceiling), Deck.Body).Scenery();
            level.Box((x, 8.6), 2.9, 0.5, Palette.Amber).Scenery();
            // Down in 0.5 seconds, up again from 0.8 to 1.8, then open for the remaining 2.2 of
            // the 4 seconds. The two slides must cancel out, or the press would creep with each
            // cycle.
            start.After(first).Every(Cycle)
                .Slide(press, (0, -Stroke), 0.5).Sound("Metal clang", 0.7, from: press).Slide(press, (0, Stroke), 1, after: 0.8);
        }
    }

    private static void AddBooster(LevelBuilder level)
    {
        Notice(level, (150, 6.6), "TEST 4", "Pedal. Do not swim.");
        Belt(level, Booster, speed: 6);
        // Starts 2 after the booster ends and is 8 long, so its lip is at 196, where the floor
        // stops and the acid begins.
        level.Ramp((188, 0), length: 8, height: 1.8, curved: true).Tinted(0x2F6F8F, 0.6);
        Tank(level, 196, 216, surface: -2.2);
    }

    private static void AddBouncePit(LevelBuilder level)
    {
        Notice(level, (252, 6.6), "TEST 5", "Trust the pink thing.\nKeep the bike level.");
        Tank(level, 264, 296, surface: -6.6);
        level.BouncePad((277, -4.5), width: 25.6);
        // The legs reach down to -9, below the acid at -6.6. They are on layer 1 and the acid on
        // -1, so their feet show only faintly through it.
        foreach (var x in (double[])[267, 277, 287])
            level.Box((x - 0.3, -5.7), (x + 0.3, -9), Palette.Iron).Scenery(1);
    }

    /// <summary>
    /// A belt in a recess of the floor. What carries the bike is a pair of slabs behind the casing:
    /// while one runs forward, the other ducks and goes back.
    /// </summary>
    private static void Belt(LevelBuilder level, (double From, double To) span, double speed)
    {
        const double Forward = 1.2, Back = 0.3, Round = 2, Duck = 0.3, Wheel = 0.42;
        var (from, to) = span;
        var (motor, stroke) = (level.When(level.Gate((from - 14, 0))), speed * Forward);
        // A slab swings half a stroke to either side of its resting place. With this overhang it
        // covers the whole span at both extremes, with 1 to spare: at speed 6 the stroke is 7.2
        // and the overhang 4.6.
        var overlap = Math.Abs(stroke) / 2 + 1;
        // The second slab runs half a round later. Each is up from 0.3 to 1.5 seconds of its
        // round, so both carry for 0.2 seconds at each change and the bike is never without
        // support.
        foreach (var first in (double[])[0, Round / 2])
        {
            var slab = level.Box((from - overlap, -0.02 - Duck), (to + overlap, -0.5 - Duck), Palette.Iron).Layer(1);
            // The moves of a round must add up to zero, or the slab would wander off. At speed 6
            // it goes 3.6 back while rising 0.3, then 7.2 forward, then 3.6 back while ducking
            // 0.3. That takes 1.8 of the 2 seconds.
            motor.After(first).Every(Round).Move(slab, -stroke / 2 / Back, Duck / Back)
                .After(Back).Move(slab, speed, 0)
                .Slide(slab, (-stroke / 2, -Duck), Back, after: Back + Forward);
        }

        level.Box((from - 0.6, 0.06), (to + 0.6, -1.25), 0x161B26).Scenery();
        for (var x = from; x <= to; x += 2)
        {
            // Speed over radius gives radians per second, so the rims run as fast as the belt: 6 /
            // 0.42 is about 14.3, or 819 degrees per second.
            level.AtStart().Spin(level.Prop((x, -0.6), () =>
            {
                level.Circle((0, 0), Wheel, Palette.Moving);
                level.Box((0, 0), Wheel * 2, 0.16, Palette.Iron);
            }).Scenery().Joined(), double.RadiansToDegrees(speed / Wheel));
            var tip = Math.Sign(speed) * 0.25;
            // Arrows sit between the wheels and point the way the belt runs. The test drops the
            // one that would follow the last wheel.
            if (x + 1 < to)
                level.Line(speed > 0 ? Cyan : Palette.Amber, 0.15, (x + 1 - tip, -0.25), (x + 1 + tip, -0.6), (x + 1 - tip, -0.95)).Scenery();
        }
    }

    private static void Tank(LevelBuilder level, double from, double to, double surface)
    {
        level.KillZone((from, surface - 0.5), (to, surface - 5));
        level.Box((from, surface), (to, -40), Acid.Darker(0.3).Opacity(0.92)).Scenery(-1);
        level.Box((from, surface + 0.05), (to, surface - 0.45), Acid).Scenery(-1);
        // At least 0.8 deep and at most 0.35 in radius, a bubble stays below the bright band,
        // which ends 0.45 under the surface.
        for (var x = from + 1; x < to - 1; x += level.Between(0.6, 1.6))
            level.Circle((x, surface - level.Between(0.8, 5)), level.Between(0.1, 0.35), Acid.Lighter(0.3).Opacity(0.7)).Scenery(-1);
        // This zone reaches up to 0.05 below the surface and the deadly one only to 0.5, so a
        // falling rider sets off the splash first.
        var splash = level.Zone(((from + to) / 2, surface - 0.3), to - from, 0.5);
        level.When(splash).Sound("Splash").Effect("Steam", size: 2);
        level.Warning((from - 1.5, 0), "ACID");
    }
}
