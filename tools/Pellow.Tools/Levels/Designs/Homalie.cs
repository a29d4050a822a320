/*
 * Builds a construction site whose obstacles run on clocks that the rider starts by passing a gate
 * or standing on a platform. Build lays the yard first, then the helpers add the route from left
 * to right: trench, falling wall, lift up to Deck, swinging ball, crane ride, and the planks and
 * chute back down. Deck and LiftFrom tie the parts together; other joints rest on matching
 * numbers, such as 212, where lift, tower and first beam meet. In each trigger chain the After
 * times count from the trigger, or from the start of the round once Every is set.
 */
using Pellow.Game.Core.Levels;
using Pellow.Tools.Levels.Building;
using Pellow.Tools.Levels.Props;
using Pellow.Tools.Rides;
using static Pellow.Tools.Levels.Props.Strewing;

namespace Pellow.Tools.Levels.Designs;

/// <summary>The building site at sunset, which teaches waiting: a wrecking ball that helps, a lift, a ball that does not, and a crane.</summary>

public sealed class Homalie : LevelDesign
{
    /// <summary>The height of the steelwork that is ridden.</summary>
    private const double Deck = 14;

    /// <summary>Where the lift's deck begins: long enough that whoever brakes at its sign stops on it, not at the tower.</summary>
    private const double LiftFrom = 192;

    private static readonly Soil Gravel = new(0x9A7858, 0xD9C08C);
    private static readonly Paint Concrete = 0xB8B4B4;
    private static readonly Paint Frame = 0x7A6488;

    /// <summary>
    /// Waits on the lift by height, not by time: it rides off only once Y has passed Deck + 0.8. On
    /// the crane it brakes at 326 and is carried 30 units, so x 352 is reached near the end of the
    /// trip, and pedalling starts 1.4 s later.
    /// </summary>
    public override Pilot Pilot => new Pilot().Pedal()
        .At(181).SlowTo(6).At(200).Brake().Until(state => state.Y > Deck + 0.8).Wait(0.4).Cruise(9)
        .At(240).Pedal().At(279).Hop()
        .At(303).SlowTo(6).At(326).Brake().At(352).Wait(1.4).Pedal();

    /// <summary>
    /// x 151 lies between the gate at 126 that lets the first ball go and the wall at 160.
    /// </summary>
    public override double PictureAt => 151;

    protected override void Build(LevelBuilder level)
    {
        level.Hour(17.6);
        // The corners cut two pits: the trench from 91 to 99, 5 deep, and a shallow bed from
        // LiftFrom to 212, 0.6 deep, in which the lift rests. The mound at 477 receives the leap
        // from the chute.
        var yard = level.Hills(Gravel,
            (-50, 0), (24, 0), (36, 1.8), (48, 0), (62, 2.4), (76, 0), Spot.Corner(91, 0), Spot.Corner(91.1, -5), Spot.Corner(98.9, -5),
            Spot.Corner(99, 0), Spot.Corner(LiftFrom, 0), Spot.Corner(LiftFrom + 0.1, -0.6), Spot.Corner(212, -0.6), Spot.Corner(212.1, 0),
            (462, 0), (477, 5.6), (506, 0), (600, 0));
        level.Start(yard.At(0));
        level.Finish(yard.At(528));

        AddYard(level, yard);
        AddDemolition(level);
        AddLift(level);
        AddSwingingBall(level);
        AddCraneRide(level);
        AddWayDown(level, yard);
        AddBackdrop(level);

        level.TimeMission("Cross the site in 70 seconds", 70, reward: 100);
        // Six spots must follow, to match the count. The one at (205, 10) hangs in the lift's path
        // below Deck, and the one at 286 over the hop between two beams.
        var treats = level.CountMission("Pick up 6 of Biscuit's treats", 6, reward: 150);
        foreach (var place in (Spot[])[(64, 5.4), (97, 5), (205, 10), (286, Deck + 5), (343, Deck + 3), (466, 11)])
            level.Treat(place, treats);
        var cones = level.CountMission("Send 8 cones flying", 8, reward: 125);
        foreach (var place in (Spot[])[(16, 0), (19, 0), (119, 0), (170, 0), (262, Deck), (302, Deck), (376, Deck), (514, 0)])
            level.LooseCone(place, cones);
    }

    private static void AddYard(LevelBuilder level, Terrain yard)
    {
        // Two ranges, so that the trench between them stays open.
        foreach (var (from, to) in ((double, double)[])[(-45, 90.9), (99.1, 590)])
            level.Subsoil(yard, from, to, Gravel.Body);
        foreach (var (from, to) in ((double, double)[])[(-40, 26), (100, 134), (504, 580)])
        {
            level.Box((from, -1), (to, 3.6), 0x5A8C98).Scenery(4);
            level.Patches(0x4A7684, level.Along(from, to, 1, 1).Select(x => Patch((x, -1), 0.3, 4.6))).Layer(4);
        }
        level.SteelBeam((-15, 0), (-15, 5));
        level.Sign(yard.At(8), "BUILDING SITE\nNo bicycles");
        level.When(level.Gate(yard.At(12))).Say("\"It doesn't say anything about dog rescues.\"");
        level.Digger((46, 0));
        level.Digger((512, 0)).Mirrored();
        // Pipes of radius 1.35 touch at a distance of 2.7. The third rests midway on the first
        // two, 2.7 × sin 60° or about 2.3 higher, hence y 3.6.
        foreach (var at in (Spot[])[(72, 1.3), (74.7, 1.3), (73.35, 3.6), (122, 1.3), (124.7, 1.3), (184, 1.3)])
        {
            level.Circle(at, 1.35, Concrete).Scenery(3);
            level.Circle(at, 1, Concrete.Darker(0.55)).Scenery(3);
        }

        level.Warning((79, 0), "TRENCH");
        // Ends at 91, on the trench's edge, so the rider leaves it 1.5 above the yard.
        level.Ramp((84, 0), length: 7, height: 1.5, curved: true);
        level.Box((90, -6), (100, -0.2), Gravel.Body.Darker(0.5)).Scenery(1);
        // From 91.2 to 98.8, just inside the trench's walls and 0.1 above its floor.
        level.Spikes((91.2, -4.9), 7.6);
        level.Flag((114, 0));
    }

    /// <summary>The first ball is a friend: it swings past well ahead of the rider and takes down the wall that bars the way.</summary>
    private static void AddDemolition(LevelBuilder level)
    {
        const double Wall = 160, Impact = 1.6;
        level.TowerCrane((138, 0), height: 14, reach: 22);
        // The ball collides with nothing and the wall is scenery, so the blow is only a matter of
        // timing. A change to the chain, the angle or the pivot calls for a new Impact, or the
        // blocks will fly too soon or too late.
        var ball = level.HeldBall((Wall - 3, 14), length: 7.5, degrees: 80).Collides(CollisionModes.None);
        var swing = level.When(level.Gate((Wall - 34, 0))).Drop(ball, 500).Say("\"Wall. Wall! WALL!\"", Impact);
        swing.After(Impact).Sound("Rockfall").After(Impact + 0.3).Say("\"...Thank you!\"", 1.5);
        // Row 0 stands on the ground and row 5 tops out at 9. The ball's lowest point is 14 - 7.5
        // = 6.5, so it meets the upper part.
        for (var row = 0; row < 6; row++)
        {
            var block = level.Prop((Wall, row * 1.5), () =>
            {
                level.Box((-1, 0), (1, 1.5), 0xD8B8A0);
                level.Patches(0xB4654C, [Patch((-1, 0.05), 1.2, 0.42), Patch((0.28, 0.05), 0.72, 0.42), Patch((-1, 0.55), 0.6, 0.42),
                    Patch((-0.32, 0.55), 1.32, 0.42), Patch((-1, 1.05), 1.2, 0.42), Patch((0.28, 1.05), 0.72, 0.42)]);
            }).Scenery().Joined();
            // Higher rows fly faster and spin more: row 0 gets speed (9, 0) and spin 150, row 5
            // gets (19, 7.5) and 450. After 0.3 s of steady motion gravity takes over, and the
            // blocks are deleted 3 s after the impact.
            swing.After(Impact).Move(block, 9 + row * 2, row * 1.5).Spin(block, 150 + row * 60).After(Impact + 0.3).Drop(block, 20);
            swing.After(Impact + 3).Delete(block);
            // Rows 0, 2 and 4 are enough to raise dust along the whole wall.
            if (row % 2 == 0)
                swing.After(Impact).Effect("Rubble", block, 1.4);
        }
    }

    /// <summary>
    /// The lift keeps going up and down, so that whoever rolls off it gets another turn. It waits long at the top, and a rail at
    /// its end keeps the rider off the tower's wall while it moves.
    /// </summary>
    private static void AddLift(LevelBuilder level)
    {
        // One round: up from 0 to 3.5 s, at the top until 12, down by 15.5, then 2.5 s on the
        // ground before the next at 18. Down + Rising must stay below Round, or the lift would be
        // sent up before it has landed.
        const double Round = 18, Rising = 3.5, Down = 12, Width = 212 - LiftFrom - 0.2, Middle = (LiftFrom + 212) / 2;
        level.Flag((175, 0));
        level.Sign((186, 0), "BRAKE!\nStop on the lift");
        foreach (var x in (double[])[LiftFrom + 1, 211])
            level.Truss((x, -1), (x, Deck + 7), 1, Palette.Iron.Lighter(0.3));
        level.Truss((LiftFrom, Deck + 7), (212, Deck + 7), 1, Palette.Iron.Lighter(0.3));
        level.Gear((Middle, Deck + 7), 1.3, Palette.Moving);
        // With LiftFrom at 192 the platform is 19.8 wide around 202, which leaves 0.1 free on each
        // side.
        var lift = level.Platform((Middle, 0), Width);
        // What a switch shows is absent until then: the rail of the first ride up is another than that of every later one.
        var (first, later) = (Rail(level), Rail(level));
        // Ties both rails to the lift, so they rise and sink with it.
        lift.Carrying(first, later);
        // The zone is 4 units narrower than the platform, so a bike just touching the edge does
        // not start the lift. The rails go 0.2 s after arrival to open the way; the later one
        // comes back 0.2 s before the descent, and so is in place for the next ride up.
        level.When(level.Zone((Middle, 1), Width - 4, 2)).Sound("Lever").After(1.2).Sound("Piston").After(1.2).Every(Round)
            .Slide(lift, (0, Deck), Rising).After(Rising + 0.2).Delete(first).Delete(later)
            .After(Down - 0.2).Show(later).Slide(lift, (0, -Deck), Rising, Down);
        level.Box((212, -1), (216, Deck - 1), Concrete.Darker(0.15));
        level.Patches(Concrete.Darker(0.35), level.Along(1, Deck - 1, 2, 2).Select(y => Patch((212, y), 4, 0.1)));
    }

    /// <summary>
    /// Makes a new box at each call, which gives the lift two separate rails. The right side,
    /// 211.9, is the platform's own edge.
    /// </summary>
    private static Shape Rail(LevelBuilder level) => level.Box((211.3, 0), (211.9, 1.3), Palette.Moving.Darker(0.2));

    /// <summary>The second ball sweeps the deck. It is let go as the rider sets off, so that following it is the way through.</summary>
    private static void AddSwingingBall(LevelBuilder level)
    {
        // The pivot at 28.7 lets the ball's centre pass 4.7 above the deck at its lowest. Held at
        // 58 degrees it reaches 10 × sin 58°, about 8.5, to either side, so it sweeps x 235.5 to
        // 252.5. Unlike the first ball it keeps its collisions.
        const double Centre = 244, Chain = 10, Pivot = Deck + 4.7 + Chain;
        level.SteelBeam((212, Deck), (283, Deck));
        level.Flag((216, Deck), reach: 6);
        level.Warning((226, Deck), "FOLLOW\nTHE BALL");
        level.TowerCrane((Centre + 18, 0), Pivot, reach: 24).Mirrored();
        var ball = level.HeldBall((Centre, Pivot), Chain, degrees: 58);
        level.When(level.Gate((219, Deck), reach: 6)).Drop(ball, 900).Sound("Metal clang");

        level.Flag((257, Deck), reach: 6);
        level.Warning((278, Deck), "HOP!");
        level.SteelBeam((290, Deck), (320, Deck));
        // Covers the ground under the whole deck, between the spike beds as well, so a fall cannot
        // be ridden out below. Its top at 2.5 stays far under the deck.
        level.KillZone((217, 0.2), (412, 2.5));
        foreach (var (x, length) in ((double, double)[])[(280, 28), (330, 46), (388, 24)])
            level.Spikes((x, 0.1), length, height: 2.2);
    }

    /// <summary>The crane waits 6 s at the far end, long enough to see the way on and to take it, and sets out again as soon as it is back.</summary>
    private static void AddCraneRide(LevelBuilder level)
    {
        // The load starts at 320.1, 0.1 after the beam before it, and after 30 units covers 350.1
        // to 374.1, again 0.1 short of the next beam. The hook then hangs at 362.1, within the
        // jib's reach of 318 + 48 = 366.
        const double From = 320.1, Length = 24, Travel = 30, Jib = Deck + 12;
        level.Flag((297, Deck), reach: 6);
        level.Sign((316, Deck), "BRAKE!\nLet the crane carry you");
        level.TowerCrane((318, 0), Jib, reach: 48);
        var load = level.SteelBeam((From, Deck), (From + Length, Deck), Palette.Moving);
        Spot hook = (From + Length / 2, Deck + 7);
        // Cables, hook and trolley are scenery that travels with the load, so none of them can
        // catch the rider.
        load.Carrying(
            level.Line(Palette.Iron, 0.1, (From + 0.5, Deck), hook, (From + Length - 0.5, Deck)).Scenery(1),
            level.Beam(hook, (hook.X, Jib), 0.14, Palette.Iron).Scenery(1),
            level.Circle(hook, 0.45, Palette.Moving).Scenery(1),
            level.Box((hook.X, Jib - 0.7), 2.2, 0.7, Palette.Iron).Scenery(1));
        // The second Slide begins at 12 s and ends at 18, exactly when Every starts the next
        // round. A slower trip needs a longer round too.
        level.When(level.Zone((From + Length / 2, Deck + 1), Length - 3, 2)).Sound("Lever").After(1.2).Sound("Piston")
            .After(1.2).Every(18).Slide(load, (Travel, 0), 6).Slide(load, (-Travel, 0), 6, 12);
        level.When(level.Gate((338, Deck))).Say("\"Don't look down. Don't look down.\"");
        // The start is worked out from the crane's far position, so a change of Length or Travel
        // moves it along. The far end is fixed at 392, where the planks begin.
        level.SteelBeam((From + Length + Travel + 0.1, Deck), (392, Deck));
        level.Flag((From + Length + Travel + 3, Deck), reach: 6);
    }

    /// <summary>Planks that give way behind the rider, a chute, and a leap into the sand.</summary>
    private static void AddWayDown(LevelBuilder level, Terrain yard)
    {
        const double Plank = 4;
        level.Warning((385, Deck), "KEEP GOING");
        foreach (var x in level.Along(392, 412, Plank, Plank))
        {
            // x % 8 is 0 at 392 and 4 at 396, so the planks alternate between 0 and 0.16 in
            // lightness and can be told apart.
            var plank = level.Box((x, Deck - 0.35), (x + Plank, Deck), Palette.Wood.Lighter(x % 8 / 25));
            // Each plank has its own 0.8 s, so a speed of 5 clears its 4 units before it drops.
            level.When(plank).After(0.8).Sound("Wood crack", 0.6).Drop(plank, 20);
        }
        // A separate ground that takes over at deck height, falls to 5.2 at x 445 and turns up to
        // 7.6 at its lip, 455.5, to throw the rider towards the yard's mound.
        var chute = level.Hills(new Soil(Concrete.Darker(0.25), Concrete.Lighter(0.3), Band: 0.3, Depth: 6),
            (412, Deck), (416, Deck), (434, 7.6), (445, 5.2), (450, 5.6), Spot.Corner(455.5, 7.6));
        // The struts stand on the yard and follow the slope: near x 416, where the chute is at 14,
        // they are 12.5 high. Ending 1.5 below the surface hides their tops in the chute's body.
        level.Patches(Concrete.Darker(0.42), level.Along(414, 454, 4, 4).Select(x => Patch((x, 0), 0.12, chute.At(x).Y - 1.5)));
        level.SteelBeam(yard.At(570), yard.At(570, 5));
        level.Glimpse(yard.At(482), "\"Out of town? Fine. Out of town it is.\"");
    }

    private static void AddBackdrop(LevelBuilder level)
    {
        level.Clouds(-60, 660, 16, 0xFFD8C8);
        level.TowerBlocks(96, -90, 660, foot: -2, tall: 17, 0xD8A4B8, 0xE6B6BC);
        level.TowerBlocks(60, -70, 640, foot: -3, tall: 12, 0xAC84A8, 0xE0B4B0);
        foreach (var x in (double[])[20, 100, 185, 300, 470, 540])
            level.TowerCrane((x, -4), level.Between(18, 26), reach: 22).Layer(44).Tinted(0xA880A4, 0.9);
        // The ridge on layer 26 and the frameworks on 16 and 30 are distant scenery, while those
        // on layer 2 stand right behind the route and seem to hold up the deck. The last trusses,
        // on layer -22, are on the near side of the ride.
        level.Ridge(0x7C6078, layer: 26, (-70, 640), heights: (-0.5, 2.5), spacing: 22);
        level.Framework((60, 0), bays: 4, storeys: 2, Frame, layer: 16);
        level.Framework((212, 0), bays: 7, storeys: 2, Frame.Darker(0.2), layer: 2);
        level.Framework((290, 0), bays: 3, storeys: 2, Frame.Darker(0.2), layer: 2);
        level.Framework((366, 0), bays: 4, storeys: 2, Frame.Darker(0.2), layer: 2);
        level.Framework((265, -4), bays: 4, storeys: 4, 0xB48CAC, layer: 30);
        level.Framework((390, -4), bays: 5, storeys: 4, 0xB48CAC, layer: 30);
        foreach (var x in (double[])[30, 118, 490])
            level.Truss((x, -14), (x, 34), 0.9, Frame.Darker(0.55)).Layer(-22);
    }
}
