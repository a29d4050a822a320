namespace Pellow.Game.Core.Levels;

/// <summary>The part of a switch that directs a scene: camera, throttle, interface and finish.</summary>
public sealed class camera_trigger
{
    /// <summary>Where the camera goes, or <see cref="NoPosition"/>.</summary>
    public Vector3 v;

    /// <summary>1: follow camera on. 2: off.</summary>
    public int f;

    /// <summary>Forced throttle.</summary>
    public int g;

    /// <summary>1: hide the interface and lock the controls. 2: show it again.</summary>
    public int i;

    /// <summary>1: finishes the level.</summary>
    public int e;

    /// <summary>Leaves the camera where it is.</summary>
    public static readonly Vector3 NoPosition = new(0, 0, -1);
}
