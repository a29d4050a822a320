/*
 * Draws a house, its windows and a street lantern out of flat shapes. Each method gives Prop a
 * callback whose coordinates count from the place given, then marks the result with Scenery. House
 * calls Window for its three panes and hands its lit flag on, so a change to Window shows in every
 * house. Later shapes cover earlier ones, which makes the order of the calls part of the drawing.
 */
using Pellow.Tools.Levels.Building;
using static Pellow.Tools.Levels.Props.Palette;

namespace Pellow.Tools.Levels.Props;

/// <summary>Houses and street furniture. Each prop stands on the place given and touches nothing.</summary>
public static class Buildings
{
    /// <summary>A two-storey house, 11 wide and 13 high, whose windows shine if it is lit.</summary>
    public static Prop House(
        this LevelBuilder level, Spot onGround, Paint? walls = null, Paint? roof = null, bool lit = false) => level.Prop(onGround, () =>
    {
        var (wall, tiles) = (walls ?? 0xF0D9A8, roof ?? 0xB5533C);
        level.Box((2.2, 9), (3.3, 12.6), 0x9C5B48);
        level.Box((2.05, 12.4), (3.45, 12.8), 0x6E4136);
        // The walls start 1 below the place, so that a small dip in the ground leaves no gap under
        // the house.
        level.Box((-5, -1), (5, 8.6), wall);
        level.Box((-5, 8), (5, 8.6), wall.Darker(0.2));
        level.Box((-5.05, -1), (5.05, 0.6), wall.Darker(0.35));
        level.Box((0, 4.5), 10.2, 0.2, White);
        level.Polygon(tiles, (-5.8, 8.5), (-3.6, 11.6), (3.6, 11.6), (5.8, 8.5));
        // Each tile line is 1.11 shorter than the one 0.78 below it, which matches the slope of
        // the roof. Row 1 is 10.39 wide at 9.28 and row 3 is 8.17 wide at 10.84, both just inside
        // the edges.
        for (var row = 1; row < 4; row++)
            level.Box((0, 8.5 + row * 0.78), 11.5 - row * 1.11, 0.08, tiles.Darker(0.22));
        level.Box((0, 8.5), 11.8, 0.22, White);

        level.Box((-3.75, 0.3), (-1.65, 4), White);
        level.Box((-3.55, 0.3), (-1.85, 3.8), tiles.Darker(0.25));
        level.Box((-2.7, 2.9), 1, 0.9, lit ? Lamplight : Glass);
        level.Circle((-2.1, 1.9), 0.1, Amber);
        level.Box((-4.1, -0.2), (-1.3, 0.35), 0xB9B4AA);
        level.Window((2, 2.5), 3.4, 2.1, lit);
        foreach (var x in (double[])[-2.7, 2.7])
            level.Window((x, 6.3), 1.9, 2, lit);
    }).Scenery(3);

    /// <summary>A window with a frame, a cross and a sill.</summary>
    public static Prop Window(this LevelBuilder level, Spot centre, double width, double height, bool lit = false) => level.Prop(centre, () =>
    {
        level.Box((0, 0), width + 0.3, height + 0.3, White);
        var pane = level.Box((0, 0), width, height, lit ? Lamplight : Glass);
        // A lit pane glows, while a dark one gets a pale triangle as a reflection. This comes
        // before the bars, so that the cross lies over the reflection.
        if (lit)
            pane.Glowing();
        else
            level.Polygon(Glass.Lighter(0.3), (-width / 2, -height / 4), (-width / 2, height / 2), (width / 4, height / 2));
        level.Box((0, 0), 0.1, height, White);
        level.Box((0, height / 6), width, 0.1, White);
        level.Box((0, -height / 2 - 0.2), width + 0.7, 0.18, White.Darker(0.15));
    }).Scenery();

    /// <summary>A street lantern, 7 high. A lit one carries a real light, which glares by day.</summary>
    public static Prop StreetLamp(this LevelBuilder level, Spot onGround, bool lit = true) => level.Prop(onGround, () =>
    {
        level.Box((-0.08, 0), (0.08, 5.8), Iron);
        level.Polygon(Iron, (-0.32, -0.4), (-0.28, 0.3), (-0.14, 1.2), (0.14, 1.2), (0.28, 0.3), (0.32, -0.4));
        level.Box((0, 5.2), 0.9, 0.08, Iron);
        var glass = level.Polygon(lit ? Lamplight : Glass.Lighter(0.5), (-0.25, 5.8), (-0.45, 6.7), (0.45, 6.7), (0.25, 5.8));
        level.Box((0, 5.8), 0.6, 0.14, Iron);
        level.Polygon(Iron, (-0.62, 6.65), (0, 7.15), (0.62, 6.65));
        level.Circle((0, 7.2), 0.1, Iron);
        // An unlit lantern ends here, with its ironwork and pale glass complete but without glow
        // or light.
        if (!lit)
            return;
        glass.Glowing();
        level.Light((0, 6), Lamplight, size: 26, intensity: 0.9);
    }).Scenery(1);
}
