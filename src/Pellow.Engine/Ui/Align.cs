namespace Pellow.Engine.Ui;

/// <summary>Where things go when there is room to spare. The start is the left or the top.</summary>
public enum Align
{
    Start,
    Center,
    End,
    Stretch,
}
