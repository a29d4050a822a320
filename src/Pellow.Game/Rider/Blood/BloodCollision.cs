using Pellow.Engine.Rendering.Particles;
using Pellow.Engine.Scenes;

namespace Pellow.Game.Rider.Blood;

/// <summary>On flying blood: stains what its drops strike, and removes the object after the last of them.</summary>
public sealed class BloodCollision : Component, IParticleListener
{
    /// <summary>The emitters on its object.</summary>
    private List<ParticleEmitter> part = [];

    public void OnParticlesStruck(SceneObject struck, ReadOnlySpan<Vector2> points) => Stains.Place(struck, points[0]);

    protected override void OnCreate()
    {
        part = Owner.All<ParticleEmitter>();

        // On a stump it points from the segment's joint out through the wound; a wound at the joint itself faces backward.
        const float AtJoint = 0.1f;
        var wound = Owner.LocalPosition.XY();
        if (Owner.Parent is not null)
            Owner.Local = Placement.Origin with { Position = Owner.LocalPosition, Angle = wound.Length() > AtJoint ? Angles.Of(wound) : 180 };
    }

    protected override void OnFrame()
    {
        if (part.TrueForAll(static emitter => emitter.IsFinished))
            Owner.Destroy();
    }
}
