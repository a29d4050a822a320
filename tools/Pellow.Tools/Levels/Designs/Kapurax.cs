/*
 * Builds a ride over lava from x 0 to the finish at 336, with bedrock, rope bridges and crumbling
 * slabs set end to end above LavaLine. Build lays the first part itself, then AddStairs and
 * AddBurningBridge carry on from where it stops, and the flood comes last. Gates start the
 * geysers, so their rhythm depends on when the rider arrives and not on the level clock. AddCrater
 * supplies the surroundings, which are scenery throughout.
 */
using Pellow.Game.Core.Levels;
using Pellow.Tools.Levels.Building;
using Pellow.Tools.Levels.Props;
using Pellow.Tools.Rides;
using static Pellow.Tools.Levels.Props.Contours;
using static Pellow.Tools.Levels.Props.Palette;

namespace Pellow.Tools.Levels.Designs;

/// <summary>Across a volcano's crater. Floors that fall say hurry, lava that leaps says wait, and the last bridge says both.</summary>
public sealed class Kapurax : LevelDesign
{
    /// <summary>
    /// Shared by the flood, the pillars under the slabs, the distant lava and the eruption, so they
    /// move together. The geysers' resting height is worked out from their top instead.
    /// </summary>
    private const double LavaLine = -5.2;

    private static readonly Soil Basalt = new(0x4C3C4C, 0x948090, Band: 0.3);
    private static readonly Paint Lava = 0xFFB02E, Glow = 0xD8502C, Smoke = 0x3A1826, Slab = 0xA86444;

    /// <summary>
    /// Both slow stretches come before a geyser bridge, which starts at 112 and at 232, to give the
    /// lava time to drop.
    /// </summary>
    public override Pilot Pilot => new Pilot().Pedal()
        .At(98).SlowTo(7).At(110).Pedal()
        .At(212).SlowTo(7).At(226).Pedal();

    public override double PictureAt => 114;

    protected override void Build(LevelBuilder level)
    {
        level.Hour(12);
        level.Background(Smoke);
        level.Start((0, 0), rider: 1);
        level.Finish((336, -1));
        level.StarTimes(46, 33, 27);
        level.AtStart().Sound("Fire", 0.3, loop: true);
        AddCrater(level);

        level.Bedrock(Basalt, (-50, 18), (-19, 15), (-14, 0), (30, 0));
        level.RopeBridge((30, 0), (46, 0), sag: 0.5);
        level.Bedrock(Basalt, (46, 0), (64, 0));
        level.Sign((55, 0), "Cracked stones fall");
        // Seven slabs of 3 cover 64 to 85, where the next bedrock begins.
        AddSlabs(level, (64, 0), count: 7);

        level.Bedrock(Basalt, (85, 0), (112, 0));
        level.Warning((100, 0), "Let the\nlava drop");
        level.RopeBridge((112, 0), (132, 0), sag: 0.5);
        AddGeyser(level, level.When(level.Gate((92, 0))), 123, top: 3, delay: 1);

        AddStairs(level);
        AddBurningBridge(level);
        level.Flood(-50, 405, LavaLine, Lava, 0xD8341C, glows: true);
    }

    private static void AddStairs(LevelBuilder level)
    {
        level.Bedrock(Basalt, [(132, 0), .. TakeOff((158, 0), 16, 20)]);
        level.Flag((138, 0));
        // The flights cover 170 to 182, 183.5 to 195.5 and 197 to 206, which leaves gaps of 1.5
        // between them and 2 before the bedrock at 208.
        AddSlabs(level, (170, 1), count: 4);
        // Narrow gaps between the flights: a rider who comes down off balance still rolls across.
        AddSlabs(level, (183.5, 0), count: 4);
        AddSlabs(level, (197, -0.5), count: 3);
    }

    private static void AddBurningBridge(LevelBuilder level)
    {
        level.Bedrock(Basalt, (208, -1), (232, -1));
        level.Warning((222, -1), "Wait here:\nthe bridge burns");
        var planks = level.RopeBridge((232, -1), (262, -1), sag: 0.5);
        // Both geysers hang on this one gate. Their delays of 1 and 1.9 keep the second ball 0.9
        // seconds behind the first on each leap, as the period is the same.
        var approach = level.When(level.Gate((208, 0)));
        AddGeyser(level, approach, 241, top: 2, delay: 1);
        AddGeyser(level, approach, 255, top: 2, delay: 1.9);
        level.When(planks[1]).Effect("Fire", planks[0]).After(1.2).Effect("Fire", planks[3]).After(2.8).Sound("Wood crack").Delete(planks[0]);
        // The gate is past the end of the bridge at 262, so this plank goes once the rider is
        // across. Counting from the end needs a bridge of at least five planks.
        level.When(level.Gate((265.5, 0))).Sound("Wood crack").Effect("Fire", planks[^5]).Delete(planks[^5]);

        level.Bedrock(Basalt, (262, -1), (272, -1));
        AddSlabs(level, (272, -1), count: 5);
        level.Bedrock(Basalt, [(287, -1), .. TakeOff((291, -1), 12, 35)]);
        level.Bedrock(Basalt, (313, -1), (366, -1), (371, 15), (405, 18));
        var eruption = level.When(level.Gate((294, 0))).Sound("Rockfall");
        foreach (var x in (int[])[300, 306, 311])
            eruption.Effect("Fire", level.Zone((x, LavaLine), 0.5, 0.5), size: 2);
    }

    private static void AddSlabs(LevelBuilder level, Spot topLeft, int count)
    {
        for (var i = 0; i < count; i++)
        {
            level.CrumblingSlab(topLeft + (i * 3, 0), 3, Slab);
            // The middle of the slab. The pillar under it ends 1.2 below the slab's top and starts
            // 1 below the lava line, so that its foot is out of sight.
            var x = topLeft.X + i * 3 + 1.5;
            level.Polygon(Basalt.Body.Darker(0.3), (x - 0.9, LavaLine - 1), (x - 0.15, topLeft.Y - 1.2), (x + 0.3, topLeft.Y - 1.2),
                (x + 0.8, LavaLine - 1)).Scenery(1);
        }
    }

    /// <summary>A ball of lava that leaps up to a height every few seconds.</summary>
    private static void AddGeyser(LevelBuilder level, Trigger start, double x, double top, double delay)
    {
        // Rise must equal the climb that the speeds below add up to: 15 × 0.4 + 8 × 0.3 + 4 × 0.3
        // = 9.6. With top 3 the ball then waits at -6.6, under the lava line of -5.2.
        const double Period = 4.5, Rise = 9.6;
        var ball = level.Prop((x, top - Rise), () =>
        {
            // Only this circle kills, and it collides with the rider alone; the glow, the core and
            // the drops trailing below it are scenery.
            level.Circle((0, 0), 1.1, Danger).Kills(KillModes.Hit).Collides(CollisionModes.RiderOnly).NoShadow().Glowing();
            level.Circle((0, 0), 1.7, Lava.Opacity(0.2)).Scenery().Glowing();
            level.Circle((-0.1, 0.1), 0.85, Lava).Scenery().Glowing();
            level.Circle((-0.25, 0.3), 0.45, 0xFFF0A0).Scenery().Glowing();
            for (var drop = 1; drop < 4; drop++)
                level.Ellipse((drop % 2 * 0.6 - 0.3, -0.9 - drop * 0.9), 0.7 - drop * 0.14, 1.1 - drop * 0.2, Lava).Scenery().Glowing();
        }).Joined();
        var leap = start.After(delay).Every(Period).Sound("Whoosh", 0.8, ball);
        // Each pair is a time in the leap and the speed from then on. The way down mirrors the way
        // up, so the ball is back at its start after 2 seconds and rests for 2.5. Uneven halves
        // would make it drift further with each leap.
        foreach (var (after, speed) in ((double, double)[])[(0, 15), (0.4, 8), (0.7, 4), (1, -4), (1.3, -8), (1.6, -15), (2, 0)])
            leap.After(after).Move(ball, 0, speed);
    }

    private static void AddCrater(LevelBuilder level)
    {
        // Each band starts 2.6 lower than the one before and is closer to Glow, which makes the
        // sky brighten in steps towards the lava.
        for (var band = 0; band < 12; band++)
            level.Box((-140, -60), (500, 32 - band * 2.6), Smoke.Toward(Glow, 0.07 * (band + 1))).Scenery(100);
        for (var x = 20; x < 440; x += 130)
            AddVolcano(level, (x, -4)).Scenery(90);
        AddCrags(level, layer: 60, Glow.Toward(Smoke, 0.5), height: 9);
        level.Box((-120, -50), (480, LavaLine + 0.6), Glow.Toward(Lava, 0.1)).Scenery(58);
        for (var x = -20.0; x < 380; x += level.Between(1.5, 4))
        {
            var streak = level.Between(0, 1) < 0.5 ? Glow.Toward(Lava, 0.5) : Glow.Toward(Smoke, 0.3);
            level.Ellipse((x, LavaLine), level.Between(2, 6), 0.22, streak).Scenery((int)level.Between(3, 50));
        }
        for (var x = -10.0; x < 390; x += level.Between(16, 34))
        {
            level.Prop((x, LavaLine), () =>
            {
                for (var column = -2; column <= 2; column++)
                {
                    // Columns get 2.2 shorter per step from the middle. The lowest possible is 6 -
                    // 4.4 = 1.6, so none turns upside down.
                    var height = level.Between(6, 11) - Math.Abs(column) * 2.2;
                    level.Polygon(Smoke.Toward(Glow, 0.2), (column * 1.6, 0), (column * 1.6, height),
                        (column * 1.6 + 1.6, height + 0.5), (column * 1.6 + 1.6, 0));
                    level.Box((column * 1.6, 0), (column * 1.6 + 0.45, height), Smoke.Toward(Glow, 0.36));
                }
                level.Ellipse((0.8, 0), 10.5, 0.6, Lava);
            }).Scenery(24);
        }
        // The heights repeat those of the bedrock at each x, 0 or -1, and must change with it.
        foreach (var at in (Spot[])[(-8, 0), (12, 0), (24, 0), (90, 0), (148, 0), (213, -1), (322, -1), (348, -1)])
        {
            level.Curve(Smoke.Darker(0.3), 0.3, at, at + (0.3, 2), at + (-0.5, 4.2)).Scenery(2);
            level.Curve(Smoke.Darker(0.3), 0.15, at + (0.3, 1.8), at + (1.1, 2.6), at + (1.3, 3.7)).Scenery(2);
            level.Line(Glow, 0.1, at + (1, -1), at + (1.7, -2), at + (1.1, -3), at + (2, -4.4)).Scenery().Order(900).Glowing();
        }
        for (var x = 0.0; x < 370; x += level.Between(16, 30))
        {
            level.Prop((x, LavaLine - 1), () =>
            {
                level.Polygon(Smoke.Darker(0.3), (-3, -4), (-1.8, 0.6), (-1.2, 0.2), (-0.3, 2.4), (0.7, 0.9), (1.3, 1.3), (2.8, -4));
                level.Polygon(Smoke.Toward(Glow, 0.25), (-0.3, 2.4), (0.7, 0.9), (1, -4), (0.1, 0.4));
            }).Scaled(level.Between(0.7, 1.1)).Scenery(-9);
        }
        for (var x = -10.0; x < 380; x += level.Between(1.5, 5))
            level.Circle((x, level.Between(-3, 11)), level.Between(0.04, 0.1), Lava).Scenery((int)level.Between(-8, 16)).Glowing();
    }

    /// <summary>
    /// Returns the prop so that the caller can choose its layer.
    /// </summary>
    private static Prop AddVolcano(LevelBuilder level, Spot foot) => level.Prop(foot, () =>
    {
        // Squaring the number bends the smoke sideways: the puffs stand at 0, 0.6, 2.4 and so on
        // up to 15, growing larger and darker as they rise.
        for (var puff = 0; puff < 6; puff++)
            level.Circle((puff * puff * 0.6, 19 + puff * 2.2), 3 + puff * 0.8, Smoke.Toward(Glow, 0.5 - puff * 0.08));
        level.Polygon(Glow.Toward(Smoke, 0.62), (-38, 0), (-16, 8), (-5, 18), (0, 17.2), (5, 18.4), (15, 9), (40, 0));
        level.Polygon(Lava, (-5, 18), (0, 17.2), (5, 18.4), (5.6, 15), (3, 16), (1, 14), (-1.5, 16), (-5.6, 15.5));
        level.Curve(Glow.Toward(Lava, 0.5), 0.9, (1, 15), (3, 11), (1, 7), (5, 2), (4, -1));
        level.Curve(Glow.Toward(Lava, 0.3), 0.6, (-5, 16), (-7, 11), (-12, 6), (-13, 0));
    });

    private static void AddCrags(LevelBuilder level, int layer, Paint paint, double height)
    {
        // Even peaks stay within 3 of the lava line while odd ones may reach the full height,
        // which gives a jagged line. The 110 peaks, 5.2 apart, run from -110 to 456.8.
        var peaks = Enumerable.Range(0, 110).Select(i => new Spot(-110 + i * 5.2, LavaLine + level.Between(1, i % 2 == 0 ? 3 : height)));
        level.Ledges(new Soil(paint, paint, Band: 0), [.. peaks]).Parts.Scenery(layer);
    }
}
