using Pellow.Engine.Input;

namespace Pellow.Engine.Ui;

/// <summary>The control that the keyboard and the gamepad work, and how they move from one to the next within a <see cref="FocusScope"/>.</summary>
public static class Focus
{
    /// <summary>Being out of line counts this many times more against a neighbour than being far.</summary>
    private const float SidewaysPenalty = 3;

    private static readonly List<Control> Candidates = [];

    public static Control? Current { get; private set; }

    /// <summary>The player is steering by keys, so the focus has a ring and Enter uses it.</summary>
    public static bool IsShown { get; private set; }

    /// <summary>The topmost menu on screen, if any.</summary>
    public static FocusScope? Scope { get; private set; }

    public static void MoveTo(Control? control)
    {
        var former = Current;
        Current = control;
        if (former != control)
            (former as TextEntry)?.StopEditing();
    }

    /// <summary>Moves the focus as a key would: with its ring, and scrolled into sight.</summary>
    public static void SteerTo(Control control)
    {
        IsShown = true;
        MoveTo(control);
        (control as TextEntry)?.StartEditing();
        control.Owner.GetAbove<ScrollView>()?.Reveal(control.Element);
    }

    internal static void TakePress(Control? pressed)
    {
        IsShown = false;
        if (pressed is null || pressed is { Focusable: true, IsUsable: true })
            MoveTo(pressed);
    }

    internal static void Update()
    {
        if (Current is { IsUsable: false })
            MoveTo(null);
        if (Mouse.Movement != default)
            IsShown = false;

        var tabbed = Keys.WentDown(Key.Tab) && !Keys.Alt;
        var step = MenuKeys.Step;
        if (Current is TextEntry { IsEditing: true } field)
        {
            field.ReadKeys();
            step = field.Multiline ? default : step with { X = 0 };
        }
        if (Scope is not { IsRunning: true } scope)
            return;

        if (scope.Cancel is { } cancel && MenuKeys.ClaimCancel())
            cancel();
        else if (scope.Dismissible && MenuKeys.ClaimCancel())
            scope.Owner.Active = false;
        else if (tabbed || step != default)
            Navigate(scope, step);
        else if (MenuKeys.Submit)
            Submit(scope);
    }

    /// <summary>Finds the topmost scope, and takes the focus along when another comes on top.</summary>
    internal static void FollowScope()
    {
        var top = TopmostScope();
        if (top == Scope)
            return;
        if (Scope is { IsRunning: true } && Scope.Owner.Contains(Current?.Owner))
            Scope.Last = Current;
        Scope = top;

        // A key that is still held from the game, or from the menu before, must not wander through this one.
        MenuKeys.StopRepeating();
        // A menu that keys or a gamepad opened shows its focus at once, so that the first press already moves it.
        IsShown = top is not null && (IsShown || InputQueue.SteeredByKeys);
        if (top?.Owner.Contains(Current?.Owner) != true && !(top is null && Interface.TakesKeyboard))
            MoveTo(top is null ? null : Entry(top));
    }

    internal static void Reset() => (Current, Scope, IsShown) = (null, null, false);

    private static FocusScope? TopmostScope()
    {
        for (var i = Interface.Shown.Count - 1; i >= 0; i--)
        {
            if (Interface.Shown[i] is not { Interactive: true, Alpha: > 0 } element)
                continue;
            foreach (var part in element.Parts)
            {
                if (part is FocusScope scope)
                    return scope;
            }
        }
        return null;
    }

    /// <summary>Where the focus starts in a scope. It also lists the scope's <see cref="Candidates"/>.</summary>
    private static Control? Entry(FocusScope scope)
    {
        Candidates.Clear();
        foreach (var element in Interface.Shown)
        {
            if (element is { Control: { Focusable: true, IsUsable: true } control, Alpha: > 0 } && scope.Owner.Contains(element.Owner))
                Candidates.Add(control);
        }
        ReadOnlySpan<Control?> preferred = [Current, scope.Last, scope.First];
        foreach (var control in preferred)
        {
            if (control is not null && Candidates.Contains(control))
                return control;
        }
        return Candidates.Count > 0 ? Candidates[0] : null;
    }

    /// <param name="step">Zero for Tab.</param>
    private static void Navigate(FocusScope scope, Vector2 step)
    {
        if (Entry(scope) is not { } next)
            return;
        // The first press only shows where the focus is.
        if (next == Current && (IsShown || Interface.TakesKeyboard))
        {
            if (step != default && next.OnArrow(step))
                return;
            next = step == default ? NextTabStop(next, Keys.Shift ? -1 : 1) : Neighbour(next, step);
        }
        SteerTo(next);
    }

    private static Control NextTabStop(Control from, int direction)
    {
        var start = Candidates.IndexOf(from);
        for (var distance = 1; distance < Candidates.Count; distance++)
        {
            if (Candidates[Numbers.Wrap(start + distance * direction, Candidates.Count)] is { TabStop: true } stop)
                return stop;
        }
        return from;
    }

    private static Control Neighbour(Control from, Vector2 direction)
    {
        var origin = from.Element.ScreenArea;
        var along = Vector2.Abs(direction);
        var across = Vector2.One - along;
        var (best, lowest) = (from, float.MaxValue);
        foreach (var control in Candidates)
        {
            var area = control.Element.ScreenArea;
            var apart = area.Center - origin.Center;
            var gap = Vector2.Max(area.Min - origin.Max, origin.Min - area.Max);
            if (Vector2.Dot(apart, direction) < Vector2.Dot(Vector2.Max(origin.Size, area.Size), along) / 2 || !IsReachable(control, from))
                continue;
            var score = MathF.Max(0, Vector2.Dot(gap, along)) + SidewaysPenalty * MathF.Max(0, Vector2.Dot(gap, across))
                + MathF.Abs(Vector2.Dot(apart, across)) / 100;
            if (score < lowest)
                (best, lowest) = (control, score);
        }
        return best;
    }

    /// <summary>What is scrolled out of sight is reached only from inside its own scroll view.</summary>
    private static bool IsReachable(Control control, Control from) =>
        control.Element.Clip.Overlaps(control.Element.ScreenArea) || control.Owner.GetAbove<ScrollView>() == from.Owner.GetAbove<ScrollView>();

    private static void Submit(FocusScope scope)
    {
        var target = IsShown ? Current : scope.First;
        if (target is not { IsUsable: true } || !scope.Owner.Contains(target.Owner))
        {
            if (Keys.WentDown(GamepadButton.South.ToKey()))
                Navigate(scope, default);
            return;
        }
        var covering = Interface.ElementAt(target.Element.ScreenArea.Center);
        var inSight = target.Element.Clip.Contains(target.Element.ScreenArea.Center);
        if (inSight && covering is not null && !scope.Owner.Contains(covering.Owner))
            return;
        MenuKeys.ClaimSubmit();
        target.Submit();
    }
}
