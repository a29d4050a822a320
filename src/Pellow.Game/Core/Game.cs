using Pellow.Engine.Audio;

namespace Pellow.Game.Core;

/// <summary>Plays the sounds of the menu's decorations. Write <c>Core.Game</c>: the bare name is the project's namespace.</summary>
public static class Game
{
    public static bool sounds = true;

    public static void PlaySound(SoundSource source, SoundClip? clip, float volume, float pitch)
    {
        if (!sounds)
            return;
        (source.Clip, source.Volume, source.Pitch) = (clip, volume, pitch);
        source.Play();
    }
}
