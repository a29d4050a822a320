using Pellow.Engine.Display;
using Pellow.Engine.Input;
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;

namespace Pellow.Engine.Hosting;

// The interface as a player meets it: only what is on screen can be read, and only what the pointer really hits can be used.
// A name is an object's name, or a path such as "Options/Back" whose earlier names are of objects anywhere above it.
public partial class HeadlessDriver
{
    /// <summary>Every text that is on screen, in the order of drawing.</summary>
    public IReadOnlyList<string> Texts => [.. InSight().Select(TextOf).Append(Interface.Tooltip.ShownText).OfType<string>().Where(t => t != "")];

    /// <summary>The words of the tooltip now shown, or null.</summary>
    public string? TooltipText => Interface.Tooltip.ShownText;

    /// <summary>The pixels that the tooltip now shown covers; null when none is.</summary>
    public Area? TooltipArea => Interface.Tooltip.BoxOn(new(default, Window.Size), Interface.Scale)?.Transformed(Matrix3x2.CreateScale(Interface.Scale));

    /// <summary>Whether some text on screen contains these words.</summary>
    public bool Shows(string words) => Texts.Any(text => text.Contains(words, StringComparison.Ordinal));

    /// <summary>Whether an interface object of this name is on screen.</summary>
    public bool IsShown(string name) => InSight().Any(element => IsNamed(element.Owner, name));

    /// <summary>The texts on screen in and under the named object, joined by spaces.</summary>
    public string TextIn(string name)
    {
        var root = Named(name)[0].Owner;
        return string.Join(' ', InSight().Where(element => root.Contains(element.Owner)).Select(TextOf).Where(t => !string.IsNullOrEmpty(t)));
    }

    /// <summary>The pixel at which the named object can be clicked.</summary>
    /// <exception cref="InvalidOperationException">It is missing, hidden, off screen, covered or disabled; the message says which.</exception>
    public Vector2 PointOf(string name) => MiddleOf(Usable(Named(name), name));

    public void Click(string name) => ClickAt(PointOf(name));

    public void Click(SceneObject target) => ClickAt(MiddleOf(Usable([.. InSight().Where(e => e.Owner == target)], target.ToString())));

    /// <summary>Clicks where exactly this text is shown.</summary>
    public void ClickText(string text) => ClickAt(MiddleOf(Usable([.. InSight().Where(element => TextOf(element) == text)], text)));

    /// <summary>Drags a slider's handle to a value, as near as the pixels allow.</summary>
    public void Slide(string name, float value)
    {
        const float ShortestDrag = 10;
        var slider = Usable(Named(name), name).Owner.Require<Slider>();
        var (from, to) = (slider.ScreenPointOf(slider.Value), slider.ScreenPointOf(value));
        if (Vector2.Distance(from, to) < ShortestDrag * Interface.Scale)
            ClickAt(to);
        else
            Drag(from, to);
    }

    /// <summary>Clicks a field and types over what it holds.</summary>
    public void TypeInto(string name, string text)
    {
        Click(name);
        Press(Key.LeftControl, Key.A);
        Press(Key.Backspace);
        Type(text);
    }

    /// <summary>Opens a dropdown and clicks an option.</summary>
    public void Choose(string name, string option)
    {
        Click(name);
        ScrollTo(option);
        Click(option);
    }

    /// <summary>Turns the wheel over the scroll view that holds the named object until that is in sight.</summary>
    public void ScrollTo(string name)
    {
        const int MostTurns = 200;
        Interface.LayOut();
        var target = Interface.Shown.FindLast(element => IsNamed(element.Owner, name)) ?? throw Absent(name);
        for (var turn = 0; turn < MostTurns && !target.Clip.Contains(target.ScreenArea.Center); turn++)
        {
            var beyond = target.ScreenArea.Center.Y < target.Clip.Min.Y || target.ScreenArea.Center.X > target.Clip.Max.X;
            MoveMouse(target.Clip.Center);
            TurnWheel(beyond ? -0.5f : 0.5f);
            Run(0.3f);
        }
    }

    private static List<Element> InSight()
    {
        Interface.LayOut();
        return Interface.Shown.FindAll(element => element.Alpha > 0 && !VisiblePart(element).IsEmpty);
    }

    private static Area VisiblePart(Element element) => element.ScreenArea.Intersection(element.Clip);

    private static Vector2 MiddleOf(Element element) => VisiblePart(element).Center;

    private static string? TextOf(Element element) =>
        element.Owner.Get<Label>() is { Enabled: true, Alpha: > 0 } label ? label.PlainText : element.Owner.Get<TextEntry>()?.ShownText;

    private static bool IsNamed(SceneObject target, string path)
    {
        if (target.Name == path)
            return true;
        if (!path.EndsWith("/" + target.Name, StringComparison.Ordinal))
            return false;
        var above = target.Parent;
        while (above is not null && !IsNamed(above, path[..^(target.Name.Length + 1)]))
            above = above.Parent;
        return above is not null;
    }

    private static List<Element> Named(string name) =>
        InSight().FindAll(element => IsNamed(element.Owner, name)) is { Count: > 0 } found ? found : throw Absent(name);

    private static InvalidOperationException Absent(string name)
    {
        var known = Stage.AllObjects().FindAll(target => IsNamed(target, name));
        var why = known.Count == 0 ? "does not exist"
            : Interface.Shown.Exists(element => element.Alpha > 0 && known.Contains(element.Owner)) ? "is off screen, scrolled away or has no size"
            : "is hidden";
        return new($"\"{name}\" {why}.");
    }

    /// <summary>The first of the elements that a click would reach.</summary>
    private static Element Usable(List<Element> elements, string name) =>
        elements.Find(element => Obstacle(element) is null)
        ?? throw new InvalidOperationException($"\"{name}\" {(elements.Count == 0 ? "is not on screen" : Obstacle(elements[0]))}.");

    private static string? Obstacle(Element element)
    {
        if (Interface.ElementAt(MiddleOf(element)) is not { } hit)
            return "lets the pointer through";
        var control = Pointers.ControlFrom(hit.Owner);
        if (!element.Owner.Contains(hit.Owner) && (control is null or ScrollView || control != Pointers.ControlFrom(element.Owner)))
            return $"is covered by \"{hit.Owner}\"";
        return control is { IsUsable: false } ? "is disabled" : null;
    }
}
