using Pellow.Engine.Geometry;
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Game.Play.Sky;

namespace Pellow.Tools.Shots;

/// <summary>One lit landscape at several times of day.</summary>
internal sealed class SkyShots : IShotList
{
    private static readonly (string Name, float Time)[] Times =
        [("dawn", 0.23f), ("morning", 0.3f), ("noon", 0.54f), ("sunset", 0.76f), ("dusk", 0.82f), ("night", 0.97f)];

    public IEnumerable<Shot> Shots => Times.Select(time => new Shot("sky-" + time.Name, game => game.Load(() => Build(time.Time))));

    public static void Build(float time)
    {
        var camera = new SceneObject("Camera") { LocalPosition = new(0, 3, -35), Components = { new Camera() } };
        SkyBuilder.AddTo(camera).SetLight(time);
        for (var i = 0; i < 3; i++)
        {
            var layer = 100 - i * 50;
            var pts = Enumerable.Range(-60, 121).Select(x => new Vector2(x, MathF.Sin(x * 0.2f + i * 2) * (2.5f - i * 0.7f) - 1 - i * 0.5f)).Append(new(60, -40)).Append(new(-60, -40)).ToArray();
            Shape(pts, Color.Hex(new[] { 0x8FB5C9, 0x6FA88A, 0x5B9B45 }[i]), layer);
        }
        for (var i = 0; i < 4; i++)
            Shape([new(-9 + i * 6, 0), new(-8 + i * 6, -0.4f), new(-7.6f + i * 6, 0.6f), new(-8.6f + i * 6, 1)], Color.Hex(0xD9903F), 0);
        Shape([new(-14, -4), new(0, -4), new(0, 6), new(-14, 6)], Color.Hex(0xB0A090), 2);
        if (time > 0.8f)
        {
            new SceneObject("l") { LocalPosition = new(-6, 2, 0), Components = { new Light { Size = new(20), Color = Color.Hex(0xFFB050), Intensity = 1.3f, Cookie = Sprites.Find("Sprites/Point") } } };
            new SceneObject("l") { LocalPosition = new(12, 7, 0), LocalAngle = -125, Components = { new Light { Size = new(20), Pivot = new(0, 0.5f), Color = Color.Hex(0x60D0FF), Intensity = 2, Cookie = Sprites.Find("Sprites/Spot") } } };
        }
    }

    private static void Shape(Vector2[] ring, Color color, int layer)
    {
        var fill = EvenOddFill.Triangulate(ring);
        var shape = new SceneObject("p") { LocalPosition = new(0, 0, layer * 0.5f) };
        shape.Add(new MeshRenderer { Mesh = Mesh.Plain(fill.Vertices, fill.Triangles, color), SortLayer = SortLayers.Z(layer), Material = { LightMix = 1 - layer / 100f } });
        if (layer == 0)
            shape.Add(new ShadowCaster { Outline = ring });
    }
}
