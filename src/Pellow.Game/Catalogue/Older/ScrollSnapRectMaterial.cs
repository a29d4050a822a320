using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;

namespace Pellow.Game.Catalogue.Older;

/// <summary>
/// Makes pages of the content's children in the scroll view on its object, and lets the view rest only on whole pages.
/// Positions are those of the content's middle, from the middle of the view.
/// </summary>
public sealed partial class ScrollSnapRectMaterial : Component
{
    private const int VerticalPageSize = 1280;

    /// <summary>A glide ends this near to its page.</summary>
    private const float Arrived = 0.5f;

    /// <summary>The view that is gliding. Only one does at a time.</summary>
    private static ScrollSnapRectMaterial? _lerp;

    public int startingPage;

    /// <summary>A drag that takes less than so many real seconds, and is longer than the distance, is a swipe.</summary>
    public float fastSwipeThresholdTime = 0.3f;

    public int fastSwipeThresholdDistance = 100;

    /// <summary>The share of the way that a glide covers in a second.</summary>
    public float decelerationRate = 10;

    public SceneObject? prevButton, nextButton;

    /// <summary>For each page, the position that shows it.</summary>
    private readonly List<Vector2> _pagePositions = [];

    private ScrollView _scrollRectComponent = null!;

    /// <summary>The length of the view that the pages were placed for.</summary>
    private float placedFor;

    /// <summary>The size of a page; a longer drag is no swipe.</summary>
    private int _fastSwipeThresholdMaxLimit;

    private float _timeStamp;
    private Vector2 _startPosition;

    /// <summary>The page that was last set or aimed at.</summary>
    public int _currentPage { get; private set; }

    private Element _container => _scrollRectComponent.Content;

    private bool _horizontal => _scrollRectComponent.Direction == Axis.Horizontal;

    /// <summary>The way that the content moves toward later pages.</summary>
    private Vector2 Onward => _horizontal ? -Vector2.UnitX : Vector2.UnitY;

    /// <summary>The scroll position at which the content is in the middle of the view.</summary>
    private float Middle => (((_horizontal ? _container.Width : _container.Height) ?? 0) - placedFor) / 2;

    private Vector2 Position
    {
        get => Onward * (_scrollRectComponent.Position - Middle);
        set => _scrollRectComponent.Position = Middle + Vector2.Dot(value, Onward);
    }

    public void SetPage(int index)
    {
        _currentPage = Limited(index);
        if (_pagePositions.Count > 0)
            Position = _pagePositions[_currentPage];
        SelectDot(_currentPage);
    }

    public void LerpToPage(int index) => (_currentPage, _lerp) = (Limited(index), this);

    public void NextScreen() => LerpToPage(_currentPage + 1);

    public void PreviousScreen() => LerpToPage(_currentPage - 1);

    public int GetNearestPage()
    {
        var (nearest, shortest) = (_currentPage, float.MaxValue);
        for (var i = 0; i < _pagePositions.Count; i++)
        {
            var distance = Vector2.Distance(Position, _pagePositions[i]);
            if (distance < shortest)
                (nearest, shortest) = (i, distance);
        }
        return nearest;
    }

    protected override void OnCreate()
    {
        (_scrollRectComponent, _currentPage, _lerp) = (Owner.Require<ScrollView>(), startingPage, null);
        _scrollRectComponent.Glides = false;
        _scrollRectComponent.DragStarted += BeginDrag;
        _scrollRectComponent.DragEnded += EndDrag;
        prevButton?.Require<Button>().Clicked += PreviousScreen;
        nextButton?.Require<Button>().Clicked += NextScreen;
    }

    protected override void OnFirstFrame() => Interface.LayOut();

    protected override void OnFrame()
    {
        if (_pagePositions.Count != _container.Owner.Children.Count || placedFor != _scrollRectComponent.ViewLength)
            PlacePages();
        if (_lerp == this && _pagePositions.Count > 0)
            Glide();
        else if (_scrollRectComponent.IsDragging)
            SelectDot(GetNearestPage());
    }

    /// <summary>Until there are pages an index is kept, to be shown when they come.</summary>
    private int Limited(int index) => Math.Clamp(index, 0, _pagePositions.Count > 0 ? _pagePositions.Count - 1 : int.MaxValue);

    private void PlacePages()
    {
        placedFor = _scrollRectComponent.ViewLength;
        var size = _fastSwipeThresholdMaxLimit = _horizontal ? (int)placedFor : VerticalPageSize;
        var length = _container.Owner.Children.Count * size;

        // A view that is longer than a page needs the difference to bring the outer pages to its middle.
        float? room = length + MathF.Max(0, placedFor - size);
        (_container.Width, _container.Height) = _horizontal ? (room, null) : ((float?)null, room);
        _pagePositions.Clear();
        foreach (var page in _container.Owner.Children)
        {
            _pagePositions.Add(Onward * (size / 2 - length / 2 + _pagePositions.Count * size));
            page.GetOrAdd<Element>().At(Anchor.Center);
            page.LocalPosition = -_pagePositions[^1].WithZ();
        }
        FindDots();
        SetPage(_currentPage);
    }

    private void Glide()
    {
        var _lerpTo = _pagePositions[_currentPage];
        Position = Vector2.Lerp(Position, _lerpTo, MathF.Min(decelerationRate * Clock.FrameSeconds, 1));
        if (Vector2.Distance(Position, _lerpTo) < Arrived)
            (Position, _lerp) = (_lerpTo, null);
        SelectDot(GetNearestPage());
    }

    private void BeginDrag() => (_lerp, _timeStamp, _startPosition) = (null, Clock.RealNow, Position);

    private void EndDrag()
    {
        var travel = Vector2.Dot(Position - _startPosition, Onward);
        var isSwipe = Clock.RealNow - _timeStamp < fastSwipeThresholdTime
            && MathF.Abs(travel) > fastSwipeThresholdDistance && MathF.Abs(travel) < _fastSwipeThresholdMaxLimit;
        LerpToPage(isSwipe ? _currentPage + MathF.Sign(travel) : GetNearestPage());
    }
}
