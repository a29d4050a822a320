namespace Pellow.Engine.Rendering;

/// <summary>
/// A sprite that shows only on the pixels of the renderers whose material has the same <see cref="Material.MaskId"/>.
/// It is drawn straight after each of them and in their light, whatever its own layer and order.
/// </summary>
public sealed class Decal : SpriteDrawing;
