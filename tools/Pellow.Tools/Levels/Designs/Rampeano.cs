/*
 * Lays out the stunt show from left to right as six stages with five gaps between them. Build
 * places the stages first and then gives AddStunt the same edges, so moving a stage means moving
 * its stunt, its props and the Pilot's marks too. AddStunt supplies what the gaps share, such as
 * the kill zone, banner and fireworks, while the loop, wall and limbo bar have methods of their
 * own. Band makes the curved strips for both the loop and the wall.
 */
using Pellow.Tools.Levels.Building;
using Pellow.Tools.Levels.Props;
using Pellow.Tools.Rides;
using static Pellow.Tools.Levels.Props.Palette;

namespace Pellow.Tools.Levels.Designs;

/// <summary>
/// An evening stunt show: over the cars, round the loop, through the fire, up the wall, under the bar, and a flip for the crowd.
/// </summary>
public sealed partial class Rampeano : LevelDesign
{
    /// <summary>
    /// Height of the ground in the gaps, below the decks at 0. Vehicles, posts, spikes and kill
    /// zones all stand on it.
    /// </summary>
    private const double ArenaFloor = -2.6;

    private static readonly Paint Cream = 0xFFF2D8;
    private static readonly Paint Navy = 0x27306E;
    private static readonly Paint Dusk = 0x5B4488;
    private static readonly Soil Stage = new(0x3D4DA8, Cream, Band: 0.3, Depth: 4);
    private static readonly Paint[] Colours = [0xFFD04A, 0x4FC8E8, 0xFF8FB1, 0x7FE08A, 0xFFFFFF];

    /// <summary>
    /// The marks follow the layout: hands off across the loop at 138, slowing well before the bar
    /// at 391, and the flip begun one unit before the lip at 442.
    /// </summary>
    public override Pilot Pilot => new Pilot().Pedal().At(125).HandsOff().At(150).Balance()
        .At(360).SlowTo(11.5).At(380).Pedal().At(441).Flip();

    public override double PictureAt => 215.5;

    protected override void Build(LevelBuilder level)
    {
        level.Hour(17.8);
        AddStadium(level);
        AddStage(level, (-50, 26), (-22, 25), (-16, 10), (-9, 8), (6, 8), (34, 0), (46, 0), Spot.Corner(55, 2.4));
        AddStage(level, (69, 2), (73, 1.8), (90, 0), (200, 0), Spot.Corner(210, 4));
        AddStage(level, (222, 3.6), (225, 3.4), (244, 0), (297, 0));
        AddStage(level, (303, 6.5), (322, 6.5), (350, 0), (372, 0), Spot.Corner(379, 1.9));
        AddStage(level, (384, 0.6), (387, 0.5), (394, 0), (432, 0), Spot.Corner(442, 4.4));
        AddStage(level, (456, 4), (459, 3.7), (484, 0), (532, 0), (542, 3), (552, 22), (580, 23));
        AddArenaFloor(level);

        level.Start((0, 8), rider: 1);
        AddStunt(level, 55, 69, "THREE CARS");
        // Cars of 4.2 at a pitch of 4.5 cover 55.4 to 68.6, just inside the gap from 55 to 69.
        for (var i = 0; i < 3; i++)
            Vehicle(level, (57.5 + i * 4.5, ArenaFloor), length: 4.2, height: 2);
        level.Flag((95, 0));
        AddLoop(level, (138, 0), radius: 6.5);
        level.Flag((160, 0));
        AddStunt(level, 210, 222, "RING OF FIRE");
        Vehicle(level, (216, ArenaFloor), length: 11, height: 4);
        AddRingOfFire(level, (217, 8));
        level.Flag((250, 0));
        level.Warning((276, 0), "LEAN FORWARD\nIN THE AIR");
        AddWall(level, (290, 0), radius: 8);
        AddStunt(level, 297, 303, "THE WALL");
        level.Flag((352, 0));
        AddStunt(level, 379, 384, "THE LIMBO: GO SLOW");
        AddLimboBar(level, (391, 6.4));
        AddStunt(level, 442, 456, "FLIP IT!");
        Vehicle(level, (449, ArenaFloor), length: 13, height: 4.4);
        level.Finish((498, 0));
        level.StarTimes(69, 50, 40.5);
    }

    private static void AddStage(LevelBuilder level, params Spot[] surface)
    {
        var (from, to) = (surface[0].X, surface[^1].X);
        // Depth grows with the lowest point of the surface. Every stage in Build touches 0 and so
        // gets 4; one whose lowest point was 2 would get 6.
        var stage = level.Hills(Stage with { Depth = surface.Min(spot => spot.Y) + 4 }, surface);
        double[] posts = [.. level.Along(from + 2, to - 1, 4, 4)];
        // Each post stands on the arena floor and ends 0.5 under the surface, so its height is the
        // difference: 2.1 where the deck is at 0.
        level.Patches(Navy, posts.Select(x => Strewing.Patch((x - 0.1, ArenaFloor), 0.2, stage.At(x, -0.5).Y - ArenaFloor)));
        // Stars hang midway between posts that are 4 apart. The filter drops the one that would
        // come within 1 of the stage's end.
        level.Patches(Amber, posts.Where(x => x + 3 < to).Select(x => Star(stage.At(x + 2, -1.5), 0.6)));
        foreach (var x in posts)
            level.Circle(stage.At(x, -0.75), 0.17, Lamplight).Scenery().Glowing();
    }

    /// <summary>A gap with its name on a banner, and fireworks for whoever gets across.</summary>
    private static void AddStunt(LevelBuilder level, double from, double to, string name)
    {
        // Spans exactly the gap, so the decks on either side stay outside it.
        level.KillZone((from, ArenaFloor), (to, 0.6));
        foreach (var x in (double[])[from + 0.8, to - 0.8])
            level.AtStart().Effect("Campfire", level.Zone((x, ArenaFloor + 0.2), 0.2, 0.2), size: 1.6);
        Banner(level, (from - 14, 0), name);
        level.When(level.Gate((to + 3, 6))).Effect("Fireworks", level.Zone((to + 16, 2), 1, 1))
            .Effect("Confetti", level.Zone((to + 10, 4), 1, 1));
        level.Spotlight((from - 9, 17), Cream, -42, length: 34, width: 24, intensity: 0.5);
    }

    /// <summary>The way in and the way out cross, so the two lower quarters of the loop take turns at being solid.</summary>
    private static void AddLoop(LevelBuilder level, Spot bottom, double radius)
    {
        var centre = bottom + (0, radius);
        // These fully transparent strips are what the bike rides on; the glowing ring drawn below
        // is only scenery.
        Shape Track(double from, double to) => Band(level, centre, radius, 0.8, from, to, Cream.Opacity(0)).NoShadow();

        level.Truss(bottom + (-radius - 2, 0), centre + Spot.Polar(radius + 0.6, 160), 0.8, Navy);
        level.Truss(bottom + (radius + 2, 0), centre + Spot.Polar(radius + 0.6, 20), 0.8, Navy);
        for (var angle = -90; angle < 270; angle += 15)
        {
            // The extra 0.2 degrees overlaps the next piece and hides the joint.
            Band(level, centre, radius, 0.9, angle, angle + 15.2, angle % 30 == 0 ? Amber : Cream).Scenery(1).Glowing();
            level.Circle(centre + Spot.Polar(radius + 1.15, angle), 0.2, level.AnyOf(Colours)).Scenery(1).Glowing();
        }
        Track(0, 180);
        // The rider climbs the right side first, so the lower right quarter starts solid and the
        // lower left one is absent. The zone lies just left of the top, reached only after the
        // crown; there the two swap, giving a way down on the left and a clear exit on the right.
        level.When(level.Zone(centre + (-1, radius - 1.5), 0.5, 3)).Delete(Track(-90, 0)).Show(Track(180, 270)).Sound("Whoosh");
        level.SayToWhoeverIsThere(level.When(level.Gate(bottom)).After(4), bottom - (radius, 0), bottom + (radius, 0),
            "The loop takes full speed. Tap ↓ twice to roll back.");
        Banner(level, bottom - (22, 0), "THE LOOP: JUST PEDAL");
        level.Light(centre, Cream, size: 34, intensity: 0.5);
    }

    private static Shape Band(LevelBuilder level, Spot centre, double radius, double thickness, double from, double to, Paint paint)
    {
        // Uses steps of at most 4 degrees: 15.2 degrees become four steps of 3.8. The end angle
        // must be greater than the start, because equal angles would divide zero by zero.
        var steps = (int)Math.Ceiling((to - from) / 4);
        IEnumerable<Spot> Rim(double r) => Enumerable.Range(0, steps + 1)
            .Select(i => centre + Spot.Polar(r, double.Lerp(from, to, (double)i / steps)));
        // The outer edge is walked backwards so that the outline closes without crossing itself.
        return level.Polygon(paint, [.. Rim(radius), .. Rim(radius + thickness).Reverse()]);
    }

    private static void AddWall(LevelBuilder level, Spot toe, double radius)
    {
        var centre = toe + (0, radius);
        // Sixteen points from -90 to -30 degrees, so the wall throws the rider up at 60 degrees.
        // With radius 8 the lip is 6.93 out and 4 up, which is why the block behind it ends at 7,
        // where the gap begins.
        Spot[] curve = [.. Enumerable.Range(0, 16).Select(i => centre + Spot.Polar(radius, -90 + i * 4))];
        level.Polygon(Stage.Body, [.. curve, (toe.X + 7, curve[^1].Y), toe + (7, -0.3), toe + (0, -0.3)]);
        Band(level, centre, radius - 0.02, 0.3, -90, -32, Cream).Scenery();
        level.Spikes((toe.X + 7, ArenaFloor), 6, 2.4);
    }

    private static void AddLimboBar(LevelBuilder level, Spot left)
    {
        const double Length = 5.4;
        foreach (var x in (double[])[left.X + 0.4, left.X + Length - 0.4])
            level.Truss((x, 0), (x, left.Y + 3.6), 0.7, Navy);
        level.Box(left, left + (Length, 3.6), Danger.Darker(0.15));
        level.Polygon(Cream, Star(left + (Length / 2, 1.7), 1.4)).Scenery();
        // Turning by 180 degrees makes the row run leftwards and point down, hence the start at
        // the right end. The tips hang at 5.3 when the bar's underside is at 6.4.
        level.Spikes(left + (Length, 0), Length, 1.1).Turned(180);
        // A quarter turn runs this row up the bar's front face, pointing at the oncoming rider.
        level.Spikes(left, 3.6, 1.1).Turned(90);
    }
}
