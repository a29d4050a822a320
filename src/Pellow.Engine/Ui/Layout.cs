namespace Pellow.Engine.Ui;

/// <summary>Decides where the children of its element go, floating ones excepted.</summary>
public abstract class Layout : UiPart
{
    /// <summary>The layout lays out and lists the children itself.</summary>
    internal virtual bool OwnsChildren => false;

    /// <summary>Places the children along one axis, within the element's padding.</summary>
    internal abstract void Arrange(Axis axis, float start, float length);
}
