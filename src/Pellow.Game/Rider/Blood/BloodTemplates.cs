/*
 * Builds the objects for flying blood and for the stain it leaves. Spurt and Splash each give
 * Spill a mist and a drop style, and Spill puts both emitters on one object with a BloodCollision.
 * When particles strike, that component calls Stains.Place, which creates the Splatter template
 * and dresses its decal.
 */
using Pellow.Engine.Rendering;
using Pellow.Engine.Rendering.Particles;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Rider.Cuts;

namespace Pellow.Game.Rider.Blood;

/// <summary>Flying blood and the stain that it leaves.</summary>
internal static class BloodTemplates
{
    public const string Splatter = "Sprites/Splatter";

    private const float SpurtSeconds = 2.6f;
    private const int Scenery = 1 << Layers.Default | 1 << Layers.PlayerOnly | 1 << Layers.ObjectsOnly;

    /// <summary>
    /// Drop copies this style, so a change to colours, gravity, growth or stretch reaches both.
    /// Static fields initialise in textual order, so this one must stay above Drop.
    /// </summary>
    private static readonly ParticleStyle Mist = new()
    {
        Art = "Sprites/particles/drop",
        Colors = [Color.Hex(0xE01E28), Color.Hex(0xC4141F), Color.Hex(0xA50E19)],
        Gravity = 12,
        Size = (0.07, 0.14),
        Life = (0.3, 0.6),
        Growth = new((0, 1), (0.7f, 1), (1, 0)),
        Stretch = 0.022f,
        StoppedBy = Scenery,
    };

    /// <summary>Unlike the mist, a drop flies far, and strikes rider and bike too.</summary>
    private static readonly ParticleStyle Drop = Mist with
    {
        Size = (0.12, 0.24),
        Life = (1.6, 2.2),
        StoppedBy = Scenery | 1 << Layers.Vehicle | 1 << Layers.Rider,
    };

    /// <summary>Four beats, each weaker than the last.</summary>
    private static readonly Ramp Pulse =
        new((0, 1), (0.12f, 0.9f), (0.2f, 0.3f), (0.28f, 0.9f), (0.44f, 0.25f), (0.53f, 0.7f), (0.68f, 0.2f), (0.77f, 0.5f), (1, 0.1f));

    /// <summary>
    /// Stains.Place positions the outer object but turns and scales the child with the decal, whose
    /// picture it also picks.
    /// </summary>
    public static IEnumerable<(string Path, Func<SceneObject> Create)> All =>
    [
        (BloodEffects.Spurt, Spurt),
        (BloodEffects.Splash, Splash),
        (Splatter, () => new("Splatter") { Tag = Tags.Blood, Children = { new SceneObject("Stain") { Components = { new Decal() } } } }),
    ];

    /// <summary>
    /// The drops leave within 11 degrees either side of the object's own forward direction, which
    /// BloodCollision turns out through the wound when the object has a parent.
    /// </summary>
    private static SceneObject Spurt() => Spill(
        "SimpleBlood",
        Mist with { Burst = 26, Speed = (1.5, 6), Inherited = 0.7f },
        Drop with { Burst = 8, Rate = 55, Duration = SpurtSeconds, Pressure = Pulse, Direction = (-11, 11), Speed = (4.5, 6.5), Inherited = 0.7f });

    private static SceneObject Splash() => Spill(
        "blood",
        Mist with { Burst = 10, Direction = (0, 180), Speed = (1.5, 5) },
        Drop with { Burst = 6, Speed = (2, 5.5) });

    /// <summary>
    /// BloodCollision gathers the emitters of its own object and destroys it once both have
    /// finished, so all three belong together.
    /// </summary>
    private static SceneObject Spill(string name, ParticleStyle mist, ParticleStyle drops) =>
        new(name) { Components = { new ParticleEmitter(mist), new ParticleEmitter(drops), new BloodCollision() } };
}
