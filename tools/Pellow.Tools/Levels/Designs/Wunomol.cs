/*
 * Builds a ride that plays as a film: timed commands drive the rider, and the pilot keeps its
 * hands off. Build lays the road and mission, then the scenery, then the film in two halves.
 * Direct times the captions, camera and throttle, while AddAbduction times the saucer, ray, dog
 * and loose objects. Both halves hang on AtStart and share the time constants and RayX, so
 * changing one of these shifts words and action together. A delay given to After counts from the
 * film's start, even within a chain.
 */
using Pellow.Tools.Levels.Building;
using Pellow.Tools.Levels.Props;
using Pellow.Tools.Rides;

namespace Pellow.Tools.Levels.Designs;

/// <summary>The opening scene, which plays itself: an ordinary ride through the suburb, until the ray takes Biscuit.</summary>
public sealed class Wunomol : LevelDesign
{
    /// <summary>Where the ray comes down.</summary>
    private const double RayX = 80;

    /// <summary>The seconds at which the saucer appears, the ray starts, Biscuit rises, the saucer leaves and Emily follows.</summary>
    private const double Arrival = 10.4, RayOn = 13.4, Taken = 16, Departure = 20.4, Chase = 24;

    private const int Stroll = 30, Brake = 1, Sprint = 100;

    public override Pilot Pilot => new Pilot().HandsOff();

    /// <summary>
    /// PictureAt stays at negative infinity, so this alone picks the moment: 17.2 seconds, with the
    /// ray on and the dog 1.2 seconds into its rise.
    /// </summary>
    public override double PictureAfter => Taken + 1.2;

    protected override void Build(LevelBuilder level)
    {
        level.Hour(15);
        level.RunsAtOnce();
        var road = level.Ledges(Soil.Road with { Band = 0.45 }, (-50, 0), (230, 0));
        level.Start(road.At(0));
        level.Finish(road.At(200));
        level.TimeMission("See how it all began", 60, reward: 25);

        AddSuburb(level, road);
        AddBackdrop(level);
        Direct(level);
        AddAbduction(level);
    }

    private static void Direct(LevelBuilder level)
    {
        var film = level.AtStart().Cinematic(true, Stroll);
        // Each caption has to end before the next begins: these first three run from 0.8 to 3.6, 4
        // to 6.8 and 7.2 to 10, just ahead of the saucer at 10.4.
        film.After(0.8).Say("An ordinary Tuesday. Emily rides home.", 2.8).After(1.2).Sound("Bike bell");
        film.After(4).Say("Biscuit leads the way. He always does.", 2.8);
        film.After(7.2).Say("Nothing ever happens in this town.", 2.8);
        film.After(Arrival).Camera((RayX - 3, 6.2), distance: 44, Stroll).After(Arrival + 1).Throttle(Brake);
        film.After(RayOn + 0.4).Say("\"Um. Isn't that Mr Plum's car?\"", 2.2);
        film.After(Taken + 0.4).Say("\"Biscuit, down! DOWN, Biscuit!\"", 3);
        film.After(Departure + 1.2).Camera((RayX - 8, 1.9), distance: 18, Brake).Say("\"Nobody. Takes. My dog.\"", 2.6);
        film.After(Chase).Sound("Bike bell").Follow(Sprint).After(Chase + 3).FinishLevel();
    }

    private static void AddAbduction(LevelBuilder level)
    {
        const double Hover = 12.6, Descent = 14;
        // The ray's length equals the height of its top, 11.5, so it ends at y = 0. Its width of
        // 11 spans x from 74.5 to 85.5, which takes in the car, mailbox and dog.
        var ray = level.Ray((RayX, Hover - 1.1), length: Hover - 1.1, width: 11).Joined();
        var car = level.Car((RayX + 3.2, 0)).Layer(0).Joined();
        var mailbox = level.Mailbox((RayX - 4.4, 0)).Layer(0).Joined();
        var runner = level.Biscuit((4, 0), running: true).Joined();
        var dog = level.Biscuit((RayX - 2.5, 0)).Joined();
        var saucer = level.Saucer((RayX + 10, Hover + Descent)).Joined();
        var target = level.Zone((RayX, 0.2), 0.4, 0.4).Scenery();

        var film = level.AtStart();
        // The runner covers 73.5 from x = 4 and ends at 77.5, where the second dog waits to be
        // shown. Keep start, distance and waiting place in step, or Biscuit jumps at the swap.
        Bound(film, runner, distance: RayX - 6.5, seconds: 12);
        film.After(12).Delete(runner).Show(dog);
        film.After(Arrival).Sound("Power down").Slide(saucer, (-10, -Descent), 2.5, Arrival);
        film.After(RayOn).Show(ray).Effect("Blue ray", target, 1.2).After(Taken).Sound("Power up", 0.6);
        film.BeamUp(mailbox, 10.5, 2.2, RayOn + 0.2, spin: 120).BeamUp(dog, 11.2, 4, Taken, spin: -10);
        // These moves add a drift toward the middle of the ray. They start 0.1 seconds after the
        // beam and repeat its climb, 10.5 / 2.2 = about 4.8 and 11.2 / 4 = 2.8, so the rise keeps
        // its speed.
        film.After(RayOn + 0.3).Move(mailbox, 1.8, 4.8).After(Taken + 0.1).Move(dog, 0.5, 2.8);
        film.After(RayOn + 1).Move(car, -0.7, 2.3).Spin(car, -10).After(RayOn + 5.5).Sound("Pop").Delete(car);
        film.After(Departure).Delete(ray).Sound("Whoosh").Move(saucer, 30, 3).Spin(saucer, 10).After(Departure + 3).Delete(saucer);
    }

    /// <summary>Sends the dog to the right in leaps.</summary>
    private static void Bound(Trigger film, Shape dog, double distance, double seconds)
    {
        const double HalfLeap = 0.2, Rise = 1.8;
        // Even steps go up and odd ones down. 12 seconds give 60 steps, 30 each way, so the dog
        // ends at its starting height; an odd number would leave it in the air.
        for (var i = 0; i < Math.Round(seconds / HalfLeap); i++)
        {
            var up = i % 2 == 0 ? 1 : -1;
            film.After(i * HalfLeap).Move(dog, distance / seconds, up * Rise).Spin(dog, up * -40);
        }
    }

    private static void AddSuburb(LevelBuilder level, Terrain road)
    {
        (Paint Walls, Paint Roof)[] colours = [(0xF6DFA8, 0xB5533C), (0xBFDDE0, 0x56678C), (0xF4C3B4, 0x7A5260), (0xD6E4B4, 0x9A6444)];
        foreach (var (i, x) in level.Along(-20, 140, 20, 20).Index())
        {
            var (walls, roof) = colours[i % colours.Length];
            // The plot at the ray stays empty. The exact comparison works because the steps are
            // fixed at 20, so x lands on 80 itself.
            if (x != RayX)
                level.House((x, 0), walls, roof).Scaled(0.9).Layer(8);
            level.Tree((x + 10, 0), i % 3 == 1 ? 0xF0A3BC : null).Scaled(level.Between(1, 1.3)).Layer(6);
            level.Pickets((x - 1, 0), 15);
            level.Bush((x + 15, 0));
        }
        foreach (var x in (double[])[-6, 27, 55, 93, 125])
            level.StreetLamp(road.At(x), lit: false);
        level.Mailbox(road.At(16));
        level.Car(road.At(36), 0x6FB3C9);
        level.ParkBench(road.At(64));
        level.Subsoil(road, -40, 160, Soil.Road.Body);
        level.RoadWorks(road, -40, 160);
        level.NearShrubs(road, 12, 60, 0x2F6B45);
    }

    private static void AddBackdrop(LevelBuilder level)
    {
        level.Clouds(-60, 200, 11, 0xFFFFFF);
        level.Ridge(0x9CC2DE, layer: 98, (-90, 220), heights: (3, 12), spacing: 55);
        level.TowerBlocks(70, -60, 200, foot: 0, tall: 10, 0x9DB6D4, 0xC6DCEE);
        level.Crowns(0x7DB891, layer: 40, -60, 200, top: 3.6, size: 5);
        level.Crowns(0x62A862, layer: 16, -50, 180, top: 2.2, size: 3);
    }
}
