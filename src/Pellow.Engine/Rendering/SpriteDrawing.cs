namespace Pellow.Engine.Rendering;

/// <summary>Draws a sprite with its pivot on the object. Mirror it with a negative scale.</summary>
public class SpriteDrawing : Drawing
{
    /// <summary>Null draws nothing.</summary>
    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            MarkBoundsChanged();
        }
    }

    public override Area LocalBounds => Sprite?.Bounds ?? default;

    protected internal override void Paint(Painter painter)
    {
        if (Sprite is not null)
            painter.Quad(Sprite.Bounds, Color.White, Sprite.TextureFor(painter.PixelsPerUnit));
    }
}
