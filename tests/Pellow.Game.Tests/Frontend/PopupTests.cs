/*
 * Tests popups that ask before something happens: removing a level and earning coins. AskToRemove
 * opens the removal question directly on the open editor, and each test then answers it by key,
 * text or position and checks what changed.
 */
using Pellow.Engine.Input;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Tests.Catalogue;

namespace Pellow.Game.Tests.Frontend;

public sealed class PopupTests : OnlineTest
{
    [Fact]
    public void ALevelIsRemovedByYesAloneAndAFailureKeepsTheEditorOpen()
    {
        Game.OpenEditor(FlatLevel(), "Big_air");
        AskToRemove();
        Game.Press(Key.Escape);
        Game.Run(0.3f);
        Assert.True(GameFiles.HasLevel("Big_air") && !Game.IsShown("TextPopup"));

        // No removable level answers to this name, so "yes" runs into the failure while the editor
        // stays loaded.
        GB.LevelName = "../settings";
        AskToRemove();
        Game.ClickText("yes");
        Game.Run(0.5f);
        Dismiss("The level could not be removed");
        Assert.Equal(SceneFlow.Editor, Stage.SceneName);

        GB.LevelName = "Big_air";
        AskToRemove();
        Game.ClickText("yes");
        Game.RunUntil(() => Stage.SceneName == SceneFlow.Menu);
        Assert.False(GameFiles.HasLevel("Big_air"));
    }

    [Theory]
    [InlineData("yes", 50, "analytics add_money_btn_yes")]
    [InlineData("cancel", 0, "analytics add_money_btn_no")]
    public void ADoubleClickAnswersOnce(string answer, int coins, string report)
    {
        BuildSettings.Current = BuildSettings.Current with { ShowAds = true };
        Game.OpenMenu();
        Game.RunUntil(() => Game.IsShown("AddMoney"));
        Game.Click("AddMoney");
        Game.Run(0.3f);
        // The position is taken before the first click, because the button may already be going
        // away when the second one lands on the same spot.
        var button = Game.PointOf(answer == "yes" ? "PopupRight" : "PopupLeft");
        Game.ClickAt(button);
        Game.ClickAt(button);
        Game.Run(1);
        // The card appears only on the way to the reward; after "cancel" there is none to close.
        if (Game.IsShown("AdCard"))
            Game.Click("AdClose");
        Game.Run(0.5f);
        Assert.Equal(coins, Coins.Count);
        // Coins alone would not show a cancel handled twice, as both give 0, so the report is
        // counted too.
        Assert.Single(Game.Logged, entry => entry.Message == report);
    }

    private void AskToRemove()
    {
        Popups.Ask(Game.Editor.Owner, Popups.RemoveLevel);
        Game.Run(0.3f);
    }
}
