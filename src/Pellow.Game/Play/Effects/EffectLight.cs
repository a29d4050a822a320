namespace Pellow.Game.Play.Effects;

/// <summary>The light that an effect casts after dark.</summary>
/// <param name="Strength">Its intensity by the effect's age in seconds.</param>
/// <param name="Flicker">The share of the intensity that wavers.</param>
internal sealed record EffectLight(Color Color, float Size, Ramp Strength, float Height = 0.6f, float Flicker = 0);
