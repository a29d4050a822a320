/*
 * Takes the player back from a menu screen, with the static showMenu naming the screen being left.
 * GoMainmenu picks the step from that name, while the other public methods serve screens with
 * their own way back. Most paths end in ShowMainPanel, which sets the new name and a camera target
 * that OnFrame then glides towards. Lists go through LeaveList first, so that they are emptied and
 * hidden.
 */
using Pellow.Game.Core;
using Pellow.Game.Frontend.Garage;

namespace Pellow.Game.Frontend.Menu;

// The ways back.
public sealed partial class SelectMenu
{
    private const float ChallengeWorldDepth = -0.108f;

    /// <summary>The Back button of the lists.</summary>
    public void GoMainmenu()
    {
        PlaySoundButton();
        // Must come before the switch: ClosedMission renames the screen only 0.2 s later, so a
        // Back after 0.1 s would still find StoryMission and close the panel again instead of
        // leaving the list.
        SettleMissionScreen();
        switch (showMenu)
        {
            case MenuScreens.Challenges:
                GoBackChallenge();
                break;
            case MenuScreens.Story:
                GoMainStory();
                break;
            case MenuScreens.StoryMission or MenuScreens.ChallengeMission:
                ClosedMission();
                break;
            case MenuScreens.Community:
                LeaveList(MenuScreens.ModeChoice, CameraPlayGame);
                break;
            case MenuScreens.OwnLevels:
                LeaveList(MenuScreens.Main, CameraMain);
                break;
        }
    }

    /// <summary>Leaves the challenge list.</summary>
    public void GoBackChallenge()
    {
        PlaySoundButton();
        HB.Active = true;
        LeaveList(MenuScreens.ModeChoice, CameraPlayGame);
    }

    /// <summary>Leaves the story list.</summary>
    public void GoMainStory()
    {
        PlaySoundButton();
        // SelectLevelStory opens the level of this page, so the story starts again from page 0.
        GB.select_story_menu = 0;
        LeaveList(MenuScreens.ModeChoice, CameraPlayGame);
    }

    /// <summary>Leaves the story list, or steps from the challenge list to its scenery.</summary>
    public void GoBackChallengeSelect()
    {
        if (showMenu == MenuScreens.Story)
        {
            GoMainStory();
            return;
        }
        // Only the depth changes; the camera keeps the X and Y it was heading for.
        pos_camera.Z = ChallengeWorldDepth;
        showMenu = MenuScreens.ChallengeWorld;
        SbrosButton();
        PlaySoundButton();
    }

    /// <summary>One step back among the challenge screens.</summary>
    public void GoBackChallengeB()
    {
        if (showMenu == MenuScreens.ChallengeWorld)
            GoBackChallenge();
        else if (showMenu == MenuScreens.Challenges)
            GoBackChallengeSelect();
    }

    public void GoMainMode()
    {
        PlaySoundButton();
        HB.Active = true;
        ShowMainPanel(MenuScreens.Main, CameraMain);
    }

    /// <summary>Leaves the options.</summary>
    public void GoMainmenuOptions()
    {
        PlaySoundButton();
        OptionsScene.Active = false;
        ShowMainPanel(MenuScreens.Main, CameraMain);
    }

    /// <summary>Leaves the garage.</summary>
    public void GoMainModeCharacter()
    {
        SelectCharacter.Active = false;
        ShowMainPanel(MenuScreens.Main, CameraMain);
        CameraObject.Send(nameof(Customise.ResetCharacter));
    }

    private void LeaveList(string screen, Vector3 view)
    {
        // Also zeroes the saved scroll values, so no old place carries over to the next list.
        ForgetListPosition();
        (SelectEditor.Active, OnlineTop.Active) = (false, false);
        ShowMainPanel(screen, view);
    }

    private void ShowMainPanel(string screen, Vector3 view)
    {
        // Cancels a pending chMissionTim or ClosedMissionTim, which would otherwise overwrite the
        // showMenu set below.
        SbrosButton();
        (showMenu, pos_camera) = (screen, view);
        (Polosa.Active, MainScene.Active) = (false, true);
    }
}
