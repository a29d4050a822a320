/*
 * Lays out a ride through a castle hall where axes, a pit and a falling gate are timed against the
 * rider. Build sets the times, draws the country and the hall, then places ground, signs and traps
 * from left to right. Each trap hangs on a gate that the rider passes some way before it, so the
 * distance between gate and trap, together with the rider's speed, decides how they meet. Moving
 * one of the two changes the difficulty, and the slowdowns in Pilot have to follow.
 */
using Pellow.Tools.Levels.Building;
using Pellow.Tools.Levels.Props;
using Pellow.Tools.Rides;
using static Pellow.Tools.Levels.Props.Contours;
using static Pellow.Tools.Levels.Props.Palette;

namespace Pellow.Tools.Levels.Designs;

/// <summary>A castle's hall of swinging axes. Those held on the near side are outrun, those on the far side waited for.</summary>
public sealed class Perifu : LevelDesign
{
    /// <summary>
    /// The hall is 264 long, which is 22 bays of 12. AddHall relies on a whole number of them.
    /// </summary>
    private const double HallFrom = 36, HallTo = 300, Vault = 12.6;

    private static readonly Soil Flags = new(0xA89C90, 0xE8DCC4, Band: 0.35);
    private static readonly Paint Stone = 0x8C86A4, Royal = 0x3D56B0, Haze = 0xC4D8F0;

    /// <summary>
    /// The pilot slows before the axe at 98 and again for the three from 216 to 246, then pedals
    /// from 244 to get under the closing gate.
    /// </summary>
    public override Pilot Pilot => new Pilot().Pedal()
        .At(76).SlowTo(9).At(88).Pedal()
        .At(196).SlowTo(9).At(244).Pedal();

    public override double PictureAt => 153;

    protected override void Build(LevelBuilder level)
    {
        level.Hour(10);
        level.Start((0, 0), rider: 1);
        level.Finish((318, 0));
        level.StarTimes(45, 32, 26.3);
        AddCountry(level);
        AddHall(level);

        level.Rampart(Flags, [(-50, 14), (-14.2, 14), (-14, 0), .. TakeOff((148, 0), 16, 25)]);
        level.Sign((24, 0), "Follow an axe that\nswings away from you");
        // The axe is let go 25 units ahead of the rider. From the near side it swings away, so a
        // quick rider can follow it through.
        level.SwingingAxe(level.When(level.Gate((31, 0))), (56, 0), fromFarSide: false);
        level.Sign((74, 0), "Slow down for this one");
        // Held on the far side, this one swings towards the rider, who has to arrive later.
        level.SwingingAxe(level.When(level.Gate((74, 0))), (98, 0), fromFarSide: true);

        level.Flag((112, 0));
        level.Sign((130, 0), "Chase it over the pit");
        // The axe hangs over the middle of the pit and 1.5 higher than those above the floor,
        // since the rider meets it in the air after the ramp.
        level.SwingingAxe(level.When(level.Gate((136, 0))), (160, 1.5), fromFarSide: false);
        level.Rampart(Flags, (154.7, -3.5), (165, -3.5));
        // The spikes fill the pit from 154.7 to 165. Their tips reach -1.5, which is below the
        // floor on the far side.
        level.Spikes((154.7, -3.5), 10.3, height: 2);

        level.Rampart(Flags, (165, 0), (350, 0), (350.2, 14), (390, 14));
        AddGauntlet(level);
        AddPortcullis(level);
    }

    private static void AddGauntlet(LevelBuilder level)
    {
        level.Sign((190, 0), "Three in a row:\nsteady does it");
        // One trigger serves all three axes, so their rhythm is fixed from the moment the rider
        // passes 192. They hang 15 units apart and start 1.5 seconds apart, which suits a steady
        // pace of about 10 units a second.
        var release = level.When(level.Gate((192, 0)));
        for (var i = 0; i < 3; i++)
            level.SwingingAxe(release, (216 + i * 15, 0), fromFarSide: true, delay: i * 1.5);
    }

    private static void AddPortcullis(LevelBuilder level)
    {
        const double X = 296;
        level.Sign((266, 0), "The gate is closing!");
        // The foot waits at 11 and slides down by 10, to a height of 1. The teeth below it are 1
        // long and close what is left. The bars are scenery, and only the bottom beam and the
        // spikes are solid.
        var gate = level.Prop((X, 11), () =>
        {
            level.Box((-1.8, 0), (1.8, 0.3), Iron);
            // Four bars, from -1.35 to 1.35. The limit of 1.5 leaves room for rounding in the sum.
            for (var x = -1.35; x < 1.5; x += 0.9)
                level.Box((x, 6), 0.22, 12, Iron).Scenery();
            for (var y = 1.3; y < 12; y += 1.2)
                level.Box((0, y), 3.6, 0.2, Iron.Lighter(0.12)).Scenery();
            // A row of spikes starts at its spot and runs to the right, points up. Turned by 180
            // it runs back to -1.8 with the points down; the next row, turned by 90, climbs the
            // side and points at the oncoming rider.
            level.Spikes((1.8, 0), 3.6, height: 1).Turned(180);
            level.Spikes((-1.8, 0), 9, height: 0.7).Turned(90);
        }).Joined();
        var closing = level.When(level.Gate((258, 0))).Sound("Alarm", 0.5).Slide(gate, (0, -10), seconds: 5.4).Sound("Metal clang");
        level.TooLate(closing, (250, 0), (X - 3, 0));
        level.Blockwork((X - 4, Vault - 1.5), (X + 4, 28), Stone);
    }

    private static void AddHall(LevelBuilder level)
    {
        const double Bay = 12;
        Paint[] glass = [0x6FA8F0, 0xF0C060, 0xB07CE0, 0x6CD0B0];
        // The cast drops any fraction, so a hall that is no multiple of 12 long would end in a
        // stretch without arches.
        var bays = (int)((HallTo - HallFrom) / Bay);
        level.Blockwork((HallFrom, -6), (HallTo, 22), Stone.Darker(0.58)).Scenery(10);
        for (var bay = 0; bay < bays; bay++)
        {
            var x = HallFrom + (bay + 0.5) * Bay;
            // Odd bays get a banner and a suit of armour, even ones a window. The layers run from
            // the wall at 10 through these to the arches at 5, each nearer to the viewer.
            if (bay % 2 == 1)
            {
                level.Gonfalon((x, 9.5), Royal).Scenery(9);
                AddArmour(level, (x, -0.2)).Scenery(7).Tinted(Stone.Darker(0.4), 0.45);
                continue;
            }
            level.Prop((x, 3.6), () =>
            {
                level.Blob(Stone.Darker(0.7), Spot.Corner(-1.8, -0.2), Spot.Corner(-1.8, 4), (-1.2, 5.7), Spot.Corner(0, 6.7), (1.2, 5.7),
                    Spot.Corner(1.8, 4), Spot.Corner(1.8, -0.2));
                // Whole-number division gives the row and the remainder the column: pane 5 is on
                // the right, in row 2, at height 0.7 + 2 * 1.35 = 3.4. As only even bays have
                // windows, bay / 2 moves the colours on by one from each window to the next.
                for (var pane = 0; pane < 6; pane++)
                    level.Box((pane % 2 * 1.6 - 0.8, 0.7 + pane / 2 * 1.35), 1.4, 1.2, glass[(pane * 3 + pane / 2 + bay / 2) % 4]).Glowing();
                level.Circle((0, 5.1), 0.9, glass[bay / 2 % 4]).Glowing();
                level.Polygon(Lamplight.Opacity(0.07), (-1.5, 0), (1.5, 4), (8, -5), (1.5, -5)).Glowing();
            }).Scenery(9);
        }
        level.Arcade((HallFrom, Vault + 1.5), bays, Bay, height: 22, Stone.Darker(0.36)).Scenery(5);
        // The vault is solid, unlike the back wall, so it limits how high a rider can go.
        level.Blockwork((HallFrom, Vault), (HallTo, 26), Stone.Darker(0.1));
        level.Box((HallFrom, Vault - 0.3), (HallTo, Vault + 0.3), Flags.Surface).Scenery();
        foreach (var x in (double[])[HallFrom - 1, HallTo + 2])
            level.Turret((x, 0), 15, Stone, Royal).Scenery(3);
        foreach (var x in (int[])[44, 64, 86, 120, 142, 176, 202, 256, 280])
            level.Brazier((x, 0));
        foreach (var x in (int[])[77, 118, 139, 182, 268])
            AddChandelier(level, (x, 8.6)).Scenery(-6);
        foreach (var x in (int[])[48, 72, 96, 120, 142, 180, 204, 228, 252, 276])
            AddTomb(level, (x, -5.9));
        level.Battlements((-14, 0), 46, Stone);
        level.Battlements((HallTo + 5, 0), 45, Stone);
    }

    private static Prop AddChandelier(LevelBuilder level, Spot centre) => level.Prop(centre, () =>
    {
        level.Box((0, 11), 0.1, 18, Iron.Darker(0.4));
        level.Line(Iron.Darker(0.4), 0.1, (-1.7, 0), (0, 2.2), (1.7, 0));
        // Four candles, from -1.6 to 1.58, each with its flame 0.5 above its middle.
        for (var x = -1.6; x < 1.7; x += 1.06)
        {
            level.Box((x, 0.35), 0.16, 0.6, 0xF4ECD8);
            level.Ellipse((x, 0.85), 0.2, 0.4, Amber).Glowing();
        }
        level.Box((0, 0), 3.8, 0.25, Iron.Darker(0.4));
    });

    /// <summary>A barred niche in the foundations, with one of the earlier visitors in it.</summary>
    private static void AddTomb(LevelBuilder level, Spot foot) => level.Prop(foot, () =>
    {
        // The order matters: the stone surround, the dark hollow on it, then the skull, with eyes
        // and bars over them.
        level.Blob(Flags.Surface.Darker(0.15), Spot.Corner(-2.4, 0), (-2.3, 1.8), (0, 3.8), (2.3, 1.8), Spot.Corner(2.4, 0));
        level.Blob(Stone.Darker(0.8), Spot.Corner(-1.9, 0.3), (-1.8, 1.7), (0, 3.3), (1.8, 1.7), Spot.Corner(1.9, 0.3));
        level.Blob(Flags.Surface, Spot.Corner(-0.22, 0.3), (-0.42, 0.85), (0, 1.25), (0.42, 0.85), Spot.Corner(0.22, 0.3));
        foreach (var side in (int[])[-1, 1])
        {
            level.Circle((side * 0.17, 0.8), 0.11, Iron);
            level.Box((side * 0.7, 1.75), 0.12, 2.9, Stone);
            level.Box((side * 1.35, 1.4), 0.12, 2.2, Stone);
        }
    }).Scenery(-1);

    private static Prop AddArmour(LevelBuilder level, Spot foot) => level.Prop(foot, () =>
    {
        // The plinth's top is at 0.4, where the legs of the armour begin.
        level.Box((0, -0.6), 2.2, 2, Stone);
        level.Polygon(Steel.Darker(0.3), (-0.55, 0.4), (-0.4, 2), (-0.85, 3.1), (0.85, 3.1), (0.4, 2), (0.55, 0.4), (0.15, 0.4),
            (0, 1.7), (-0.15, 0.4));
        level.Ellipse((0, 3.5), 0.7, 0.85, Steel.Darker(0.15));
        level.Box((0, 3.55), 0.55, 0.1, Iron);
        level.Polygon(Royal, (-1.1, 2.7), (-0.1, 2.7), (-0.1, 1.9), (-0.6, 1.3), (-1.1, 1.9));
        level.Box((0.95, 2.5), 0.08, 4.2, Wood);
    });

    private static void AddCountry(LevelBuilder level)
    {
        level.Clouds(-40, 420, height: 15, 0xF6FAFF);
        level.Ridge(Haze.Toward(0x7C84C0, 0.5), layer: 100, (-110, 440), heights: (2, 18), spacing: 60);
        var hills = level.Ridge(Haze.Toward(0x5C8C78, 0.6), layer: 60, (-90, 420), heights: (-2, 5), spacing: 44);
        // The hall's back wall covers the view from 36 to 300, so the outer walls and trees are
        // needed only around its two ends.
        foreach (var from in (int[])[-50, 290])
        {
            // The cast makes x a double, since the random steps are fractions. The trees are one
            // layer behind the hills, which hide their feet.
            for (var x = (double)from; x < from + 110; x += level.Between(2, 7))
                level.Fir(hills.At(x)).Scaled(level.Between(0.5, 0.8)).Scenery(61).Tinted(Haze, 0.45);
            level.Box((from, -20), (from + 100, 1.5), Stone.Toward(Haze, 0.35)).Scenery(26);
            level.Battlements((from, 1.5), 100, Stone.Toward(Haze, 0.35)).Scenery(26);
            for (var x = from + 12; x < from + 100; x += 23)
                level.Turret((x, 0), level.Between(6, 11), Stone, Royal).Scaled(0.8).Scenery(25).Tinted(Haze, 0.3);
        }
    }
}
