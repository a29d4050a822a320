using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Core.Online;
using MenuController = Pellow.Game.Frontend.Menu.SelectMenu;

namespace Pellow.Game.Catalogue;

// The community's list. It has a row for every level from the start, and fetches the pages that come near the view.
public sealed partial class LevelListAdapter
{
    /// <summary>A request waits this long, so that hurrying through the tabs asks the server only for the last.</summary>
    private const float RequestDelaySeconds = 0.25f;

    /// <summary>Pages are fetched for this many rows on either side of those in sight.</summary>
    private const int RowsAhead = 6;

    /// <summary>The last listing. A key that the next reply lacks keeps its value.</summary>
    private readonly JSON_levels LevJSON = new();

    /// <summary>"Pages": those asked for since the list was emptied. One that failed is not asked for again.</summary>
    private readonly HashSet<int> str = [];

    /// <summary>Holds the buttons of the tab bar and the sort bar.</summary>
    private readonly SceneObject sort;

    private readonly SearchKeyboard search;

    /// <summary>The first page is in, so scrolling may fetch more.</summary>
    private bool starl_load_ok;

    private bool listingFailed;

    /// <summary>1 while the sort bar stands in the tab bar's place.</summary>
    private int open_sdvig_find;

    /// <summary>Fetches the pages of the rows in sight.</summary>
    public void LoadImage() => FetchPages(rowsAround: 0);

    public void SdvigFind()
    {
        ShowSortBar(open_sdvig_find == 0);
        if (open_sdvig_find == 0)
            SelectMenu.Send(nameof(MenuController.StartColorOnline), CommunityTabs.Top);
    }

    public void SdvigFindReset() => ShowSortBar(false);

    public void KeyboardOnlineShow(bool shown)
    {
        search.KeyboardText.Text = GB.OnlineSearch;
        search.KeyboardGroup.Active = shown;
    }

    protected override void OnFrame()
    {
        if (!scrollbar.press)
            FetchPages(RowsAhead);
    }

    private void Search(string text)
    {
        GB.OnlineSearch = text;
        SelectMenu.Send(nameof(MenuController.FindGo));
    }

    private void ShowSortBar(bool shown)
    {
        open_sdvig_find = shown ? 1 : 0;
        foreach (var tab in CommunityTabs.Plain)
            sort.Descendant(tab)!.Active = !shown;
        foreach (var filter in CommunityTabs.TimeFilters)
            sort.Descendant(filter)!.Active = shown;
    }

    private void FetchPages(int rowsAround)
    {
        if (!starl_load_ok || view.VisibleCount == 0)
            return;
        var last = Math.Min(view.FirstVisible + view.VisibleCount + rowsAround, Math.Min(AllLevels, Data.Count)) - 1;
        for (var page = LevelRows.PageOf(Math.Max(0, view.FirstVisible - rowsAround)); page * JSON_levels.PageRows <= last; page++)
        {
            if (!str.Contains(page))
                Start(ItemsUpdate(page, start_load: false));
        }
    }

    private IEnumerable<Wait> LoadCommunityPage(int page, bool start_load)
    {
        str.Add(page);
        yield return Wait.Seconds(RequestDelaySeconds);
        HighlightTab(GB.OnlineVkl);
        var call = LevelServer.List(GB.OnlineVkl, page, GB.Login, GB.OnlineSearch);
        yield return call.Reply;
        if (call.Failed || !LevJSON.Read(call.Bytes))
        {
            Log.Warning($"ERROR: {call.Error ?? "The listing is malformed."}");
            listingFailed |= start_load;
            yield break;
        }

        AllLevels = LevJSON.Total;
        if (start_load)
            FetchMoreItemsFromDataSourceAndUpdateEmpty(AllLevels);
        var position = page * JSON_levels.PageRows;
        foreach (var level in LevJSON.par.Take(Data.Count - position))
        {
            Data[position] = LevelRows.Listed(level, position);
            position++;
        }
        starl_load_ok = true;
    }

    private void HighlightTab(string tab)
    {
        if (CommunityTabs.TimeFilters.Contains(tab))
            SelectMenu.Send(nameof(MenuController.StartColorOnlineTop), tab);
        else if (CommunityTabs.Plain.Contains(tab) || tab == CommunityTabs.Find)
            SelectMenu.Send(nameof(MenuController.StartColorOnline), tab);
    }
}
