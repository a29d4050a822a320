/*
 * Stacks two routes on top of each other: a minefield ridden to the right at height 0, and a
 * bunker ridden backwards to the left at -12. The lift in the shaft at 176 joins them, and the
 * finish lies below the outward route at 76. The ground over the bunker is thin enough to leave
 * room for its ceiling, so the shared constants at the top tie both levels, the lift and the
 * scenery together. AddWayBack holds the timed part: touching the lift starts the descent, and
 * charges then go off behind the rider.
 */
using Pellow.Tools.Levels.Building;
using Pellow.Tools.Levels.Props;
using Pellow.Tools.Rides;
using static Pellow.Tools.Levels.Props.Palette;

namespace Pellow.Tools.Levels.Designs;

/// <summary>Out across a minefield, down a lift, and back again in reverse through the bunker while it blows up.</summary>
public sealed class Retalu : LevelDesign
{
    private const double Shaft = 176, ShaftWidth = 10, Ceiling = -4, Floor = -12, Exit = 76;

    /// <summary>
    /// Waste is as thick as the ceiling is deep, so ground at height 0 ends right at the bunker's
    /// ceiling.
    /// </summary>
    private static readonly Soil Waste = new(0x8C7452, 0xC4B878, Depth: -Ceiling), Concrete = new(0x6C7470, 0xA8B0A8, Band: 0.35);
    private static readonly Paint Olive = 0x66703E, Dust = 0xDCD4B4;

    /// <summary>
    /// Hops start 6 to 9 units ahead of the mines, in both directions. Braking from 172 stops the
    /// bike on the lift, and the wait ends within 2 of the floor. The short brake tap followed by a
    /// held brake is the double tap that puts the bike in reverse.
    /// </summary>
    public override Pilot Pilot => new Pilot().Pedal()
        .At(31).Hop().At(58).Hop().At(81).Hop().At(141).Hop()
        .At(172).Brake().Until(state => state.Y < Floor + 2).Coast().Wait(0.15).Tap(RideAction.Brake, 0.15).Wait(0.15).Brake()
        .BackAt(148).Hop().BackAt(122).Hop().BackAt(104).Hop();

    public override double PictureAt => 123.5;

    protected override void Build(LevelBuilder level)
    {
        level.Hour(16);
        level.Start((0, 0));
        level.Finish((Exit, Floor));
        level.StarTimes(51, 37, 30.2);
        AddDistance(level);
        AddBunker(level);
        AddMinefield(level);
        AddWayBack(level);
    }

    private static void AddMinefield(LevelBuilder level)
    {
        // Deep ground is used only outside the bunker, up to 44 and again from the shaft's far
        // side. Between them the thinner hills form the bunker's roof.
        level.Bedrock(Waste with { Depth = 40 }, (-55, 16), (-20, 14), (-14, 0), (44, 0));
        var field = level.Hills(Waste, (44, 0), (104, 0), (113, 0.9), (121, 0.2), (128, 0.7), (137, 0), (Shaft, 0));
        // Stones lie 1.2 to 3.2 deep, within the 4 units of soil.
        for (var x = 45.0; x < Shaft - 1; x += level.Between(1, 3))
            level.Ellipse((x, -level.Between(1.2, 3.2)), level.Between(0.4, 1), level.Between(0.25, 0.45), Waste.Body.Darker(0.2)).Scenery();
        level.Bedrock(Waste with { Depth = 50 }, (Shaft + ShaftWidth, 7), (230, 9));

        level.Warning((22, 0), "Hop the\nred mines");
        // The pairs 2.5 apart are meant to be cleared in one hop; the pilot hops once for each
        // pair.
        foreach (var x in (double[])[40, 66, 87, 89.5, 149, 151.5])
            level.Mine((x, 0));

        level.Sign((101, 0), "Amber mines are slow:\noutrun them");
        for (var x = 110; x <= 130; x += 5)
        {
            // The amber plates are carried by the mine so that they stay with it. Both are placed
            // through field.At, since most of these mines sit on the bumps.
            level.Mine(field.At(x), fuse: 0.6).Carrying(
                level.Box(field.At(x, above: 0.16), 1.24, 0.16, Amber).Scenery().Glowing(),
                level.Box(field.At(x, above: 0.48), 0.4, 0.26, Amber).Scenery().Glowing());
        }
        level.Sign((163, 0), "Stop on the lift");
    }

    private static void AddWayBack(LevelBuilder level)
    {
        var middle = Shaft + ShaftWidth / 2;
        level.Truss((middle, Floor), (middle, 6), 1.2, Iron.Lighter(0.2));
        // Slightly narrower than the shaft, leaving 0.05 free on each side.
        var lift = level.Platform((middle, 0), ShaftWidth - 0.1);
        // The delays count from the trigger, not from one another: 0.3 s at 2, 0.3 s at 4 and 1.7
        // s at 6 add up to 0.6 + 1.2 + 10.2 = 12, the exact drop to the floor. Changing one time
        // or speed means balancing the others.
        level.When(level.Zone((middle - 0.5, 1), 0.5, 6)).Sound("Lever").Say("Tap ↓ twice and hold it: reverse out!", 6)
            .After(0.6).Move(lift, 0, -2).After(0.9).Move(lift, 0, -4).After(1.2).Move(lift, 0, -6).After(2.9).Move(lift, 0, 0)
            .Sound("Alarm");

        // Each charge is lit as the rider passes it, and the fuses shorten as the bike gathers speed.
        for (var x = middle; x > Exit + 8; x -= 9)
        {
            var charge = AddCharge(level, (x, Floor + 2.6)).Joined();
            // The first charge hangs at the lift itself, so its 6 seconds must cover the rest of
            // the descent and the start in reverse. After that come 2 at 172, 1.2 at 163 and 0.9
            // from 154 on. Comparing x with middle is exact because the loop starts from that very
            // value.
            var fuse = x == middle ? 6 : x > 165 ? 2 : x > 155 ? 1.2 : 0.9;
            // The charge is both the trigger and the thing removed, which is why it is joined into
            // one shape first.
            level.When(charge).Sound("Beep").After(fuse).Effect("Explosion", size: 1.2).Delete(charge);
        }
        foreach (var x in (double[])[140, 116, 96])
        {
            level.Mine((x, Floor));
            level.Warning((x, Floor)).Scaled(0.8);
        }
    }

    /// <summary>
    /// Builds three sticks at -0.38, 0 and 0.38, held by an iron strap; the limit of 0.4 leaves
    /// room for rounding in the third step.
    /// </summary>
    private static Prop AddCharge(LevelBuilder level, Spot centre) => level.Prop(centre, () =>
    {
        level.Box((0, 0), 1.1, 1.4, Danger.Darker(0.35));
        for (var x = -0.38; x < 0.4; x += 0.38)
            level.Box((x, 0), 0.3, 1.5, Danger);
        level.Box((0, 0), 1.2, 0.45, Iron);
        level.Circle((0, 0), 0.13, Amber).Glowing();
    }).Scenery(1);

    private static void AddBunker(LevelBuilder level)
    {
        const double From = 44, To = Shaft + ShaftWidth;
        level.Blockwork((From - 4, Floor - 2), (To + 4, -0.4), Concrete.Body.Darker(0.3)).Scenery(2);
        level.Rampart(Concrete, (From, Floor), (To, Floor));
        level.Blockwork((To, Floor - 12), (To + 30, -0.4), Concrete.Body).Scenery(-1);
        level.Blockwork((From - 30, Floor - 12), (From, Ceiling), Concrete.Body).Scenery(-1);
        // The ceiling stops at the shaft so that the lift can come through.
        level.Box((From, Ceiling - 0.3), (Shaft, Ceiling + 0.5), Concrete.Surface.Darker(0.2)).Scenery().Order(900);
        level.Box((From, Ceiling - 0.1), (Shaft - 2, Ceiling + 0.4), Iron.Darker(0.3)).Scenery(-6);
        for (var x = From + 4; x < Shaft - 2; x += 8)
            level.Box((x, Ceiling + 0.15), 0.35, 0.8, Iron).Scenery(-6);
        level.Box((From, Ceiling - 1.6), (Shaft, Ceiling - 1.25), Olive).Scenery(1);
        for (var x = 59.5; x < Shaft; x += 18)
        {
            level.Box((x - 0.4, Floor), (x + 0.4, Ceiling), Concrete.Body.Darker(0.08)).Scenery(1);
            // A cone of light that widens from 0.8 at the ceiling to 8 at the floor, centred under
            // the lamp at x + 9.
            level.Polygon(Lamplight.Opacity(0.09), (x + 8.6, Ceiling), (x + 9.4, Ceiling), (x + 13, Floor), (x + 5, Floor))
                .Scenery(1).Glowing();
            level.Ellipse((x + 9, Ceiling - 0.4), 1.1, 0.6, Lamplight).Scenery(1).Glowing();
            // An arrow with its tip on the left, towards the exit.
            level.Polygon(0x7CE08C, (x + 2, Floor + 5), (x + 3, Floor + 5.7), (x + 3, Floor + 5.25), (x + 4.4, Floor + 5.25),
                (x + 4.4, Floor + 4.75),
                (x + 3, Floor + 4.75), (x + 3, Floor + 4.3)).Scenery(1).Glowing();
        }
    }

    private static void AddDistance(LevelBuilder level)
    {
        level.Clouds(-40, 260, height: 11, 0xE8E0D0);
        level.Ridge(Dust.Toward(0x8C9CB0, 0.5), layer: 100, (-110, 300), heights: (1, 12), spacing: 70);
        // The ridges are kept because later props ask them for their height. Towers on layer 57
        // stand just behind this ridge on 56, and wrecks on 23 just behind the near one on 22, so
        // the crests hide their feet; the crossed beams on 21 stand in front.
        var far = level.Ridge(Dust.Toward(0xA89C68, 0.5), layer: 56, (-90, 280), heights: (-1, 4), spacing: 44);
        for (var x = -6; x < 240; x += 47)
            AddWatchtower(level, far.At(x)).Scenery(57).Tinted(Dust, 0.5);
        var near = level.Ridge(Dust.Toward(0x98884C, 0.7), layer: 22, (-70, 260), heights: (-1, 1.2), spacing: 26);
        for (var x = 10; x < 220; x += 52)
        {
            var wreck = AddWreck(level, near.At(x, above: -0.3)).Turned(level.Between(-9, 9)).Scenery(23).Tinted(Dust, 0.3);
            level.AtStart().Effect("Chimney", level.Zone(wreck.Main.At - (4, 0), 0.5, 0.5).Scenery(23), size: 1.6);
        }
        for (var x = -20.0; x < 220; x += level.Between(5, 14))
        {
            foreach (var angle in (int[])[40, 95, 145])
                level.Box(near.At(x, above: 0.4), 2.2, 0.2, Iron.Toward(Dust, 0.45)).Turned(angle).Scenery(21);
        }
        foreach (var from in (int[])[-10, 25, 48, 72, 138])
            AddWire(level, (from, 0)).Scenery(5);
        foreach (var x in (int[])[6, 15, 95, 158, 170])
        {
            // Even bags form the lower row and odd ones the upper, half a step along: three below
            // and two on top, the upper ones less dark.
            for (var bag = 0; bag < 5; bag++)
                level.Ellipse((x + bag * 0.55, 0.25 + bag % 2 * 0.45), 1.2, 0.6, Dust.Darker(0.3 - bag % 2 * 0.12)).Scenery(2);
        }
    }

    private static Prop AddWire(LevelBuilder level, Spot left) => level.Prop(left, () =>
    {
        // Each point turns a quarter further round a circle while its centre moves 0.22 along, so
        // 41 points make ten coils over 8.8 units. The posts below cover the same length.
        level.Curve(Iron.Toward(Dust, 0.35), 0.05, [.. Enumerable.Range(0,
            41).Select(i => new Spot(i * 0.22, 0.8) + Spot.Polar(0.7, i * 90))]);
        for (var x = 0; x <= 9; x += 3)
            level.Box((x, 0.6), 0.18, 2.6, Wood.Darker(0.4)).Turned(level.Between(-8, 8));
    });

    private static Prop AddWatchtower(LevelBuilder level, Spot foot) => level.Prop(foot, () =>
    {
        level.Truss((0, -1), (0, 8), 2.4, Olive.Darker(0.3));
        level.Box((0, 9.6), 3.2, 2.6, Olive.Darker(0.6));
        level.Box((0, 8.6), 4.2, 1.5, Olive);
        level.Polygon(Olive.Darker(0.2), (-2.8, 10.7), (0, 12), (2.8, 10.7));
    });

    private static Prop AddWreck(LevelBuilder level, Spot foot) => level.Prop(foot, () =>
    {
        level.Beam((1, 3.2), (6.4, 4.4), 0.35, Olive.Darker(0.25));
        level.Polygon(Olive.Lighter(0.1), (-2.2, 2.4), (-1.6, 3.9), (1, 3.9), (1.9, 2.4));
        level.Polygon(Olive, (-4.3, 1.4), (-3.6, 2.6), (3, 2.6), (4.4, 1.4));
        level.Blob(Iron, (-4.2, 0.9), (-3.2, 1.55), (3.2, 1.55), (4.2, 0.9), (3.2, 0), (-3.2, 0));
        // The step of 1.5 is exact in binary, so the wheel at 3 is included and there are five.
        for (var x = -3.0; x <= 3; x += 1.5)
            level.Circle((x, 0.78), 0.55, Olive.Darker(0.15));
        level.Ellipse((-2.2, 2), 1.4, 0.6, 0xA8643C);
    });
}
