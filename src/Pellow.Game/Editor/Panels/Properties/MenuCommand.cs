using Pellow.Game.Core.Shapes;

namespace Pellow.Game.Editor.Panels.Properties;

/// <summary>A button of a property menu that does something at once.</summary>
/// <param name="Name">The name of its button.</param>
public sealed record MenuCommand(string Name, string Text, string Icon, Action<SliderTrigger> Run)
{
    /// <summary>It is offered only when this holds for every object that the menu shows.</summary>
    public Func<SkarlSpline, bool> Needs { get; init; } = _ => true;
}
