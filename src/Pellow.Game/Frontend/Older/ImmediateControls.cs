using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Theme;

namespace Pellow.Game.Frontend.Older;

/// <summary>
/// Labels and sliders that show in just those frames in which a frame callback asks for them. Each is known by its turn among
/// the frame's calls, and placed in pixels from the bottom left of the window.
/// </summary>
public sealed class ImmediateControls : Component
{
    private const int CanvasOrder = 500;

    private static readonly Widgets Ui = Widgets.Dark;

    private readonly List<Label> labels = [];
    private readonly List<Slider> sliders = [];

    /// <summary>What each slider held when it was last asked for. If that has changed, the player has moved it.</summary>
    private readonly Dictionary<Slider, float> handedOut = [];

    private int labelsUsed, slidersUsed;
    private long countedFrame = -1;

    /// <summary>The colour of the labels that are asked for from now on.</summary>
    public Color TextColor { get; set; } = Color.White;

    /// <summary>The scene's one layer, which is made when it is first needed.</summary>
    public static ImmediateControls OfScene() =>
        (Stage.Find(nameof(ImmediateControls)) ?? Ui.Canvas(nameof(ImmediateControls), CanvasOrder).Owner).GetOrAdd<ImmediateControls>();

    public void Label(Area area, string text)
    {
        StartCounting();
        var label = Take(labels, labelsUsed++, area, static () => Ui.Label());
        (label.Text, label.Color) = (text, TextColor);
    }

    /// <summary>Shows a value, and gives it back or else the one that the player has slid to.</summary>
    public float Slider(Area area, float value, float min, float max)
    {
        StartCounting();
        var slider = Take(sliders, slidersUsed++, area, static () => Ui.Slider(nameof(Slider), 0, 1, 0).AtLeast());
        var wasMoved = handedOut.TryGetValue(slider, out var before) && slider.Value != before;
        slider.SetRange(min, max);
        if (!wasMoved)
            slider.SetQuietly(value);
        return handedOut[slider] = slider.Value;
    }

    protected override void OnLateFrame()
    {
        StartCounting();
        HideFrom(labels, labelsUsed);
        HideFrom(sliders, slidersUsed);
    }

    /// <summary>The turns begin anew in each frame.</summary>
    private void StartCounting()
    {
        if (countedFrame != Clock.FrameNumber)
            (countedFrame, labelsUsed, slidersUsed) = (Clock.FrameNumber, 0, 0);
    }

    private T Take<T>(List<T> pool, int turn, Area area, Func<T> create) where T : UiPart
    {
        if (turn == pool.Count)
        {
            pool.Add(create().At(Anchor.BottomLeft));
            Owner.Children.Add(pool[turn].Owner);
        }
        var (part, size) = (pool[turn], area.Size / Interface.Scale);
        (part.Element.Width, part.Element.Height) = (size.X, size.Y);
        (part.Owner.LocalPosition, part.Owner.Active) = ((area.Min / Interface.Scale).WithZ(), true);
        return part;
    }

    private static void HideFrom<T>(List<T> pool, int first) where T : UiPart
    {
        for (var i = first; i < pool.Count; i++)
            pool[i].Owner.Active = false;
    }
}
