using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Game.Core.Levels;

namespace Pellow.Game.Catalogue;

/// <summary>Keeps the cards of a list from stalling a frame with their pictures. Only the few built-in ones are kept for later.</summary>
public sealed class CardPictures
{
    private readonly Dictionary<string, Sprite?> builtIn = [];
    private long lastTurnFrame = -1;

    /// <summary>True for one caller in each frame, who may then decode a picture.</summary>
    public bool TakeTurn()
    {
        var free = lastTurnFrame != Clock.FrameNumber;
        lastTurnFrame = Clock.FrameNumber;
        return free;
    }

    public bool HasBuiltIn(string name) => builtIn.ContainsKey(name);

    public Sprite? BuiltIn(string name) => builtIn.TryGetValue(name, out var known) ? known : builtIn[name] = LevelPictures.BuiltIn(name);
}
