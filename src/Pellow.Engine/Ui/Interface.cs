using Pellow.Engine.Display;
using Pellow.Engine.Input;
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;

namespace Pellow.Engine.Ui;

/// <summary>All the canvases as one: each frame it hands them the input, lays them out and draws them, whatever the time scale.</summary>
public static class Interface
{
    private static readonly List<Element> Ordered = [];
    private static readonly List<Element> OnTop = [];
    private static readonly UiPainter Painter = new();

    private static TooltipBubble tooltip = new();
    private static Area screen;
    private static bool layingOut;

    /// <summary>Played when a button, a toggle or a dropdown is used.</summary>
    public static Action? ClickSound { get; set; }

    /// <summary>A field is being typed in, so keys are no shortcuts.</summary>
    public static bool TakesKeyboard => Focus.Current is TextEntry { IsEditing: true };

    /// <summary>Pixels to a canvas unit.</summary>
    public static float Scale => Canvas.ScaleFor(Window.Size);

    internal static List<Canvas> Canvases { get; } = [];

    /// <summary>The elements that were active at the last layout, in the order of drawing.</summary>
    internal static List<Element> Shown => Ordered;

    internal static TooltipBubble Tooltip => tooltip;

    /// <summary>The topmost element that stops the pointer at this pixel.</summary>
    public static Element? ElementAt(Vector2 pixel)
    {
        for (var i = Ordered.Count - 1; i >= 0; i--)
        {
            if (Ordered[i] is { TakesPointer: true, Alpha: > 0, IsRunning: true } element
                && (element.Solid || element.Control is not null) && element.Contains(pixel))
                return element;
        }
        return null;
    }

    /// <summary>Lays everything out now, for code that needs sizes or places before the end of the frame.</summary>
    public static void LayOut() => LayOut(0);

    internal static void HandleInput()
    {
        Guard(Pointers.Update);
        Guard(Focus.Update);
    }

    internal static void EndFrame()
    {
        LayOut(Clock.RealFrameSeconds);
        Guard(Focus.FollowScope);
        tooltip.Advance(Clock.RealFrameSeconds);
        if (Window.Current.TakesText != TakesKeyboard)
            Window.Current.TakesText = TakesKeyboard;
    }

    /// <summary>Adds the triangles of everything shown, as of the last layout.</summary>
    public static void Draw(DrawList list)
    {
        if (screen.Size != Window.Size)
            LayOut();
        foreach (var element in Ordered)
        {
            var clipped = element.Clip != screen;
            if (element.DrawnAlpha <= 0 || element.Clip.IsEmpty || (clipped && !element.Clip.Overlaps(element.ScreenArea)))
                continue;
            foreach (var part in element.Parts)
            {
                Painter.Begin(list, element.ToScreen, element.DrawnAlpha, clipped ? element.Clip : null, Scale);
                Guard(part, Painter, static (part, painter) => part.Draw(painter));
            }
        }
        tooltip.Draw(list, Painter, screen, Scale);
        list.Clip = null;
    }

    internal static void Reset()
    {
        Canvases.Clear();
        Ordered.Clear();
        Pointers.Reset();
        Focus.Reset();
        (tooltip, layingOut, ClickSound) = (new(), false, null);
        Fingers.InterfaceTest = static pixel => ElementAt(pixel) is not null || Focus.Scope is { Dismissible: true, IsRunning: true };
    }

    /// <summary>Runs a part's or the game's code; an exception is logged and the frame goes on.</summary>
    internal static void Guard<TPart, TArgument>(TPart part, TArgument argument, Action<TPart, TArgument> action)
    {
        try
        {
            action(part, argument);
        }
        catch (Exception e)
        {
            Log.Error($"The interface failed in {(part as Component)?.Owner.ToString() ?? "handling input"}.", e);
        }
    }

    private static void Guard(Action action) => Guard(action, 0, static (action, _) => action());

    private static void LayOut(float seconds)
    {
        if (layingOut)
            return;
        layingOut = true;
        screen = new(default, Vector2.Max(Window.Size, Vector2.One));
        SortCanvases();
        Ordered.Clear();
        OnTop.Clear();
        for (var i = 0; i < Canvases.Count; i++)
        {
            var root = Canvases[i].Element;
            root.LayOutIn(new(default, screen.Size / Canvases[i].ScaleIn(screen.Size)), seconds);
            List(root, null);
        }
        for (var i = 0; i < OnTop.Count; i++)
            List(OnTop[i], OnTop[i].Owner.Parent?.Get<Element>());
        layingOut = false;
    }

    private static void List(Element element, Element? parent)
    {
        element.Inherit(parent, screen, parent is null ? element.Owner.Require<Canvas>().ScaleIn(screen.Size) : 1);
        Ordered.Add(element);
        foreach (var child in element.Children)
        {
            if (child.OnTop)
                OnTop.Add(child);
            else
                List(child, element);
        }
    }

    /// <summary>An insertion sort: it keeps equals in order and allocates nothing.</summary>
    private static void SortCanvases()
    {
        for (var i = 1; i < Canvases.Count; i++)
        {
            for (var j = i; j > 0 && Canvases[j].Order < Canvases[j - 1].Order; j--)
                (Canvases[j], Canvases[j - 1]) = (Canvases[j - 1], Canvases[j]);
        }
    }
}
