/*
 * Lays out a ride through five toy obstacles, with flags between some of them. Build puts down two
 * floors with a gap from 246 to 271.5, then adds the obstacles from left to right at fixed x
 * values that must agree with the floor's dip and gap. Gates start the hazards as the rider
 * passes, while zones that react to objects notice the balls. The football and the bowling ball
 * share OpensGate, which returns its trigger so that more effects can be hung on it. Ball makes
 * every rolling or bouncing ball.
 */
using Pellow.Game.Core.Levels;
using Pellow.Tools.Levels.Building;
using Pellow.Tools.Levels.Props;
using Pellow.Tools.Rides;
using static Pellow.Tools.Levels.Props.Palette;

namespace Pellow.Tools.Levels.Designs;

/// <summary>
/// A rider the size of a toy in a nursery: score a goal, wade through the ball pit, dodge the bouncers and bowl a strike.
/// </summary>
public sealed partial class Kiballax : LevelDesign
{
    /// <summary>
    /// Bouncers are built without a mass and get this one when they are dropped or shoved.
    /// </summary>
    private const double BouncerMass = 200;

    private static readonly Soil Boards = new(0xB98650, 0xE8C48C, Band: 0.35);
    private static readonly Paint Wallpaper = 0xBFE3DC;
    private static readonly Paint Cream = 0xFFF8EA;
    private static readonly Paint[] Toys = [0xFF8FB1, 0xFFD04A, 0x56B4F0, 0x74D07A, 0xB08CF0, 0xFF9F4A];

    /// <summary>
    /// Both slowdowns begin after a gate has set bouncers going, at 138 and 288, and end before the
    /// first of them, at 162 and 328.
    /// </summary>
    public override Pilot Pilot => new Pilot().Pedal().At(139).SlowTo(8).At(154).Pedal()
        .At(300).SlowTo(8).At(312).Pedal();

    public override double PictureAt => 158;

    protected override void Build(LevelBuilder level)
    {
        level.Hour(12);
        level.Background(Wallpaper);
        AddRoom(level);
        // The dip from 92 to 120 is the ball pit. The next floor starts at 271.5, and
        // AddBeachBallLeap fills the gap between.
        AddFloor(level, (-50, 0), (92, 0), (99, -1.3), (113, -1.3), (120, 0), (246, 0));
        AddFloor(level, (271.5, 0), (510, 0));
        level.Start((0, 0), rider: 1);
        AddFootball(level);
        AddBallPit(level);
        level.Flag((132, 0));
        AddBouncers(level);
        level.Flag((204, 0));
        AddBeachBallLeap(level);
        level.Flag((282, 0));
        AddRunaways(level);
        AddBowling(level);
        // Tiers count upwards from the ground, so the letters go in backwards: D, C, B, A behind
        // the start reads ABCD from the top, and P, O, T, S beyond the finish reads STOP.
        for (var tier = 0; tier < 4; tier++)
        {
            Block(level, (-16, tier * 4), 4, (char)('D' - tier));
            Block(level, (495, tier * 4), 4, "POTS"[tier]);
        }
        level.Finish((458, 0));
        level.StarTimes(59, 42.5, 34.5);
    }

    private static void AddFootball(LevelBuilder level)
    {
        level.Sign((12, 0), "Kick it into the goal!");
        var ball = Ball(level, (24, 0.8), 0.8, Cream, Iron).Mass(3).Friction(1).Bounce(35);
        level.Prop((56, 0), () =>
        {
            for (var i = 1; i < 5; i++)
            {
                level.Beam((i * 0.7, 0), (i * 0.5, 5), 0.05, Cream);
                level.Beam((0, i), (3.5 - i * 0.2, i), 0.05, Cream);
            }
            level.Line(0x56B4F0, 0.25, (0, 0), (0, 5), (2.5, 5), (3.5, 0));
        }).Scenery(1);
        // OpensGate leaves the trigger at a delay of 0.2, so After(0) brings the whistle back to
        // the moment of the goal.
        OpensGate(level, ball, scoresAt: 57, gateAt: 80).After(0).Sound("Whistle");
    }

    /// <summary>A gate that a ball opens. A rider who has left the ball behind can knock, and wait.</summary>
    private static Trigger OpensGate(LevelBuilder level, Shape ball, double scoresAt, double gateAt)
    {
        var gate = level.Door((gateAt, 0), 7);
        level.Box((gateAt, 7), 1.6, 15, Toys[4]).Scenery(1);
        level.Circle((gateAt, 14.5), 1.3, Toys[1]).Scenery(1);
        // Touching the gate removes it two seconds later, so a lost ball cannot block the level.
        level.When(gate).After(2).Delete(gate);
        // The zone reacts to objects, not to the rider, and spans heights of about 0.2 to 9.8,
        // which also catches a ball in the air. The gate slides up and the ball is deleted 0.2
        // seconds later, clearing the way.
        return level.When(level.Zone((scoresAt, 5), 1, 9.6), Activations.Objects)
            .Effect("Confetti", level.Zone((scoresAt + 3, 1), 1, 1)).Slide(gate, (0, 6), 0.4).After(0.2).Delete(ball);
    }

    private static void AddBallPit(LevelBuilder level)
    {
        level.Box((91, -3), (121, 1.6), Toys[2].Darker(0.15)).Scenery(2);
        level.Box((106, 1.6), 31, 0.6, Toys[1]).Scenery(2);
        // Three rows, 0.7 apart, fill the dip with painted balls that do not collide.
        for (var row = 0; row < 3; row++)
            foreach (var x in level.Along(92, 120.5, 0.75, 1.1))
                level.Circle((x, level.Between(0.3, 0.8) - row * 0.7), 0.45, level.AnyOf(Toys).Darker(0.12)).Scenery(1);
        // These 25 balls are real. Each has its own gate 3.5 ahead of it, so the splash travels
        // along with the rider.
        for (var x = 98.0; x < 115; x += 0.7)
        {
            var splashed = level.Circle((x, -0.7), 0.42, level.AnyOf(Toys)).Layer(-1).Bounce(20);
            level.Hurl(level.When(level.Gate((x - 3.5, 0))), splashed, forwards: level.Between(-15, 25));
        }
        // Unseen walls at both ends hold back the loose balls but let the rider through.
        foreach (var x in (double[])[92, 121])
            level.Box((x, 8), 0.4, 16, Cream.Opacity(0)).NoShadow().Collides(CollisionModes.ObjectsOnly);
    }

    private static void AddBouncers(LevelBuilder level)
    {
        level.Warning((146, 0), "LOOK UP");
        var start = level.When(level.Gate((138, 0)));
        // One gate starts all three drops, and the delays stagger them so that the bouncers are
        // out of step.
        foreach (var (x, delay) in ((double, double)[])[(162, 0), (176, 1), (190, 1.9)])
        {
            level.Ellipse((x, -0.12), 4, 0.3, Danger).Scenery();
            var ball = Bouncer(level, x);
            start.After(delay).Drop(ball, BouncerMass);
            // A thin zone on the ground notices each landing, so the sound repeats with every
            // bounce.
            level.When(level.Zone((x, 0.3), 1, 0.3), Activations.Objects).EveryTime().Sound("Boing", 0.6, from: ball);
        }
    }

    /// <summary>Two more bouncers, which come to meet the rider.</summary>
    private static void AddRunaways(LevelBuilder level)
    {
        level.Warning((294, 0), "INCOMING");
        var start = level.When(level.Gate((288, 0)));
        // The negative push sends them left, towards the rider.
        foreach (var (x, delay) in ((double, double)[])[(328, 0.8), (356, 1.6)])
            start.After(delay).Shove(Bouncer(level, x), BouncerMass, (-20, 0), seconds: 0.2);
    }

    /// <summary>
    /// Without friction and with a strong bounce they keep going, and a hit kills the rider.
    /// </summary>
    private static Shape Bouncer(LevelBuilder level, double x) =>
        Ball(level, (x, 11), 2, Danger, Cream).Bounce(50).Friction(0).Kills(KillModes.Hit);

    private static void AddBeachBallLeap(LevelBuilder level)
    {
        level.Box((245, -40), (274, -0.4), Boards.Body.Darker(0.55)).Scenery(1);
        level.Ramp((239, 0), 7, 1.2, curved: true);
        level.Box((246, -40), (273, -9), Boards.Body.Darker(0.3));
        level.Warning((226, 0), "FULL SPEED");
        level.Spikes((246, -4.5), 12);
        level.Box((246, -40), (258, -4.6), Boards.Body.Darker(0.3));
        // Covers the pit below the track, including the stretch past the spikes, so a fall beside
        // the ball also ends the ride.
        level.KillZone((246, -5), (273, -2));
        // The top of the ball is at -8.1 + 8.4 = 0.3, about level with the floor, so it works as a
        // springy stepping stone across the gap.
        var ball = Ball(level, (264.5, -8.1), 8.4, Toys[5], Cream).Bounce(38);
        level.When(ball).EveryTime().Sound("Boing");

        // A loose floorboard covers the wedge between ball and floor, in which a slow bike would stick.
        level.Polygon(Boards.Surface, (267.6, -0.35), (271.6, 0), (271.6, -0.5), (268.4, -0.8));
    }

    private static void AddBowling(LevelBuilder level)
    {
        level.Box((370, -0.4), (432, 0.05), Cream).Scenery();
        for (var x = 373.0; x < 415; x += 4)
            level.Polygon(Toys[0], (x, -0.03), (x + 1.2, -0.18), (x, -0.33)).Scenery();
        var ball = Ball(level, (384, 0.9), 0.9, 0x5B48B5, 0x9C8CF0).Mass(4).Friction(1).Bounce(35);
        var strike = OpensGate(level, ball, scoresAt: 416, gateAt: 444).After(0).Sound("Wood crack");
        // The trigger throws the seven pins as the ball crosses 416, just before the first one at
        // 418. The strike therefore does not depend on how the ball would have hit them.
        for (var i = 0; i < 7; i++)
            level.Hurl(strike, level.Prop((418 + i * 1.5, 0), () =>
            {
                level.Blob(Cream, Spot.Corner(-0.35, 0), (-0.62, 1.3), (-0.24, 2.7), (-0.36, 3.4), (0, 3.8), (0.36, 3.4), (0.24, 2.7),
                    (0.62, 1.3),
                    Spot.Corner(0.35, 0)).Smoothness(3);
                level.Box((0, 2.65), 0.52, 0.3, Toys[0].Darker(0.15)).Scenery();
            }).Joined(), forwards: 18);
    }

    private static Shape Ball(LevelBuilder level, Spot centre, double radius, Paint paint, Paint pattern) => level.Prop(centre, () =>
    {
        level.Circle((0, 0), radius, paint).Smoothness(radius > 3 ? 20 : 8);
        // Three wedges of 48 degrees, 120 apart, make the rolling visible. They stay at 0.97 of
        // the radius and are scenery, so the plain circle alone decides contact. Joining the parts
        // gives callers one shape to set mass, bounce and friction on.
        for (var angle = 20; angle < 360; angle += 120)
            level.Polygon(pattern, [(0, 0), .. Enumerable.Range(0, 7).Select(i => Spot.Polar(radius * 0.97, angle + i * 8))]).Scenery();
        level.Circle((0, 0), radius * 0.24, paint.Darker(0.12)).Scenery();
    }).Joined();
}
