using Pellow.Engine.Audio;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;

namespace Pellow.Game.Frontend;

/// <summary>The object that carries the music through every scene.</summary>
public static class GameMusic
{
    public const string Name = "GameMusic";

    private const float MenuVolume = 0.1f;
    private const float LevelVolume = 0.05f;
    private const float FirstTrackDelaySeconds = 0.5f;

    /// <summary>Make it before the start-up sets <see cref="GB.game_start"/>: a copy made after that removes itself.</summary>
    public static SceneObject Create() => Stage.Assemble(() =>
    {
        var playlist = Sounds.Playlist;
        return new SceneObject(Name)
        {
            Components =
            {
                new SoundSource { Volume = MenuVolume },
                new SoundSource { Volume = LevelVolume, Loop = true },
                new SoundSource { Volume = MenuVolume, Clip = playlist[0] },
                new music { MusicLevel = playlist, st2 = FirstTrackDelaySeconds },
            },
        };
    });
}
