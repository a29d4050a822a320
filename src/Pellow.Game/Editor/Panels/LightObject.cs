using Pellow.Engine.Scenes;

namespace Pellow.Game.Editor.Panels;

/// <summary>Marks an object as a light and holds a light's settings. Level lights keep theirs in their shape instead.</summary>
public sealed class LightObject : Component
{
    public int width, height;

    public float intensity;

    /// <summary>"Type": 0 is a point light, 1 a spot.</summary>
    public int tip;

    public int locked;
}
