using Pellow.Game.Core.Shapes;

namespace Pellow.Game.Editor.Panels.Properties;

/// <summary>A property of the whole level, whatever is selected.</summary>
/// <param name="Get">The stored value as a slider position.</param>
public sealed record LevelProperty(string Key, string Title, string Icon, string Help, Scale Scale, Func<float> Get, Action<Draw_my, int> Set)
    : Property(Key, Title, Icon, Help)
{
    public override Reading? Read(Draw_my editor, IReadOnlyList<SkarlSpline> subjects) => new Reading(Scale, Get());

    public override void Write(Draw_my editor, IReadOnlyList<SkarlSpline> subjects, int position)
    {
        if (position != Get())
            Set(editor, position);
    }
}
