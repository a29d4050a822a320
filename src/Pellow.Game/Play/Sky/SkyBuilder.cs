using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;

namespace Pellow.Game.Play.Sky;

/// <summary>Builds the sky of a scene. Its lengths are hundredths of the view's height, counted from the view's centre.</summary>
public static class SkyBuilder
{
    private const float SunScale = 8, SunFlareRadius = 42;
    private const float MoonScale = 9, MoonFlareRadius = 26;

    /// <summary>What sun, moon and stars circle around. It lies off centre, so that neither stands behind the middle of the interface.</summary>
    private static readonly Vector3 Hub = new(16, -29, 0);

    /// <summary>The strength of a flare from its centre to its rim.</summary>
    private static readonly Ramp Falloff =
        new((0, 1), (0.1f, 0.85f), (0.2f, 0.58f), (0.3f, 0.39f), (0.4f, 0.26f), (0.5f, 0.17f), (0.7f, 0.06f), (0.9f, 0.01f), (1, 0));

    private enum Depth
    {
        Gradient,
        Stars,
        Flare,
        Disc,
    }

    /// <summary>Gives a camera's object its sky, at noon, and the component that runs it.</summary>
    public static AmbientLight AddTo(SceneObject camera) => Stage.Assemble(() =>
    {
        var gradient = InSky(new SkyGradient(), Depth.Gradient);
        var stars = new SceneObject("Stars") { LocalPosition = Hub, Components = { InSky(new StarField(), Depth.Stars, additive: true) } };
        SceneObject sunHolder = new("SunObj"), moonHolder = new("MoonObj");
        var plane = new SceneObject("SkyPlane") { LocalPosition = Hub, Children = { sunHolder, moonHolder } };
        var sun = Body("Sun", "Sprites/sky/sun", SunScale, SunFlareRadius, out var sunFlare);
        var moon = Body("Moon", "Sprites/sky/moon", MoonScale, MoonFlareRadius, out var moonFlare);
        var root = new SceneObject("Sky") { Components = { new SkyFrame(), gradient }, Children = { stars, plane, sun, moon } };
        camera.Children.Add(root);

        var sky = camera.Add(new AmbientLight
        {
            Pogoda = root,
            sky = gradient,
            skyPlane = plane,
            StarSky = stars,
            SunObj = sunHolder,
            SunIm = sun,
            sunFlare = sunFlare,
            MoonObj = moonHolder,
            MoonIm = moon,
            moonFlare = moonFlare,
        });
        sky.ShowNoon();
        return sky;
    });

    private static SceneObject Body(string name, string art, float scale, float flareRadius, out Drawing flare)
    {
        flare = InSky(new MeshDrawing { Mesh = FlareMesh(flareRadius / scale) }, Depth.Flare);
        return new SceneObject(name)
        {
            LocalScale = new(scale, scale, 1),
            Components = { InSky(new SpriteDrawing { Sprite = Sprites.Find(art) }, Depth.Disc) },
            Children = { new SceneObject("Flare") { Components = { flare } } },
        };
    }

    private static T InSky<T>(T renderer, Depth depth, bool additive = false) where T : Drawing
    {
        renderer.SortLayer = SortLayers.Sky;
        renderer.Order = (int)depth;
        renderer.Material = additive ? Material.Glowing() : Material.Unlit();
        return renderer;
    }

    /// <summary>Rings of fading white. Coloured corners cost a software rasteriser far less than a texture of this size.</summary>
    private static Mesh FlareMesh(float radius)
    {
        const int Rings = 10, Spokes = 32;
        var vertices = new List<Vertex>();
        var triangles = new List<int>();
        for (var ring = 0; ring <= Rings; ring++)
        {
            var share = (float)ring / Rings;
            for (var spoke = 0; spoke < Spokes; spoke++)
            {
                int here = vertices.Count, next = ring * Spokes + (spoke + 1) % Spokes;
                vertices.Add(new(Angles.Direction(360f * spoke / Spokes) * radius * share, Color.White.WithAlpha(Falloff.At(share))));
                if (ring < Rings)
                    triangles.AddRange(here, here + Spokes, next + Spokes, here, next + Spokes, next);
            }
        }
        return new([.. vertices], [.. triangles]);
    }
}
