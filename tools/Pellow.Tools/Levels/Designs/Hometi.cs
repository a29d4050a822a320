/*
 * Lays out a rooftop ride from x 0 to the finish at 346. Build sets the rules and the fall zone,
 * then adds the skyline, three stretches of buildings from left to right, and the furniture on
 * top. Each stretch calls Block with roof lines whose ends either touch or leave a gap to jump, so
 * the roof coordinates are the course itself.
 */
using Pellow.Tools.Levels.Building;
using Pellow.Tools.Levels.Props;
using Pellow.Tools.Rides;

namespace Pellow.Tools.Levels.Designs;

/// <summary>Across the rooftops at sunset: gaps, chimneys to hop, pitched roofs, and one leap over the high street.</summary>
public sealed partial class Hometi : LevelDesign
{
    /// <summary>
    /// The foot of the walls that Block draws, well below the kill zone at -19 to -24, so a falling
    /// rider never gets down to it.
    /// </summary>
    private const double Street = -40;

    private static readonly Paint Brick = 0xB8604A, Ochre = 0xD9A05E, Plum = 0x8E5F80, Teal = 0x5E8C94;

    /// <summary>
    /// Each hop is a few units ahead of its obstacle: chimneys at 62 and 179, and gaps that open at
    /// 83 and 264.
    /// </summary>
    public override Pilot Pilot => new Pilot().Pedal().At(55).Hop().At(80).Hop().At(172).Hop().At(261).Hop();

    public override double PictureAt => 86;

    protected override void Build(LevelBuilder level)
    {
        level.Hour(17.8);
        level.Start((0, 0));
        level.Finish((346, -6));
        level.StarTimes(45, 33, 26.5);
        level.KillZone((20, -19), (330, -24));

        AddSkyline(level);
        AddFirstHops(level);
        AddPitchedRoofs(level);
        AddHighStreet(level);
        AddRoofFurniture(level);
    }

    private static void AddFirstHops(LevelBuilder level)
    {
        Block(level, Plum, (-45, 20), (-13, 20));
        Block(level, Brick, (-13, 0), (36, 0));
        Block(level, Teal, (39, -1.5), (83, -1.5));
        Block(level, Ochre, (91, -2.2), (122, -2.2));
        level.Sign((22, 0), "Keep your speed up");
        level.Sign((48, -1.5), "Hop over chimneys\nand wide gaps");
        Chimney(level, (62, -1.5));
        level.Warning((80, -1.5), "HOP");
    }

    private static void AddPitchedRoofs(LevelBuilder level)
    {
        Block(level, Brick, (122, -2.2), (125, -1.8), (134, 1.2));
        Block(level, Plum, (142, -0.4), (157, -3.7), (161, -4));
        Block(level, Teal, (161, -4), (196, -4));
        Chimney(level, (179, -4));

        level.RopeBridge((196, -4), (208, -4), sag: 0.2);
        Block(level, Ochre, (208, -4), (212, -4), (222, -2), (234, -4));
        Block(level, Brick, (234, -4), (264, -4));
        level.Warning((261, -4), "HOP");
    }

    private static void AddHighStreet(LevelBuilder level)
    {
        Block(level, Plum, (272, -5), (298, -5));
        // The lip is at 298, right at the edge of the roof, and 2 above it. The next roof starts
        // at 311 and is 1 lower than this one.
        level.Ramp((290, -5), length: 8, height: 2, curved: true);
        Block(level, Teal, (311, -6), (378, -6));
        Block(level, Ochre, (378, 16), (412, 16));
        level.When(level.Gate((298, 0))).Sound("Whoosh").After(0.4).Sound("Horn", volume: 0.4);
    }

    /// <summary>A low stack that has to be hopped.</summary>
    private static void Chimney(LevelBuilder level, Spot at)
    {
        level.Prop(at, () =>
        {
            level.Box((-0.6, 0), (0.6, 0.95), 0xE0583C);
            level.Box((0, 0.3), 1.2, 0.06, 0xF5C9A8).Scenery();
            level.Box((0, 0.58), 1.2, 0.06, 0xF5C9A8).Scenery();
            level.Box((0, 0.88), 1.5, 0.22, 0xFFF0DC).Scenery();
        });
        level.Ambience(at + (0, 1), "Chimney");
        // The stack is 1.2 wide, so this puts the hint at its left face, where the rider arrives.
        level.HopHint(at - (0.6, 0));
    }
}
