using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;

namespace Pellow.Game.Play.Effects;

/// <summary>Runs an effect's light. By day it would not show, so it is off and the frame needs no light map.</summary>
internal sealed class Glow(EffectLight look, Light light) : Component
{
    private const float FaintestIntensity = 0.15f;

    private float age;

    public static SceneObject Create(EffectLight look)
    {
        var light = new Light { Cookie = Sprites.Find("Sprites/Point"), Color = look.Color, Size = new(look.Size), Enabled = false };
        return new("Glow") { LocalPosition = new(0, look.Height, 0), Components = { light, new Glow(look, light) } };
    }

    protected override void OnFrame()
    {
        age += Clock.FrameSeconds;
        var darkness = 1 - (Camera.Main?.Ambient.G ?? 1);
        var waver = (MathF.Sin(age * 13) + MathF.Sin(age * 29)) / 2;
        light.Intensity = look.Strength.At(age) * darkness * (1 + look.Flicker * waver);
        light.Enabled = darkness > FaintestIntensity && light.Intensity > 0;
    }
}
