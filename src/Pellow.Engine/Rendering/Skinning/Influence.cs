namespace Pellow.Engine.Rendering.Skinning;

/// <summary>How much one bone, given by its place in the renderer's list, moves a vertex.</summary>
public readonly record struct Influence(int Bone, float Weight);
