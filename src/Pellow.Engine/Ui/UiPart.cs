using Pellow.Engine.Scenes;

namespace Pellow.Engine.Ui;

/// <summary>A component of an interface object, beside the <see cref="Ui.Element"/> that gives it its box.</summary>
public abstract class UiPart : Component
{
    [field: NotCopied]
    public Element Element => field ??= Owner.GetOrAdd<Element>();

    /// <summary>Once a frame while shown, before layout, in real seconds. Parents come before their children.</summary>
    protected internal virtual void Refresh(float seconds) { }

    /// <summary>The length that this part wants for its element. Widths are settled before heights are asked for.</summary>
    protected internal virtual float Measure(Axis axis) => 0;

    /// <summary>Draws in the element's own space, under its children.</summary>
    protected internal virtual void Draw(UiPainter painter) { }
}
