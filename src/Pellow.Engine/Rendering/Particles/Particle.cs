namespace Pellow.Engine.Rendering.Particles;

/// <summary>One living particle, in the world's space.</summary>
internal struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public Color Color;
    public float Age;
    public float Life;
    public float Size;
    public float Angle;
    public float Spin;
    public float Tumble;

    /// <summary>From 0 to 1; keeps neighbours from swaying and tumbling in step.</summary>
    public float Phase;
}
