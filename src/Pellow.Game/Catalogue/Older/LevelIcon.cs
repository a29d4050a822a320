using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Engine.Web;
using Pellow.Game.Theme;

namespace Pellow.Game.Catalogue.Older;

/// <summary>The level list's card as the older grids and the carousel use it: it keeps one level, in a holder that they place and scale.</summary>
public sealed class LevelIcon : LevelRowView
{
    public const string Template = "Sprites/LevelSelect";

    /// <summary>An empty holder for one page of icons.</summary>
    public const string PageTemplate = "Sprites/LevelStr";

    /// <summary>The older screens are laid out in smaller units than the card.</summary>
    private const float CardScale = 1.35f;

    private string? section;

    private LevelIcon(CardPictures pictures) : base(pictures, onClick: null)
    {
        Marker = Widgets.Dark.Icon("cinematic", 28).Named(nameof(Marker)).Tinted(Palette.Accent).At(Anchor.TopRight, Rim).Hidden().Owner;
        backgroundImage.Owner.Children.Add(Marker);

        // Its owner has a selection of its own.
        Button.Focusable = false;
        Button.Sized(Grid.MinWidth, Grid.Height).At(Anchor.Center).Owner.LocalScale = new(CardScale);
    }

    public SceneObject Holder => Owner.Parent!;

    /// <summary>Marks a level that tells a piece of the story.</summary>
    public SceneObject Marker { get; }

    /// <summary>Shown for a community level that has no thumbnail.</summary>
    public Sprite? NoImage { get; set; }

    /// <summary>Where thumbnails come from, if not from the level server.</summary>
    public Func<string, WebCall>? Thumbnails { get; set; }

    /// <summary>The colour of the level's name.</summary>
    public Color Ink { get => titleText.Color; set => titleText.Color = value; }

    protected override (float Closed, float Open, float Fading) UnlockSeconds => (1, 0.7f, 1);

    public static SceneObject Create() => Widgets.Dark.Group("LevelSelect", new LevelIcon(new CardPictures()))
        .Sized(Grid.MinWidth * CardScale, Grid.Height * CardScale).At(Anchor.Center).With(new ObjectShake()).Owner;

    public static SceneObject CreatePage() => Widgets.Dark.Group("LevelStr").At(Anchor.Center).Owner;

    /// <summary>The icon in a new holder, which is named for its index and put in its place.</summary>
    public static LevelIcon In(SceneObject holder, int index, Vector2 position)
    {
        (holder.Name, holder.LocalPosition, holder.Active) = ($"L{index}", position.WithZ(), true);
        return holder.GetInTree<LevelIcon>() ?? throw new ArgumentException($"\"{holder}\" holds no level icon.", nameof(holder));
    }

    /// <summary>Shows a level for as long as the icon lasts.</summary>
    public void Keep(LevelRowModel row, string? menuSection, Action onClick)
    {
        section = menuSection;
        Button.Clicked += onClick;
        Show(row, section);
    }

    /// <summary>Gives the author's line up to the level's name, which moves down by so much.</summary>
    public void LowerName(float distance) => (user.Alpha, titleText.Owner.LocalPosition) = (0, new(0, -distance, 0));

    protected override WebCall RequestThumbnail(string name) => Thumbnails?.Invoke(name) ?? base.RequestThumbnail(name);

    protected override void ShowThumbnail(Sprite? picture)
    {
        base.ShowThumbnail(picture);
        if (backgroundImage.Sprite is not null)
            return;
        backgroundImage.Sprite = NoImage;
        Log.Info($"No image {picture?.ArtSize.Y ?? 0}");
    }

    /// <summary>Starts afresh whatever was still loading when it was hidden.</summary>
    protected override void OnActivated()
    {
        if (Row is not null)
            Show(Row with { }, section);
    }

    /// <summary>Nothing will bind it again, so it must not be emptied as a recycled card is.</summary>
    protected override void OnDeactivated() { }
}
