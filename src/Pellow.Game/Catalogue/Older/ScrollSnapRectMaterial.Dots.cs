/*
 * Paints one dot per page so that the current page's dot differs from the rest. PlacePages calls
 * FindDots once the page positions are known, then SetPage; from there, and during glides and
 * drags, SelectDot moves the mark.
 */
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;

namespace Pellow.Game.Catalogue.Older;

// The row of dots that tells which page shows.
public sealed partial class ScrollSnapRectMaterial
{
    public Sprite? unselectedPage, selectedPage;

    /// <summary>The parent of one dot for each page.</summary>
    public SceneObject? pageSelectionIcons;

    /// <summary>Empty while dots are not in use.</summary>
    private readonly List<Image?> _pageSelectionImages = [];

    private int _previousPageSelectionIndex = -1;

    private void FindDots()
    {
        _pageSelectionImages.Clear();
        // Without this, SelectDot would return early for an unchanged page and leave its fresh dot
        // unselected.
        _previousPageSelectionIndex = -1;
        if (unselectedPage is null || selectedPage is null || _pagePositions.Count == 0)
            return;
        // A missing parent gives a null count, which differs from any number, so it ends here too.
        if (pageSelectionIcons?.Children.Count != _pagePositions.Count)
        {
            Log.Warning("Different count of pages and selection icons - will not show page selection");
            return;
        }

        foreach (var dot in pageSelectionIcons.Children)
        {
            if (!dot.Has<Image>())
                Log.Warning($"Page selection icon at position {_pageSelectionImages.Count} is missing Image component");
            // A null is added as well, so that a dot's index stays its page's index.
            _pageSelectionImages.Add(dot.Get<Image>());
            ShowDot(_pageSelectionImages.Count - 1, unselectedPage);
        }
    }

    private void SelectDot(int index)
    {
        if (index == _previousPageSelectionIndex)
            return;
        ShowDot(_previousPageSelectionIndex, unselectedPage);
        ShowDot(index, selectedPage);
        _previousPageSelectionIndex = index;
    }

    private void ShowDot(int index, Sprite? picture)
    {
        // Index -1, before any selection, finds no dot and is skipped.
        if (picture is not null && _pageSelectionImages.ElementAtOrDefault(index) is { } dot)
            dot.Sized(picture.ArtSize.X, picture.ArtSize.Y).Sprite = picture;
    }
}
