using Pellow.Engine.Rendering.Devices;

namespace Pellow.Engine.Rendering.Painting;

/// <summary>Works out a corner's device colours from its own: what the ambient light shows of it, and what the lights can add.</summary>
internal readonly struct Shading
{
    private readonly uint ambient;
    private readonly uint glow;
    private readonly uint kept;

    /// <param name="reached">Some light falls near the renderer.</param>
    public Shading(Material material, Color tint, Color ambientLight, bool reached)
    {
        var lit = material.Lit ? tint * ambientLight.WithAlpha(1) : tint;
        var mix = material.Lit && reached ? Numbers.Saturate(material.LightMix) : 0;
        ambient = PackedColor.Premultiply(lit.Pack());
        glow = PackedColor.Premultiply((tint * Color.Grey(mix)).Pack()) & ~PackedColor.AlphaBits;
        kept = material.Additive ? ~PackedColor.AlphaBits : PackedColor.White;
    }

    public bool TakesLight => glow != 0;

    /// <summary>A corner of this straight colour, without a place yet.</summary>
    public DeviceVertex Corner(uint rgba)
    {
        var own = PackedColor.Premultiply(rgba);
        return new() { Color = PackedColor.Multiply(own, ambient) & kept, Glow = TakesLight ? PackedColor.Multiply(own, glow) : 0 };
    }
}
