/*
 * Runs once, at the first frame, and writes the same vertices to the log twice: all their bone and
 * weight pairs on one line, then a line for each vertex.
 */
using Pellow.Engine.Rendering.Skinning;
using Pellow.Engine.Scenes;

namespace Pellow.Game.Rider.Older.Utilities;

/// <summary>For authoring: logs how the mesh on its object is weighted.</summary>
public sealed class SkinnedMesh : Component
{
    protected override void OnFirstFrame()
    {
        var vertices = Owner.Require<SkinDrawing>().Geometry.Influences.ToArray();
        Log.Info(string.Join(", ", vertices.Select(Describe)));
        // Only the weight in the vertex's first slot.
        foreach (var vertex in vertices)
            Log.Info($"nn {vertex[0].Weight}");
    }

    private static string Describe(Influences vertex) =>
        string.Join(' ', vertex[..].ToArray().Select(influence => $"{influence.Bone}:{influence.Weight}"));
}
