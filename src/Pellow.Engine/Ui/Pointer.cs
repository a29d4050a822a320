using Pellow.Engine.Input;

namespace Pellow.Engine.Ui;

/// <summary>A finger, or the mouse, from its press on a control to its release. Positions are in pixels.</summary>
public sealed class Pointer
{
    internal Pointer(Finger finger, Control first) => (Finger, First, Position) = (finger, first, finger.StartPosition);

    public Finger Finger { get; }

    public Vector2 Start => Finger.StartPosition;

    public Vector2 Position { get; internal set; }

    /// <summary>The control that it came down on.</summary>
    internal Control First { get; }

    /// <summary>The control that has it now.</summary>
    internal Control? Control { get; set; }

    /// <summary>It has moved too far to be a tap, and it is settled who gets the drag.</summary>
    internal bool HasLeftStart { get; set; }

    internal bool IsDragging { get; set; }
}
