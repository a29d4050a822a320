using Pellow.Engine.Scenes;

namespace Pellow.Engine.Rendering;

/// <summary>How a renderer's triangles meet light, decals and what lies behind them. Several renderers may share one.</summary>
public sealed class Material : IDeepCopyable
{
    /// <summary>An unlit material shows its own colours at any time of day.</summary>
    public bool Lit { get; set; } = true;

    /// <summary>How much of the lights' light it takes on top of the ambient light: 1 for all, 0 or less for none.</summary>
    public float LightMix { get; set; } = 1;

    /// <summary>Adds its colours to what lies behind, as fire and flares do, instead of covering it.</summary>
    public bool Additive { get; set; }

    /// <summary>A <see cref="Decal"/> shows on exactly the renderers whose material has its id; 0 or less is no id.</summary>
    public int MaskId { get; set; }

    public static Material Unlit() => new() { Lit = false };

    /// <summary>Unlit and additive.</summary>
    public static Material Glowing() => new() { Lit = false, Additive = true };

    public Material Copy() => (Material)MemberwiseClone();
}
