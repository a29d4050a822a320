using Pellow.Game.Core.Shapes;

namespace Pellow.Game.Editor.Panels.Properties;

/// <summary>Something that the shared slider edits.</summary>
/// <param name="Key">Also the name of its button.</param>
/// <param name="Help">What it does, in a line or two.</param>
public abstract record Property(string Key, string Title, string Icon, string Help)
{
    /// <summary>The present value, or null when there is nothing that has one.</summary>
    /// <param name="subjects">The selected objects that the property's menu is for.</param>
    public abstract Reading? Read(Draw_my editor, IReadOnlyList<SkarlSpline> subjects);

    /// <summary>Stores a position of the slider.</summary>
    public abstract void Write(Draw_my editor, IReadOnlyList<SkarlSpline> subjects, int position);
}
