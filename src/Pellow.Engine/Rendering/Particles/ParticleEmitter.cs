using Pellow.Engine.Physics;
using Pellow.Engine.Scenes;

namespace Pellow.Engine.Rendering.Particles;

/// <summary>
/// Sends out, moves and draws particles of one style, on game time. Once out, they live in the world and do not follow the emitter.
/// An effect of several kinds is several emitters on one object; the later ones are drawn on top.
/// </summary>
public sealed partial class ParticleEmitter : Drawing
{
    private const int MostParticles = 1000;
    private const float SwaysPerSecond = 0.6f;

    /// <summary>A particle that starts inside a collider has so many seconds to get out.</summary>
    private const float EscapeSeconds = 0.07f;

    private readonly ParticleStyle style;
    private readonly Sprite? sprite;
    [NotCopied] private Particle[]? particles;
    [NotCopied] private Strikes? strikes;
    private float scale = 1;
    private Area bounds;

    public ParticleEmitter(ParticleStyle style)
    {
        this.style = style;
        sprite = Sprites.Find(style.Art) ?? throw new ArgumentException($"There is no art \"{style.Art}\".", nameof(style));
        Material = new() { Lit = style is { Unlit: false, Additive: false, Sheen: 0 }, Additive = style.Additive };
        SortLayer = SortLayers.Effects;
        InWorldSpace = true;
    }

    /// <summary>The particles that are alive.</summary>
    [field: NotCopied]
    public int Count { get; private set; }

    /// <summary>No particle is left, and none will come by itself.</summary>
    public bool IsFinished => Count == 0 && age > style.Delay + style.Duration;

    public override Area LocalBounds => bounds;

    protected internal override bool ChangesEveryFrame => true;

    private Span<Particle> Alive => particles.AsSpan(0, Count);

    protected override void OnFrame()
    {
        if (Clock.FrameSeconds <= 0)
            return;
        scale = MathF.Abs(Owner.Scale.Y);
        if (style.Sheen > 0)
            Color = Color.Mix(Camera.Main?.Ambient ?? Color.White, Color.White, style.Sheen);
        EmitDue(Clock.FrameSeconds);
        MoveAll(Clock.FrameSeconds);
        strikes?.ReportTo(Owner.Get<IParticleListener>());
    }

    protected internal override void Paint(Painter painter)
    {
        const float FinestPixelsPerUnit = 400;
        if (Count == 0)
            return;
        var texture = sprite!.TextureFor(MathF.Min(painter.PixelsPerUnit * style.Size.Max * scale, FinestPixelsPerUnit));
        foreach (ref var particle in Alive)
        {
            var color = style.Tint is null ? particle.Color : particle.Color * style.Tint.At(particle.Age / particle.Life);
            var angle = style.Stretch > 0 ? Angles.Of(particle.Velocity) : particle.Angle;
            painter.Quad(particle.Position, SizeOf(particle), angle, color, texture);
        }
    }

    private Vector2 SizeOf(in Particle particle)
    {
        var growth = style.Growth?.At(particle.Age / particle.Life) ?? 1;
        var size = sprite!.Bounds.Size * particle.Size;
        size.X += particle.Velocity.Length() * style.Stretch;
        if (particle.Tumble != 0)
            size.Y *= Wave(particle, particle.Tumble);
        return size * growth;
    }

    /// <summary>Drops the dead without reordering the rest, which would make overlapping particles flicker.</summary>
    private void MoveAll(float seconds)
    {
        var push = new Vector2(style.Wind, -style.Gravity) * scale * seconds;
        var kept = MathF.Exp(-style.Drag * seconds);
        var survivors = 0;
        foreach (ref var particle in Alive)
        {
            particle.Age += seconds;
            particle.Angle += particle.Spin * seconds;
            particle.Velocity = (particle.Velocity + push) * kept;
            var step = particle.Velocity * seconds;
            if (style.Sway != 0)
                step.X += style.Sway * scale * Wave(particle, SwaysPerSecond) * seconds;
            if (particle.Age >= particle.Life || IsStopped(particle, step))
                continue;

            particle.Position += step;
            var covered = Area.Around(particle.Position, new(SizeOf(particle).Length()));
            bounds = survivors == 0 ? covered : bounds.Union(covered);
            particles![survivors++] = particle;
        }
        Count = survivors;
    }

    private bool IsStopped(in Particle particle, Vector2 step)
    {
        if (style.StoppedBy == 0 || Queries.Ray(particle.Position, step, step.Length(), style.StoppedBy) is not { } hit)
            return false;
        if (hit.Distance == 0 && particle.Age < EscapeSeconds)
            return false;

        // One that never got out of the ground struck it where it started, not deep inside.
        var buried = hit.Distance == 0 && particle.Age < 2 * EscapeSeconds && hit.Collider.Body is not { Kind: BodyKind.Dynamic };
        (strikes ??= new()).Add(hit.Collider.Owner, buried ? hit.Point + step - particle.Velocity * particle.Age : hit.Point);
        return true;
    }

    private static float Wave(in Particle particle, float perSecond) => float.CosPi(2 * (particle.Phase + particle.Age * perSecond));
}
