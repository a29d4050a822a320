using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Core.Messages;
using Pellow.Game.Core.Online;

namespace Pellow.Game.Catalogue;

// What a click on a card does.
public sealed partial class LevelListAdapter
{
    /// <summary>"Go to the level": one is being opened, so further clicks do nothing.</summary>
    private bool go_lev;

    private bool isDownloading;

    /// <summary>Shows a built-in level's missions, opens an own level in the editor, or downloads and plays a community level.</summary>
    /// <param name="name">As the list has it.</param>
    public void GoLevel(string name, string author, int page, int position)
    {
        if (go_lev)
            return;
        GB.PosOnline = position;
        switch (GB.LevelMenu)
        {
            case MenuSections.Story or MenuSections.Challenge:
                SelectMenu.Send(nameof(IMainMenu.SelStoryLevel), name);
                break;
            case MenuSections.Editor:
                Leave(Routes.Editor, name);
                break;
            case MenuSections.Community:
                (GB.LevUser, GB.SdvOnline) = (author, page);
                Start(loadLevelURL(name, position));
                break;
        }
    }

    private void Pick(LevelRowView card)
    {
        if (card.Row is { IsPlaceholder: false } row)
            GoLevel(row.title, StoredNames.Shown(row.user), row.str, row.id);
    }

    /// <summary>Plays the level once it has arrived and proved to be one. If not, the list is as it was.</summary>
    private IEnumerable<Wait> loadLevelURL(string listedName, int position)
    {
        var card = view.ViewOf(position)?.Owner.Get<LevelRowView>();
        return LevelDownload.Fetch(SelectMenu, listedName, LevelServer.Download, ShowBusy, name => Leave(Routes.Community, name));

        void ShowBusy(bool busy)
        {
            go_lev = isDownloading = busy;
            card?.ShowBusy(busy);
        }
    }

    private void Leave(string route, string level)
    {
        go_lev = true;
        SceneFlow.OpenLevel(route, level);
    }
}
