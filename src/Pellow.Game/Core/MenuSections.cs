namespace Pellow.Game.Core;

/// <summary>The values of <see cref="GB.LevelMenu"/>: the sections of the main menu.</summary>
public static class MenuSections
{
    public const string Story = "playgame";

    public const string Challenge = "challenge";

    public const string Community = "community";

    public const string Editor = "leveleditor";

    public const string Character = "character";

    public const string Options = "options";
}
