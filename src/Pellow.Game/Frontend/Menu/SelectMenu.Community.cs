using Pellow.Engine.Ui;
using Pellow.Game.Core;
using Pellow.Game.Core.Messages;
using Pellow.Game.Core.Online;
using Pellow.Game.Frontend.Keyboard;
using Pellow.Game.Theme;

namespace Pellow.Game.Frontend.Menu;

// The community's tabs. The last button searches, except that under "Top" and its time filters it opens and closes the sort bar.
public sealed partial class SelectMenu
{
    /// <summary>The highlighted button of the sort bar.</summary>
    private Button? SaveButtonOnlineTop;

    private static bool HasTimeFilter => CommunityTabs.TimeFilters.Contains(GB.OnlineVkl);

    private static bool IsSortable => GB.OnlineVkl == CommunityTabs.Top || HasTimeFilter;

    public void NewF() => SelectOnlineVkl(CommunityTabs.New);

    public void TopF() => SelectOnlineVkl(CommunityTabs.Top);

    public void FeaturedF() => SelectOnlineVkl(CommunityTabs.Featured);

    public void MyF() => SelectOnlineVkl(CommunityTabs.My);

    public void TodayF() => SelectOnlineVklTop(CommunityTabs.Today);

    public void WeekF() => SelectOnlineVklTop(CommunityTabs.Week);

    public void MonthF() => SelectOnlineVklTop(CommunityTabs.Month);

    public void AllF() => SelectOnlineVklTop(CommunityTabs.All);

    /// <summary>The button that reads "Find" or "Sort".</summary>
    public void FindF()
    {
        PlaySoundButton();
        if (IsSortable)
            LevelListView.Send(nameof(ILevelList.SdvigFind));
        else
            LevelListView.Send(nameof(ILevelList.KeyboardOnlineShow), true);
    }

    /// <summary>The search was confirmed.</summary>
    public void FindGo()
    {
        LevelListView.Send(nameof(ILevelList.KeyboardOnlineShow), false);
        SelectOnlineVkl(CommunityTabs.Find);
    }

    /// <summary>Highlights the time filter of this name.</summary>
    public void StartColorOnlineTop(string name)
    {
        SaveButtonOnlineTop?.Chosen = false;
        SaveButtonOnlineTop = b[name];
        SaveButtonOnlineTop.Chosen = true;
        Log.Info($"StartColorOnlineTop {name}");
    }

    /// <summary>Opens the sort bar again for a player who comes back to a time filter.</summary>
    public void StartMenuTopTim() => LevelListView.Send(nameof(ILevelList.SdvigFind));

    private void BindCommunityTabs()
    {
        Bind(NewF, CommunityTabs.New);
        Bind(TopF, CommunityTabs.Top);
        Bind(FeaturedF, CommunityTabs.Featured);
        Bind(MyF, CommunityTabs.My);
        Bind(FindF, CommunityTabs.Find);
        Bind(TodayF, CommunityTabs.Today);
        Bind(WeekF, CommunityTabs.Week);
        Bind(MonthF, CommunityTabs.Month);
        Bind(AllF, CommunityTabs.All);
    }

    private void CheckVersion(Action<bool> answer) => Owner.Require<KeyboardQuenlo>().CheckVersion(answer);

    /// <summary>Shows the bars as the last tab left them. It waits for the screen, because the version check takes its own time.</summary>
    private void RestoreCommunityTabs()
    {
        LevelListView.Send(nameof(ILevelList.SdvigFindReset));
        ShowCommunityTab();
        if (HasTimeFilter)
            StartMenuTopTim();
    }

    /// <summary>"Select the online tab".</summary>
    private void SelectOnlineVkl(string tab)
    {
        SelectOnlineVklTop(tab);
        LevelListView.Send(nameof(ILevelList.SdvigFindReset));
    }

    /// <summary>Loads a tab from its first row and leaves the sort bar as it is.</summary>
    private void SelectOnlineVklTop(string tab)
    {
        GB.OnlineVkl = tab;
        ShowCommunityTab();
        if (!NoSoundButton)
            ForgetListPosition();
        GoLevSel();
        PlaySoundButton();
    }

    private void ShowCommunityTab()
    {
        var find = b[CommunityTabs.Find];
        (find.Caption.Text, find.Icon.Sprite) = IsSortable ? ("Sort", Widgets.IconSprite("sort")) : ("Find", Widgets.IconSprite("search"));
        if (IsSortable)
        {
            StartColorOnline(CommunityTabs.Top);
            StartColorOnlineTop(HasTimeFilter ? GB.OnlineVkl : CommunityTabs.Week);
        }
        else if (b.ContainsKey(GB.OnlineVkl))
        {
            StartColorOnline(GB.OnlineVkl);
        }
    }
}
