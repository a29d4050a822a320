using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Core.Online;
using Pellow.Game.Frontend.Menu;

namespace Pellow.Game.Catalogue.Older;

// The community's levels, a page at a time, with the search and the sort bar.
public sealed partial class SelectLevelGrid
{
    /// <summary>The month's tab, as the old server spells it.</summary>
    public const string MonthTab = "Mounth";

    /// <summary>The bar with the time filters, if the scene has one.</summary>
    public SceneObject? sort;

    private readonly JSON_levels LevJSON = new();
    private GridServer server = GridServer.For(CommunityTabs.New);
    private SearchKeyboard? KeyboardOnline;

    /// <summary>The page that is on its way.</summary>
    private Routine? LOAD;

    private Routine? download;

    /// <summary>The number of levels on all pages of the listing.</summary>
    private int AllLevels;

    /// <summary>The number, from 1, of the last page that came.</summary>
    private int n_str = 1;

    private bool HasMorePages => GB.LevelMenu == MenuSections.Community && n_str * NumberLevel < AllLevels;

    /// <summary>Fetches the next page, unless one is on its way.</summary>
    public void LoadPage()
    {
        if (LOAD is not { IsRunning: true })
            LOAD = Run(get_lev_data());
    }

    public void KeyboardOnlineShow(bool shown)
    {
        KeyboardOnline ??= Owner.Add(new SearchKeyboard(Search));
        KeyboardOnline.KeyboardText.Text = GB.OnlineSearch;
        KeyboardOnline.KeyboardGroup.Active = shown;
    }

    /// <summary>"Shift the search": opens or closes the sort bar.</summary>
    public void SdvigFind() => sort?.Active = !sort.Active;

    public void SdvigFindReset() => sort?.Active = false;

    /// <summary>Lists a tab from its first page.</summary>
    public void ShowTab(string tab)
    {
        (GB.OnlineVkl, GB.SdvOnline) = (tab, 0);
        LoadLevels();
    }

    private void Search(string text)
    {
        GB.OnlineSearch = text;
        KeyboardOnlineShow(false);
        ShowTab(CommunityTabs.Find);
    }

    /// <summary>A page of the grid takes several of the server's. It shows only when all have come, so a failed one can be asked for again.</summary>
    private IEnumerable<Wait> get_lev_data()
    {
        HighlightTab(GB.OnlineVkl);
        server = GridServer.For(GB.OnlineVkl);
        var (first, end) = (n_str * NumberLevel, (n_str + 1) * NumberLevel);
        var rows = new List<LevelRowModel>();
        var page = LevelRows.PageOf(first);
        do
        {
            var call = server.List(page);
            yield return call.Reply;
            if (call.Failed || !LevJSON.Read(call.Bytes))
            {
                Log.Warning($"ERROR: {call.Error ?? "The listing is malformed."}");
                yield break;
            }
            AllLevels = LevJSON.Total;
            rows.AddRange(LevJSON.par.Select((level, i) => LevelRows.Listed(level, page * JSON_levels.PageRows + i)));
        }
        while (++page * JSON_levels.PageRows < Math.Min(end, AllLevels));

        n_str++;
        foreach (var row in rows.Where(row => row.id >= first && row.id < end))
            CreateObject(row);
    }

    private IEnumerable<Wait> loadLevelURL(LevelIcon icon, string listedName) => LevelDownload.Fetch(
        Owner,
        listedName,
        server.Download,
        onBusy: busy => icon.ShowBusy(go_lev = busy),
        onArrived: name =>
        {
            GB.SdvOnline = n_str - 1;
            Leave(Routes.Community, name);
        });

    /// <summary>Keeps a late reply out of the next grid.</summary>
    private void StopRequests()
    {
        go_lev &= download is not { IsRunning: true };
        download?.Stop();
        LOAD?.Stop();
        AllLevels = 0;
    }

    private void HighlightTab(string tab)
    {
        var button = tab switch
        {
            CommunityTabs.New or CommunityTabs.Featured or CommunityTabs.My or CommunityTabs.Find => tab,
            CommunityTabs.Today or CommunityTabs.Week or MonthTab or CommunityTabs.All => CommunityTabs.Top,
            _ => null,
        };
        if (button is not null)
            Send(nameof(SelectMenu.StartColorOnline), button);
    }
}
