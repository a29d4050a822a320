using Pellow.Engine.Scenes;

namespace Pellow.Engine.Ui;

/// <summary>
/// The content of a vertical scroll view with any number of equal rows, in one column or several. Only the rows in sight have a
/// view; one that scrolls away is bound to another row.
/// </summary>
public sealed class RecyclingList : Layout
{
    [NotCopied] private readonly List<RowView> views = [];
    [NotCopied] private (int Row, float ViewShare, float RowShare)? goal;
    [NotCopied] private float frameSeconds;
    [NotCopied] private bool stale;

    public Cells Cells { get; set; }

    /// <summary>Makes the objects of one view.</summary>
    public Func<SceneObject>? CreateView { get; set; }

    /// <summary>Makes a view show the row at its <see cref="RowView.Index"/>.</summary>
    public Action<RowView>? Bind { get; set; }

    /// <summary>The number of rows. Setting it binds the views again and keeps the scrolling as it is.</summary>
    public int Count
    {
        get;
        set => (field, stale) = (value, true);
    }

    [field: NotCopied]
    public ScrollView View => field ??= Owner.GetAbove<ScrollView>() ?? throw new InvalidOperationException($"\"{Owner}\" is in no scroll view.");

    /// <summary>Every view made so far, spare ones included.</summary>
    public IReadOnlyList<RowView> Views => views;

    /// <summary>The first row that is at least partly in sight.</summary>
    public int FirstVisible { get; private set; }

    public int VisibleCount { get; private set; }

    internal override bool OwnsChildren => true;

    /// <summary>The position of the k-th row in sight, or -1 when there are fewer.</summary>
    public int VisibleRow(int k) => k >= 0 && k < VisibleCount && FirstVisible + k < Count ? FirstVisible + k : -1;

    /// <summary>The view that shows a row, if it has one.</summary>
    public RowView? ViewOf(int row)
    {
        foreach (var view in views)
        {
            if (row >= 0 && view.Index == row)
                return view;
        }
        return null;
    }

    /// <summary>Scrolls so that a point of a row lies at a point of the view; both run from 0 at the top to 1 at the bottom.</summary>
    public void ScrollTo(int row, float viewShare = 0, float rowShare = 0) => goal = (row, viewShare, rowShare);

    protected internal override void Refresh(float seconds) => frameSeconds = seconds;

    protected internal override float Measure(Axis axis)
    {
        if (axis == Axis.Horizontal)
            return Cells.MinWidth;
        if (goal is var (row, viewShare, rowShare) && View.ViewLength > 0)
        {
            var top = Element.Padding.Top + row / Cells.ColumnsIn(Element.Inner.Width) * Cells.Pitch;
            (View.Position, View.Velocity, goal) = (top + Cells.Height * rowShare - View.ViewLength * viewShare, 0, null);
        }
        return Cells.HeightOf(Count, Element.Inner.Width);
    }

    internal override void Arrange(Axis axis, float start, float length)
    {
        if (axis == Axis.Horizontal)
            return;
        var columns = Cells.ColumnsIn(Element.Inner.Width);
        var top = View.Position - Element.Padding.Top;
        FirstVisible = Math.Clamp((int)((top + Cells.Spacing) / Cells.Pitch) * columns, 0, Count);
        VisibleCount = Math.Clamp((int)MathF.Ceiling((top + View.ViewLength) / Cells.Pitch) * columns, FirstVisible, Count) - FirstVisible;

        // One more line on either side gives the focus somewhere to move to.
        Show(Math.Max(0, FirstVisible - columns), Math.Min(Count, FirstVisible + VisibleCount + columns));
    }

    private void Show(int from, int to)
    {
        foreach (var view in views)
        {
            // Hiding a view ends its presses, transitions and routines, so that none of them carries over to another row.
            if (view.Index < from || view.Index >= to)
                (view.Index, view.Owner.Active) = (-1, false);
        }
        var bindsAll = stale;
        stale = false;
        for (var row = from; row < to; row++)
        {
            var kept = ViewOf(row);
            var view = kept ?? SpareView();
            view.Index = row;
            view.Owner.Active = true;
            if (kept is null || bindsAll)
                Interface.Guard(this, view, static (list, view) => list.Bind?.Invoke(view));
            var element = view.Owner.GetOrAdd<Element>();
            element.LayOutIn(Cells.At(row, Element.Inner), frameSeconds);
            Element.Children.Add(element);
        }
    }

    private RowView SpareView()
    {
        foreach (var view in views)
        {
            if (view.Index < 0)
                return view;
        }
        var root = Stage.Assemble(CreateView ?? throw new InvalidOperationException($"\"{Owner}\" has rows and no way to make their views."));
        Owner.Children.Add(root);
        views.Add(root.GetOrAdd<RowView>());
        return views[^1];
    }
}
