/*
 * Builds a short film on a forest trail, in two parts with separate clocks. The first starts with
 * the level and sets Max rolling under two captions. The second starts when he passes the gate at
 * x = 66, so the stop, the find and the saucer wait for him however long the ride there takes. The
 * trail must exist first, because the props and the gate take their places from it.
 */
using Pellow.Tools.Levels.Building;
using Pellow.Tools.Levels.Props;
using Pellow.Tools.Rides;

namespace Pellow.Tools.Levels.Designs;

/// <summary>A scene: Max rides into the forest in search of adventure, and finds Emily's helmet.</summary>
public sealed class Yifreno : LevelDesign
{
    private const int Stroll = 45, Hurry = 100, Stop = 1;

    public override Pilot Pilot => new Pilot().HandsOff();

    public override double PictureAfter => 17.6;

    protected override void Build(LevelBuilder level)
    {
        level.Hour(7.6);
        level.RunsAtOnce();
        var trail = new Trail(level, new Soil(0x765038, Forest.Moss));
        // The trail is level from 42 to 86, so the clearing, the gate and the helmet at 72.5 are
        // on flat ground where Max can stand.
        trail.Add((-50, 0), (12, 0), (26, 0.9), (42, 0), (86, 0), (104, 1.2), (122, 0), (220, 0));
        level.Start(trail.At(0), rider: 1);
        level.Finish(trail.At(200));
        level.CloseEnds(trail, 0x8A948E, left: -30, right: 210);
        level.OldForest(trail, haze: 0xDDEBC4, clearing: (62, 84));
        level.TimeMission("Follow Max into the forest", 60, reward: 25);

        var helmet = level.Helmet(trail.At(72.5, 0.1)).Scaled(1.2).Turned(-10);
        level.Sunbeam(trail.At(74), layer: 1);
        level.Ellipse(trail.At(76, -0.1), 7, 0.5, Story.RayBlue.Opacity(0.6)).Glowing().Scenery();
        var saucer = level.Getaway((40, 10)).Scaled(0.7).Scenery(30).Joined();

        level.AtStart().Cinematic(true, Stroll).Sound("Bird")
            .After(1).Say("The next morning, Max went looking for adventure.", 3.5)
            .After(5).Say("So far he had found eleven mushrooms.", 3).Sound("Bird", 0.6);
        // Delays from here count from the gate. The captions leave room for one another: 1.2 to
        // 3.6, 3.8 to 6.8, 8 to 10, then 10.6.
        level.When(level.Gate(trail.At(66))).Throttle(Stop)
            .After(1.2).Camera(trail.At(70.5, 1.5), distance: 18, Stop).Effect("Sparkle", helmet.Main).Say("\"That is Emily's helmet!\"", 2.4)
            .After(3.8).Say("\"She never goes anywhere without it. Or her dog.\"", 3)
            .After(7).Camera(trail.At(74, 3.6), distance: 34, Stop).Show(saucer).Sound("Whoosh").Move(saucer, 14, 0.4)
            .After(8).Say("\"...Ah.\"", 2)
            .After(10.6).Follow(Hurry).Sound("Bike bell").Say("\"Hang on, Emily. I am coming!\"", 3)
            .After(15).FinishLevel();
    }
}
