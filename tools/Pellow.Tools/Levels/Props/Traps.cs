using Pellow.Game.Core.Levels;
using Pellow.Tools.Levels.Building;
using static Pellow.Tools.Levels.Props.Palette;

namespace Pellow.Tools.Levels.Props;

/// <summary>Machinery that the rider sets off by coming near, so that it behaves the same at every attempt.</summary>
public static class Traps
{
    /// <summary>An axe that swings at chest height over a place. A rope holds it up on one side until the trigger.</summary>
    public static void SwingingAxe(this LevelBuilder level, Trigger release, Spot onGround, bool fromFarSide, double delay = 0)
    {
        const double Arm = 7.5, Lowest = 3.4, HeldAt = 75, ExtraWeight = -6;
        var pivot = onGround + (0, Lowest + Arm);
        level.Polygon(Iron, pivot + (-1.3, 2), pivot + (-0.5, -0.5), pivot + (0.5, -0.5), pivot + (1.3, 2)).Scenery(1);
        var axe = level.Prop(pivot, () =>
        {
            Spot[] Crescent(double belly) =>
                [Spot.Corner(-2, 0.9 - Arm), (-1.3, -Arm - belly * 0.55), (0, -Arm - belly), (1.3, -Arm - belly * 0.55),
                    Spot.Corner(2, 0.9 - Arm), (0, 0.35 - Arm)];
            level.Blob(Steel.Lighter(0.5), Crescent(0.95)).Kills(KillModes.Hit).Collides(CollisionModes.RiderOnly).NoShadow();
            level.Blob(Steel.Darker(0.3), Crescent(0.5)).Scenery();
            level.Box((-0.13, -Arm), (0.13, 0), Moving.Darker(0.15)).Scenery();
            level.Polygon(Amber.Darker(0.2), (-0.55, 0.2 - Arm), (-0.2, 1.8 - Arm), (0.2, 1.8 - Arm), (0.55, 0.2 - Arm), (0, -0.2 - Arm)).Scenery();
            level.Circle((0, 0.4 - Arm), 0.24, Danger).Scenery();
            level.Circle((0, 0), 0.42, Moving).Scenery();
            level.Circle((0, 0), 0.16, Iron).Scenery();
        }).Turned(fromFarSide ? HeldAt : -HeldAt).Joined().Mass(600);
        var latch = level.Box(axe.At + (0, 1.6), 0.15, 3.2, Rope).Scenery(1);
        level.Pin(axe, pivot);
        level.Hinge(latch, axe, axe.At);
        release.After(delay).Delete(latch).Move(axe, 0, ExtraWeight).Sound("Lever", 0.5).After(delay + 0.8).Sound("Whoosh", 0.6);
    }

    /// <summary>A bed of spikes that shoots out of the floor, first after a delay and then every three seconds.</summary>
    public static void ThrustingSpikes(this LevelBuilder level, Trigger start, Spot leftOnGround, double length, double delay)
    {
        var bed = level.Spikes(leftOnGround - (0, 2.1), length, height: 2).Layer(1).Joined();
        level.Box(leftOnGround + (-0.2, -0.4), leftOnGround + (length + 0.2, 0.06), Danger.Darker(0.15)).Scenery();
        start.Shuttle(bed, (0, 2.1), seconds: 0.3, round: 3, after: delay);
    }

    /// <summary>A cracked slab with its top left corner at the place given, which falls a moment after it is touched.</summary>
    public static void CrumblingSlab(this LevelBuilder level, Spot topLeft, double width, Paint paint, double holds = 0.4)
    {
        var slab = level.Prop(topLeft, () =>
        {
            level.Polygon(paint, (0, 0), (width, 0), (width - 0.15, -0.9), (width * 0.6, -1.7), (width * 0.3, -1.4), (0.15, -0.9));
            level.Box((0, -0.22), (width, 0.02), paint.Lighter(0.3)).Scenery();
            level.Line(Moving, 0.1, (width * 0.4, 0), (width * 0.52, -0.5), (width * 0.42, -0.8), (width * 0.58, -1.55)).Scenery().Glowing();
        }).Joined().Collides(CollisionModes.RiderOnly);
        level.When(slab).Sound("Rockfall", 0.3).After(holds).Drop(slab, 60).Effect("Dust", size: 0.7).After(holds + 3).Delete(slab);
    }

    /// <summary>
    /// A catapult whose pan, 11 long, lies flush with the place given and runs to the right. It throws whoever rides over it straight up,
    /// so that their own speed decides where they come down.
    /// </summary>
    public static void Catapult(this LevelBuilder level, Spot panLeft)
    {
        const double Pan = 11, Reach = 12;
        var axle = panLeft + (Pan / 2 + Reach, -0.8);
        level.Prop(axle, () =>
        {
            level.Polygon(Wood.Darker(0.5), (-5, -5), (-0.5, 0.8), (0.5, 0.8), (5, -5), (3.8, -5), (0, -0.6), (-3.8, -5));
            level.Box((-Reach - 4, -5.4), (6, -4.6), Wood.Darker(0.35));
            foreach (var x in (double[])[-Reach - 1, 3.5])
                level.Gear((x, -5.2), 1.5, Wood.Darker(0.2), degreesPerSecond: 0);
        }).Scenery(1);
        var arm = level.Prop(axle, () =>
        {
            level.Circle((0, 0), 0.5, Iron);
            level.Polygon(Wood, (-Reach, -0.25), (-Reach, 0.25), (4.5, 0.5), (4.5, -0.5));
            for (var x = -Reach + 2; x < 2; x += 2.5)
                level.Box((x, 0), 0.3, 0.95, Iron);
            level.Box((4.3, -0.3), 3, 2.8, Iron);
            level.Box((4.3, -0.3), 2.4, 2.2, Iron.Lighter(0.2));
            level.Circle((0, 0), 0.3, Steel);
        }).Scenery(1).Joined();
        var pan = level.Prop(panLeft, () =>
        {
            level.Polygon(Moving, (0, 0), (Pan, 0), (Pan - 1.2, -1.1), (1.2, -1.1));
            level.Box((0, -0.2), (Pan, 0.02), Amber).Scenery();
            for (var x = 2.5; x < Pan - 2; x += 2)
                level.Polygon(0xFFF3D0, (x - 0.5, -0.9), (x, -0.35), (x + 0.5, -0.9)).Scenery();
        }).Joined();

        // The pan gathers speed in steps, for one jolt would throw the rider off.
        var shot = level.When(level.Zone(panLeft + (4.2, 1), 0.4, 1.6)).Sound("Lever").Sound("Whoosh");
        foreach (var (after, speed) in ((double, double)[])[(0, 6), (0.1, 12), (0.2, 18), (0.3, 0)])
            shot.After(after).Move(pan, 0, speed).Spin(arm, speed * 5);
        shot.Sound("Thud").Effect("Dust", pan);
    }

    /// <summary>A burning shot that comes down on a marked place two seconds after the trigger, and explodes.</summary>
    public static void IncomingShot(this LevelBuilder level, Trigger fire, Spot target)
    {
        const double Flight = 2;
        Spot from = (20, 18);
        level.Box(target - (0, 0.15), 6, 0.4, Danger).Scenery().Glowing();
        for (var x = -2; x <= 2; x += 2)
            level.Polygon(Danger, target + (x - 0.5, -0.5), target + (x, -1.2), target + (x + 0.5, -0.5)).Scenery().Glowing();
        var shot = level.Prop(target + from, () =>
        {
            level.Circle((0, 0), 0.8, Iron).Order(10);
            level.Circle((-0.2, 0.2), 0.4, Iron.Lighter(0.2)).Order(11);
            level.Blob(Danger, (-1.1, 0), (0, 1.1), Spot.Corner(5.5, 0), (0, -1.1)).Glowing();
            level.Blob(Amber, (-0.95, 0), (0, 0.9), Spot.Corner(3.4, 0), (0, -0.9)).Glowing();
        }).Turned(Angles.Of(from.Vector)).Scenery().Joined();
        fire.After(0).Sound("Cannon", 0.6).Show(shot).Slide(shot, from * -1, Flight).Effect("Explosion", shot, 1.1).Delete(shot);
    }

    /// <summary>A row of glowing dots along the flight of a bike that leaves a lip at a speed and an angle.</summary>
    public static void FlightPath(this LevelBuilder level, Spot lip, double speed, double degrees, double seconds, Paint paint)
    {
        var velocity = Spot.Polar(speed, degrees);
        for (var t = 0.1; t < seconds; t += 0.12)
            level.Circle(lip + velocity * t + (0, 1.6 - 4.9 * t * t), 0.13, paint).Scenery(1).Glowing();
    }
}
