using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Core;
using Pellow.Game.Core.Messages;
using Pellow.Game.Frontend.Menu.Panels;
using Pellow.Game.Theme;
using MenuController = Pellow.Game.Frontend.Menu.SelectMenu;

namespace Pellow.Game.Catalogue;

/// <summary>The menu's one list of levels: story, challenge, own or community, as <see cref="GB.LevelMenu"/> says when it loads.</summary>
public sealed partial class LevelListAdapter : Component, ILevelList
{
    /// <summary>The rows stay hidden this long after they are filled, which gives their pictures time to come.</summary>
    private const float RevealSeconds = 0.25f;

    /// <summary><see cref="ScrollToLevel"/> puts this point of the row, from 0 at its top to 1, at this point of the view.</summary>
    private const float sdv2 = 0.5f, sdv1 = 0.5f;

    /// <summary>The own levels scroll this far beyond their end, which takes the last cards clear of the button "New level".</summary>
    private const float CreateButtonRoom = 106;

    private static readonly Widgets Ui = Widgets.Dark;

    /// <summary>The menu's hub.</summary>
    private readonly SceneObject SelectMenu;

    private readonly RecyclingList view;
    private readonly FadeGroup viewport = new() { Alpha = 0 };
    private readonly Entrance entrance = new() { From = new(0, -18) };
    private readonly ListStatus status;
    private readonly scrolltest scrollbar;

    /// <summary>The loads and the download under way. They end when the list is emptied, so that none fills the next list.</summary>
    private readonly List<Routine> running = [];

    private readonly RowList<LevelRowModel> Data;

    /// <summary>The number of levels in the list.</summary>
    private int AllLevels;

    /// <summary>Builds the list's objects, with the component on their root.</summary>
    /// <param name="tabs">Holds the buttons of the community's tab bar and sort bar.</param>
    public LevelListAdapter(SceneObject hub, SceneObject tabs)
    {
        (SelectMenu, sort) = (hub, tabs);
        var pictures = new CardPictures();
        view = new RecyclingList
        {
            Cells = LevelRowView.Grid,
            CreateView = () => new LevelRowView(pictures, Pick).Owner,
            Bind = card => card.Owner.Require<LevelRowView>().Show(Data![card.Index], GB.LevelMenu),
        };
        var scroll = Ui.List("Levels", view).Margined(new Edges(0, 0, 4, 0));
        scroll.Scrollbar!.Color = Color.White.WithAlpha(0.85f);
        Data = new(view);
        status = new ListStatus(StartLoad, () => hub.Send(nameof(MenuController.NewF)));
        search = new SearchKeyboard(Search);

        Ui.Group("LevelListView", Ui.Group("Viewport", scroll).With(viewport).With(entrance), status.Root).With(search).With(this);
        scrollbar = scroll.Scrollbar.Owner.Add(new scrolltest(Owner));
    }

    /// <summary>The rows as they stand.</summary>
    public IReadOnlyList<LevelRowModel> Rows => Data;

    public void StartLoad()
    {
        RemoveItems();
        status.ShowLoading();
        var below = GB.LevelMenu == MenuSections.Editor ? CreateButtonRoom : TopStrip.Inset;
        view.Padded(new Edges(TopStrip.Inset, TopStrip.Inset, TopStrip.Inset - 8, below));
        Start(ItemsUpdate(GB.SdvOnline, start_load: true));
    }

    public void RemoveItems()
    {
        running.ForEach(routine => routine.Stop());
        running.Clear();
        Data.Clear();
        str.Clear();
        (AllLevels, viewport.Alpha, starl_load_ok, listingFailed) = (0, 0, false, false);
        go_lev &= !isDownloading;
        isDownloading = false;
    }

    /// <summary>Binds the cards in sight again.</summary>
    public void UpdImage() => SetItems([.. Data.Select(row => row with { })]);

    public void ScrollToLevel(int position) => view.ScrollTo(Math.Clamp(position, 0, Math.Max(0, Data.Count - 1)), sdv1, sdv2);

    /// <summary>Loads one page of the community's list, or the whole of another. A first load then shows the list.</summary>
    private IEnumerable<Wait> ItemsUpdate(int page, bool start_load)
    {
        if (GB.LevelMenu == MenuSections.Community)
        {
            foreach (var wait in LoadCommunityPage(page, start_load))
                yield return wait;
        }
        else if (start_load)
        {
            LoadLocalLevels();
        }

        if (!start_load)
            yield break;
        ScrollToLevel(GB.PosOnline);
        Start(ViewportOn());
    }

    private IEnumerable<Wait> ViewportOn()
    {
        yield return Wait.Seconds(RevealSeconds);
        if (Data.Count == 0)
        {
            status.ShowEmpty(listingFailed);
            OfferFocus(status.WayOut);
            yield break;
        }
        status.Hide();
        viewport.Alpha = 1;
        entrance.Replay();
        OfferFocus(view.ViewOf(Math.Min(GB.PosOnline, Data.Count - 1))?.Owner.Get<Button>());
    }

    /// <summary>Lets the keys and the gamepad start from here, unless they are busy among the tabs or in a dialog.</summary>
    private void OfferFocus(Button? start)
    {
        if (start is not null && Focus.Current is not { Chosen: true } && Focus.Scope?.Owner.Contains(Owner) == true)
            Focus.MoveTo(start);
    }

    private void Start(IEnumerable<Wait> steps)
    {
        running.RemoveAll(static routine => !routine.IsRunning);
        running.Add(Run(steps));
    }
}
