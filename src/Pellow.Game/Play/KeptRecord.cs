using Pellow.Engine.Scenes;
using Pellow.Game.Core.Levels;

namespace Pellow.Game.Play;

/// <summary>Carries the record of the level in play on its kept container, so that a restart need not read the file again.</summary>
internal sealed class KeptRecord : Component
{
    public SaveClass? Level { get; set; }
}
