namespace Pellow.Engine.Rendering.Devices;

/// <summary>Everything but the corners that decides how triangles are drawn. Neighbours with equal states make one batch.</summary>
public readonly record struct DrawState
{
    public Texture? Texture { get; init; }

    /// <summary>An earlier pass's result, read in place of a texture.</summary>
    public Surface? Source { get; init; }

    public Texture? Mask { get; init; }

    /// <summary>Covers the whole target; it holds half of the light's strength, so that lights can be brighter than white.</summary>
    public Surface? LightMap { get; init; }

    public Blending Blending { get; init; }

    /// <summary>Nothing is drawn outside this area of the target; null for no limit.</summary>
    public Area? Clip { get; init; }
}
