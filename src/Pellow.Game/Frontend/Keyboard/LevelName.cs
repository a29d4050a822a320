using Pellow.Engine.Scenes;
using Pellow.Game.Core.Levels;

namespace Pellow.Game.Frontend.Keyboard;

/// <summary>Holds the names of the player's own levels, for any object that wants them.</summary>
public sealed class LevelName : Component
{
    /// <summary>The names, as of the last <see cref="GetLevels"/>.</summary>
    public readonly List<string> l = [];

    public void GetLevels()
    {
        l.Clear();
        l.AddRange(GameFiles.OwnLevels());
        l.ForEach(Log.Info);
    }
}
