/*
 * Builds a level out of three walls of rising height, joined by catapult pits. Build sets the
 * start, finish and star times, then lays the sections from left to right. Sections meet on x
 * values written as literals: the pits span 40 to 78, 200 to 226 and 292 to 338, and a wall begins
 * where a pit ends. Heights come from three constants that signs, gates, shots and the finish
 * share. The pilot's marks follow the same x scale, so moving a section means moving its marks
 * too.
 */
using Pellow.Tools.Levels.Building;
using Pellow.Tools.Levels.Props;
using Pellow.Tools.Rides;
using static Pellow.Tools.Levels.Props.Palette;

namespace Pellow.Tools.Levels.Designs;

/// <summary>A siege at dawn with the rider as the ammunition: three catapults, each to a higher wall, under fire from the keep.</summary>
public sealed class Katapi : LevelDesign
{
    /// <summary>
    /// Tops of the three walls, rising by 10, 12 and 12 from the camp at 0. Changing one also
    /// changes the flights, whose speeds and angles do not follow from these values.
    /// </summary>
    private const double OuterWall = 10, InnerWall = 22, Keep = 34;

    /// <summary>The camera stands far back to show the flights, so the signs are larger.</summary>
    private const double SignSize = 1.3;

    private static readonly Soil Field = new(0x7A5A44, 0x9AAE4C), Wall = new(0x9C8478, 0xFFF0D4, Band: 0.35, Depth: 60);
    private static readonly Paint Haze = 0xF4C8A8, Besiegers = 0x2F8C8C, Defenders = 0x7A3C78;

    /// <summary>
    /// The first slowdown, 134 to 146, holds the rider back from the shot that lands at 153. The
    /// second sets the speed for the catapult at 200, and pedalling resumes after landing, between
    /// the wall's edge at 226 and the tower at 251.
    /// </summary>
    public override Pilot Pilot => new Pilot().Pedal()
        .At(134).SlowTo(8).At(146).Pedal()
        .At(186).SlowTo(11).At(228).UntilLanded().Pedal();

    public override double PictureAt => 49;

    protected override void Build(LevelBuilder level)
    {
        level.Hour(7);
        level.Start((0, 0));
        level.Finish((366, Keep));
        level.StarTimes(49, 35, 28.8);
        level.AtStart().FollowFrom((0, 3), distance: 42);
        AddDistance(level);
        AddCamp(level);
        AddOuterWall(level);
        AddInnerWall(level);
        AddKeep(level);
    }

    private static void AddCamp(LevelBuilder level)
    {
        // The ground falls from 18 to 0 behind the start, which closes the left end with a bank.
        level.Bedrock(Field, (-60, 18), (-22, 16), (-16, 0), (40, 0));
        foreach (var x in (int[])[-8, 9, 33])
            AddTent(level, (x, 0)).Scenery(3);
        level.Brazier((15, 0));
        // Random steps of 5 to 11 give between four and nine pennants. Scaled by 1.8, a tip
        // reaches about -5.5 + 1.1 * 1.8 = -3.5, below the track at 0.
        for (var x = -6.0; x < 36; x += level.Between(5, 11))
        {
            level.Prop((x, -5.5), () =>
            {
                level.Polygon(Iron, (-0.06, -8), (-0.06, 0), (-0.22, 0.2), (0, 1.1), (0.22, 0.2), (0.06, 0), (0.06, -8));
                level.Polygon(Besiegers, (0, -0.2), (1.6, -0.6), (0, -1));
            }).Turned(level.Between(-16, 4)).Scaled(1.8).Scenery(-10);
        }
        level.Sign((23, 0), "Ride over the catapult\nat full speed").Scaled(SignSize);
        // The pit floor lies 7.5 below the track. AddEmplacement puts its spikes at that same
        // depth, so the two must change together, as must the ramparts under the other pits.
        level.Bedrock(Field, (40, -7.5), (78, -7.5));
        AddEmplacement(level, (40, 0), to: 78);
    }

    private static void AddOuterWall(LevelBuilder level)
    {
        AddWall(level, 78, 200, OuterWall);
        level.Sign((108, OuterWall), "Keep off the red marks\nwhen a shot lands").Scaled(SignSize);
        // The gate stands 20 past the wall's edge, where a rider may still be in the air, hence
        // the long reach.
        level.IncomingShot(level.When(level.Gate((98, OuterWall), reach: 30)), (116, OuterWall));
        level.Sign((134, OuterWall), "Brake! Incoming!").Scaled(SignSize);
        level.IncomingShot(level.When(level.Gate((122, OuterWall))), (153, OuterWall));
        level.IncomingShot(level.When(level.Gate((154, OuterWall))), (168, OuterWall));

        level.Sign((184, OuterWall), "Two thirds speed:\nland before the tower").Scaled(SignSize);
        // Shows the flight at the speed the sign asks for. Across, it covers about 21.1 *
        // cos(58.5°) * 3.1 = 34, so it ends near x = 239, on the wall but short of the tower at
        // 251.
        level.FlightPath((205.3, OuterWall + 5), speed: 21.1, degrees: 58.5, seconds: 3.1, 0xFFFFFF);
        level.Rampart(Wall, (200, OuterWall - 7.5), (226, OuterWall - 7.5));
        AddEmplacement(level, (200, OuterWall), to: 226);
    }

    private static void AddInnerWall(LevelBuilder level)
    {
        const double Tower = 251, Gateway = 5.6;
        AddWall(level, 226, 292, InnerWall);
        level.Box((Tower, InnerWall), (Tower + 6, InnerWall + Gateway), Wall.Body.Darker(0.3).Opacity(0.4)).Scenery(1);
        // Solid above the gateway: a flight that is too long hits this face, while a rider on the
        // wall passes below through the 5.6 high opening.
        level.Box((Tower, InnerWall + Gateway), (Tower + 6, InnerWall + 20), Wall.Body);
        level.Blockwork((Tower, InnerWall + Gateway), (Tower + 6, InnerWall + 20), Wall.Body);
        level.Battlements((Tower - 0.5, InnerWall + 20), 7, Wall.Surface).Scenery();
        level.Gonfalon((Tower + 3, InnerWall + 14), Defenders).Scenery();
        // Turned upright, the row of 14 climbs the tower's front from 27.6 to 41.6, just under its
        // top at 42.
        level.Spikes((Tower, InnerWall + Gateway), 14).Turned(90);

        level.Sign((272, InnerWall), "All you've got!").Scaled(SignSize);
        level.IncomingShot(level.When(level.Gate((252, InnerWall))), (264, InnerWall));
        level.Rampart(Wall, (292, InnerWall - 7.5), (338, InnerWall - 7.5));
        AddEmplacement(level, (292, InnerWall), to: 338);
    }

    private static void AddKeep(LevelBuilder level)
    {
        AddWall(level, 338, 398, Keep);
        // Twelve units higher than the keep, this wall closes the course behind the finish at 366.
        AddWall(level, 398, 450, Keep + 12);
        var pole = level.Box((372, Keep + 5), 0.2, 10, Steel).Scenery(1);
        var colours = level.Gonfalon((372, Keep + 9.6), Besiegers).Joined();
        // The gate comes ten units before the finish, so the colours go up while the rider is
        // still on the way to it.
        level.When(level.Gate((356, Keep), reach: 30)).Show(colours).Sound("Gong").Effect("Confetti", pole, 2);
    }

    /// <summary>
    /// Spikes fill the pit from the catapult to the next wall, 38, 26 and 46 units for the three
    /// calls. The caller lays the floor beneath them.
    /// </summary>
    private static void AddEmplacement(LevelBuilder level, Spot panLeft, double to)
    {
        level.Catapult(panLeft);
        level.Spikes(panLeft + (0, -7.5), to - panLeft.X, height: 1.2);
    }

    private static void AddWall(LevelBuilder level, double from, double to, double y)
    {
        // Turrets start 8 in and repeat every 36: the wall from 78 to 200 gets them at 86, 122,
        // 158 and 194.
        for (var x = from + 8; x < to; x += 36)
            level.Turret((x, y), level.Between(7, 11), Wall.Body, Defenders).Scenery(8).Tinted(Haze, 0.45);
        level.Battlements((from, y), to - from, Wall.Body.Toward(Haze, 0.25));
        level.Rampart(Wall, (from, y), (to, y));
        level.Blockwork((from, y - 26), (to, y - 12.5), Wall.Body.Darker(0.06));
        // Stopping 2 short of the end keeps a banner from hanging over the wall's edge.
        for (var x = from + 5; x < to - 2; x += 18)
            level.Gonfalon((x, y - 2.4), Defenders).Scenery();
    }

    private static Prop AddTent(LevelBuilder level, Spot foot) => level.Prop(foot, () =>
    {
        level.Box((0, 6.4), 0.1, 2, Iron);
        level.Polygon(Amber, (0, 7.4), (1.6, 7), (0, 6.6));
        // Six strips, each 1.1 wide at the foot, run from -3.3 to 3.3, and their roof pieces meet
        // at (0, 5.8). The cloth reaches 0.5 below the foot, which hides gaps on uneven ground.
        for (var stripe = 0; stripe < 6; stripe++)
        {
            var (left, cloth) = (stripe - 3.0, stripe % 2 == 0 ? Besiegers : 0xF4ECD8);
            level.Polygon(cloth.Darker(0.12), (left * 1.1, -0.5), (left, 3.2), (left + 1, 3.2), (left * 1.1 + 1.1, -0.5));
            level.Polygon(cloth, (left * 1.1, 3.2), (0, 5.8), (left * 1.1 + 1.1, 3.2), (left * 1.1 + 0.55, 2.7));
        }
        level.Polygon(Iron, (-0.9, -0.5), (0, 2.5), (0.9, -0.5));
    });

    private static Prop AddSiegeTower(LevelBuilder level, Spot foot) => level.Prop(foot, () =>
    {
        level.Polygon(Wood.Darker(0.35), (-3.4, 0.8), (-2.2, 14), (2.2, 14), (3.4, 0.8));
        // Four storeys, at 1.2, 4.4, 7.6 and 10.8. Widths shrink from about 6.8 to 5.2 with the
        // sloping sides, and the last brace ends at 14, where the battlements begin.
        for (var y = 1.2; y < 12; y += 3.2)
        {
            level.Box((0, y), 7 - y * 0.17, 0.4, Wood.Darker(0.1));
            level.Beam((-2.8 + y * 0.08, y), (2.5 - y * 0.08, y + 3.2), 0.3, Wood.Darker(0.1));
        }
        level.Battlements((-2.7, 14), 5.4, Wood);
        level.Circle((-2.3, 0.7), 1.1, Iron);
        level.Circle((2.3, 0.7), 1.1, Iron);
    });

    /// <summary>
    /// Higher scenery numbers lie further back, and tints towards the haze grow with them, from
    /// 0.35 on the siege towers to 0.68 on the far turrets.
    /// </summary>
    private static void AddDistance(LevelBuilder level)
    {
        level.Clouds(-40, 150, height: 20, 0xFFE8D8);
        level.Clouds(150, 480, height: 42, 0xFFE8D8);
        level.Ridge(Haze.Toward(0x9A84B8, 0.45), layer: 100, (-130, 520), heights: (4, 22), spacing: 80);
        var hill = level.Hills(new Soil(Haze.Toward(0x7C8C68, 0.5), 0, Band: 0, Depth: 60),
            (-110, 0), (-20, 3), (50, 0), (130, 9), (210, 14), (300, 25), (380, 30), (500, 24));
        hill.Parts.Scenery(60);
        for (var x = 110.0; x < 460; x += level.Between(14, 28))
            level.Turret(hill.At(x), level.Between(5, 13), Wall.Body, Defenders).Scaled(0.8).Scenery(61).Tinted(Haze, 0.68);
        // Each piece is flat and takes its height from the hill at its left end. The hill climbs
        // about 1.2 per 10 units at its steepest, less than the 1.6 that the wall rises above it,
        // so the top stays visible.
        for (var x = 110; x < 460; x += 10)
        {
            var stone = Wall.Body.Toward(Haze, 0.6);
            level.Box(hill.At(x, above: -3), hill.At(x, above: 1.6) + (10, 0), stone).Scenery(62);
            level.Battlements(hill.At(x, above: 1.6), 10, stone).Scenery(62);
        }
        // A negative offset puts the bushes on the hill's face, 1.5 to 14 below its crest, one
        // layer in front of it.
        for (var x = 40.0; x < 460; x += level.Between(3, 10))
            level.Bush(hill.At(x, above: -level.Between(1.5, 14))).Scaled(level.Between(1, 2)).Scenery(59).Tinted(Haze, 0.55);
        var field = level.Ridge(Haze.Toward(0x7C9450, 0.7), layer: 28, (-80, 210), heights: (-3, 0.5), spacing: 36);
        for (var x = -40.0; x < 50; x += level.Between(7, 13))
            AddTent(level, field.At(x)).Scaled(0.7).Scenery(27).Tinted(Haze, 0.4);
        foreach (var x in (int[])[24, 58, 72])
            AddSiegeTower(level, field.At(x, above: -0.5)).Scenery(26).Tinted(Haze, 0.35);
    }
}
