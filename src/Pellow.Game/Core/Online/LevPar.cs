using System.Globalization;

namespace Pellow.Game.Core.Online;

/// <summary>"Level parameters": one listed level. The server sends every field as text.</summary>
public sealed class LevPar
{
    /// <summary>The level's name on the server, the key of its download and its thumbnail.</summary>
    public string name = "";

    /// <summary>The author's login.</summary>
    public string user = "";

    /// <summary>"Vehicle". Nothing reads it.</summary>
    public string veh = "";

    /// <summary>The number of votes.</summary>
    public string like = "";

    /// <summary>The sum of the ratings given.</summary>
    public string rate = "";

    /// <summary><see cref="like"/> as a number; NaN when it is none, which is never so in a listing that was read.</summary>
    public float Votes => AsNumber(like);

    /// <summary><see cref="rate"/> as a number, in the same way.</summary>
    public float Stars => AsNumber(rate);

    private static float AsNumber(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : float.NaN;
}
