namespace Pellow.Engine.Rendering.Particles;

/// <summary>
/// One kind of particle: when and where it appears, how it moves and how it looks. Times are seconds of game time and angles degrees.
/// Lengths are in the emitter's own space, so scaling its object scales the whole picture and leaves the timing alone.
/// </summary>
public sealed record ParticleStyle
{
    /// <summary>The resource path of the picture. It is drawn about its middle, and its own size is multiplied by <see cref="Size"/>.</summary>
    public required string Art { get; init; }

    /// <summary>The wait before the first particle.</summary>
    public float Delay { get; init; }

    /// <summary>How many appear at once when the delay is over.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear in each second of the <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    /// <summary>May be infinite.</summary>
    public float Duration { get; init; }

    /// <summary>Multiplies the rate and the speed of new particles, by the share of the duration that has passed.</summary>
    public Ramp? Pressure { get; init; }

    /// <summary>The middle of the place where they appear.</summary>
    public Vector2 Origin { get; init; }

    /// <summary>How far the origin moves during the duration.</summary>
    public Vector2 Travel { get; init; }

    /// <summary>They appear anywhere in a box of this size around the origin.</summary>
    public Vector2 Box { get; init; }

    /// <summary>They appear so far from their place in the box, along their direction: a disc, or with a fixed number a ring.</summary>
    public Interval Radius { get; init; }

    public Interval Direction { get; init; } = (0, 360);

    public Interval Speed { get; init; }

    /// <summary>The share that they take with them of the velocity of the body that carries the emitter.</summary>
    public float Inherited { get; init; }

    /// <summary>A pull down the world's y axis, however the emitter is turned. What rises has a negative one.</summary>
    public float Gravity { get; init; }

    /// <summary>A push along the world's x axis.</summary>
    public float Wind { get; init; }

    /// <summary>How quickly they lose speed: at 1, to about a third in a second.</summary>
    public float Drag { get; init; }

    /// <summary>The speed with which they swing from side to side, as a falling leaf does.</summary>
    public float Sway { get; init; }

    /// <summary>The layers whose solid colliders end a particle, as a mask; 0 for none. See <see cref="IParticleListener"/>.</summary>
    public int StoppedBy { get; init; }

    public Interval Life { get; init; } = 1;

    public Interval Size { get; init; } = 1;

    /// <summary>Multiplies the size, by the share of the life that has passed.</summary>
    public Ramp? Growth { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Multiplies the colour, by the share of the life that has passed.</summary>
    public ColorRamp? Tint { get; init; }

    public Interval Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Interval Spin { get; init; }

    /// <summary>How often in a second they turn over about their own x axis, as a slip of paper does.</summary>
    public Interval Tumble { get; init; }

    /// <summary>Above 0, the picture's x axis points along the flight, and it is longer by the way flown in so many seconds.</summary>
    public float Stretch { get; init; }

    /// <summary>They show their own colours at any time of day.</summary>
    public bool Unlit { get; init; }

    /// <summary>Above 0, they keep this share of their colour in the dark, as wet things do, and take nothing from lights.</summary>
    public float Sheen { get; init; }

    /// <summary>They add their colours to what lies behind them, and are unlit.</summary>
    public bool Additive { get; init; }
}
