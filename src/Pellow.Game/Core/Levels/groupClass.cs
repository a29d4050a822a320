namespace Pellow.Game.Core.Levels;

/// <summary>One group in the editor's group table. It is never stored.</summary>
public sealed class groupClass
{
    /// <summary>Ids of the members.</summary>
    public List<int> g = [];
}
