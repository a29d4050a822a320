/*
 * Gives RideInput one fixed set per player number; the names count in either control mode, while
 * the keys, except the grip's, give way to loaded bindings.
 */
using Pellow.Engine.Input;

namespace Pellow.Game.Rider.Controls;

/// <summary>The on-screen buttons that a rider obeys, and the keys that it obeys while there are no bindings.</summary>
public sealed record KeySet(NamedKey left_b, NamedKey right_b, NamedKey up_b, NamedKey down_b, NamedKey shift_b, NamedKey brake_b)
{
    /// <summary>
    /// Stands above the sets that copy it, because static fields initialize in textual order and
    /// below them it would still be default.
    /// </summary>
    private static readonly NamedKey Grip = new(VirtualButtons.Grip, Key.LeftShift);

    private static readonly KeySet Arrows = new(
        new(VirtualButtons.Left, Key.LeftArrow), new(VirtualButtons.Right, Key.RightArrow), new(VirtualButtons.Up, Key.UpArrow),
        new(VirtualButtons.Down, Key.DownArrow), Grip, new(VirtualButtons.Jump, Key.Space));

    /// <summary>
    /// The last entry is default, so this set has no jump of its own.
    /// </summary>
    private static readonly KeySet Letters = new(new("a", Key.A), new("d", Key.D), new("w", Key.W), new("s", Key.S), Grip, default);

    private static readonly KeySet Nothing = new(default, default, default, default, default, default);

    public static KeySet Numbered(int player) => player switch { 1 => Arrows, 2 => Letters, _ => Nothing };

    public void ReleaseButtons()
    {
        foreach (var button in (ReadOnlySpan<NamedKey>)[left_b, right_b, up_b, down_b, shift_b, brake_b])
            VirtualControls.Release(button.Name);
    }
}
