using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;

namespace Pellow.Game.Frontend.Menu;

/// <summary>The workshop's lamp makes up for the daylight that is missing, so the garage shows true colours at any hour.</summary>
public sealed class NightLamp(Camera camera, Light light) : Component
{
    /// <summary>Below this much darkness the lamp is off, which spares the light pass.</summary>
    private const float Dusk = 0.1f;

    private const float Strength = 1.2f;

    private static readonly Color Warmth = Color.Hex(0xFFE8C0);

    public static SceneObject Create(Camera camera)
    {
        var light = new Light { Size = new(24), Intensity = Strength, Cookie = Sprites.Find("Sprites/Point") };
        var place = MenuViews.Yard + new Vector2(-0.2f, 2.6f);
        return new("Lamp") { Position = place.WithZ(), Components = { light, new NightLamp(camera, light) } };
    }

    protected override void OnFrame()
    {
        var missing = Color.From(Vector4.One - camera.Ambient.ToVector()).WithAlpha(1);
        (light.Enabled, light.Color) = (missing.G > Dusk, missing * Warmth);
    }
}
