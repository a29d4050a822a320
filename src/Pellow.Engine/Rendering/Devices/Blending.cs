namespace Pellow.Engine.Rendering.Devices;

/// <summary>How a batch's pixels combine with those already there.</summary>
public enum Blending
{
    /// <summary>Covers them by its alpha. A colour with an alpha of 0 therefore adds.</summary>
    Over,

    /// <summary>Takes their place. For opaque triangles it looks like <see cref="Over"/> and costs a software rasteriser much less.</summary>
    Replace,

    /// <summary>Sets their alpha and leaves their colour.</summary>
    SetAlpha,

    /// <summary>Raises their alpha to its own, where that is higher. Its colour must be black.</summary>
    RaiseAlpha,

    /// <summary>Adds its colour as far as their alpha is below 1, and leaves their alpha.</summary>
    AddWhereClear,
}
