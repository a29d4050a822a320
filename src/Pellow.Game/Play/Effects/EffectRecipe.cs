using Pellow.Engine.Rendering.Particles;

namespace Pellow.Game.Play.Effects;

/// <summary>All that makes one effect. Sounds go by their names in the sound catalogue.</summary>
/// <param name="Layers">Its kinds of particle, from back to front.</param>
internal sealed record EffectRecipe(params ParticleStyle[] Layers)
{
    public (string Name, float Volume, float Delay)[] Sounds { get; init; } = [];

    /// <summary>A sound that runs for as long as particles come.</summary>
    public (string Name, float Volume)? Loop { get; init; }

    public EffectLight? Light { get; init; }

    /// <summary>It cuts the rider and throws what it reaches.</summary>
    public bool IsDeadly { get; init; }

    /// <summary>For how long particles come; infinite for an endless effect.</summary>
    public float Seconds => Layers.Max(layer => layer.Delay + layer.Duration);
}
