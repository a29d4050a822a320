using Pellow.Tools.Levels.Building;
using Pellow.Tools.Levels.Props;

namespace Pellow.Tools.Levels;

/// <summary>The editor's built-in objects: the props of the built-in levels, each standing on (0, 0).</summary>
internal static class ObjectLibrary
{
    private static readonly Spot Origin = (0, 0);

    public static ObjectDesign[] Objects { get; } =
    [
        new("Ramp", level => level.Ramp((-3.5, 0))),
        new("Curved_ramp", level => level.Ramp((-4, 0), length: 8, height: 2.4, curved: true)),
        new("Crate", level => level.Crate(Origin)),
        new("Barrel", level => level.Barrel(Origin)),
        new("Cask", level => level.Cask(Origin)),
        new("See-saw", level => level.SeeSaw(Origin)),
        new("Rope_bridge", level => level.RopeBridge((-6, 0), (6, 0), sag: 0.6)),
        new("Bounce_pad", AsOne(level => level.BouncePad(Origin))),

        new("Saw", AsOne(level => level.Saw(Origin))),
        new("Spikes", level => level.Spikes((-1.8, 0), length: 3.6)),
        new("Mine", AsOne(level => level.Mine(Origin))),

        new("Lift", level => level.Lift(Origin, rise: 6)),
        new("Door", DoorWithButton),
        new("Checkpoint", AsOne(level => level.Flag(Origin, reach: 5))),

        new("Tree", level => level.Tree(Origin)),
        new("Fir", level => level.Fir(Origin)),
        new("Bush", level => level.Bush(Origin)),
        new("House", level => level.House(Origin)),
        new("Street_lamp", level => level.StreetLamp(Origin)),
        new("Warning_sign", level => level.Warning(Origin)),
        new("Gear", AsOne(level => level.Gear(Origin, radius: 2, Palette.Moving))),
        new("Balloon", level => level.AirBalloon(Origin, 0xFF5D8F)),
        new("Car", level => level.Car(Origin)),
        new("Cow", level => level.Cow(Origin)),
    ];

    /// <summary>Groups a prop with its switches, so that they are moved, copied and deleted with it.</summary>
    private static Action<LevelBuilder> AsOne(Action<LevelBuilder> build) => level => level.Prop(Origin, () => build(level));

    /// <summary>The button lies close to the door, so the door has to be quick.</summary>
    private static void DoorWithButton(LevelBuilder level)
    {
        const double Height = 5;
        level.Button((-6, 0)).Sound("Door").Slide(level.Door(Origin, Height), (0, Height), seconds: 0.3);
    }
}
