using Pellow.Engine.Ui;

namespace Pellow.Game.Theme;

/// <summary>The colours of one style of the interface.</summary>
public sealed record Palette
{
    /// <summary>The one accent: the main action, the current choice, progress.</summary>
    public static readonly Color Accent = new(1, 0.776f, 0);

    /// <summary>Text and icons on the accent.</summary>
    public static readonly Color OnAccent = Color.Hex(0x241A00);

    public static readonly Color Danger = Color.Hex(0xE0454B);
    public static readonly Color Success = Color.Hex(0x4CC97F);

    /// <summary>Dims what lies behind a dialog.</summary>
    public static readonly Color Scrim = Color.Hex(0x060810, 0.55f);

    /// <summary>For menus and the HUD, which float over a level.</summary>
    public static readonly Palette Dark = new()
    {
        Panel = Color.Hex(0x131824, 0.93f),
        Dialog = Color.Hex(0x1B2130),
        Popup = Color.Hex(0x232A3A),
        Card = Color.White.WithAlpha(0.06f),
        Control = Color.Hex(0x30384B, 0.94f),
        Floating = Color.Hex(0x131824, 0.66f),
        Well = Color.Black.WithAlpha(0.32f),
        Field = Color.Black.WithAlpha(0.32f),
        Track = Color.White.WithAlpha(0.2f),
        Edge = Color.White.WithAlpha(0.1f),
        Text = Color.White,
        MutedText = Color.Hex(0xA7B0C3),
        Icon = Color.White,
        Hover = Color.White.WithAlpha(0.11f),
        Pressed = Color.Black.WithAlpha(0.2f),
        Focus = Color.White,
        Shadow = new(Color.Black.WithAlpha(0.34f), 18, 6),
    };

    /// <summary>For the editor.</summary>
    public static readonly Palette Light = new()
    {
        Panel = Color.Hex(0xF2F4F7),
        Dialog = Color.Hex(0xF2F4F7),
        Popup = Color.White,
        Card = Color.White,
        Control = Color.White,
        Floating = Color.White,
        Well = Color.Hex(0xE2E5EB),
        Field = Color.White,
        Track = Color.Hex(0xC8CDD6),
        Edge = Color.Hex(0x1A2233, 0.14f),
        Text = Color.Hex(0x23272F),
        MutedText = Color.Hex(0x646C7A),
        Icon = Color.Grey(0.3f),
        Hover = Color.Hex(0x1A2233, 0.07f),
        Pressed = Color.Hex(0x1A2233, 0.16f),
        Focus = Color.Hex(0x2F7DE1),
        Shadow = new(Color.Hex(0x0A1020, 0.22f), 10, 3),
    };

    public required Color Panel { get; init; }

    public required Color Dialog { get; init; }

    /// <summary>An open list, which lies over other text and so is opaque.</summary>
    public required Color Popup { get; init; }

    public required Color Card { get; init; }

    /// <summary>The face of an ordinary button.</summary>
    public required Color Control { get; init; }

    /// <summary>The face of what stands on the level with no panel behind it.</summary>
    public required Color Floating { get; init; }

    /// <summary>Something sunk into a panel: the bed of tabs, a missing picture.</summary>
    public required Color Well { get; init; }

    public required Color Field { get; init; }

    /// <summary>The empty part of a slider or a switch.</summary>
    public required Color Track { get; init; }

    /// <summary>Hairlines: borders and dividers.</summary>
    public required Color Edge { get; init; }

    public required Color Text { get; init; }
    public required Color MutedText { get; init; }
    public required Color Icon { get; init; }
    public required Color Hover { get; init; }
    public required Color Pressed { get; init; }
    public required Color Focus { get; init; }
    public required Shadow Shadow { get; init; }
}
