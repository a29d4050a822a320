namespace Pellow.Game.Core.Messages;

/// <summary>What the start-up and the popup ask of the menu's hub.</summary>
public interface IMainMenu
{
    void LoadBloodB();

    void LoadSoundsB();

    void LoadMusicB();

    /// <summary>The player said yes to coins for an ad.</summary>
    void RewardedAds();

    /// <summary>Opens the mission panel of a built-in level.</summary>
    void SelStoryLevel(string name);
}
