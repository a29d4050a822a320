namespace Pellow.Tools.Shots;

/// <summary>The shots of one area of the game. The <c>shots</c> verb finds every class of the tool that implements this.</summary>
public interface IShotList
{
    IEnumerable<Shot> Shots { get; }
}
