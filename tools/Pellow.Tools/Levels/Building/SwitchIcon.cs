using Pellow.Game.Core.Levels;

namespace Pellow.Tools.Levels.Building;

/// <summary>A switch. Its place matters only to a pin, and to whoever opens the level in the editor.</summary>
internal sealed class SwitchIcon(switch_prop record) : Piece(record.n)
{
    /// <summary>The editor keeps switches upright, so a prop's turn does not reach the record.</summary>
    private float unsavedAngle;

    internal override ref Vector3 Position => ref record.p;

    internal override ref float Angle => ref unsavedAngle;

    internal override ref Vector4 Colour => ref record.c;

    internal override ref int Group => ref record.gr;
}
