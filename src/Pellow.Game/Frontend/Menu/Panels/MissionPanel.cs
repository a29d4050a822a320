using Pellow.Engine.Ui;
using Pellow.Game.Theme;

namespace Pellow.Game.Frontend.Menu.Panels;

/// <summary>Shows a built-in level before it starts: its picture and best time, and its missions or its piece of the story.</summary>
public static class MissionPanel
{
    private static readonly Vector2 PictureSize = new(400, 225);
    private static readonly Widgets Ui = Widgets.Dark;

    /// <param name="bestTime">The text of the best time, which the missions fill in along with their rows.</param>
    public static Image Build(SelectMenu menu, out Label bestTime)
    {
        menu.StoryLevelImage = Ui.Thumbnail("StoryLevelImage").Sized(PictureSize.X, PictureSize.Y);
        menu.StoryLevelImage.Sprite = Widgets.IconSprite("Sprites/menu/no-thumbnail");
        var best = Ui.Card("StoryLevelBest", Ui.Icon("timer").Tinted(Palette.Accent), Ui.Label("Best time").Growing(), bestTime = Ui.Number())
            .Sideways().Tall(Ui.Metrics.Control);
        menu.StoryLevelBestPolos = best.Owner;

        var play = Ui.PrimaryButton("PlayLevelStory", "PLAY", icon: "play").Tall(56);
        var close = Ui.QuietIconButton("ClosedMission", "close", "Close (Esc)");
        var details = Ui.Column(
            menu.TimeMissionName = Ui.Note(),
            menu.TextVideo = Ui.Paragraph().Font(21),
            menu.MissionMenu = Ui.Scroll("MissionMenu").AtMost(height: 330),
            Ui.Spacer(),
            play);
        var dialog = Ui.Dialog(
            nameof(menu.MissionsStory),
            900,
            Ui.Row(menu.StoryLevelName = Ui.Title("").Growing(), close),
            Ui.Row(Ui.Column(menu.StoryLevelImage, best), details.Growing()).Spaced(Ui.Metrics.Padding).Across(Align.Stretch));
        menu.MissionsStory = dialog.Owner;
        menu.Buttons = [.. menu.Buttons, play, close];
        return dialog.Navigable(play).Cancellable(menu.ClosedMission);
    }
}
