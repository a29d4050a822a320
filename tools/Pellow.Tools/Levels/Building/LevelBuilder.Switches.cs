using Pellow.Game.Core.Levels;

namespace Pellow.Tools.Levels.Building;

public sealed partial class LevelBuilder
{
    private static readonly Paint ZonePaint = Color.Hex(0x40A0FF, 0.25f);
    private static readonly Paint SwitchPaint = 0xFFC600;

    /// <summary>An invisible box that senses touches.</summary>
    public Shape Zone(Spot centre, double width, double height) => Box(centre, width, height, ZonePaint).Hidden();

    /// <summary>An invisible upright line through a place, reaching as far below it as above.</summary>
    public Shape Gate(Spot at, double reach = 12) => Zone(at, 0.5, reach * 2);

    /// <summary>Starts switches that fire, once, when this shape is touched by one of <see cref="Activations"/>.</summary>
    public Trigger When(Shape touched, int by = Activations.Rider) => new(this, touched, by);

    /// <summary>Starts switches that fire when the level begins.</summary>
    public Trigger AtStart() => new(this, null, Activations.AtStart);

    /// <summary>
    /// Makes a shape something to touch for a count mission. The count outlives restarts, so the shape stays as well, or it would count again.
    /// </summary>
    public Trigger Counts(Shape thing, int mission) => When(thing.Stays(StayModes.Keep)).Advance(mission);

    /// <summary>
    /// A gate that becomes the place to restart from; give it a place on level ground. More switches can follow, and they act
    /// when the checkpoint counts: for the rider himself, not for a bike that goes on without him or a part that was cut off.
    /// </summary>
    public Trigger Checkpoint(Spot onGround, double reach = 12)
    {
        const double Clearance = 0.1;
        var gate = Gate(onGround + (0, Clearance), reach);
        var number = level.sw.Count(icon => icon.ch.Count > 0);

        // It repeats, or a stray dead part would use it up before the rider arrives.
        AddSwitch(new switch_prop { o1 = gate.Id, a = Activations.RiderBody, ch = [new() { n = number }] }, gate.At);
        return When(gate, Activations.RiderBody);
    }

    /// <summary>Lets a shape with a mass swing about a fixed place.</summary>
    public void Pin(Shape shape, Spot at) => AddSwitch(new switch_prop { o1 = shape.Id, f = [new()] }, at);

    /// <summary>Lets a shape with a mass swing about a place on another shape.</summary>
    public void Hinge(Shape shape, Shape other, Spot at, bool collide = false) =>
        AddSwitch(new switch_prop { o1 = shape.Id, o2 = other.Id, f = [new() { c = collide ? 1 : 0 }] }, at);

    /// <summary>Holds two shapes with masses rigidly together.</summary>
    public void Weld(Shape shape, Shape other) =>
        AddSwitch(new switch_prop { o1 = shape.Id, o2 = other.Id, f = [new() { t = 1 }] }, (shape.At + other.At) * 0.5);

    /// <summary>
    /// Switches have no loops, so a clock high above the level makes one: its hand sweeps through a zone at every turn.
    /// The touch is shorter than any delay, or a switch would act twice on it.
    /// </summary>
    internal Trigger Clock(Trigger start, double secondsPerTurn)
    {
        const double Altitude = 200, Hand = 20, HandWidth = 0.1, Gap = 0.1, TouchSeconds = 0.05, SpinStep = 10;
        var degreesPerSecond = 360 / secondsPerTurn;
        if (Math.Abs(Math.IEEERemainder(degreesPerSecond, SpinStep)) > 0.001)
            throw new ArgumentOutOfRangeException(nameof(secondsPerTurn), $"{secondsPerTurn} does not go into {360 / SpinStep} seconds.");

        Spot hub = (clocks++ * Hand * 2.5, Altitude);
        var hand = Box(hub + (0, Hand / 2), HandWidth, Hand, SwitchPaint).Collides(CollisionModes.ObjectsOnly).NoShadow();
        var width = double.DegreesToRadians(degreesPerSecond) * Hand * TouchSeconds - HandWidth;
        Pin(hand, hub);
        start.DropSpinning(hand, 1, degreesPerSecond);
        return When(Zone(hub + (HandWidth / 2 + Gap + width / 2, Hand - 2), width, 1), Activations.Objects).EveryTime();
    }

    internal void AddSwitch(switch_prop record, Spot at)
    {
        (record.n, record.p, record.s, record.c) = (NextId, at.Vector.WithZ(), 1, SwitchPaint.Color.ToVector());
        level.sw.Add(record);
        Keep(new SwitchIcon(record));
    }
}
