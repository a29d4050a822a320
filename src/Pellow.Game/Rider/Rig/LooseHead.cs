using Pellow.Engine.Physics;
using Pellow.Engine.Rendering;
using Pellow.Engine.Rendering.Skinning;
using Pellow.Engine.Scenes;
using Pellow.Game.Rider.Looks;

namespace Pellow.Game.Rider.Rig;

/// <summary>
/// On the head: once it is cut off, it rolls on all that is drawn of it, hair and face, rather than on the bare skull that a rider's
/// head knocks with, which a full head of hair would leave sunk in the ground.
/// </summary>
internal sealed class LooseHead : Component
{
    /// <summary>Pixels of the pictures for each world unit, when their outline is taken.</summary>
    private const float OutlineDensity = 25;

    public required HingeJoint Neck;

    private bool isFitted;

    protected override void OnPhysicsStep()
    {
        if (isFitted || Neck.Enabled)
            return;
        isFitted = true;
        var skull = Owner.Require<PolygonCollider>();
        var outline = new List<Vector2>(skull.Points);
        foreach (var picture in Owner.AllInTree<SpriteDrawing>())
        {
            if (picture.Enabled && picture.Owner.IsActiveInScene)
                outline.AddRange(Silhouette.Shown(picture, OutlineDensity).Select(Owner.ToLocal));
        }
        foreach (var picture in Owner.AllInTree<SkinDrawing>())
        {
            // Hair on the head itself; a tail that swings keeps out of the ground by itself.
            if (picture.Enabled && picture.Owner.IsActiveInScene && picture.Sprite is { } sprite && picture.Geometry.Vertices.Length == 4
                && Array.TrueForAll(picture.Bones, bone => bone == Owner))
                outline.AddRange(Silhouette.Shown(sprite, OutlineDensity).Select(uv => Owner.ToLocal(Silhouette.OnQuad(picture.Deform(), uv))));
        }
        skull.Points = [.. Silhouette.Hull(outline)];
    }
}
