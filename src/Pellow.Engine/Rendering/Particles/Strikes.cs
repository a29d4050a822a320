using Pellow.Engine.Scenes;

namespace Pellow.Engine.Rendering.Particles;

/// <summary>Gathers where an emitter's particles struck during a frame, and reports that object by object.</summary>
internal sealed class Strikes
{
    private readonly GrowingArray<(SceneObject Struck, Vector2 Point)> all = new();
    private readonly GrowingArray<Vector2> points = new();

    public void Add(SceneObject struck, Vector2 point) => all.Add((struck, point));

    public void ReportTo(IParticleListener? listener)
    {
        for (var first = 0; listener is not null && first < all.Count; first++)
        {
            if (Gather(first))
                listener.OnParticlesStruck(all[first].Struck, points.Items);
        }
        all.Clear();
    }

    /// <summary>Collects the points on one strike's object. False when an earlier strike has already stood for that object.</summary>
    private bool Gather(int first)
    {
        points.Clear();
        for (var i = 0; i < all.Count; i++)
        {
            if (all[i].Struck != all[first].Struck)
                continue;
            if (i < first)
                return false;
            points.Add(all[i].Point);
        }
        return true;
    }
}
