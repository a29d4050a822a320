using Pellow.Engine.Rendering.Devices;

namespace Pellow.Engine.Rendering;

/// <summary>
/// Triangles in pixel coordinates, with the origin at the bottom left and y up, drawn in the order in which they are added.
/// Neighbours with the same texture and clip are drawn in one go. It allocates nothing once it has grown.
/// </summary>
/// <param name="corners">How many it has room for from the start.</param>
public sealed class DrawList(int corners = 0)
{
    /// <summary>The texture coordinates of a whole texture.</summary>
    public static readonly Area WholeTexture = new(Vector2.Zero, Vector2.One);

    private readonly GrowingArray<DeviceVertex> allVertices = new(corners);
    private readonly GrowingArray<int> allIndices = new(corners * 3);
    private readonly GrowingArray<Batch> batches = new();

    /// <summary>The two triangles of four corners that go round a quadrilateral.</summary>
    public static ReadOnlySpan<int> QuadIndices => [0, 1, 2, 0, 2, 3];

    /// <summary>What is added from now on shows only inside this area; null for no limit.</summary>
    public Area? Clip { get; set; }

    public ReadOnlySpan<DeviceVertex> Vertices => allVertices.Items;
    public ReadOnlySpan<int> Indices => allIndices.Items;
    public ReadOnlySpan<Batch> Batches => batches.Items;

    public void Clear()
    {
        batches.Clear();
        allVertices.Clear();
        allIndices.Clear();
        Clip = null;
    }

    /// <summary>Adds triangles, three indices into <paramref name="vertices"/> each. Without a texture they are plain.</summary>
    public void AddTriangles(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, Texture? texture = null) =>
        AddTriangles(new DrawState { Texture = texture, Clip = Clip }, vertices, indices);

    /// <summary>Adds a rectangle, plain or showing a whole texture.</summary>
    public void AddQuad(Area area, Color color, Texture? texture = null) => AddQuad(area, color, texture, WholeTexture);

    /// <summary>Adds a rectangle with a part of a texture; <c>uv.Min</c> shows at its top left corner.</summary>
    public void AddQuad(Area area, Color color, Texture? texture, Area uv) =>
        AddQuad(new DrawState { Texture = texture, Clip = Clip }, area, PackedColor.Premultiply(color.Pack()), uv);

    internal void AddTriangles(in DrawState state, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        var added = Add(state, vertices.Length, indices);
        for (var i = 0; i < vertices.Length; i++)
            added[i] = new() { Position = vertices[i].Position, Uv = vertices[i].Uv, Color = PackedColor.Premultiply(vertices[i].Rgba) };
    }

    internal Span<DeviceVertex> AddQuad(in DrawState state, Area area, uint premultiplied, Area uv)
    {
        var corners = Add(state, 4, QuadIndices);
        corners[0] = new() { Position = area.Min, Uv = new(uv.Min.X, uv.Max.Y), Color = premultiplied };
        corners[1] = new() { Position = new(area.Max.X, area.Min.Y), Uv = uv.Max, Color = premultiplied };
        corners[2] = new() { Position = area.Max, Uv = new(uv.Max.X, uv.Min.Y), Color = premultiplied };
        corners[3] = new() { Position = new(area.Min.X, area.Max.Y), Uv = uv.Min, Color = premultiplied };
        return corners;
    }

    /// <summary>Shows, within <paramref name="area"/>, a surface that is stretched over a target of this size.</summary>
    internal void AddSurface(Surface surface, Area area, Vector2 size, uint premultiplied, Blending blending = Blending.Over, Vector2 shift = default)
    {
        foreach (ref var corner in AddQuad(new DrawState { Source = surface, Blending = blending }, area, premultiplied, default))
            corner.Uv = (corner.Position + shift) / size;
    }

    /// <summary>Adds triangles and returns their corners for the caller to fill in.</summary>
    internal Span<DeviceVertex> Add(in DrawState state, int vertexCount, ReadOnlySpan<int> indices)
    {
        if (batches.Count == 0 || batches[batches.Count - 1].State != state)
            batches.Add(new(state, allIndices.Count, 0));
        batches[batches.Count - 1].IndexCount += indices.Length;

        var first = allVertices.Count;
        var added = allIndices.Extend(indices.Length);
        for (var i = 0; i < indices.Length; i++)
            added[i] = first + indices[i];
        return allVertices.Extend(vertexCount);
    }
}
