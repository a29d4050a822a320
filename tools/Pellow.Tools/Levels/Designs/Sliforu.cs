/*
 * Builds the ride through the mountain: the trail first, then missions, then one helper for each
 * set piece, and the cavern around it. The trail is added in sections whose gaps are flooded
 * afterwards, and it has to be complete before anything is placed, because nearly all positions
 * come from trail.At. Each set piece hangs on a gate or zone whose chained steps play out its
 * timing. Pilot repeats those places and waits by hand, so the two must be changed together.
 */
using Pellow.Game.Core.Levels;
using Pellow.Tools.Levels.Building;
using Pellow.Tools.Levels.Props;
using Pellow.Tools.Rides;
using static Pellow.Tools.Levels.Props.Contours;
using static Pellow.Tools.Levels.Props.Palette;

namespace Pellow.Tools.Levels.Designs;

/// <summary>Through the mountain: a lamplit mine, a roof that comes down, a cart over the lake, and a grotto that lights up.</summary>
public sealed class Sliforu : LevelDesign
{
    private const double Dock = 324, CartLength = 12;

    private static readonly Paint Rock = 0x77708F;
    /// <summary>
    /// The full displacement of the cart. The trestle, the cart's motion, the camera and the start
    /// of the trail beyond the lake are all derived from it.
    /// </summary>
    private static readonly Spot CartRun = (60, -8);

    /// <summary>
    /// The wait at 104 sits out the fuse lit at 102. At 380 the cart is still moving, and the wait
    /// of 3 covers the rest of its run before pedalling off.
    /// </summary>
    public override Pilot Pilot => new Pilot().Pedal()
        .At(104).Brake().Wait(2.8).Pedal()
        .At(296).SlowTo(8).At(326).Brake().At(380).Wait(3).Pedal()
        .At(484).SlowTo(8).At(506).Pedal();

    public override double PictureAt => 358;

    protected override void Build(LevelBuilder level)
    {
        level.Hour(19.6);
        level.Background(0x262250);
        var trail = new Trail(level, new Soil(Rock, 0xC4BBDA, Band: 0.3), grassy: false);
        trail.Add([(-60, 0), (22, 0), (58, -5), (72, -5), (90, -3), (168, -3),
            (186, -4.5), (202, -3.5), (220, -6), (236, -5), .. TakeOff((252, -7), 20, 23)]);
        trail.Add((269, -7.5), (282, -8), (294, -8), (310, -4), (Dock, -4));
        // The cart's front stops at 324 + 12 + 60 = 396 and its height at -12. Starting the trail
        // at 396.2 and -12.1 leaves a little clearance and a small step down, never up.
        trail.Add([(Dock + CartLength + CartRun.X + 0.2, -12.1), (420, -12.1), (434, -13.5), .. TakeOff((446, -13.5), 20, 23)]);
        trail.Add([(463, -13.5), (474, -14), (496, -14), Spot.Corner(496.2, -16.5), .. TakeOff((534, -16.5), 19, 28)]);
        trail.Add((554, -16), (568, -17), (598, -10), (690, -10));
        trail.FloodGaps(0x1E8FA8, below: 3, glows: true);
        level.Start(trail.At(0), rider: 1);
        level.Finish(trail.At(618));
        level.CloseEnds(trail, Rock, left: -13, right: 650);
        AddCavern(level, trail);

        level.TimeMission("Finish in 75 seconds", 75, reward: 125);
        // The target has to equal the number of treats placed below, as it does for the crystals
        // after it. The treat at 366 hangs over the lake, where only the cart passes.
        var treats = level.CountMission("Find Biscuit's 5 treats", 5, reward: 150);
        foreach (var at in (Spot[])[(65, -2.6), (211, -2.4), (266, -1), (366, -5.6), (501, -15.6)])
            level.Treat(at, treats);
        var crystals = level.CountMission("Wake 6 singing crystals", 6, reward: 100);
        foreach (var (i, x) in new double[] { 414, 438, 476, 492, 524, 568 }.Index())
            level.SingingCrystal(trail.At(x), Diggings.Gems[i % Diggings.Gems.Length], crystals);

        level.When(level.Gate(trail.At(5))).Say("\"A short cut. Nice and dark.\"").Sound("Cave", 0.6, loop: true);
        AddBlasting(level, trail);
        AddLooseRoof(level, trail);
        AddCart(level, trail);
        level.Flag(trail.At(404)).Say("\"No more lamps. Are those crystals humming?\"");
        level.Flag(trail.At(482));
        level.Adit(trail.At(622));
        level.When(level.Gate(trail.At(580))).Say("\"Fresh air! And... thunder?\"").Sound("Thunder", 0.5);
    }

    private static void AddBlasting(LevelBuilder level, Trail trail)
    {
        const double Fuse = 3;
        level.Warning(trail.At(92), "BLASTING\nBrake at the plunger");
        var handle = level.Plunger(trail.At(102));
        level.Line(Danger, 0.1, trail.At(102, 0.15), trail.At(132, 0.15)).Glowing().Scenery();
        var spark = level.Prop(trail.At(102, 0.2), () => level.Polygon(0xFFF0A0, Toothed(6, (0, 0.55), (0.5, 0.2)))).Scenery().Main.Glowing();
        var wall = level.Blockage(trail.At(135));
        // The spark slides 30 over the length of the fuse line, from 102 to 132, and only then is
        // the wall removed. A straight slide follows the ground because the trail is level from 90
        // to 168; a slope here would pull the spark off it.
        level.When(level.Gate(trail.At(102))).Sound("Lever").Sound("Sparks").Delete(handle).Show(spark).Spin(spark, 700)
            .Slide(spark, (30, 0), Fuse).Delete(spark).Delete(wall)
            .Effect("Explosion", spark, size: 1.2).Effect("Rubble", wall, size: 2.5);
    }

    /// <summary>The first rocks fall well ahead, as a warning; the others just behind a rider who keeps going.</summary>
    private static void AddLooseRoof(LevelBuilder level, Trail trail)
    {
        const double Height = 6, FallSeconds = 0.8;
        level.Flag(trail.At(148)).Say("\"Oops. That shook something loose.\"");
        level.Warning(trail.At(164), "FALLING ROCKS\nKeep moving");
        foreach (var x in (double[])[180, 190, 200, 209, 218, 228, 238, 247])
        {
            // Rocks before 205 are triggered 25 ahead and land 0.9 seconds later, in full view.
            // The others are triggered 7 ahead and take 1.3 seconds, so a rider faster than about
            // 5.4 per second is already past.
            var (lead, wait) = x < 205 ? (25, 0.1) : (7, 0.5);
            var rock = level.Prop(trail.At(x, Height), () =>
            {
                level.Polygon(0xC25A48, (0, 0), (-0.6, 1.8), (-0.8, 3.4), (-1.3, 6), (1.3, 6), (0.9, 3), (0.4, 1.4))
                    .Kills(KillModes.Hit).Glowing().NoShadow();
                level.Polygon(0x853A42, (0, 0), (0.2, 3), (0.1, 6), (1.3, 6), (0.9, 3), (0.4, 1.4)).Glowing().Scenery();
            }).Layer(1).Joined();
            // The square makes the fall accelerate: 1.5 down after 0.4 seconds and the full 6
            // after 0.8, when the tip meets the trail. The rubble gets a zone of its own at that
            // spot.
            level.When(level.Gate(trail.At(x - lead))).Effect("Dust", rock, size: 0.7)
                .Steer(rock, time => (0, -Height * Math.Pow(time / FallSeconds, 2)), FallSeconds, wait, step: 0.2)
                .Effect("Rubble", level.Zone(trail.At(x), 0.3, 0.3).Scenery(), size: 1.2).Delete(rock);
        }
    }

    private static void AddCart(LevelBuilder level, Trail trail)
    {
        const double Seconds = 9;
        level.Flag(trail.At(288));
        level.Warning(trail.At(308), "Roll into the cart,\nthen hold the brake");
        var start = trail.At(Dock);
        level.Trestle(start + (0, -2), start + CartRun + (CartLength, -2), CartLength);
        var (cart, tailgate, frontGate) = level.Cart(start, CartLength);
        // The zone is 5.4 inside the cart, so the tailgate appears behind the rider. The cosine
        // starts and stops the cart gently: after 4.5 of the 9 seconds it has gone half way, (30,
        // -4). The front gate goes only after the run, and the camera, drawn back to 38 for the
        // lake, returns to 26.
        level.When(level.Zone(start + (CartLength * 0.45, 1.5), 0.5, 3)).Sound("Metal clang").Show(tailgate)
            .After(0.6).Sound("Horn", 0.6).FollowFrom(start + (11, 3), distance: 38)
            .Steer(cart, time => CartRun * ((1 - Math.Cos(Math.PI * time / Seconds)) / 2), Seconds, after: 0.6)
            .Sound("Metal clang").Delete(frontGate).FollowFrom(start + CartRun + (10, 3), distance: 26);
    }

    private static void AddCavern(LevelBuilder level, Trail trail)
    {
        // Raises the ceiling over the lake: 8 at 362, about 2.9 at 40 to either side, and nearly
        // nothing at 80. The hanging teeth of the layers add it to their base height, so the hall
        // opens at the same place in all of them.
        static double Hall(double x) => 8 * Math.Exp(-Math.Pow((x - 362) / 40, 2));
        var vista = new Vista(level, trail, haze: 0x3C3C8C);
        foreach (var (layer, low, high, size) in ((int, double, double, double)[])[(70, -1, 13, 8), (40, -2, 12, 6), (16, -2, 11.5, 4)])
        {
            vista.Teeth(layer, Rock.Darker(0.25), _ => low, size, hanging: false);
            vista.Teeth(layer, Rock.Darker(0.25), x => high + Hall(x), size * 0.8, hanging: true);
        }
        vista.Row(39, above: -3, spacing: 30,
            at => level.Crystals(at, level.AnyOf(Diggings.Gems).Darker(0.35), root: 12).Scaled(level.Between(1.2, 2.2)));
        vista.Teeth(0, Rock.Darker(0.15), x => 10.8 + Hall(x), 2.4, hanging: true);
        vista.Teeth(-14, 0x221E38, _ => -5.2, 2.6, hanging: false);

        // No props stand between 316 and 400, where the cart runs, nor from there to 582, which
        // fits the line about lamps spoken at 404.
        foreach (var x in (double[])[4, 28, 52, 74, 97, 120, 143, 168, 192, 213, 233, 254, 278, 298, 316, 400, 582, 606, 640])
            level.PitProp(trail.At(x));
        foreach (var x in (double[])[13, 84, 158, 276, 604])
            level.OreTub(trail.At(x));
        // Moved 2.4 to 5 below the surface, so these small crystals look embedded in the rock.
        foreach (var at in trail.Scatter(9, 22))
            level.Crystals(at - (0, level.Between(2.4, 5)), level.AnyOf(Diggings.Gems).Darker(0.25)).Scaled(0.4).Turned(level.Between(-50, 50));
        foreach (var at in trail.Scatter(10, 26))
            level.WeatheredRock(at, Rock, level.Between(0.6, 1.4));
        foreach (var (x, size) in ((double, double)[])[(344, 3), (362, 4.4), (381, 2.6)])
        {
            // The position picks the gem, so a cluster and its light share one colour that stays
            // the same in every build.
            var gem = Diggings.Gems[(int)x % Diggings.Gems.Length];
            level.Crystals((x, -16), gem).Scaled(size).Scenery(10);
            level.Light((x, -5), gem, size: 40, intensity: 1);
        }
        foreach (var x in (double[])[458, 548])
            level.Light(trail.At(x, 1), 0x50D8F0, size: 34, intensity: 0.9);
    }
}
