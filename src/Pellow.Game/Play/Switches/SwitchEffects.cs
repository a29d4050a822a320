using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Play.Effects;

namespace Pellow.Game.Play.Switches;

/// <summary>The effects that a switch can show: templates by category and number.</summary>
public static class SwitchEffects
{
    private const int MostAtOnce = 400;

    /// <summary>
    /// Shows an effect where an object stands, without following it. It removes itself when it is over, and an endless one goes with
    /// the scene. Null when the numbers name no effect, or too many are showing.
    /// </summary>
    public static SceneObject? Show(int category, int number, float size, SceneObject at) => Stage.Assemble(() =>
    {
        var path = EffectCatalogue.Path(category, number);
        if (!Templates.Has(path) || Effect.Showing >= MostAtOnce)
            return null;
        var effect = Templates.Create(path, at.Position, at.Angle);
        effect.LocalScale = new Vector3(size);
        return effect;
    });
}
