using Pellow.Game.Core;
using Pellow.Game.Core.Levels;

namespace Pellow.Tools.Levels.Building;

/// <summary>
/// What happens when a shape is touched, or at the start. Each effect becomes one switch, with the delay that stands before it:
/// <code>level.When(plate).Sound("Lever").After(0.5).Move(door, 0, 3).After(2).Move(door, 0, 0);</code>
/// </summary>
public sealed class Trigger(LevelBuilder level, Shape? source, int activation)
{
    private const double DegreesPerTurnStep = 100;
    private const double ThousandthsPerHour = 1000 / 24.0;

    private Shape? holder = source;
    private bool once = true;
    private int icons;

    /// <summary>The seconds after the touch at which the next effect comes.</summary>
    public float Delay { get; private set; }

    /// <summary>The shape that carries the switches. Those that fire at the start get an unseen one when they have no target.</summary>
    private Shape Holder => holder ??= level.Zone((0, 0), 0.5, 0.5).Scenery();

    /// <summary>The following effects come so many seconds after the touch, in tenths.</summary>
    public Trigger After(double seconds)
    {
        Delay = Slider.Delay.Snap(seconds);
        return this;
    }

    /// <summary>The following effects come at every new touch.</summary>
    public Trigger EveryTime()
    {
        once = false;
        return this;
    }

    /// <summary>
    /// From now on and for ever, the following effects come again every so many seconds, which must go into 36.
    /// Their delays count from the start of each round, and all must be over before it ends.
    /// </summary>
    public Trigger Every(double seconds) => level.Clock(this, seconds);

    /// <summary>The target is absent until now.</summary>
    public Trigger Show(Piece target) => Change(target, new() { d = objects_trigger.Appear });

    public Trigger Delete(Piece target) => Change(target, new() { d = objects_trigger.Delete });

    /// <summary>Gives the target a mass, so that it falls.</summary>
    public Trigger Drop(Piece target, double mass) => Change(target, new() { m = Slider.DroppedMass.Snap(mass) });

    /// <summary>Turns the target clockwise, in steps of 10 degrees a second; 0 stops it.</summary>
    public Trigger Spin(Piece target, double degreesPerSecond) =>
        Change(target, new() { r = Slider.Speed.Snap(degreesPerSecond / DegreesPerTurnStep) });

    /// <summary>Drops the target and keeps it turning clockwise. A <see cref="Spin"/> after a <see cref="Drop"/> would hold it in the air.</summary>
    public Trigger DropSpinning(Piece target, double mass, double degreesPerSecond) =>
        Change(target, new() { m = Slider.DroppedMass.Snap(mass), r = Slider.Speed.Snap(degreesPerSecond / DegreesPerTurnStep) });

    /// <summary>Moves a target without a mass at this speed from now on. One with a mass is pushed with this acceleration instead.</summary>
    public Trigger Move(Piece target, double x, double y, bool alongOwnAxes = false) =>
        Change(target, new() { x = Slider.Speed.Snap(x), y = Slider.Speed.Snap(y), o = alongOwnAxes ? 1 : 0 });

    /// <summary>Gives the target a mass and pushes it with an acceleration for some seconds. The effects that follow come when the push ends.</summary>
    public Trigger Shove(Piece target, double mass, Spot acceleration, double seconds)
    {
        Trigger Push(Spot by) =>
            Change(target, new() { m = Slider.DroppedMass.Snap(mass), x = Slider.Speed.Snap(by.X), y = Slider.Speed.Snap(by.Y) });

        Push(acceleration).After(Delay + seconds);
        return Push((0, 0));
    }

    /// <summary>Shows a subtitle for so many seconds. The effects that follow keep the delay at which it appeared.</summary>
    public Trigger Say(string text, double seconds = 3) => Say(text, seconds, out _);

    /// <inheritdoc cref="Say(string, double)"/>
    /// <param name="subtitle">The line's text object, which another switch may take away sooner.</param>
    public Trigger Say(string text, double seconds, out Label subtitle)
    {
        subtitle = level.Text(Holder.At + (1, 6 + icons * 0.3), text, 0xFFFFFF, size: 0.5);
        subtitle.Record.b = 1;
        var shown = Delay;
        return Show(subtitle).After(shown + seconds).Delete(subtitle).After(shown);
    }

    /// <summary>Adds one to a mission that <see cref="LevelBuilder.CountMission"/> made.</summary>
    public Trigger Advance(int mission) => Add(new() { mi = [new() { n = mission }] });

    /// <summary>Plays a clip of the <see cref="SoundCatalogue"/> by its name: everywhere, or from a piece.</summary>
    public Trigger Sound(string name, double volume = 1, Piece? from = null, bool loop = false)
    {
        var (category, number) = SoundCatalogue.NumbersOf(name);
        var part = new sound_trigger { c = category, s = number, v = Slider.Share.Snap(volume), d = from is null ? 0 : 1, l = loop ? 1 : 0 };
        return Add(new() { so = [part] }, from);
    }

    /// <summary>Shows an effect of the <see cref="EffectCatalogue"/> by its name: at a piece, or at the touched shape.</summary>
    public Trigger Effect(string name, Piece? at = null, double size = 1)
    {
        var (category, number) = EffectCatalogue.NumbersOf(name);
        return Add(new() { fx = [new() { c = category, v = number, s = Slider.EffectSize.Snap(size) }] }, at);
    }

    /// <summary>Moves the sky to an hour at a speed up to 100, which jumps, and sets rain and lightning from 0 to 100.</summary>
    public Trigger Weather(double hour, int speed = 100, int rain = 0, int lightning = 0)
    {
        var part = new weather_trigger
        {
            t = MathF.Round((float)(hour * ThousandthsPerHour)),
            s = Slider.Percent.Whole(speed),
            r = Slider.Percent.Whole(rain),
            l = Slider.Percent.Whole(lightning),
        };
        return Add(new() { w = [part] });
    }

    /// <summary>Holds the camera still at a place and a distance. Like every camera effect, it also sets the forced throttle.</summary>
    public Trigger Camera(Spot at, double distance = 26, int throttle = 0) =>
        Direct(new() { v = new(at.Vector, (float)-distance) }, throttle);

    /// <summary>Lets the camera glide back to the rider and follow as usual.</summary>
    public Trigger Follow(int throttle = 0) => Direct(new() { v = camera_trigger.NoPosition, f = 1 }, throttle);

    /// <summary>Cuts to a place, which should be near the rider, and follows from there at a distance; the usual one is 26.</summary>
    public Trigger FollowFrom(Spot at, double distance, int throttle = 0) =>
        Direct(new() { v = new(at.Vector, (float)-distance), f = 1 }, throttle);

    /// <summary>Hides the interface and locks the controls, or gives them back.</summary>
    public Trigger Cinematic(bool on, int throttle = 0) => Direct(new() { v = camera_trigger.NoPosition, i = on ? 1 : 2 }, throttle);

    /// <summary>Pedals for the player: 0 lets go, 1 brakes, up to 100 is ever faster.</summary>
    public Trigger Throttle(int throttle) => Direct(new() { v = camera_trigger.NoPosition }, throttle);

    public Trigger FinishLevel() => Direct(new() { v = camera_trigger.NoPosition, e = 1 }, throttle: 0);

    private Trigger Direct(camera_trigger part, int throttle)
    {
        part.g = Slider.Percent.Whole(throttle);
        return Add(new() { m = [part] });
    }

    private Trigger Change(Piece target, objects_trigger part) => Add(new() { o = [part] }, target);

    private Trigger Add(switch_prop record, Piece? target = null)
    {
        var from = activation == Activations.AtStart && target is Shape ? target : Holder;
        (record.o1, record.o2) = (from.Id, target is null || target == from ? 0 : target.Id);
        (record.a, record.d, record.on) = (activation, Delay, once ? 1 : 0);
        level.AddSwitch(record, from.At + (-1, 1 + icons++));
        return this;
    }
}
