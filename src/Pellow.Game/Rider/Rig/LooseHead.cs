using Pellow.Engine.Physics;
using Pellow.Engine.Rendering;
using Pellow.Engine.Rendering.Skinning;
using Pellow.Engine.Scenes;
using Pellow.Game.Rider.Looks;

namespace Pellow.Game.Rider.Rig;

/// <summary>
/// On the head: once it is cut off, it rolls on all that is drawn of it, hair and face, rather than on the bare skull that a rider's
/// head knocks with, which a full head of hair would leave sunk in the ground. What is drawn changes after the cut, as the dead face
/// shows at the end of the frame in which the rider dies, so the outline is taken again whenever a picture shows, hides or turns to
/// other art.
/// </summary>
internal sealed class LooseHead : Component
{
    /// <summary>Pixels of the pictures for each world unit, when their outline is taken.</summary>
    private const float OutlineDensity = 25;

    public required HingeJoint Neck;

    /// <summary>The skull as it knocked, which every outline starts from.</summary>
    private Vector2[]? skull;

    /// <summary>The art that the outline was taken of, one for each picture of the head, null for one that did not show.</summary>
    private readonly List<Sprite?> fitted = [];

    private readonly List<Sprite?> shown = [];

    private readonly List<Drawing> pictures = [];

    protected override void OnPhysicsStep()
    {
        if (Neck.Enabled)
            return;
        pictures.Clear();
        Owner.AddAllInTree(pictures);
        shown.Clear();
        foreach (var picture in pictures)
            shown.Add(Outlined(picture));
        if (skull is not null && IsFitted())
            return;
        var collider = Owner.Require<PolygonCollider>();
        skull ??= collider.Points;
        fitted.Clear();
        fitted.AddRange(shown);
        collider.Points = Outline();
    }

    /// <summary>The art of a picture that the outline goes around, if it shows.</summary>
    private Sprite? Outlined(Drawing picture) => picture switch
    {
        _ when !picture.Enabled || !picture.Owner.IsActiveInScene => null,
        // A stain shows only over what it stains.
        Decal => null,
        SpriteDrawing flat => flat.Sprite,
        // Hair on the head itself; a tail that swings keeps out of the ground by itself.
        SkinDrawing skin when skin.Geometry.Vertices.Length == 4 && IsOnHead(skin) => skin.Sprite,
        _ => null,
    };

    private bool IsOnHead(SkinDrawing skin)
    {
        foreach (var bone in skin.Bones)
        {
            if (bone != Owner)
                return false;
        }
        return true;
    }

    /// <summary>Whether the pictures show what the outline was taken of.</summary>
    private bool IsFitted()
    {
        if (shown.Count != fitted.Count)
            return false;
        for (var i = 0; i < shown.Count; i++)
        {
            if (shown[i] != fitted[i])
                return false;
        }
        return true;
    }

    private Vector2[] Outline()
    {
        var outline = new List<Vector2>(skull!);
        for (var i = 0; i < pictures.Count; i++)
        {
            if (fitted[i] is not { } sprite)
                continue;
            if (pictures[i] is SpriteDrawing flat)
                outline.AddRange(Silhouette.Shown(flat, OutlineDensity).Select(Owner.ToLocal));
            else if (pictures[i] is SkinDrawing skin)
                outline.AddRange(Silhouette.Shown(sprite, OutlineDensity).Select(uv => Owner.ToLocal(Silhouette.OnQuad(skin.Deform(), uv))));
        }
        return [.. Silhouette.Hull(outline)];
    }
}
