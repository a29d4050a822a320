/*
 * Builds a ride that runs left to right through three furnished houses, from the start at x 0 to
 * the finish at 590 on the rooftops. Build makes the ground first, hands it to AddGardens, and
 * lets one helper after another add its own stretch to the same LevelBuilder; the missions and
 * their targets come last. The stretches join only because their numbers agree: the houses stand
 * at 16 to 168, 176 to 320 and 344 to 494, and floors lie at 0, Upstairs and Attic. Moving a wall,
 * floor or ramp lip therefore means changing its neighbours as well.
 */
using Pellow.Tools.Levels.Building;
using Pellow.Tools.Levels.Props;
using Pellow.Tools.Rides;
using static Pellow.Tools.Levels.Props.Furniture;
using static Pellow.Tools.Levels.Props.Strewing;

namespace Pellow.Tools.Levels.Designs;

/// <summary>The short cut: through Emily's house and two of her neighbours', up and down their stairs, and out by the roof.</summary>
public sealed class Homeli : LevelDesign
{
    /// <summary>
    /// Floor heights counted from the ground at 0. Several spots below use plain numbers instead,
    /// such as the vases on floor 10 and the roof at 19.4, and these do not follow a change of
    /// Storey.
    /// </summary>
    private const double Upstairs = Storey, Attic = 2 * Storey;

    private static readonly Soil Garden = new(0x7E5C44, 0x7CB84E);
    private static readonly Paint Tiles = 0xA8503F;
    private static readonly Paint Rafters = 0x8A6448;
    private static readonly Paint Conservatory = 0xE8D8B8;

    /// <summary>
    /// The hops are tied to x positions in the layout: 394 comes shortly before the toy chest at
    /// 402, and 462 falls on the kicker that ends at the attic hole at 464. Move these together
    /// with the obstacles.
    /// </summary>
    public override Pilot Pilot => new Pilot().Pedal()
        .At(88).Hop().At(301).Hop()
        .At(394).Hop().At(462).Hop();

    public override double PictureAt => 172;

    protected override void Build(LevelBuilder level)
    {
        level.Hour(16.9);
        // The ground lies 0.02 below zero so that floorboards laid at height 0 are not level with
        // it.
        var ground = level.Ledges(Garden, (-50, -0.02), (640, -0.02));
        level.Subsoil(ground, -40, 430, Garden.Body);
        level.Start((0, 0));
        level.Finish((590, 16));

        AddGardens(level, ground);
        AddEmilysHouse(level);
        AddAlley(level);
        AddMrPlumsHouse(level);
        AddTallHouse(level);
        AddAttic(level);
        AddRoofs(level);
        AddBackdrop(level);

        level.TimeMission("Reach the roof in 50 seconds", 50, reward: 100);
        // The value returned by CountMission ties each target to its mission. Six treats are
        // placed and six are needed, so a treat that can't be reached makes the mission
        // impossible; the same holds for the five vases.
        var treats = level.CountMission("Pick up 6 of Biscuit's treats", 6, reward: 125);
        foreach (var place in (Spot[])[(63, 5.8), (128, 7.6), (174, 14.6), (308, 5.4), (467, 25.2), (503, 26)])
            level.Treat(place, treats);
        var vases = level.CountMission("Break 5 priceless vases", 5, reward: 150);
        // Each entry is x, floor height, and height above that floor. The vases at 2.4 get a
        // pedestal and those at 4.9 hang on a shelf, as AddVase decides.
        foreach (var (x, floor, height) in ((double, double, double)[])
            [(40, 0, 2.4), (95, 0, 4.9), (233, 10, 4.9), (292, 0, 2.4), (401, 10, 4.9)])
            AddVase(level, (x, floor), height, vases);
    }

    private static void AddGardens(LevelBuilder level, Terrain ground)
    {
        level.BrickPier(-14, 0, 4);
        level.Pickets((-13, 0), 20);
        level.Mailbox((8, 0));
        level.Tree((-5, 0), 0xF0A3BC).Scaled(1.4).Layer(4);
        level.Verge(ground, -30, 15, Garden.Surface.Darker(0.1), 0xFFFFFF);
        level.NearShrubs(ground, -6, 0, 0x2F6B45);
        level.When(level.Gate((4, 0))).Say("\"No time to go round. Mum, I'm home!\"");

        level.Pickets((321, 0), 22);
        level.Tree((337, 0)).Scaled(1.3).Layer(4);
        level.Pennants((321, 8), (343, 8));
        level.Verge(ground, 322, 342, Garden.Surface.Darker(0.1), 0xFFD257);
        level.Flag((327, 0));
    }

    /// <summary>
    /// The rooms leave out 108 to 142, which is one stairwell open through both storeys. The upper
    /// floorboards break off over the same range so that the staircase can come up through them.
    /// </summary>
    private static void AddEmilysHouse(LevelBuilder level)
    {
        AddShell(level, 16, 168, eaves: Attic);
        Furnish(level, 0, (16, 46, 0xE9CFA0), (46, 78, 0xA9C9B4), (78, 108, 0xF2E2B0), (142, 168, 0xB8B4CC));
        Furnish(level, Upstairs, (16, 46, 0xC9B4D4), (46, 78, 0xE8B8B0), (78, 108, 0xB0CCDC), (142, 168, 0xF2B8C6));
        level.Room(108, 142, 0, 0xD9B894, height: Attic);
        level.Floorboards(16, 168, 0);
        level.Floorboards(16, 108, Upstairs);
        // Runs 0.7 past the wall at 168 to lie under the whole window ramp, which starts at 161.5
        // and is 7.2 long, ending at 168.7.
        level.Floorboards(142, 168.7, Upstairs);
        level.Staircase((110, 0), (142, Upstairs), 0x4F86B8);
        // The wall starts at 6.5 because the door fills the opening below it, from 0 to 6.5.
        level.BrickPier(16, 6.5, Attic);
        var door = level.Box((16, 3.25), 0.4, 6.5, Tiles).Scenery();
        // The door is its own trigger and is deleted by it, which leaves the way into the house
        // open.
        level.When(door).Sound("Door").Effect("Dust").Delete(door);

        level.Painting((34, 0), ofBiscuit: true);
        level.Cupboard((20, 0), 2, 5.6, 0xB98A5A);
        level.Sofa((59, 0), 0xC9705A);
        // The ramp ends at 48.5 + 8 = 56.5 and 1.45 high, exactly where the box over the sofa
        // begins and as high as its top, so the ride over the sofa has no step.
        level.Ramp((48.5, 0), length: 8, height: 1.45, curved: true);
        level.Box((56.5, 0.9), (61.5, 1.45), 0xE09078);
        level.Bookcase((68, 0));
        level.Cat((68, 6.5), 0x4A4452);
        level.Cupboard((87, 0), 6, 2.4, 0x7FB5B0);
        foreach (var (x, pot) in ((double, Paint)[])[(83, 0xD9695A), (89, 0x8C96A8), (91, 0xF2C85B)])
            level.Blob(pot, Spot.Corner(x - 0.6, 2.55), (x - 0.4, 3.4), (x + 0.4, 3.4), Spot.Corner(x + 0.6, 2.55)).Scenery(1);
        // The steam needs something to come from, so a tiny scenery zone is put just above the pot
        // at 89.
        level.When(level.Gate((76, 0), reach: 8)).Effect("Steam", level.Zone((89, 3.5), 0.4, 0.4).Scenery(), 0.7);
        level.Cupboard((100, 0), 1, 5, 0xF4F4F0);
        level.When(level.Gate((80, 0), reach: 8)).Say("\"Emily! Not on the clean floor!\"", 2.5);
        level.Painting((116, 4));
        level.Painting((126, 8), ofBiscuit: true);
        level.Bed((153, Upstairs), 0x6FA8DC);
        foreach (var x in (double[])[36, 58, 92])
            level.Bed((x, Upstairs), 0xD9A05A);
        level.Flag((144, Upstairs), reach: 8);
    }

    /// <summary>Out of the bedroom window and in at the bathroom next door.</summary>
    private static void AddAlley(LevelBuilder level)
    {
        // The lip is at 168.7 and 1.4 above the floor. The pane in this wall starts at that
        // height, and the far floor starts at 175.3, which leaves a gap of 6.6 to jump.
        level.Ramp((161.5, Upstairs), length: 7.2, height: 1.4, curved: true);
        // Starting 1.4 up and 6.6 tall, this pane ends 8 above the floor, level with the top of
        // the pane across the alley.
        level.Pane((168, Upstairs + 1.4), 6.6);
        level.Pane((176, Upstairs), 8).After(0.3).Say("\"Sorry, Mr Plum! Don't get up!\"", 2.5);
        foreach (var x in (double[])[168, 176])
        {
            // Brick closes each wall below and above its window; the part between is left for the
            // glass and the rider.
            level.BrickPier(x, 0, Upstairs - 0.9);
            level.BrickPier(x, Attic - 2, Attic);
        }
        level.Spikes((168.8, 0.2), 6.4, height: 3);
        // Covers the same width as the spikes, 168.8 to 175.2, and reaches up to their height of
        // 3, well under the windows.
        level.KillZone((168.8, 0.5), (175.2, 3));
    }

    /// <summary>
    /// Here the ride goes down: the stairwell at 250 to 284 is left out of both furnished rows and
    /// of the upper floorboards, and its staircase leads from Upstairs to the ground floor.
    /// </summary>
    private static void AddMrPlumsHouse(LevelBuilder level)
    {
        AddShell(level, 176, 320, eaves: Attic);
        Furnish(level, Upstairs, (176, 212, 0x9FD0D8), (212, 250, 0x9CAE88), (284, 320, 0xD8C0A0));
        Furnish(level, 0, (176, 212, 0xC4A8A0), (212, 250, 0xB4B0C8), (284, 320, 0xD49A94));
        level.Room(250, 284, 0, 0xB9A6C9, height: Attic);
        level.Floorboards(175.3, 250, Upstairs);
        level.Floorboards(284, 320, Upstairs);
        level.Floorboards(176, 320, 0);
        level.Staircase((250, Upstairs), (282, 0), 0x5B9E72);
        // The first drop of the story: taken at full speed, the bike flies off the top step nose first.
        level.Sign((244.4, Upstairs), "STAIRS\nSlow down");
        level.BrickPier(320, 7.5, Attic);
        // Fills the opening under the brick wall, which starts at 7.5, so the way out is through
        // the glass at ground level.
        level.Pane((320, 0), 7.5);

        level.Bathtub((189, Upstairs));
        level.Cupboard((200, Upstairs), 2, 2.4, 0xF4F4F0);
        level.When(level.Gate((186, Upstairs), reach: 6)).Effect("Bubbles", level.Zone((189, Upstairs + 2.4), 0.4, 0.4).Scenery(), 1.4);
        level.Flag((207, Upstairs), reach: 8);
        foreach (var x in (double[])[223, 228, 239])
            level.Bookcase((x, Upstairs));
        level.SeeSaw((223, Upstairs), length: 12, height: 1.3);
        level.Sofa((196, 0), 0x6F8FB0);
        level.Sofa((228, 0), 0xB0856F);
        level.Painting((262, 9));
        level.Painting((273, 5));

        // Shapes inside a prop are placed relative to its spot, so x from -3 to 3 here means 298
        // to 304 in the level.
        level.Prop((301, 0), () =>
        {
            level.Box((-3, 0), (3, 4.2), 0x3A3040);
            level.Box((-3.2, 2), (3.2, 2.5), 0xFAF5EA);
            level.Patches(0x3A3040, level.Along(-2.9, 3, 0.4, 0.4).Select(x => Patch((x, 2.2), 0.16, 0.3)));
            level.Box((0, 3.3), 1.6, 1.1, 0xFAF5EA);
        }).Scenery(1);
        level.Cat((302.4, 4.2), 0xE09A4E);
        level.When(level.Gate((301, 0), reach: 6)).Sound("Gong", 0.5);
    }

    /// <summary>
    /// Has two stairwells: 344 to 380 climbs from the ground to Upstairs, and 412 to 446 from there
    /// to the attic. Floorboards are left out over each where the stairs come through. The attic
    /// floor right of 446 and the roof are added by AddAttic.
    /// </summary>
    private static void AddTallHouse(LevelBuilder level)
    {
        Furnish(level, 0, (380, 412, 0xC0C8A0), (412, 446, 0xB4C4D0), (446, 494, 0xD0B4B4));
        Furnish(level, Upstairs, (380, 412, 0xF4D890), (446, 494, Conservatory));
        level.Room(344, 380, 0, 0xA8C0D4, height: Attic);
        level.Box((344, Attic - 0.5), (494, Attic + 10), Rafters.Darker(0.15)).Scenery(2);
        level.Room(412, 446, Upstairs, 0xD4A888, height: 2 * Storey);
        level.Floorboards(344, 494, 0);
        level.Floorboards(380, 494, Upstairs);
        level.Floorboards(344, 412, Attic);
        level.Staircase((348, 0), (380, Upstairs), 0xC9645A);
        level.Staircase((414, Upstairs), (446, Attic), 0xD9A85A);
        level.BrickPier(344, 7, Attic + 10);
        // Stops 0.9 short of the attic floor, since the ride leaves the house over the top of this
        // wall.
        level.BrickPier(494, 0, Attic - 0.9);

        level.Painting((356, 4));
        level.Painting((367, 8));
        level.Flag((381.5, Upstairs), reach: 8);
        level.Warning((392, Upstairs), "HOP!");
        level.ToyChest((402, Upstairs));
        level.HopHint((401.1, Upstairs));
        level.Sofa((398, 0), 0x9A78B0);
    }

    /// <summary>
    /// The one real hazard: missing boards, over a collection of cacti. A low kicker at the edge, with the sign at its lip,
    /// carries a hop there across from any speed that a careful rider comes at.
    /// </summary>
    private static void AddAttic(LevelBuilder level)
    {
        // The kicker, both floor edges, the splinters and the warning are worked out from these
        // two edges, but the pilot's hop at 462 is not.
        const double HoleFrom = 464, HoleTo = 471;
        level.Patches(Rafters.Darker(0.28), level.Along(Attic + 1, Attic + 9.5, 1.1, 1.1).Select(y => Patch((446, y), 48, 0.08))).Layer(1);
        foreach (var x in level.Along(452, 490, 17, 17))
            level.Line(Rafters.Lighter(0.08), 0.55, (x - 5, Attic + 9.6),
                (x, Attic + 5.6), (x, Attic), (x, Attic + 5.6), (x + 5, Attic + 9.6)).Scenery(1);
        foreach (var x in (double[])[461, 478])
        {
            level.Circle((x, Attic + 5.6), 1.4, 0xFAF5EA).Scenery(1);
            level.Circle((x, Attic + 5.6), 1.15, 0xFFE6B0).Scenery(1).Glowing();
            level.Polygon(Palette.Lamplight.Opacity(0.16), (x - 0.8, Attic + 6.4),
                (x + 0.8, Attic + 4.8), (x - 3, Attic), (x - 8, Attic)).Scenery(1);
        }
        level.Floorboards(446, HoleFrom, Attic);
        level.Ramp((HoleFrom - 4.5, Attic), length: 4.5, height: 0.7, curved: true);
        // Reaches 494.7, which is also where the last ramp ends (486.7 + 8) and where the hills of
        // AddRoofs begin.
        level.Floorboards(HoleTo, 494.7, Attic);
        level.Cupboard((478, Attic), 2, 1.8, 0x7A8C9C);
        level.Cat((478, Attic + 1.95), 0xD8D4DC);
        level.Cupboard((449, Attic), 2, 5, 0x9A7090);
        level.Painting((474, Attic - 4.4));
        level.Box((HoleFrom, Attic - 1.4), (HoleTo, Attic), Conservatory).Scenery(1);
        // The splinters are drawn once and mirrored by side: the point 0.9 out lands at 464.9 on
        // the left edge and at 470.1 on the right, so both sets point into the hole.
        foreach (var (x, side) in ((double, int)[])[(HoleFrom, 1), (HoleTo, -1)])
        {
            Spot[] splinters = [(-0.8, 0.03), (0.2, 0.03), (0.9, -0.9), (0.2, -0.5), (0.4, -1.4), (-0.2, -0.9), (-0.8, -0.9)];
            level.Polygon(Palette.Danger, [.. splinters.Select(spot => new Spot(x + spot.X * side, Attic + spot.Y))]).Scenery();
        }
        level.Warning((HoleFrom - 1.5, Attic), "HOP!");
        level.When(level.Gate((430, Attic))).Say("\"They never did mend that floor...\"");
        foreach (var x in level.Along(HoleFrom - 1, 492, 2.6, 3.4))
            AddCactus(level, (x, Upstairs));
        // The cacti are only scenery, so this zone is what makes a fall deadly. It spans nearly
        // the whole room, from 447 to 493, not just the part under the hole.
        level.KillZone((447, Upstairs + 0.2), (493, Upstairs + 3));

        level.Ramp((486.7, Attic), length: 8, height: 1.8, curved: true);
        level.Pane((494, Attic + 1.8), 7.6);
        AddRoof(level, 344, 494, Attic + 10);
    }

    private static void AddRoofs(LevelBuilder level)
    {
        // The surface falls from 19.4 to 16 between 506 and 536 and then stays level, which puts
        // the finish at (590, 16) right on it. Windows, tiles and chimneys take their height from
        // roof.At and follow a change of slope.
        var roof = level.Hills(new Soil(0xE2C49C, Tiles, Band: 0.7), (494.7, 19.4), (506, 19.4), (536, 16), (640, 16));
        foreach (var x in level.Along(501, 630, 9, 9))
            level.Window(roof.At(x, -4.2), 2.4, 3);
        // Windows repeat every 9 from 501, so a patch may start only in the last part of each 9,
        // such as 503 to 508. Left of 499 the remainder is negative and no patch is drawn.
        level.Patches(0xCFA880, level.Along(495, 636, 0.3, 0.9).Where(x => (x - 499) % 9 > 4)
            .Select(x => Patch(roof.At(x, -level.Between(1.8, 8)), 0.9, 0.35)));
        level.Patches(Tiles.Darker(0.25), level.Along(495, 636, 0.9, 0.9).Select(x => Patch(roof.At(x, -0.66), 0.1, 0.6)));
        foreach (var x in (double[])[516, 540, 566, 602])
        {
            level.Box(roof.At(x, 1), 1.8, 4, 0x9C5B48).Scenery(2);
            level.AtStart().Effect("Chimney", level.Box(roof.At(x, 3.1), 2.2, 0.4, 0x6E4136).Scenery(2));
        }
        level.BrickPier(624, 16, 22);
        level.Glimpse(roof.At(503, -2.6), "\"There! It's heading for the cranes!\"");
    }

    /// <summary>Papers a row of rooms, and gives each a window, a picture and a plant.</summary>
    private static void Furnish(LevelBuilder level, double floor, params (double From, double To, Paint Paper)[] rooms)
    {
        foreach (var (from, to, paper) in rooms)
        {
            level.Room(from, to, floor, paper);
            // The window sits 5.5 from the left wall, so a room from 46 has it at 51.5. Rooms that
            // start at 16 use 10 instead, which gives 26 and keeps it away from the cupboard at
            // 20.
            level.CurtainedWindow((from + (from == 16 ? 10 : 5.5), floor), paper.Toward(0xB04A5A, 0.65));
            level.Painting((to - 4, floor));
            level.PotPlant((to - 2, floor));
        }
    }

    /// <summary>
    /// Lays boards at the eaves as the ceiling of the top storey, then puts the roof on them. The
    /// tall house calls AddRoof alone, because its boards have gaps.
    /// </summary>
    private static void AddShell(LevelBuilder level, double from, double to, double eaves)
    {
        level.Floorboards(from, to, eaves);
        AddRoof(level, from, to, eaves);
    }

    private static void AddRoof(LevelBuilder level, double from, double to, double eaves)
    {
        const double Rise = 7, Hip = 9;
        level.Polygon(Tiles, (from - 1.5, eaves - 0.1), (from + Hip, eaves + Rise), (to - Hip, eaves + Rise), (to + 1.5, eaves - 0.1))
            .NoShadow();
        // Each row of tiles starts 1.5 further in for each unit of height, to stay within the
        // sloping ends. For a house from 16 to 168, the row at height 2 starts at 18 and is 148
        // wide, ending at 166.
        level.Patches(Tiles.Darker(0.22), level.Along(0.8, Rise, 0.9, 0.9)
            .Select(y => Patch((from - 1 + y * 1.5, eaves + y), to - from + 2 - y * 3, 0.12)));
        level.Box((from - 1.7, eaves - 0.3), (to + 1.7, eaves + 0.1), 0xFAF5EA).Scenery();
    }

    /// <summary>A vase on a pedestal, or on a shelf that takes a hop to reach.</summary>
    private static void AddVase(LevelBuilder level, Spot onFloor, double height, int mission)
    {
        // Decides how the vase is held up: below this height a column reaches down to the floor,
        // otherwise the slab hangs alone as a shelf.
        const double TallestPedestal = 3;
        level.Box(onFloor + (0, height - 0.12), 1.8, 0.24, 0xFAF5EA).Scenery(1);
        if (height < TallestPedestal)
            level.Box(onFloor + (0, height / 2), 0.8, height, 0xE6DFD0).Scenery(1);
        var vase = level.Prop(onFloor + (0, height), () =>
        {
            Spot[] side = [Spot.Corner(0.3, 0), (0.62, 0.75), (0.22, 1.35), Spot.Corner(0.4, 1.7)];
            level.Circle((0, 0.85), 1.15, Palette.Amber.Opacity(0.35)).Glowing();
            // Only the right half of the outline is listed. Going back through it with X negated
            // closes the shape, so (0.62, 0.75) also gives (-0.62, 0.75).
            level.Blob(0x2F62C8, [.. side, .. side.Reverse().Select(spot => spot with { X = -spot.X })]).Glowing();
            level.Line(0xFFFFFF, 0.1, (-0.52, 0.65), (-0.26, 0.9), (0, 0.65), (0.26, 0.9), (0.52, 0.65)).Glowing();
        }).Scenery().Joined();
        // Deleting the vase as it is counted keeps one vase from being broken twice for the
        // mission.
        level.Counts(vase, mission).Sound("Glass").Effect("Rubble", size: 0.5).Delete(vase);
    }

    private static void AddCactus(LevelBuilder level, Spot onFloor) => level.Prop(onFloor, () =>
    {
        // Stretches the toothed ring to a tall shape and lifts it to 2.6, the centre of the green
        // body, so that the spines surround it.
        var spines = Contours.Toothed(14, (0, 0.8), (0.5, 1.3)).Select(spot => new Spot(spot.X * 0.8, 2.6 + spot.Y * 1.7));
        level.Polygon(Palette.Danger, [.. spines]);
        level.Ellipse((0, 2.6), 1.4, 3.3, 0x3F9160);
        level.Polygon(0xC9714A, (-0.6, 0), (-0.85, 1.2), (0.85, 1.2), (0.6, 0));
    }).Scaled(level.Between(0.9, 1.25)).Scenery();

    /// <summary>
    /// The layers run from 98 for the ridge down to 20 for the tree crowns. The second row of tower
    /// blocks begins at 450 with its foot at 10, to stand behind the rooftops at the end.
    /// </summary>
    private static void AddBackdrop(LevelBuilder level)
    {
        level.Clouds(-60, 680, 24, 0xFFF4E4);
        level.Ridge(0xB4BCD8, layer: 98, (-100, 700), heights: (6, 16), spacing: 60);
        level.TowerBlocks(70, -70, 680, foot: 2, tall: 15, 0xA4A8C8, 0xDAD4DC);
        level.TowerBlocks(36, 450, 660, foot: 10, tall: 13, 0x9C90B0, 0xF2DCB8);
        level.Crowns(0x6FA874, layer: 20, -60, 460, top: 4, size: 4);
    }
}
