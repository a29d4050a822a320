using System.Text.Json.Serialization;

namespace Pellow.Game.Core.Levels;

/// <summary>One mission of a level.</summary>
public sealed class mission
{
    /// <summary>Kind: <see cref="Timed"/> or <see cref="Counted"/>.</summary>
    public int m;

    /// <summary>Time limit in seconds.</summary>
    public float v;

    /// <summary>Count to reach.</summary>
    public int n;

    /// <summary>The text.</summary>
    public string t = "";

    /// <summary>Reward: 0 none, 1 a star, more that many coins.</summary>
    public int c;

    public const int Timed = 0;
    public const int Counted = 1;

    [JsonIgnore]
    public bool EarnsStar => c == 1;

    [JsonIgnore]
    public bool PaysCoins => c >= 2;
}
