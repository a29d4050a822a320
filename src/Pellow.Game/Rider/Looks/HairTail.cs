namespace Pellow.Game.Rider.Looks;

/// <summary>A place on Emily's head that hair can swing from. A head without a picture for it has nothing there.</summary>
/// <param name="Art">The start of its pictures' names; the head's number follows.</param>
/// <param name="Root">Where it is tied, from the top of the neck of the upright head.</param>
public sealed record HairTail(string Art, Vector2 Root)
{
    public static readonly HairTail High = new("ponytail", new(-0.27f, 0.58f));
    public static readonly HairTail Low = new("plait", new(-0.22f, 0.25f));
}
