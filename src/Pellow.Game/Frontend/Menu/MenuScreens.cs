/*
 * Gives the values of showMenu one spelling each, for the code that sets or compares them. A value
 * can't be worked out from its constant's name: Story is "playgame", Garage is "character", and
 * "challenge world" has a space where "challenge_select" has an underscore.
 */
namespace Pellow.Game.Frontend.Menu;

/// <summary>The values of <see cref="SelectMenu.showMenu"/>.</summary>
public static class MenuScreens
{
    public const string Main = "main";

    /// <summary>The main panel again, after a list was left.</summary>
    public const string ModeChoice = "selectmode";

    public const string Story = "playgame";
    public const string StoryMission = "missionStory";
    public const string Challenges = "challenge_select";
    public const string ChallengeMission = "mission";
    public const string ChallengeWorld = "challenge world";
    public const string OwnLevels = "editor";
    public const string Community = "community";
    public const string Garage = "character";
    public const string Options = "options";
    public const string Controls = "controls";
}
