using Pellow.Engine.Scenes;

namespace Pellow.Engine.Ui;

/// <summary>Marks the root of a view of a <see cref="RecyclingList"/> and says which row it shows now.</summary>
public sealed class RowView : Component
{
    /// <summary>The position of the row, or -1 while the view is spare.</summary>
    public int Index { get; internal set; } = -1;
}
