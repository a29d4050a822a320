/*
 * Plays a scripted scene in which the rider's part is to arrive. Build lays the trail, and a gate
 * at x = 51 starts the trigger that AddReturn extends with the whole sequence: saucer, ray, four
 * arrivals, dialogue and the end of the level. AddHilltop only decorates, and Emily draws the one
 * figure made here. The actors are created in the air under the saucer and then slid down to the
 * plateau, so their offsets depend on the shared heights Top and Hover.
 */
using Pellow.Tools.Levels.Building;
using Pellow.Tools.Levels.Props;
using Pellow.Tools.Rides;
using static Pellow.Tools.Levels.Building.Spot;

namespace Pellow.Tools.Levels.Designs;

/// <summary>The last scene: a calm dawn on the hilltop, until the blue ray appears and gives everybody back.</summary>
public sealed class Ulifona : LevelDesign
{
    /// <summary>
    /// Climb is handed to the opening cinematic. Stop is what the gate sets as throttle, and it
    /// goes with each camera move of the scene as well.
    /// </summary>
    private const int Climb = 60, Stop = 1;
    /// <summary>
    /// The height of the plateau, and how far above it the saucer hangs. The scene's landings are
    /// worked out from these two.
    /// </summary>
    private const double Top = 5, Hover = 11;

    private static readonly Paint Stone = 0xA8A4B4;

    public override Pilot Pilot => new Pilot().HandsOff();

    public override double PictureAfter => 13;

    protected override void Build(LevelBuilder level)
    {
        level.Hour(5.7);
        level.RunsAtOnce();
        var trail = new Trail(level, Soil.Meadow);
        trail.Add((-50, 0), (6, 0), (44, Top), (84, Top), (150, -6));
        level.Start(trail.At(0), rider: 1);
        level.Finish(trail.At(140));
        AddHilltop(level, trail);
        level.TimeMission("Bring everybody home", 60, reward: 100);

        level.AtStart().Cinematic(true, Climb).Weather(hour: 6.6, speed: 2).Sound("Bird")
            .After(1).Say("Dawn on the hilltop. Not a sound, not a ray.", 3.5);
        // The gate lies on the flat top, which runs from 44 to 84, so the rider halts on level
        // ground to the left of the spot where the others land.
        var scene = level.When(level.Gate(trail.At(51))).Throttle(Stop)
            .After(0.6).Say("\"Emily? Biscuit? ...Anybody?\"", 2.2);
        AddReturn(level, scene);
    }

    private static void AddReturn(LevelBuilder level, Trigger scene)
    {
        Spot over = (66, Top + Hover);
        // The ray begins 1.1 below the saucer's centre and is shorter by as much, so it ends on
        // the plateau: 16 - 1.1 - 9.9 = 5.
        var ray = level.Ray(over - (0, 1.1), Hover - 1.1, width: 15).Joined();
        // The figure is drawn facing right and mirrored here, so that she looks towards the rider.
        var emily = Emily(level, over + (-1.4, -5)).Mirrored().Joined();
        var biscuit = level.Biscuit(over + (1.4, -4), running: true).Mirrored().Joined();
        var (cow, car) = (level.Cow(over + (0, -4)).Mirrored().Scenery(1).Joined(), level.Car(over + (0, -5)).Scenery(2).Joined());
        var saucer = level.Saucer(over + (0, 10)).Joined();
        var spot = level.Zone((over.X, Top), 0.3, 0.3).Scenery();

        // Times count from the gate, not from the step before, which is why 7.6 may follow 9. A
        // slide has to repeat its time in its own argument. Each drop cancels the actor's offset:
        // Emily starts 5 below the saucer at 11, slides by 5 - 11 = -6, and lands at 5, the
        // plateau. Moving an actor's start means changing its slide too.
        scene.After(3).Camera((63, Top + 4.6), distance: 44, Stop).Sound("Power down").Show(saucer).Slide(saucer, (0, -10), 1, after: 3)
            .Show(ray).Effect("Blue ray", spot).Say("\"SORRY. WE ONLY WANTED TO PAT THE DOG.\"", 3)
            .After(5).Show(emily).Sound("Pop").Slide(emily, (-2.5, 5 - Hover), 2.5, after: 5)
            .After(6.5).Show(biscuit).Sound("Pop").Slide(biscuit, (-1, 4 - Hover), 2.5, after: 6.5)
            .After(7.6).Show(cow).Sound("Pop").Slide(cow, (3.6, 4 - Hover), 2, after: 7.6)
            .After(9).Show(car).Sound("Horn").Slide(car, (11, 5 - Hover), 2, after: 9).Sound("Thud")
            .After(7.6).Say("\"Max! You rode all this way?\"", 2.4)
            .After(10.2).Say("\"I was passing. You dropped your helmet.\"", 2.8)
            .After(11.4).Delete(ray).Sound("Whoosh").Move(saucer, 9, 5)
            .After(13.2).Camera((59, Top + 2), distance: 22, Stop).Say("\"Race you home. Biscuit gets a head start.\"", 3)
            .Steer(biscuit, time => (-2.4 * time, Math.Abs(Math.Sin(time * Math.PI / 0.6)) * 1.2), seconds: 3, after: 13.2, step: 0.1)
            .After(16.4).Camera((62, Top + 3.8), distance: 36, Stop).Effect("Fireworks", spot).Effect("Confetti", emily).Say("The End", 6)
            .After(18).Effect("Fireworks", level.Zone((53, Top), 0.3, 0.3).Scenery()).FinishLevel().Throttle(Stop);
    }

    /// <summary>Emily on foot, waving, facing right.</summary>
    private static Prop Emily(LevelBuilder level, Spot onGround) => level.Prop(onGround, () =>
    {
        Paint ink = 0x2B2230, skin = 0xF7C9A0, hair = 0xD0562A, shirt = 0xFFC21E, jeans = 0x3F6FBA;
        // Draws a shape twice, first in ink with each point pushed 0.04 away from the average of
        // the points, then in its own paint on top, which leaves a thin outline. The outline needs
        // at least one point, because Aggregate throws on an empty list.
        void Part(Paint paint, params Spot[] outline)
        {
            var middle = outline.Aggregate((sum, spot) => sum + spot) * (1.0 / outline.Length);
            level.Blob(ink, [.. outline.Select(spot => spot + (spot - middle).Vector.UnitOrZero() * 0.04f)]);
            level.Blob(paint, outline);
        }

        void Limb(Paint paint, double width, params Spot[] path)
        {
            level.Line(ink, width + 0.05, path);
            level.Line(paint, width, path);
        }

        // The far leg comes first and darker, so the near one overlaps it. From here on the order
        // of drawing is the order of depth, ending with the waving arm in front.
        foreach (var (foot, shade) in ((double, double)[])[(0.22, 0.25), (-0.18, 0)])
        {
            Limb(jeans.Darker(shade), 0.35, (0, 1.85), (foot * 0.7 + 0.05, 1), (foot, 0.2));
            Part(Palette.Danger.Darker(shade), Corner(foot - 0.2, 0.02), Corner(foot - 0.17, 0.27), (foot + 0.2, 0.22), Corner(foot + 0.42, 0.02));
        }
        Limb(skin, 0.15, (0.04, 2.7), (0.07, 3.1));
        Part(shirt, Corner(-0.3, 1.7), (-0.24, 2.2), (-0.22, 2.75), (0.16, 2.82), (0.33, 2.45), Corner(0.3, 1.7));
        level.Polygon(0xFFFFFF, [.. Contours.Toothed(5, (0.25, 0.14), (0.75, 0.06)).Select(spot => spot + (0, 2.1))]);
        Part(hair, Corner(-0.25, 3.6), (-0.55, 3.78), (-0.78, 3.4), Corner(-0.9, 3.05), (-0.55, 3.2));
        Part(skin, (-0.22, 3.3), (0.1, 3.68), (0.42, 3.45), Corner(0.48, 3.22), (0.36, 3), (0.05, 3));
        Part(hair, Corner(-0.1, 3.1), (-0.3, 3.45), (0.05, 3.78), Corner(0.48, 3.52), Corner(0.16, 3.5), (0.05, 3.3));
        level.Ellipse((-0.27, 3.63), 0.1, 0.22, 0x2FC0B0).Turned(-30);
        level.Ellipse((0.29, 3.37), 0.15, 0.17, 0xFFFFFF);
        level.Circle((0.32, 3.37), 0.05, 0x1C6A5C);
        level.Polygon(0xFFFFFF, (0.24, 3.14), (0.42, 3.13), (0.34, 3.05));
        Limb(0xF7F2E6, 0.2, (0.1, 2.6), (0.62, 2.55), (0.82, 3));
        Limb(shirt, 0.25, (-0.05, 2.62), (0.42, 2.57));
        Part(skin, (0.72, 3), (0.76, 3.28), (0.98, 3.3), (0.95, 3));
    }).Scenery();

    private static void AddHilltop(LevelBuilder level, Trail trail)
    {
        var vista = new Vista(level, trail, haze: 0xF0C8D0);
        vista.Peaks(100, 0xB8A4D0, low: 1, high: 7, snow: 0xFFF0F0);
        vista.Firs(64, 0x4A7A88, above: -5, size: 2.6);
        vista.Crowns(34, 0x3F8A68, above: -3.4, size: 3);
        vista.Undergrowth(0x24483A);
        foreach (var x in (double[])[-8, 14, 27, 45, 86])
            level.Birch(trail.At(x), 0xF6B8CC);
        foreach (var (x, height) in ((double, double)[])[(58, 3), (63, 4.2), (69.5, 4.4), (75, 3.2), (79, 2.2)])
        {
            level.Prop(trail.At(x), () =>
            {
                level.Polygon(Stone, (-0.9, -2), (-0.8, height - 0.6), (-0.2, height), (0.7, height - 0.3), (1, -2));
                // The shaded side's upper left point lies on the stone's slanting top: halfway
                // from -0.2 to 0.7 the edge has dropped by half of 0.3.
                level.Polygon(Stone.Darker(0.2), (0.3, -2), (0.25, height - 0.15), (0.7, height - 0.3), (1, -2));
            }).Scenery(8);
        }
        foreach (var at in trail.Scatter(0.8, 3, from: -15, to: 95))
        {
            var head = at + (0, level.Between(0.4, 0.8));
            level.Beam(at, head, 0.05, 0x4E9F45).Scenery(1);
            var petals = level.Between(0, 1) < 0.5 ? 0xFFFFFF : 0xFFD84A;
            level.Polygon(petals, [.. Contours.Toothed(6, (0, 0.18), (0.5, 0.09)).Select(spot => spot + head)]).Scenery(1);
        }
    }
}
