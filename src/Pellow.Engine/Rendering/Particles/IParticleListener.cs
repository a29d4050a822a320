using Pellow.Engine.Scenes;

namespace Pellow.Engine.Rendering.Particles;

/// <summary>A component on an emitter's object that hears what its particles strike.</summary>
public interface IParticleListener
{
    /// <summary>Called once in a frame for each object that was struck. The points are the world's, and valid only during the call.</summary>
    void OnParticlesStruck(SceneObject struck, ReadOnlySpan<Vector2> points);
}
