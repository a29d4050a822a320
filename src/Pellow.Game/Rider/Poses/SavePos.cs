namespace Pellow.Game.Rider.Poses;

/// <summary>A pose: the local placement of each posed bone, in hierarchy order.</summary>
public class SavePos
{
    /// <summary>Positions.</summary>
    public Vector3[] pos = [];

    /// <summary>Scales.</summary>
    public Vector3[] sc = [];

    /// <summary>Rotations, as quaternions.</summary>
    public Vector4[] rot = [];
}
