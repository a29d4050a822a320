namespace Pellow.Engine.Ui;

/// <summary>A finger, or the mouse, from its press on the interface to its release. Positions are in pixels.</summary>
public sealed class Pointer
{
    internal Pointer(int id, Vector2 position) => (Id, Start, Position) = (id, position, position);

    public int Id { get; }

    public Vector2 Start { get; }

    public Vector2 Position { get; internal set; }

    /// <summary>The control that has the pointer.</summary>
    internal Control? Control { get; set; }

    /// <summary>It has moved too far to be a tap, and it is settled who gets the drag.</summary>
    internal bool HasLeftStart { get; set; }

    internal bool IsDragging { get; set; }
}
