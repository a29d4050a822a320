using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Messages;
using Pellow.Game.Frontend.Menu;

namespace Pellow.Game.Catalogue.Older;

/// <summary>
/// The level list's forerunner: rows of icons with a selection that the keys and the gamepad move. It takes the place of
/// <see cref="SelectLevel"/> on a menu's hub, and talks to the old level server.
/// </summary>
public sealed partial class SelectLevelGrid : SelectLevel
{
    private const float ColumnStep = 555, RowStep = 525;

    /// <summary>Icons to a page, and to a row. A page holds whole rows.</summary>
    public int NumberLevel = 25, NumberRow = 5;

    /// <summary>The parent of the pages. It moves up as the selection moves down.</summary>
    public required SceneObject levs;

    /// <summary>The picture for a missing thumbnail.</summary>
    public Sprite? NoImage = Sprites.Find("Sprites/menu/no-thumbnail");

    private readonly List<SceneObject> pages = [];
    private readonly CardPictures pictures = new();

    /// <summary>Which icon stands where.</summary>
    public static data_levels d_levels { get; } = new();

    /// <summary>The stored name of each icon's level.</summary>
    public static List<string> LevelName { get; } = [];

    public List<LevelIcon> Levels { get; } = [];

    public static void Reset()
    {
        d_levels.lev.Clear();
        LevelName.Clear();
    }

    /// <summary>Reads a picture from a file; null when there is none to be had.</summary>
    public static Texture? LoadPNG(string path) => LevelPictures.FromFile(path)?.TextureAtArtSize();

    /// <summary>Builds the grid of the section <see cref="GB.LevelMenu"/>.</summary>
    public void LoadLevels()
    {
        RemoveLevels();
        switch (GB.LevelMenu)
        {
            case MenuSections.Story:
                LoadBuiltInLevels(level_list_story);
                break;
            case MenuSections.Challenge:
                LoadBuiltInLevels(BuiltInLevels.Challenges);
                break;
            case MenuSections.Editor:
                GameFiles.OwnLevels().ForEach(name => CreateObject(LevelRows.Own(name, Levels.Count)));
                break;
            case MenuSections.Community:
                n_str = GB.SdvOnline;
                LoadPage();
                break;
        }
    }

    public void RemoveLevels()
    {
        StopRequests();
        pages.ForEach(page => page.DestroyNow());
        pages.Clear();
        Levels.Clear();
        Reset();
        (select_lev_x, select_lev_y) = (0, 0);
        SetPosLevels();
    }

    /// <summary>Shows a built-in level's missions, opens an own level in the editor, or downloads and plays a community level.</summary>
    public void GoLevel(int index)
    {
        if (go_lev || Levels.ElementAtOrDefault(index) is not { Row: { } row } icon)
            return;
        switch (GB.LevelMenu)
        {
            case MenuSections.Story or MenuSections.Challenge when icon.Button.Interactive:
                Send(nameof(IMainMenu.SelStoryLevel), row.title);
                break;
            case MenuSections.Editor:
                Leave(Routes.Editor, row.title);
                break;
            case MenuSections.Community:
                GB.LevUser = StoredNames.Shown(row.user);
                download = Run(loadLevelURL(icon, row.title));
                break;
        }
    }

    protected override void Leave(string route, string level)
    {
        d_levels.lev.Clear();
        base.Leave(route, level);
    }

    /// <summary>Adds an icon after the last one, on a new page if that one is full.</summary>
    private LevelIcon CreateObject(LevelRowModel row)
    {
        var (index, rowsToPage) = (Levels.Count, NumberLevel / NumberRow);
        var (column, line) = d_levels.Append(index, NumberRow);
        if (line / rowsToPage == pages.Count)
        {
            var page = Templates.Create(LevelIcon.PageTemplate, levs);
            page.LocalPosition = new(0, -line * RowStep, 0);
            pages.Add(page);
        }

        var place = new Vector2((column - (NumberRow - 1) / 2f) * ColumnStep, -(line % rowsToPage) * RowStep);
        var icon = LevelIcon.In(Templates.Create(LevelIcon.Template, pages[^1]), index, place);
        (icon.Pictures, icon.NoImage, icon.Thumbnails) = (pictures, NoImage, server.Thumbnail);
        icon.Keep(row, GB.LevelMenu, () => GoLevel(index));
        Levels.Add(icon);
        LevelName.Add(row.title);
        Emphasise(icon, selected: icon == Selected);
        return icon;
    }
}
