using Pellow.Engine.Audio;
using Pellow.Engine.Physics;
using Pellow.Engine.Rendering.Particles;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Rider.Cuts;

namespace Pellow.Game.Play.Effects;

/// <summary>On the root of a switch's effect: plays its sounds, and removes it when nothing is left to see or hear.</summary>
public sealed class Effect : Component
{
    /// <summary>The radius with which a blast starts to swell.</summary>
    private const float BlastRadius = 0.3f;

    /// <summary>How far away it can still be heard; scenery that never stops must not fill a whole level.</summary>
    private const float Earshot = 50, EndlessEarshot = 22;

    private const float LoopFadeSeconds = 0.5f;

    private readonly EffectRecipe recipe;
    private readonly float seconds;
    private readonly List<ParticleEmitter> emitters;
    private readonly SoundSource source;
    private float age;

    private Effect(EffectRecipe recipe)
    {
        (this.recipe, seconds) = (recipe, recipe.Seconds);
        emitters = [.. recipe.Layers.Select(layer => new ParticleEmitter(layer))];
        source = new() { Blend3D = 1, MaxDistance = IsEndless ? EndlessEarshot : Earshot, Loop = true };
    }

    /// <summary>How many effects are in the scene.</summary>
    public static int Showing { get; private set; }

    /// <summary>It goes on until its object is destroyed.</summary>
    public bool IsEndless => float.IsInfinity(seconds);

    internal static SceneObject Create(string name, EffectRecipe recipe)
    {
        var effect = new Effect(recipe);
        var root = new SceneObject(name) { Components = { effect, effect.source } };
        effect.emitters.ForEach(emitter => root.Add(emitter));
        if (recipe.Light is { } light)
            root.Children.Add(Glow.Create(light));
        if (recipe.IsDeadly)
        {
            root.Add(new CircleCollider { Radius = BlastRadius });
            root.Add(new particleInteraction());
            root.Add(new BlastPush());
        }
        return root;
    }

    protected override void OnActivated() => Showing++;

    protected override void OnDeactivated() => Showing--;

    protected override void OnFirstFrame()
    {
        if (GB.sound_off != 0)
            return;
        foreach (var (name, volume, delay) in recipe.Sounds)
            CallLater(() => source.PlayOnce(SoundCatalogue.Find(name), volume), delay);
        if (recipe.Loop is { } loop)
        {
            (source.Clip, source.Volume) = (SoundCatalogue.Find(loop.Name), 0);
            source.Play();
        }
    }

    protected override void OnFrame()
    {
        age += Clock.FrameSeconds;
        if (recipe.Loop is { } loop)
        {
            source.Volume = loop.Volume * Numbers.Saturate(MathF.Min(age, seconds + LoopFadeSeconds - age) / LoopFadeSeconds);
            if (age > seconds + LoopFadeSeconds)
                source.Stop();
        }
        if (!source.IsPlaying && emitters.TrueForAll(static emitter => emitter.IsFinished))
            Owner.Destroy();
    }
}
