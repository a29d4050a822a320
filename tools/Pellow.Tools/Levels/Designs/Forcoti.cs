/*
 * Builds a dusk ride from farmland to a forest clearing, where a scripted scene ends the level.
 * Build lays four separate grounds first: farm, bank, crag and forest. The helpers then fill the
 * river between farm and bank and the gorge around the crag, and place props, triggers and water
 * on or between the grounds. AddCapture takes no ground at all: it relies on the forest being flat
 * at ForestFloor around RayX. Missions come last in Build, with treats set over the hops and the
 * second bridge, so they depend on the positions used in the helpers.
 */
using Pellow.Game.Core.Levels;
using Pellow.Tools.Levels.Building;
using Pellow.Tools.Levels.Props;
using Pellow.Tools.Rides;
using static Pellow.Tools.Levels.Building.Spot;
using static Pellow.Tools.Levels.Props.Strewing;

namespace Pellow.Tools.Levels.Designs;

/// <summary>Farmland at dusk: hay, a mill, a river and two rope bridges. At the forest's edge the ray catches Emily too.</summary>
public sealed class Forcoti : LevelDesign
{
    /// <summary>
    /// The forest ground is level at ForestFloor from x 520 to 680. The capture scene uses that
    /// height directly, so RayX and the gate 36 units before it must stay in that stretch.
    /// </summary>
    private const double RayX = 566, ForestFloor = 2;

    /// <summary>The hour that the evening draws on to in the forest.</summary>
    private const double Dusk = 19;

    private static readonly Soil Field = new(0x9A7050, 0x9CC85A);
    private static readonly Paint Water = 0x5A9CE0;

    /// <summary>
    /// The hops come shortly before what they clear: 8.5 units before the bales at 95, 7 before the
    /// river's edge at 322 and 5.5 before the jetty's end at 356.
    /// </summary>
    public override Pilot Pilot => new Pilot().Pedal()
        .At(86.5).Hop()
        .At(315).Hop().At(350.5).Hop();

    public override double PictureAt => 214;

    protected override void Build(LevelBuilder level)
    {
        level.Hour(18.5);
        var farm = level.Hills(Field,
            (-60, 18), (-30, 17), (-20, 3), (-10, 0), (20, 0), (36, 1.6), (52, -0.4), (68, 1.4), (82, 0), (170, 0),
            (204, 7), (218, 7), (262, -4), Corner(322, -4), Corner(323, -9), Corner(351, -9));
        // Starts at the very point where the farm ends, (351, -9), so the river bed runs on
        // without a break before it climbs to the far bank at 364.
        var bank = level.Hills(Field, Corner(351, -9), Corner(363.5, -9), Corner(364, -4),
            (378, -4), (400, 2), Corner(416, 2), Corner(418, -18));
        var crag = level.Hills(Field, Corner(438, -18), Corner(440, 2), Corner(456, 2), Corner(458, -18));
        // Keeps the field's body colour and changes only the surface.
        var forest = level.Hills(Field with { Surface = 0x6FB060 },
            Corner(482, -18), Corner(484, 2), (496, 2), (508, 3.2), (520, ForestFloor), (680, ForestFloor));
        level.Start(farm.At(0));
        level.Finish(forest.At(660));
        // The ranges stop at the cliff edges, for example at 364.1 just inside the bank's corner
        // at 364, so that subsoil is not asked for on the sheer faces. The verge keeps 1 unit
        // further in.
        foreach (var (ground, from, to) in ((Terrain, double, double)[])
            [(farm, -12, 322), (bank, 364.1, 416), (crag, 440.1, 456), (forest, 484.1, 620)])
        {
            level.Subsoil(ground, from, to, Field.Body);
            level.Verge(ground, from + 1, to - 1, Field.Surface.Darker(0.15), 0xFFF2D0);
        }

        AddFields(level, farm);
        AddFarmyard(level, farm);
        AddMillHill(level, farm);
        AddRiver(level, farm, bank);
        AddGorge(level, bank, crag);
        AddForestEdge(level, forest);
        AddCapture(level);
        AddBackdrop(level);

        level.TimeMission("Catch up with the ray in 58 seconds", 58, reward: 100);
        // Six spots must follow, to match the count. Those at 326 and 360 hang over the two river
        // hops, and the one at 470 over the middle of the second rope bridge.
        var treats = level.CountMission("Pick up 6 of Biscuit's treats", 6, reward: 150);
        foreach (var place in (Spot[])[(95, 5.3), (146, 6.6), (212, 10.4), (326, 1.2), (360, 1.2), (470, 3.6)])
            level.Treat(place, treats);
        var hay = level.CountMission("Burst 5 haystacks", 5, reward: 125);
        foreach (var place in (Spot[])[farm.At(22), farm.At(54), farm.At(160), farm.At(284), crag.At(451)])
            level.Haystack(place, hay);
    }

    private static void AddFields(LevelBuilder level, Terrain farm)
    {
        level.Wheat(farm, -8, 48);
        level.Wheat(farm, 58, 84);
        level.Fence(farm, 99, 120);
        level.Cow(farm.At(104)).Mirrored();
        level.Warning(farm.At(86), "HOP!");
        level.SquareBales(farm.At(95), across: 1, up: 1);
        level.HopHint(farm.At(95));
        level.NearShrubs(farm, 10, 300, 0x3A6048);
        level.FlourMill((40, 2), layer: 46).Tinted(0xA888B0, 0.55);
        level.When(level.Gate(farm.At(6))).Say("\"It's getting dark. He hates the dark.\"");
        level.AtStart().Sound("Crickets", 0.3, loop: true);
    }

    /// <summary>A leap over a stack of bales, with the barn behind.</summary>
    private static void AddFarmyard(LevelBuilder level, Terrain farm)
    {
        level.Flag(farm.At(109));
        level.Barn(farm.At(140));
        level.House(farm.At(166), 0xF0E0C0, 0x6A5060, lit: true).Scaled(0.8).Layer(10);
        // Rises from 124 to 133, where the bales begin. The mirrored ramp falls from 145 to 157,
        // so the three pieces are placed as one obstacle.
        level.Ramp(farm.At(124), length: 9, height: 2.4, curved: true);
        level.Ramp(farm.At(157), length: 12, height: 2).Mirrored();
        level.SquareBales((133, 0), across: 6, up: 2);
    }

    /// <summary>The saucer helps itself to a cow by the mill, and bales roll down the hill beside the rider.</summary>
    private static void AddMillHill(LevelBuilder level, Terrain farm)
    {
        level.FlourMill(farm.At(210), layer: 4);
        level.Wheat(farm, 174, 200);
        level.Flag(farm.At(206));
        var ray = level.Ray((227, 16), length: 13, width: 8).Layer(8).Joined();
        var cow = level.Cow(farm.At(227)).Layer(8).Joined();
        var saucer = level.Saucer((227, 17)).Scaled(0.9).Layer(8).Joined();
        level.When(level.Gate(farm.At(200))).Say("\"What do they even WANT with a cow?\"").Sound("Power up", 0.6)
            .BeamUp(cow, 10, 3.2, after: 0, spin: -20).Delete(ray).Move(saucer, 32, 2).After(8).Delete(saucer);

        // The bales are held until the rider passes 216, near the top of the slope. They collide
        // with objects only, so they roll on the ground without touching the rider. The raise of
        // 1.5 equals their radius and sets them on the surface.
        var slope = level.When(level.Gate(farm.At(216)));
        foreach (var x in (double[])[238, 246, 253])
            slope.Drop(level.RoundBale(farm.At(x, 1.5), 1.5).Collides(CollisionModes.ObjectsOnly).Layer(1), 40);
        level.Wheat(farm, 264, 280);
        level.Tree(farm.At(274)).Scaled(1.5);
        level.Flag(farm.At(290));
    }

    /// <summary>Two hops, by way of the water mill's jetty.</summary>
    private static void AddRiver(LevelBuilder level, Terrain farm, Terrain bank)
    {
        // The deck lies level with both banks at -4 and leaves two equal gaps of 8 units, 322 to
        // 330 and 356 to 364. Moving one end makes one hop easier and leaves the other as it was.
        const double JettyFrom = 330, JettyTo = 356, Top = -4;
        level.Warning(farm.At(312), "HOP\nTWICE!");
        level.House((339, Top), 0xD8CCC0, 0x6A5060, lit: true).Layer(4);
        level.Box((333.8, -9), (344.2, Top - 0.5), 0x8C8490).Scenery(4);
        level.Box((323, -9.7), (363.5, -8.9), Field.Body.Darker(0.3)).Scenery();
        level.WaterWheel((348, -2.4), radius: 4, degreesPerSecond: -30, layer: 3);
        // Equal limits give an even spacing of 4. The posts stand on the bed at -9 and end at
        // -4.2, hidden within the deck's thickness.
        level.Patches(Palette.Wood.Darker(0.4), level.Along(JettyFrom + 0.4, JettyTo, 4, 4).Select(x => Patch((x, -9), 0.45, 4.8)));
        level.Box((JettyFrom, Top - 0.45), (JettyTo, Top), Palette.Wood.Lighter(0.15));
        level.Patches(Palette.Wood.Darker(0.3), level.Along(JettyFrom + 1, JettyTo, 1, 1).Select(x => Patch((x, Top - 0.45), 0.06, 0.45)));
        // Reaches into both banks so that no slit shows at the walls. Its bottom, -5.6 less 3.6,
        // is -9.2, just below the bed.
        level.Pool(321, 365, surface: -5.6, depth: 3.6, Water);
        // The top stays 0.4 under the water's surface and well below the deck, so riding the jetty
        // cannot set it off.
        level.KillZone((323, -8.6), (363.4, -6));
        level.AtStart().Sound("Stream", 0.5, level.Zone((340, -7), 0.4, 0.4).Scenery(), loop: true);
        level.Flag(bank.At(374));
        level.Tree(bank.At(380)).Scaled(1.4);
    }

    /// <summary>The first bridge holds. The second snaps behind the rider, or under one who dawdles.</summary>
    private static void AddGorge(LevelBuilder level, Terrain bank, Terrain crag)
    {
        level.Flag(bank.At(404));
        level.Sign(bank.At(410), "Old bridges\nDo not dawdle");
        level.RopeBridge((416, 2), (440, 2), sag: 0.7);
        var planks = level.RopeBridge((456, 2), (484, 2), sag: 0.7);
        // The crack warns at once and the plank goes 4 s later. From 460 to the far end at 484 are
        // 24 units, so an average speed of 6 gets the rider across in time.
        level.When(level.Gate((460, 2))).Sound("Wood crack", 0.5).After(4).Sound("Wood crack").Delete(planks[1]);
        // This gate stands 3 units past the bridge, on forest ground. It takes out a plank near
        // the other end, so the bridge breaks behind a fast rider too.
        level.When(level.Gate((487, 2))).Sound("Wood crack").Delete(planks[^2]).Say("\"Well. No going back, then.\"", 2.5);
        level.Ledges(new Soil(0x8C7890, 0x6C9870), (405, -2), (420, -0.4), (432, -1.4), (450, 0), (464, -1), (476, -0.6), (495, -2))
            .Parts.Scenery(10);
        level.Patches(0x74627C,
            level.Along(412, 490, 1, 3).Select(x => Patch((x, level.Between(-7, -3.6)), level.Between(0.8, 2.4), 0.3))).Layer(10);
        // The fall's upper edge follows the ledge between (464, -1) and (476, -0.6), about 0.1
        // above it. It has to move with those two points.
        level.Polygon(Water.Lighter(0.5), (468.8, -0.75), (471.6, -0.65), (472.8, -9), (467.6, -9)).Scenery(10);
        level.Patches(0xFFFFFF, level.Along(468.6, 471.8, 0.2, 0.5).Select(x => Patch((x, level.Between(-7, -2.6)), 0.1, 1.7))).Layer(10);
        // One pool and one kill zone serve both chasms and run on behind the crag between them.
        // The pool reaches down to -19, below the cliffs' feet at -18, so no bottom edge shows.
        level.Pool(416.5, 483.5, surface: -5, depth: 14, Water);
        level.KillZone((417, -10), (483, -5.6));
        level.Fir(crag.At(446)).Scaled(1.4);
    }

    private static void AddForestEdge(LevelBuilder level, Terrain forest)
    {
        // Set 0.5 into the ground and tinted, on a deeper layer than the nearer row that follows.
        foreach (var x in level.Along(490, 610, 5, 9))
            level.Fir(forest.At(x, -0.5)).Scaled(level.Between(1.2, 2)).Layer(12).Tinted(0x50507C, 0.35);
        foreach (var x in (double[])[494, 512, 531, 548, 580, 590])
            level.Fir(forest.At(x)).Scaled(level.Between(1.5, 2)).Layer(3);
        foreach (var x in (double[])[500, 528, 556])
            level.AtStart().Effect("Fireflies", level.Zone(forest.At(x, 2), 0.4, 0.4).Scenery(), 1.5);
        level.Flag(forest.At(493)).Weather(Dusk, speed: 1);
    }

    /// <summary>
    /// The scene stops the bike, then walks it into the clearing, so that it stands under the saucer whatever its speed was.
    /// An unseen floor lifts it up the ray.
    /// </summary>
    private static void AddCapture(LevelBuilder level)
    {
        const int Brake = 1, Creep = 30;
        const double Hover = ForestFloor + 12.6, Lift = 1.6;
        // The first gate, at 530, takes the controls away and after 1.2 s drives the bike on
        // towards the ray. The FinishLevel at 16 s does not depend on the second gate, so the
        // level ends even if the bike never reaches it.
        level.When(level.Gate((RayX - 36, ForestFloor)), Activations.RiderBody).Cinematic(true, Brake).Say("\"Biscuit? ...Biscuit!\"", 2.4)
            .After(1.2).Throttle(Creep).After(16).FinishLevel();

        // Fully transparent, yet solid: Slide raises it and the bike with it. Making it scenery
        // would leave the bike on the ground.
        var floor = level.Box((RayX, ForestFloor - 0.6), 14, 1, Story.RayBlue.Opacity(0)).NoShadow();
        // The ray hangs from 13.5 and is 11.5 long, so it ends exactly at the floor's height of 2.
        // Changing Hover means changing the length. Ray, light and helmet stay absent until Show
        // brings them in.
        var ray = level.Ray((RayX, Hover - 1.1), length: 11.5, width: 9).Joined();
        var glow = level.Light((RayX, ForestFloor + 5), Story.RayBlue, size: 30, intensity: 1);
        var helmet = level.Helmet((RayX + 1, ForestFloor)).Joined();
        level.Saucer((RayX, Hover)).Layer(-1);
        // OfType picks out the parts that are shapes, since Glowing is called on a Shape.
        foreach (var part in level.Biscuit((RayX - 3, Hover + 0.55)).Scaled(0.8).Mirrored().Layer(-1).OfType<Shape>())
            part.Glowing();
        // Times count from this gate at 565: ray at 1 s, lift from 1.6 s, helmet at 3.1 s and the
        // end at 5 s. The lift takes 3.8 s, so the level ends while the bike is still rising.
        level.When(level.Gate((RayX - 1, ForestFloor)), Activations.RiderBody).Camera((RayX, ForestFloor + 6.4), distance: 44, Brake)
            .After(1).Show(ray).Show(glow).Effect("Blue ray", level.Zone((RayX, ForestFloor), 0.4, 0.4).Scenery(), 1.2)
            .After(Lift).Say("\"Oh no. No, no, no... MAAAX!\"", 3).Slide(floor, (0, 7.6), 3.8, Lift)
            .After(Lift + 1.5).Show(helmet).Sound("Thud", 0.5).After(Lift + 3.4).FinishLevel();
    }

    private static void AddBackdrop(LevelBuilder level)
    {
        // Layers run from far to near, 98 down to 22; the tinted mill from AddFields, on 46,
        // stands between the ridges on 60 and 44. The last ridge stops at 420 and the treetops on
        // 34 begin at 380, so field passes into forest with an overlap.
        level.Clouds(-60, 680, 13, 0xF8B8B8);
        level.Ridge(0xB088B8, layer: 98, (-110, 700), heights: (0, 9), spacing: 70);
        level.Ridge(0x8C80A8, layer: 60, (-90, 680), heights: (-2, 4.5), spacing: 50);
        level.Ridge(0xB09C78, layer: 44, (-80, 420), heights: (-1, 3), spacing: 60);
        level.Crowns(0x5C7880, layer: 34, 380, 680, top: 4, size: 5);
        level.Crowns(0x5C8468, layer: 22, -70, 660, top: -1.5, size: 4);
    }
}
