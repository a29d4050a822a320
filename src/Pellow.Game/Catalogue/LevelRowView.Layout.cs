using Pellow.Engine.Rendering;
using Pellow.Engine.Rendering.Text;
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Frontend.Menu.Panels;
using Pellow.Game.Theme;

namespace Pellow.Game.Catalogue;

// The card: the picture with its number and lock on it, and under it the names with the progress or the rating beside them.
public partial class LevelRowView
{
    protected const float Rim = 7;
    private const float PictureCorner = 9;

    /// <summary>The size of the cards in the list's grid.</summary>
    public static readonly Cells Grid = new(Height: 228, Columns: 0, MinWidth: 270, Spacing: 16);

    private static readonly Widgets Ui = Widgets.Dark;
    private static readonly Color Shade = Color.Hex(0x0B0F1A, 0.72f);

    protected readonly Label titleText;
    private readonly Label NumberText;
    protected readonly Label user;
    protected readonly Image backgroundImage;

    /// <summary>"Percent": the share of a story level's missions that are done.</summary>
    private readonly Label procent;

    private readonly Image progressFill;
    private readonly SceneObject storyProgress;
    private readonly Image starStrip;
    private readonly SceneObject badge;
    private readonly Image ratingStrip;
    private readonly Label mean;
    private readonly Label votes;
    private readonly FadeGroup lockOverlay = new();
    private readonly Image lockIcon;
    private readonly SceneObject busyCover;

    /// <param name="pictures">Shared by the cards of one list.</param>
    /// <param name="onClick">Gets the card when it is clicked.</param>
    public LevelRowView(CardPictures pictures, Action<LevelRowView>? onClick)
    {
        Pictures = pictures;
        backgroundImage = Ui.Thumbnail("BackgroundImage").Rounded(PictureCorner).Growing().Holding(
            Cover("Lock", lockIcon = Ui.Icon(ClosedLock, 52)).With(lockOverlay),
            Cover("Busy", Ui.Spinner(44)).Own(out busyCover),
            Ui.Chip("Number", NumberText = Ui.Number().Named(nameof(NumberText)).Font(15)).Tinted(Shade).Tall(26).Padded(10, 0)
                .At(Anchor.TopLeft, Rim));

        var rating = Ui.Row(
            ratingStrip = Ui.Art("Sprites/s1", 70, 14),
            mean = Ui.Number().Font(Ui.Metrics.SmallText),
            Ui.VerticalDivider().Tinted(Ui.Palette.Track).Tall(12),
            votes = Ui.Note()).Named("Rating").Spaced(6).Own(out badge);
        var names = Ui.Column(
            titleText = Ui.Heading("").Named("TitleText").Font(19),
            Ui.Row(user = Ui.Note().Named(nameof(user)).Growing(), rating).Spaced(8)).Spaced(1).Growing();
        var progress = Ui.Column(
            procent = Ui.Number().Named(nameof(procent)).Font(17, FontWeight.Bold).Aligned(Anchor.Right),
            Ui.Box(Ui.Palette.Track, Image.Round).Sized(56, 5).Holding(progressFill = Ui.Box(Palette.Accent, Image.Round).Filling()))
            .Spaced(5).Own(out storyProgress);
        starStrip = Ui.Art(LevelProgress.StarSprite(1), 85, 34).Named("Stars");

        Button = Ui.CardButton("Level", () => onClick?.Invoke(this), backgroundImage, Ui.Row(names, progress, starStrip).Padded(7, 0).Tall(48))
            .Tinted(Ui.Palette.Dialog).Padded(Rim).Spaced(5).Rounded(15).With(new HoverLift()).With(this);
        Button.Face.Shadow = Ui.Palette.Shadow;

        // The lock says enough, and a faded card would let the scenery show through its text.
        Button.Style = Button.Style with { DisabledAlpha = 1 };
    }

    public Button Button { get; }

    /// <summary>Active while the lock shows.</summary>
    public SceneObject Lock => lockOverlay.Owner;

    /// <summary>Stands in for a picture that is on its way, or that a level has never had.</summary>
    private static Sprite LoadingImage => Widgets.IconSprite("Sprites/menu/no-thumbnail");

    /// <summary>Darkens the picture behind one thing in its middle.</summary>
    private static Image Cover(string name, Component middle) => Ui.Box(Shade, PictureCorner).Named(name).Filling().Holding(middle.At(Anchor.Center));
}
