namespace Pellow.Game.Core;

/// <summary>The values of <see cref="GB.Perehod"/>: where a level came from, and with "Back" in front, the way back there.</summary>
public static class Routes
{
    public const string Story = "PlayGame";

    public const string Challenge = "PlayChallenge";

    public const string Community = "community";

    public const string Editor = "GameEditor";

    public const string BackToStory = "Back" + Story;

    public const string BackToChallenge = "Back" + Challenge;

    public const string BackToCommunity = "Back" + Community;

    public const string BackToEditor = "Back" + Editor;
}
