using System.Runtime.CompilerServices;

namespace Pellow.Engine.Rendering.Skinning;

/// <summary>The four influences on one vertex. Their weights add up to 1; unused ones have weight 0.</summary>
[InlineArray(Count)]
public struct Influences
{
    public const int Count = 4;

    private Influence first;

    /// <summary>A vertex that follows one bone.</summary>
    public static Influences Rigid(int bone) => Between(bone, bone, 0);

    /// <summary>A vertex that follows <paramref name="to"/> by <paramref name="share"/> and <paramref name="from"/> by the rest.</summary>
    public static Influences Between(int from, int to, float share)
    {
        var influences = default(Influences);
        influences[0] = new(from, 1 - share);
        influences[1] = new(to, share);
        influences[2] = influences[3] = new(from, 0);
        return influences;
    }
}
