using Pellow.Game.Core.Shapes;

namespace Pellow.Game.Editor.Panels.Properties;

/// <summary>What one property menu holds.</summary>
/// <param name="Name">The name of its panel.</param>
/// <param name="Takes">The selected objects that it is for; any others are left alone.</param>
/// <param name="Summary">One line under the title.</param>
public sealed record PropertyMenu(string Name, string Title, Func<SkarlSpline, bool> Takes, string Summary, IReadOnlyList<Property> Properties)
{
    public MenuCommand? Command { get; init; }

    /// <summary>A switch's menu, which also shows what the switch is linked to.</summary>
    public bool ShowsLinks { get; init; }

    /// <summary>It belongs to a tool, and goes when the tool does.</summary>
    public bool LacksCloseButton { get; init; }

    /// <summary>The selected objects that the menu shows and changes, in the order of picking.</summary>
    public List<SkarlSpline> Subjects => Draw_my.object_sel.FindAll(item => Takes(item));
}
