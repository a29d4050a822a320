using Pellow.Engine.Scenes;

namespace Pellow.Engine.Rendering.Skinning;

/// <summary>Marks an object as a bone of a skeleton. The bone runs along the object's x axis.</summary>
public sealed class Bone : Component
{
    public float Length { get; set; }

    /// <summary>A label for authoring; nothing draws it.</summary>
    public Color Color { get; set; } = Color.White;
}
