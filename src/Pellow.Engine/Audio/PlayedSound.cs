namespace Pellow.Engine.Audio;

/// <summary>A clip that has just started, at the volume asked for. <paramref name="Source"/> is null for a sound of no object.</summary>
public readonly record struct PlayedSound(SoundClip Clip, float Volume, SoundSource? Source);
