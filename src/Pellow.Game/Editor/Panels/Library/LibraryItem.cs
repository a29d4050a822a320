using Pellow.Game.Core.Levels;

namespace Pellow.Game.Editor.Panels.Library;

/// <summary>Something that the library offers.</summary>
/// <param name="Kind">One of the four constants. It is also the name of the item's buttons.</param>
/// <param name="Name">A tool's caption, or an object's file name.</param>
public sealed record LibraryItem(string Kind, string Name)
{
    public const string DrawingTool = "draw";
    public const string SwitchTool = "switch";
    public const string BuiltIn = "standart";
    public const string Own = "my";

    public string Caption => Name.Replace('_', ' ');

    /// <summary>Null for an object.</summary>
    public CreatingTool? Tool => Kind is BuiltIn or Own ? null : CreatingTool.All.FirstOrDefault(tool => tool.Caption == Name);

    public bool WasDeleted => Kind == Own && !GameFiles.HasObject(Name);

    /// <summary>Every item of a kind, in the order in which the library lists them.</summary>
    public static IEnumerable<LibraryItem> All(string kind) => NamesOf(kind).Select(name => new LibraryItem(kind, name));

    private static IEnumerable<string> NamesOf(string kind) => kind switch
    {
        BuiltIn => GameFiles.BuiltInObjects(),
        Own => GameFiles.OwnObjects(),
        _ => CreatingTool.All.Where(tool => tool.IsSwitch == (kind == SwitchTool)).Select(tool => tool.Caption),
    };
}
