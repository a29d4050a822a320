using Pellow.Engine.Physics;
using Pellow.Engine.Scenes;

namespace Pellow.Game.Frontend.Older;

/// <summary>"Set the centre": a marker that follows a torso along the ground, and rises to it when that leaves the ground.</summary>
public sealed class set_centr2 : Component
{
    private const float RayLength = 1000;

    /// <summary>A torso that is further above the marker's place than this has left the ground.</summary>
    private const float HighestOnGround = 0.7f;

    /// <summary>The torso.</summary>
    public required SceneObject tors_a;

    /// <summary>"Shift": how far under the ground the marker lies.</summary>
    public float sdvig;

    /// <summary>The layers that count as ground.</summary>
    public int mask = Queries.AllLayers;

    /// <summary>The torso's height when it last had ground under it.</summary>
    public float distance { get; private set; }

    protected override void OnFrame()
    {
        var torso = tors_a.Position;
        if (Queries.Ray(torso.XY(), -Vector2.UnitY, RayLength, mask) is { } hit)
        {
            distance = torso.Y - hit.Point.Y;
            Log.Info($"name {hit.Collider.Owner.Name} d {distance}");
        }
        var pos_y = torso.Y - sdvig - distance;
        Owner.Position = new(torso.X, torso.Y - pos_y > HighestOnGround ? torso.Y : pos_y, 0);
    }
}
