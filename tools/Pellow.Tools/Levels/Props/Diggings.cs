/*
 * Builds the mine's props, from plain scenery to pieces that a level can move, remove or trigger.
 * Inside a Prop callback coordinates count from the prop's own place, while shapes added straight
 * to the level need the place added to them. Parts marked Scenery are only seen, and Blockage and
 * Cart leave that mark off the parts that are solid. Crystals is the shared piece: OreTub shrinks
 * it for a load, and SingingCrystal uses it twice, dim and bright.
 */
using Pellow.Game.Core.Levels;
using Pellow.Tools.Levels.Building;
using static Pellow.Tools.Levels.Props.Palette;
using static Pellow.Tools.Levels.Props.Strewing;

namespace Pellow.Tools.Levels.Props;

/// <summary>What the miners left behind, and what they were digging for.</summary>
public static class Diggings
{
    public static readonly Paint[] Gems = [0x5FE0E8, 0xB888FF, 0xFF8FD0];
    private static readonly Paint Timber = 0x8C6C52;
    private static readonly Paint Rust = 0x8A6A66;
    private static readonly Paint Rubble = 0xB09A94;

    /// <summary>A timber that holds up the roof, with a lantern.</summary>
    public static void PitProp(this LevelBuilder level, Spot onGround) => level.Prop(onGround, () =>
    {
        level.Box((-0.35, -1), (0.35, 15), Timber);
        level.Box((0.12, -1), (0.35, 15), Timber.Darker(0.25));
        // The braces end at 8.2, just inside the crossbeam, whose lower edge is at 8.1.
        level.Line(Timber.Darker(0.15), 0.3, (-2.2, 8.2), (0, 6), (2.2, 8.2));
        level.Box((0, 8.4), 6.4, 0.6, Timber);
        level.Box((2.6, 7.4), 0.07, 1.6, Iron);
        level.Circle((2.6, 6.2), 0.9, Lamplight.Opacity(0.2)).Glowing();
        level.Ellipse((2.6, 6.2), 0.55, 0.8, Lamplight).Glowing();
        level.Polygon(Iron, (2.1, 6.45), (2.6, 6.9), (3.1, 6.45));
        level.Light((2.6, 5.4), 0xFFC878, size: 44, intensity: 0.9);
    }).Scenery(2);

    /// <summary>A small ore tub, parked.</summary>
    public static void OreTub(this LevelBuilder level, Spot onGround) => level.Prop(onGround, () =>
    {
        // The crystals come first, so that the tub covers their feet. At 0.55 of their size they
        // are about 1.65 tall and start at 1.3, so their tips show above the rim at 1.8.
        level.Crystals((0, 1.3), level.AnyOf(Gems).Darker(0.15)).Scaled(0.55);
        level.Polygon(Rust, (-1.1, 0.4), (-1.5, 1.8), (1.5, 1.8), (1.1, 0.4));
        level.Box((0, 1.8), 3.2, 0.25, Rust.Darker(0.3));
        level.Circle((-0.7, 0.35), 0.4, Iron);
        level.Circle((0.7, 0.35), 0.4, Iron);
    }).Scenery(1);

    /// <summary>Three crystals, 3 high. One that stands far off needs a root of rock.</summary>
    public static Prop Crystals(this LevelBuilder level, Spot at, Paint gem, double root = 0) => level.Prop(at, () =>
    {
        // The longest crystal comes last and stands in front. Each has a prop of its own, so that
        // Turned tilts it without moving the others.
        foreach (var (degrees, length) in ((double, double)[])[(32, 1.9), (-30, 2.2), (3, 3)])
        {
            level.Prop((0, 0), () =>
            {
                level.Polygon(gem, (-0.2, -0.2), (-0.42, length - 0.6), (0, length), (0.42, length - 0.6), (0.2, -0.2)).Glowing();
                // The two longer crystals get a dark right half, and the one of 1.9 stays plain.
                if (length > 2)
                    level.Polygon(gem.Darker(0.28), (0, -0.2), (0, length), (0.42, length - 0.6), (0.2, -0.2)).Glowing();
            }).Turned(degrees);
        }
        // The rock is drawn after the crystals, so that it hides their feet. It widens to 6 at the
        // depth given, and a root of 0 leaves it out.
        if (root > 0)
            level.Polygon(0x5E5878, (-3, -root), (-1, 0), (0, 0.4), (1, 0), (3, -root));
    }).Scenery();

    /// <summary>A dim crystal that rings and lights up the grotto when it is touched.</summary>
    public static void SingingCrystal(this LevelBuilder level, Spot onGround, Paint gem, int mission)
    {
        // The dim and the bright crystal stand on the same spot and trade places on touch. Each is
        // joined into one shape, so that a single Delete or Show takes in the whole cluster.
        var asleep = level.Crystals(onGround, gem.Darker(0.45)).Joined();
        var awake = level.Crystals(onGround, gem.Lighter(0.25)).Scaled(1.15).Joined().Stays(StayModes.Keep);
        var light = level.Light(onGround + (5, 4), gem, size: 50, intensity: 1.3);
        level.Counts(asleep, mission).Sound("Gong", 0.4).Effect("Sparkle").Delete(asleep);
        // The swap is split between two triggers: the one above counts, sounds and removes the dim
        // crystal, and this one brings in the bright crystal and the light. Both start from the
        // same place, so if one is moved the other must follow.
        level.When(level.Gate(onGround)).Show(awake).Show(light);
    }

    /// <summary>The way out, with the evening beyond it.</summary>
    public static void Adit(this LevelBuilder level, Spot onGround) => level.Prop(onGround, () =>
    {
        Spot[] arch = [(-9, -3), (-8.4, 3), (-6, 7.4), (-1.5, 9.4), (3.6, 8.8), (7.6, 5.6), (9, 1), (9.4, -3)];
        // The rim is the arch itself enlarged by 1.18 about the prop's origin. It is drawn first,
        // so that only its edge shows round the sky.
        level.Polygon(0x5E5878, [.. arch.Select(spot => spot * 1.18)]);
        level.Polygon(0x5A62B0, arch).Glowing();
        // The ends of this band lie on the sides of the arch, as do those of the dark hills below.
        // If the arch changes, these points must change too, or the view spills over the rim.
        level.Polygon(0xB078B0, (-9, -3), (-8.4, 3), (8.4, 3), (9, 1), (9.4, -3)).Glowing();
        level.Circle((4, 6.2), 0.9, 0xF4F0FF).Glowing();
        level.Polygon(0x34386E, (-9, -3), (-8.7, 0), (-4, 4.6), (-1, 1.8), (2, 3.6), (6, 0.6), (9, 1), (9.4, -3)).Glowing();
    }).Scenery(5);

    /// <summary>Returns the handle.</summary>
    public static Shape Plunger(this LevelBuilder level, Spot onGround)
    {
        // One line draws both stem and grip: up to the middle, out to the left, then back across
        // to the right. Its foot at 1 is hidden by the box, which reaches up to 1.1.
        var handle = level.Line(Steel, 0.15, onGround + (0, 1), onGround + (0, 2), onGround + (-0.5, 2), onGround + (0.5, 2)).Scenery(1);
        level.Box(onGround + (0, 0.5), 1.2, 1.2, Danger).Glowing().Scenery(1);
        return handle;
    }

    /// <summary>A solid fall of rock from floor to roof, with dynamite at its foot.</summary>
    public static Shape Blockage(this LevelBuilder level, Spot onGround) => level.Prop(onGround, () =>
    {
        // This plain column is what stops a rider. The stones over it are scenery, so their random
        // outlines do not affect the ride.
        level.Box((-1.4, 0), (1.4, 13), 0x5A5068).NoShadow();
        // Nine stones, at heights from 0.9 to 12.9, overlap enough to cover the column. The offset
        // is drawn once for each stone, so that all its corners move together.
        for (var y = 0.9; y < 13; y += 1.5)
        {
            Spot at = (level.Between(-0.7, 0.7), y);
            var stone = Rubble.Darker(level.Between(0, 0.3));
            level.Polygon(stone, [.. level.Lump(2, 1.3, 7).Select(spot => spot + at)]).Scenery();
        }
        level.Box((-2.6, 0.65), 1.9, 1.3, Danger).Glowing().Scenery();
        level.Text((-3.35, 1.15), "TNT", 0xFFFFFF, 0.8);
    }).Joined();

    /// <summary>The rails of an incline on their legs, under a cart of some length.</summary>
    public static void Trestle(this LevelBuilder level, Spot from, Spot to, double cartLength)
    {
        var (top, bottom) = (from + (0, 0.3), to + (0, -1.3));
        level.Beam(top, bottom, 0.3, Steel.Darker(0.4)).Scenery(1);
        level.Truss(top - (0, 0.9), bottom - (0, 0.9), 1.4, Timber);
        // The first and last positions are dropped, so legs stand only between the ends of the
        // rails.
        foreach (var x in Evenly(top.X, bottom.X, cartLength * 0.7).Skip(1).SkipLast(1))
        {
            // The leg meets the incline 1 below the beam's line at that x. With a top of (0, 10)
            // and a bottom of (20, 0), the middle leg would end at 5 - 1 = 4. The two ends must
            // differ in x, since their distance is the divisor.
            var y = double.Lerp(top.Y, bottom.Y, (x - top.X) / (bottom.X - top.X)) - 1;
            level.Line(Timber.Darker(0.25), 0.4, (x - 2, y - 14), (x, y), (x + 2, y - 14)).Scenery(2);
        }
    }

    /// <summary>A flat cart for an incline, whose floor starts at a place. Its gates are joined to it.</summary>
    public static (Shape Cart, Shape Tailgate, Shape FrontGate) Cart(this LevelBuilder level, Spot floorLeft, double length)
    {
        // The callback fills this list while Prop runs, left gate first, and the return below
        // relies on that order: index 0 is the tailgate and index 1 the front gate.
        var gates = new List<Shape>();
        var cart = level.Prop(floorLeft, () =>
        {
            level.Box((0, 0), (length, -0.5), Moving).NoShadow();
            level.Polygon(Moving.Darker(0.35), (0.4, -0.5), (length - 0.4, -0.5), (length - 1, -2.1), (1, -0.9)).Scenery();
            level.Box((0, 0), (length, 1.5), Moving.Darker(0.2)).Scenery();
            level.Box((0, 1.4), (length, 1.7), Moving).Scenery();
            for (var x = 1.5; x < length; x += 3)
                level.Box((x, 0.7), 0.25, 1.4, Moving.Darker(0.4)).Scenery();
            // The right wheel hangs 1.05 lower than the left, so that the floor stays level on an
            // incline that falls to the right.
            foreach (var wheel in (Spot[])[(2, -1.15), (length - 2, -2.2)])
            {
                level.Circle(wheel, 0.7, Iron).Scenery();
                level.Circle(wheel, 0.3, Steel).Scenery();
            }
            foreach (var x in (double[])[0.2, length - 0.2])
                gates.Add(level.Box((x, 1.3), 0.4, 2.6, Amber).Glowing().NoShadow().Friction(0));
            level.Light((length / 2, 4), Lamplight, size: 26, intensity: 0.5);
        }).Joined();
        return (cart, gates[0], gates[1]);
    }
}
