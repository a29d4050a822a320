using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Core;
using Pellow.Game.Theme;

namespace Pellow.Game.Catalogue;

/// <summary>The card of one level. The list keeps a few and has each show one row after another.</summary>
public partial class LevelRowView : Component
{
    private const string BuiltInAuthor = "Pellow";

    private readonly List<Routine> running = [];

    /// <summary>The row that it shows, if any.</summary>
    public LevelRowModel? Row { get; private set; }

    /// <summary>Shows a row of a section's list. Nothing is left of the row before, nor of what was loading for it.</summary>
    public void Show(LevelRowModel row, string? section)
    {
        // The list binds every card again when a page arrives, and that must not fetch their pictures again.
        if (ReferenceEquals(row, Row))
            return;
        Clear();
        Row = row;
        NumberText.Text = $"#{row.id + 1}";
        Owner.Name = $"Level {row.id + 1}";
        if (row.IsPlaceholder)
            return;

        titleText.Text = StoredNames.Shown(row.title);
        switch (section)
        {
            case MenuSections.Community:
                ShowCommunityLevel(row);
                break;
            case MenuSections.Editor:
                user.Text = GB.Login ?? "";
                running.Add(Run(loadImageLocal(row.title)));
                break;
            default:
                ShowBuiltInLevel(row, isChallenge: section == MenuSections.Challenge);
                break;
        }
    }

    /// <summary>Covers the picture with a spinner while the level downloads.</summary>
    public void ShowBusy(bool busy) => busyCover.Active = busy;

    protected override void OnDeactivated() => Clear();

    private void Clear()
    {
        running.ForEach(routine => routine.Stop());
        running.Clear();
        Row = null;
        titleText.Text = user.Text = "";
        (backgroundImage.Texture, backgroundImage.Sprite) = (null, LoadingImage);
        badge.Active = starStrip.Owner.Active = storyProgress.Active = lockOverlay.Owner.Active = busyCover.Active = false;
        Button.Interactive = true;
    }

    private void ShowCommunityLevel(LevelRowModel row)
    {
        user.Text = StoredNames.Shown(row.user);
        running.Add(Run(loadImageURL(row.title)));
        var rating = new Rating(row.rate, row.like);
        badge.Active = rating.HasVotes;
        if (rating.HasVotes)
            (ratingStrip.Sprite, mean.Text, votes.Text) = (Widgets.IconSprite(rating.Sprite), rating.MeanText, rating.VotesText);
    }

    private void ShowBuiltInLevel(LevelRowModel row, bool isChallenge)
    {
        user.Text = BuiltInAuthor;
        running.Add(Run(LoadBuiltInPicture(row.title)));
        if (!isChallenge)
        {
            storyProgress.Active = true;
            procent.Text = $"{row.rate:0}%";
            progressFill.Element.AnchorMax = new(row.rate / 100, 1);
        }
        else if (row.rate >= 0)
        {
            starStrip.Owner.Active = true;
            starStrip.Sprite = Widgets.IconSprite(LevelProgress.StarSprite((int)row.rate + 1));
        }

        Button.Interactive = row.str != 1;
        if (row.str == 1 || row.like == 1)
            ShowLock();
        if (row.like != 1)
            return;
        (row.like, row.str) = (0, 0);
        running.Add(Run(sel_right_tim()));
    }
}
