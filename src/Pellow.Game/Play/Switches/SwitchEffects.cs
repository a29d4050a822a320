using Pellow.Engine.Scenes;
using Pellow.Game.Core;

namespace Pellow.Game.Play.Switches;

/// <summary>The effects that a switch can show: templates by category and number.</summary>
public static class SwitchEffects
{
    /// <summary>How long an effect may live that does not end by itself.</summary>
    private const float LongestLife = 30;

    /// <summary>Shows an effect where an object stands, without following it. Null when the numbers name no effect.</summary>
    public static SceneObject? Show(int category, int number, float size, SceneObject at) => Stage.Assemble(() =>
    {
        if (!Templates.Has(EffectCatalogue.Path(category, number)))
            return null;
        var effect = Templates.Create(EffectCatalogue.Path(category, number), at.Position, at.Angle);
        effect.LocalScale = new Vector3(size);
        effect.DestroyAfter(LongestLife);
        return effect;
    });
}
