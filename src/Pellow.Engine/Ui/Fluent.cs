using Pellow.Engine.Rendering.Text;
using Pellow.Engine.Scenes;

namespace Pellow.Engine.Ui;

/// <summary>Settings that hand back what they are called on, so that a screen is one nested expression. Lengths are in canvas units.</summary>
public static class Fluent
{
    /// <summary>Gives a new component an interface object of its own.</summary>
    public static T AsElement<T>(this T part, string name) where T : Component
    {
        var owner = new SceneObject(name);
        if (part is not Element)
            owner.Add(new Element());
        return owner.Add(part);
    }

    extension<T>(T part) where T : Component
    {
        public T Named(string name) => part.Configure(_ => part.Owner.Name = name);

        /// <summary>Starts inactive.</summary>
        public T Hidden() => part.Configure(_ => part.Owner.Active = false);

        /// <summary>Adds children.</summary>
        public T Holding(params IEnumerable<Component> children) =>
            part.Configure(_ => part.Owner.Children.Add(children.Select(child => child.Owner).ToList()));

        /// <summary>Adds another component to the same object.</summary>
        public T With(Component other) => part.Configure(_ => part.Owner.Add(other));

        public T Configure(Action<T> change)
        {
            change(part);
            return part;
        }

        /// <summary>Hands the component to a variable or a field from the middle of an expression.</summary>
        public T Keep(out T kept) => kept = part;

        /// <summary>The same for the component's object.</summary>
        public T Own(out SceneObject owner)
        {
            owner = part.Owner;
            return part;
        }

        public T Sized(float width, float height) => part.Wide(width).Tall(height);

        public T Sized(float side) => part.Sized(side, side);

        public T Wide(float? width) => part.Change(element => element.Width = width);

        public T Tall(float? height) => part.Change(element => element.Height = height);

        public T AtLeast(float width = 0, float height = 0) => part.Change(element => element.MinSize = new(width, height));

        public T AtMost(float width = float.PositiveInfinity, float height = float.PositiveInfinity) =>
            part.Change(element => element.MaxSize = new(width, height));

        /// <summary>In a row or a column, takes this share of the room that is left.</summary>
        public T Growing(float share = 1) => part.Change(element => element.Grow = share);

        public T Padded(Edges padding) => part.Change(element => element.Padding = padding);

        public T Padded(float horizontal, float vertical) => part.Padded(new Edges(horizontal, vertical));

        public T Margined(Edges margin) => part.Change(element => element.Margin = margin);

        /// <summary>Floats at an <see cref="Anchor"/> of its parent, this far in from the edges that it touches.</summary>
        public T At(Vector2 anchor, float insetX, float insetY) =>
            part.Spanning(anchor, anchor).Margined(new Edges(insetX, insetY)).Change(element => element.Pivot = anchor);

        public T At(Vector2 anchor, float inset = 0) => part.At(anchor, inset, inset);

        /// <summary>Floats between two anchors: from <c>TopLeft</c> to <c>TopRight</c> is a bar along the top.</summary>
        public T Spanning(Vector2 from, Vector2 to, float margin = 0) => part.Change(element =>
        {
            (element.AnchorMin, element.AnchorMax) = (Vector2.Min(from, to), Vector2.Max(from, to));
            element.Pivot = new(from.X == to.X ? from.X : 0.5f, from.Y == to.Y ? from.Y : 0.5f);
            (element.Margin, element.Floats) = (margin, true);
        });

        /// <summary>Floats over the whole of its parent.</summary>
        public T Filling(float margin = 0) => part.Spanning(Anchor.BottomLeft, Anchor.TopRight, margin);

        /// <summary>Sets the object's own position, which moves it from where layout puts it; y is up.</summary>
        public T Nudged(float x, float y) => part.Configure(_ => part.Owner.LocalPosition = new(x, y, 0));

        /// <summary>The gap between the children of a row, a column or a grid.</summary>
        public T Spaced(float spacing) => part.Configure(_ =>
        {
            if (part.Owner.Get<GridLayout>() is { } grid)
                grid.Cells = grid.Cells with { Spacing = spacing };
            else
                part.Owner.Require<LineLayout>().Spacing = spacing;
        });

        /// <inheritdoc cref="LineLayout.Along"/>
        public T Along(Align align) => part.Configure(_ => part.Owner.Require<LineLayout>().Along = align);

        /// <summary>Where the children of a row or a column go across it.</summary>
        public T Across(Align align) => part.Configure(_ => part.Owner.Require<LineLayout>().Across = align);

        /// <summary>Makes a row of a column, such as a panel or a card.</summary>
        public T Sideways() => part.Across(Align.Center).Configure(_ => part.Owner.Require<LineLayout>().Direction = Axis.Horizontal);

        public T Clipped() => part.Change(element => element.Clips = true);

        /// <inheritdoc cref="Element.Solid"/>
        public T Blocking() => part.Change(element => element.Solid = true);

        /// <summary>Sets the colour of the object's image or label.</summary>
        public T Tinted(Color color) => part.Configure(_ => part.Owner.Require<Graphic>().Color = color);

        public T Rounded(float corner) => part.Configure(_ => part.Owner.Require<Image>().Corner = corner);

        public T Tip(string text) => part.Configure(_ => part.Owner.GetOrAdd<Tooltip>().Text = text);

        /// <summary>Makes it a menu for the keyboard and the gamepad. See <see cref="FocusScope"/>.</summary>
        public T Navigable(Control? first = null) => part.Configure(_ => part.Owner.GetOrAdd<FocusScope>().First = first);

        /// <inheritdoc cref="FocusScope.Cancel"/>
        public T Cancellable(Action cancel) => part.Configure(_ => part.Owner.GetOrAdd<FocusScope>().Cancel = cancel);

        /// <summary>Fades in from this far off whenever it is shown.</summary>
        public T Entering(float fromX = 0, float fromY = -14, float delay = 0) => part.With(new Entrance { From = new(fromX, fromY), Delay = delay });

        private T Change(Action<Element> change) => part.Configure(_ => change(part.Owner.GetOrAdd<Element>()));
    }

    extension(Label label)
    {
        /// <summary>Where the text sits in its box: one of <see cref="Anchor"/>.</summary>
        public Label Aligned(Vector2 anchor) => label.Configure(_ => label.Alignment = anchor);

        public Label Centered() => label.Aligned(Anchor.Center);

        public Label Wrapping() => label.Configure(_ => label.Wraps = true);

        public Label Shrinking() => label.Configure(_ => label.Overflow = TextOverflow.Shrink);

        /// <summary>Reads colour tags.</summary>
        public Label Tagged() => label.Configure(_ => label.Tags = true);

        public Label Font(float size, FontWeight? weight = null) =>
            label.Configure(_ => (label.FontSize, label.Weight) = (size, weight ?? label.Weight));
    }
}
