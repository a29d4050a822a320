using Pellow.Engine.Physics;

namespace Pellow.Engine.Rendering.Particles;

// When and how particles come to life.
public sealed partial class ParticleEmitter
{
    private float age;

    /// <summary>The part of a particle that the rate has earned and that is not yet out.</summary>
    private float owed;

    private Vector2 lastPosition;

    /// <summary>Sends out particles from a point of the world, besides those that the style sends by itself.</summary>
    public void Emit(Vector2 at, int count)
    {
        for (var i = 0; i < count; i++)
            Add(at, default, pressure: 1);
    }

    protected override void OnFirstFrame() => lastPosition = Owner.Position.XY();

    private void EmitDue(float seconds)
    {
        var moved = Owner.Position.XY() - lastPosition;
        var from = age - style.Delay;
        lastPosition += moved;
        age += seconds;
        var to = age - style.Delay;
        if (to <= 0 || from > style.Duration)
            return;

        // Not the way moved in this frame: a body moves in steps, which would read as bursts of speed in slow motion.
        var carried = style.Inherited == 0 ? default : (Owner.GetAbove<Body>()?.Velocity ?? default) * style.Inherited;
        for (var i = 0; from <= 0 && i < style.Burst; i++)
            Add(Owner.ToWorld(style.Origin), carried, pressure: 1);

        (from, to) = (MathF.Max(from, 0), MathF.Min(to, style.Duration));
        var pressure = style.Pressure?.At(Numbers.Progress(0, style.Duration, to)) ?? 1;
        owed += style.Rate * pressure * (to - from);
        for (; owed >= 1; owed--)
        {
            // Each starts at its own moment of the frame, so that a moving source leaves an even trail.
            var early = Chance.Cosmetic.NextSingle();
            var origin = style.Origin + style.Travel * Numbers.Progress(0, style.Duration, float.Lerp(to, from, early));
            Add(Owner.ToWorld(origin) - moved * early, carried, pressure);
        }
    }

    private void Add(Vector2 origin, Vector2 carried, float pressure)
    {
        if (Count == MostParticles)
            return;
        if (Count == (particles?.Length ?? 0))
            Array.Resize(ref particles, Math.Max(Count * 2, Expected()));

        var heading = Angles.Direction(style.Direction.Draw());
        var inBox = new Vector2(Interval.Within(style.Box.X / 2).Draw(), Interval.Within(style.Box.Y / 2).Draw());
        particles![Count++] = new()
        {
            Position = origin + Vector2.TransformNormal(inBox + heading * style.Radius.Draw(), Owner.Matrix),
            Velocity = carried + Vector2.TransformNormal(heading * style.Speed.Draw() * pressure, Owner.Matrix),
            Color = style.Colors[Chance.Cosmetic.Next(style.Colors.Length)],
            Life = style.Life.Draw(),
            Size = style.Size.Draw() * scale,
            Angle = style.Angle.Draw(),
            Spin = style.Spin.Draw(),
            Tumble = style.Tumble.Draw(),
            Phase = Chance.Cosmetic.NextSingle(),
        };
    }

    /// <summary>The most that the style keeps alive by itself, so that one allocation serves for good.</summary>
    private int Expected() => Math.Min(MostParticles, style.Burst + (int)(style.Rate * MathF.Min(style.Duration, style.Life.Max)) + 2);
}
