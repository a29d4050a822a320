using Pellow.Game.Core;

namespace Pellow.Game.Play;

public sealed partial class Game_start
{
    private const float MusicVolume = 0.05f;

    /// <summary>Turns the general music down for the ride, or swaps it for the music of the two levels that have their own.</summary>
    private void StartMusic()
    {
        if (GB.music is not [var general, var own, ..])
            return;

        general.Volume = MusicVolume;
        if (GB.Perehod is Routes.Story or Routes.Challenge)
        {
            own.Stop();
            if (GB.LevelName is "Loraga" or "Wunomol")
                general.Volume = 0;

            // Loraga's music is timed from the start, so a restart from a checkpoint goes without.
            var clip = GB.LevelName switch { "Loraga" when !GB.HasCheckpoint => MusicLevel, "Wunomol" => MusicStartLevel, _ => null };
            if (clip is not null)
            {
                (own.Clip, own.Volume) = (clip, MusicVolume);
                own.Play();
            }
        }
        if (GB.no_music || GB.music_off == 1)
        {
            general.Volume = 0;
            own.Stop();
        }
    }
}
