using Pellow.Engine.Physics;
using Pellow.Engine.Rendering;
using Pellow.Engine.Rendering.Particles;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Rider.Cuts;

namespace Pellow.Game.Rider.Blood;

/// <summary>The blood that stays: decals that move with what was struck and show only on its pixels.</summary>
public static class Stains
{
    /// <summary>Every stain is drawn in every frame, so beyond this many the oldest goes.</summary>
    public const int Most = 150;

    /// <summary>A stain nearer than this to another on the same object would add nothing to see.</summary>
    private const float Spacing = 0.22f;

    /// <summary>A limb is narrower than a full-size stain, and would be painted over by the first drop.</summary>
    private const float RiderScale = 0.45f;

    private const float Lift = 0.1f;

    /// <summary>
    /// How deep below its surface blood shows on a level's shape. A stain shows only on the pixels of what it struck, so one centred on
    /// the ground's edge would otherwise paint its fill half a stain deep.
    /// </summary>
    private const float FilmDepth = 0.08f;

    /// <summary>How far around the struck point the surface is looked for.</summary>
    private const float SurfaceReach = 0.5f;

    /// <summary>The directions from which the surface is looked for.</summary>
    private static readonly Vector2[] Around = [.. Enumerable.Range(0, 16).Select(step => Angles.Direction(step * 360 / 16f))];

    private static readonly Interval Size = (0.3, 1.5);
    private static readonly string[] Pictures = ["Sprites/bl_1", "Sprites/bl_2", "Sprites/bl_3", "Sprites/bl_4"];

    /// <summary>Stains an object at a point of the world, if it is one that takes blood.</summary>
    public static void Place(SceneObject struck, Vector2 point)
    {
        var onRider = Tags.IsPlayer(struck.Tag) || Tags.IsDetached(struck.Tag);
        if (!BloodEffects.On || !(onRider || Tags.IsLevelObject(struck.Tag) || struck.Tag == Tags.Special) || IsStained(struck, point))
            return;
        if (PictureOf(struck) is not { } host)
            return;

        var splatter = Templates.Create(BloodTemplates.Splatter, point.WithZ(struck.Position.Z - Lift), parent: struck);
        var decal = splatter.GetInTree<Decal>()!;
        decal.Sprite = Sprites.Find(Pictures[Chance.Cosmetic.Next(Pictures.Length)]);
        decal.Order = GBgame.index_blood;
        decal.Material.MaskId = MaskOf(host);
        decal.Owner.Angle = Chance.Cosmetic.Next(360);
        decal.Owner.LocalScale = (new Vector2(Size.Draw(), Size.Draw()) * (onRider ? RiderScale : 1)).WithZ(1);
        if (!onRider && decal.Sprite is { } picture && SurfaceNear(struck, point) is { } surface)
        {
            // On a shape of the level the stain lies along the surface, as a thin film over it.
            splatter.Position = surface.Point.WithZ(splatter.Position.Z);
            decal.Owner.Angle = Angles.Of(surface.Normal) - 90;
            var across = MathF.Min(decal.Owner.LocalScale.Y, 2 * FilmDepth / picture.Bounds.Height);
            decal.Owner.LocalScale = decal.Owner.LocalScale with { Y = across };
        }
        struck.Tag = struck.Tag switch { Tags.Player => Tags.PlayerBloody, Tags.Dead => Tags.BloodyDead, var tag => tag };

        GBgame.add_blood.Add(splatter);
        if (GBgame.add_blood.Count > Most)
        {
            GBgame.add_blood[0].Destroy();
            GBgame.add_blood.RemoveAt(0);
        }
    }

    /// <summary>The place on the struck object's outline nearest to a point, and the way that the surface faces there.</summary>
    private static RayHit? SurfaceNear(SceneObject struck, Vector2 point)
    {
        RayHit? nearest = null;
        foreach (var direction in Around)
        {
            var from = point + direction * SurfaceReach;
            if (Queries.Ray(from, -direction, 2 * SurfaceReach, 1 << struck.Layer) is not { Distance: > 0 } hit || !struck.Contains(hit.Collider.Owner))
                continue;
            if (nearest is null || Vector2.Distance(hit.Point, point) < Vector2.Distance(nearest.Value.Point, point))
                nearest = hit;
        }
        return nearest;
    }

    /// <summary>Takes a shape out of the mask that it shares with others; the stains that it already has stay on it.</summary>
    public static void Separate(Drawing host)
    {
        host.Material.MaskId = 0;
        foreach (var stain in GBgame.add_blood)
        {
            if (stain.Parent == host.Owner)
                stain.GetInTree<Decal>()?.Material.MaskId = MaskOf(host);
        }
    }

    private static bool IsStained(SceneObject struck, Vector2 point)
    {
        foreach (var stain in GBgame.add_blood)
        {
            if (stain.Parent == struck && Vector2.Distance(stain.Position.XY(), point) < Spacing)
                return true;
        }
        return false;
    }

    /// <summary>A segment of the rider has no picture of its own: one of the skinned meshes draws it.</summary>
    private static Drawing? PictureOf(SceneObject struck) =>
        struck.Get<Drawing>() ?? struck.GetAbove<SegmentCutter>()?.MeshOf(struck.Name);

    /// <summary>An id, once given, is kept: a new one would wipe off the earlier stains.</summary>
    private static int MaskOf(Drawing host)
    {
        if (host.Material.MaskId > 0)
            return host.Material.MaskId;

        // The rider's meshes share a material, but a stain on the chest must not show on an arm that swings past it.
        host.Material = host.Material.Copy();
        return host.Material.MaskId = ++GBgame.index_add;
    }
}
