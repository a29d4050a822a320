using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Engine.Web;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Theme;

namespace Pellow.Game.Catalogue.Older;

/// <summary>The player's own levels on pages, for a <see cref="ScrollSnapRectMaterial"/> to turn. A click plays one at once.</summary>
public sealed class SelectLevelCommunity : Component
{
    /// <summary>Stands for the level's name until one is chosen.</summary>
    private const string NoLevel = "111";

    private const float SelectedScale = 1.1f;

    private static readonly Vector2 ThumbnailSize = new(320, 180);

    /// <summary>The parent of the pages.</summary>
    public required SceneObject content;

    /// <summary>Items to a page, and to a row.</summary>
    public int NumberLevel = 6, NumberRow = 3;

    /// <summary>The place of a page's first item, less <see cref="WeightHeight"/>.</summary>
    public Vector2 PosStart;

    /// <summary>"Width and height": the step to the next column, and down to the next row.</summary>
    public Vector2 WeightHeight;

    /// <summary>The selected column and row.</summary>
    public int select_lev_x, select_lev_y;

    /// <summary>The place of the next item, less <see cref="WeightHeight"/>.</summary>
    private Vector2 Pos;

    /// <summary>Which item stands where.</summary>
    public static data_levels d_levels { get; } = new();

    public List<SceneObject> Levels { get; } = [];

    /// <summary>The pages.</summary>
    public List<SceneObject> str { get; } = [];

    public List<string> LevelName { get; } = [];

    private SceneObject? Selected => d_levels.At(select_lev_x, select_lev_y) is { } index ? Levels.ElementAtOrDefault(index) : null;

    public static void Reset() => d_levels.lev.Clear();

    public void LoadLevels()
    {
        str.ForEach(page => page.DestroyNow());
        str.Clear();
        Levels.Clear();
        LevelName.Clear();
        Reset();

        GB.LevelName = NoLevel;
        AddPage();
        foreach (var name in GameFiles.OwnLevels())
        {
            LevelName.Add(name);
            CreateObject(LevelIcon.Template);
        }
    }

    /// <summary>Adds the item for the first name that has none yet.</summary>
    public void CreateObject(string template)
    {
        var count = Levels.Count;
        if (count == NumberLevel * str.Count)
            AddPage();
        var name = LevelName[count];
        var icon = LevelIcon.In(Templates.Create(template, str[^1]), count, Pos + WeightHeight);
        icon.Keep(LevelRows.Own(name, count), MenuSections.Editor, () => GoLevel(name));
        Levels.Add(icon.Holder);

        var endsRow = d_levels.Append(count, NumberRow).Column == NumberRow - 1;
        Pos = endsRow ? new(PosStart.X, Pos.Y - WeightHeight.Y) : Pos with { X = Pos.X + WeightHeight.X };
    }

    public void GoLevel(string name)
    {
        GB.LevelName = name;
        Reset();
        Stage.Load(SceneFlow.Play);
    }

    /// <summary>Enlarges and wiggles the selected item.</summary>
    public void scale_icon()
    {
        Selected?.LocalScale = new(SelectedScale);
        Selected?.Send(nameof(ObjectShake.Shake));
    }

    public void scale_norm() => Selected?.LocalScale = Vector3.One;

    /// <summary>Shows the picture from a file or from the web. If there is none, what showed before stays.</summary>
    public static IEnumerable<Wait> loadImage(Image picture, Uri address)
    {
        var call = address.IsFile ? null : Http.Get(Task.FromResult(address.AbsoluteUri));
        if (call is not null)
            yield return call.Reply;
        if ((call is null ? LevelPictures.FromFile(address.LocalPath) : LevelPictures.From(call.Bytes)) is { } file)
            (picture.Texture, picture.Sprite) = (null, new Sprite(file.TextureAtArtSize(), Area.Around(default, ThumbnailSize / Sprite.ArtUnitsPerWorldUnit)));
    }

    private void AddPage()
    {
        var page = Templates.Create(LevelIcon.PageTemplate, content);
        page.Name = $"str{str.Count}";
        str.Add(page);
        Pos = PosStart;
    }
}
