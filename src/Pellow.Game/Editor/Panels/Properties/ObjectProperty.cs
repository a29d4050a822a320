using Pellow.Game.Core.Shapes;

namespace Pellow.Game.Editor.Panels.Properties;

/// <summary>A property of level objects. A change goes into each of them, and the one picked last is the one shown.</summary>
/// <param name="ScaleOf">For a scale that depends on the level or on the object.</param>
/// <param name="Get">The stored value as a slider position.</param>
public sealed record ObjectProperty(
    string Key, string Title, string Icon, string Help,
    Func<Draw_my, SkarlSpline, Scale> ScaleOf, Func<SkarlSpline, float> Get, Action<SkarlSpline, int> Set) : Property(Key, Title, Icon, Help)
{
    public ObjectProperty(string key, string title, string icon, string help, Scale scale, Func<SkarlSpline, float> get, Action<SkarlSpline, int> set)
        : this(key, title, icon, help, (_, _) => scale, get, set) => FixedScale = scale;

    /// <summary>The scale, if it is always the same.</summary>
    public Scale? FixedScale { get; }

    /// <summary>Runs once after a change went into all the objects.</summary>
    public Action<Draw_my, int>? Afterwards { get; init; }

    public override Reading? Read(Draw_my editor, IReadOnlyList<SkarlSpline> subjects) =>
        subjects is [.., var last] ? new Reading(ScaleOf(editor, last), Get(last)) : null;

    public override void Write(Draw_my editor, IReadOnlyList<SkarlSpline> subjects, int position)
    {
        if (subjects.Count == 0)
            return;
        foreach (var item in subjects)
            Set(item, position);
        Afterwards?.Invoke(editor, position);
        editor.update_line_mes();
    }

    /// <summary>The value that so many steps of the slider stand for, to two decimals.</summary>
    internal static float Stepped(int position, double perStep) => (float)Math.Round(position * perStep, 2);
}
