using Pellow.Tools.Levels.Building;

namespace Pellow.Tools.Levels.Props;

/// <summary>The colours that mean the same in every level: what kills is red or bare steel, what moves is warm.</summary>
public static class Palette
{
    public static readonly Paint Danger = 0xE0362F;
    public static readonly Paint Steel = 0xD5DCE6;
    public static readonly Paint Iron = 0x3B4252;
    public static readonly Paint Moving = 0xF28C28;
    public static readonly Paint Amber = 0xFFC600;
    public static readonly Paint Wood = 0xC98B47;
    public static readonly Paint Rope = 0xE3C791;
    public static readonly Paint Lamplight = 0xFFE2A0;
    public static readonly Paint White = 0xFAF5EA;
    public static readonly Paint Glass = 0x98C8E4;
    public static readonly Paint Bark = 0x6B4A32;
}
