/*
 * Builds the shed and the rollers for the garage menu out of simple shapes. Draw is the way in: it
 * first lays the shed as one prop, from the back wall through the things hung on it to the front
 * frame, so the order of the calls is the order of depth. Then it adds, in level coordinates, the
 * unseen roof, the floor slab and the rollers. Each helper draws around its own origin, so a piece
 * moves by changing the spot Draw hands it. Two unseen shapes stay solid, the roof and the rail
 * under the wheels; the rest is scenery.
 */
using Pellow.Game.Frontend.Menu;
using Pellow.Game.Rider.Looks;
using Pellow.Tools.Levels.Building;

namespace Pellow.Tools.Levels.Designs.Menu;

/// <summary>The open shed behind the rider, and the rollers that the bike runs on. The garage shows it from close by.</summary>
internal sealed class Workshop(LevelBuilder level)
{
    /// <summary>
    /// Walls, posts and roof are measured from the shed's middle line, so inside the prop the walls
    /// stand at -4.3 and 4.3.
    /// </summary>
    public const double HalfWidth = 4.3;

    private const double Eaves = 5, Ridge = 7;
    private const int Layer = 4;

    private static readonly Paint Boards = 0xC9473F;
    private static readonly Paint Trim = 0xF6EEE0;
    private static readonly Paint Wall = 0xE3C9A0;
    private static readonly Paint Timber = 0xA8744A;
    private static readonly Paint Steel = 0xAEB8C8;
    private static readonly Paint Dark = 0x323A4E;
    private static readonly Paint Amber = 0xFFC600;
    private static readonly Paint[] Tins = [0x4CC97F, 0xE0454B, 0x3E8EEA, 0xFFC600];

    public void Draw()
    {
        // The shed is shifted by 0.4, and what is drawn outside this prop has to add that shift
        // itself.
        level.Prop((0.4, 0), () =>
        {
            Inside();
            ToolBoard((1.6, 3.7));
            PaintShelf((-0.6, 3.15));
            SpareWheel((3.12, 2.45));
            ToolChest((3.1, 0));
            Outside();
        }).Scenery(Layer);
        // The shed is only scenery, so an unseen solid roof over it keeps the rain off the bike.
        const double Overhang = 0.75, Thickness = 0.5, Middle = 0.4;
        // Middle repeats the shift of the prop above. The roof then runs from 0.4 - 4.3 - 0.75 =
        // -4.65 to 5.45, under the same slopes as the painted roof in Outside, so a change to the
        // overhang or the heights belongs in both places.
        level.Polygon(Boards.Opacity(0), (Middle - HalfWidth - Overhang, Eaves - 0.15), (Middle, Ridge - 0.05), (Middle + HalfWidth + Overhang, Eaves - 0.15),
            (Middle + HalfWidth + Overhang, Eaves - 0.15 + Thickness), (Middle, Ridge - 0.05 + Thickness), (Middle - HalfWidth - Overhang, Eaves - 0.15 + Thickness))
            .NoShadow();
        // With the shed's walls at -3.9 and 4.7, a slab from -4.8 to 5.6 sticks out 0.9 on both
        // sides.
        level.Box((-HalfWidth - 0.5, 0.08), (HalfWidth + 1.3, -0.46), 0x9AA0AE).Scenery();
        level.Box((-HalfWidth - 0.5, 0.08), (HalfWidth + 1.3, -0.1), 0xB9BFCB).Scenery();
        Rollers(MenuViews.Bike);
    }

    private void Inside()
    {
        // Box takes either two corners, as here, or a centre with width and height, as in the loop
        // below.
        level.Box((-HalfWidth, 0), (HalfWidth, Eaves), Wall);
        for (var y = 0.55; y < Eaves; y += 0.55)
            level.Box((0, y), HalfWidth * 2, 0.035, Wall.Darker(0.09));
        level.Box((-HalfWidth, Eaves), (HalfWidth, Eaves - 0.55), Dark.Opacity(0.16));
        level.Box((-HalfWidth, 0), (HalfWidth, 0.22), Timber);
        // The floor spreads by 4 on each side as it drops to -1, which gives it depth towards the
        // viewer.
        level.Polygon(0xC8CCD6, (-HalfWidth, 0), (HalfWidth, 0), (HalfWidth + 4, -1), (-HalfWidth - 4, -1));

        // The beam is centred on the lamp at x = -0.45: -0.75 to -0.15 at the top, -3.3 to 2.4 on
        // the floor. Move it together with the cord, bulb and shade.
        level.Polygon(Trim.Opacity(0.2), (-0.75, 4.3), (-0.15, 4.3), (2.4, 0), (-3.3, 0));
        level.Box((-0.45, 4.8), 0.05, 0.5, Dark);
        level.Circle((-0.45, 4.3), 0.14, 0xFFF6CF).Glowing();
        level.Blob(0x2F8F83, Spot.Corner(-0.9, 4.3), (-0.45, 4.66), Spot.Corner(0, 4.3));
    }

    private void Outside()
    {
        const double Overhang = 0.75, Post = 0.4;
        level.Polygon(Boards, (-HalfWidth, Eaves - 0.1), (-HalfWidth, Eaves + 0.25), (0, Ridge),
            (HalfWidth, Eaves + 0.25), (HalfWidth, Eaves - 0.1));
        // Each groove ends just under the slope of the gable. At x = -3.76 the top is 7 - 1.8 *
        // 0.874 = 5.43, while the gable's edge is there at 5.47.
        for (var x = -HalfWidth + 0.54; x < HalfWidth - 0.2; x += 0.54)
            level.Box((x, Eaves), (x + 0.04, double.Lerp(Ridge, Eaves + 0.2, Math.Abs(x) / HalfWidth)), Boards.Darker(0.14));
        level.Box((0, Eaves - 0.08), HalfWidth * 2, 0.26, Trim);
        foreach (var side in new[] { -1, 1 })
        {
            // Multiplying by side mirrors the post, so the corners come in opposite order left and
            // right.
            level.Box((side * HalfWidth, 0), (side * (HalfWidth - Post), Eaves - 0.2), Boards);
            level.Box((side * (HalfWidth - Post), 0), (side * (HalfWidth - Post - 0.14), Eaves - 0.2), Trim);
        }
        Spot[] Roof(double lift, double thickness) =>
        [
            (-HalfWidth - Overhang, Eaves - 0.15 + lift), (0, Ridge - 0.05 + lift), (HalfWidth + Overhang, Eaves - 0.15 + lift),
            (HalfWidth + Overhang, Eaves - 0.15 + lift + thickness), (0, Ridge - 0.05 + lift + thickness),
            (-HalfWidth - Overhang, Eaves - 0.15 + lift + thickness),
        ];
        level.Polygon(Trim, Roof(0, 0.2));
        level.Polygon(Dark.Lighter(0.08), Roof(0.18, 0.3));

        level.Polygon(Trim, Landmarks.Cog((0, 5.92), 0.66, teeth: 12));
        level.Circle((0, 5.92), 0.42, Dark);
        level.Circle((0, 5.92), 0.3, Amber).Glowing();
    }

    private void ToolBoard(Spot at) => level.Prop(at, () =>
    {
        level.Box((0, 0), 2.1, 1.3, Timber.Darker(0.12));
        level.Box((0, 0), 1.96, 1.16, Timber.Lighter(0.14));
        for (var i = 0; i < 3; i++)
        {
            var x = -0.72 + i * 0.3;
            level.Box((x, 0.3), (x + 0.08, -0.42 + i * 0.12), Trim);
            level.Circle((x + 0.04, 0.32), 0.115, Trim);
            // Painted like the board behind, this patch cuts a notch into the round head and makes
            // it an open spanner. It must keep the board's colour.
            level.Box((x + 0.04, 0.4), 0.08, 0.14, Timber.Lighter(0.14));
        }
        level.Box((0.3, -0.05), 0.08, 0.8, Boards);
        level.Box((0.3, 0.34), 0.36, 0.16, Dark);
        level.Box((0.72, 0.2), 0.04, 0.46, Trim);
        level.Box((0.72, -0.2), 0.12, 0.4, Amber);
    });

    private void PaintShelf(Spot at) => level.Prop(at, () =>
    {
        level.Box((0.1, -0.05), 1.7, 0.1, Timber);
        // The index places the tins 0.4 apart from -0.5, and the fourth ends at 0.85. The shelf
        // ends at 0.95, so a fifth colour needs a longer shelf.
        foreach (var (i, colour) in Tins.Index())
        {
            level.Box((-0.5 + i * 0.4, 0.19), 0.3, 0.38, Steel);
            level.Box((-0.5 + i * 0.4, 0.18), 0.3, 0.22, colour);
        }
    });

    private void SpareWheel(Spot at) => level.Prop(at, () =>
    {
        level.Circle((0, 0), 0.56, Dark.Lighter(0.2));
        level.Circle((0, 0), 0.47, 0x4DB6C9);
        // A disc in the wall's colour covers the middle, so that the two discs before it read as
        // tyre and rim.
        level.Circle((0, 0), 0.42, Wall);
        // Each bar crosses the whole wheel, so half a turn in steps of 30 degrees gives six bars
        // and twelve spokes.
        for (var angle = 0; angle < 180; angle += 30)
            level.Box((0, 0), 0.86, 0.02, Dark.Lighter(0.4)).Turned(angle);
        level.Circle((0, 0), 0.06, Dark.Lighter(0.2));
    });

    private void ToolChest(Spot at) => level.Prop(at, () =>
    {
        Paint enamel = 0x4A7FC1;
        level.Box((-0.55, 0.12), (0.55, 1.5), enamel.Darker(0.2));
        // Three drawers come out, at 0.38, 0.80 and 1.22, with 0.07 between them.
        for (var y = 0.38; y < 1.4; y += 0.42)
        {
            level.Box((0, y), 0.98, 0.35, enamel);
            level.Box((0, y + 0.04), 0.44, 0.05, Trim);
        }
        level.Box((0, 1.53), 1.2, 0.09, Dark);
        level.Circle((-0.38, 0.08), 0.1, Dark);
        level.Circle((0.38, 0.08), 0.1, Dark);
    });

    /// <summary>The wheels rest on an unseen rail without friction, between the drums that seem to carry them.</summary>
    private void Rollers(Spot bike) => level.Prop(bike, () =>
    {
        const double Drum = 0.13, Apart = 0.26;
        // The rail's top is at the height of the bike's spot. Without friction the turning wheels
        // find no grip, so they can spin while the bike stays in place.
        level.Box((-2, 0), (2.2, -0.2), Dark.Opacity(0)).Friction(0).NoShadow();
        // An inner prop lets the drums and their frame become scenery as a group while the rail
        // stays solid.
        level.Prop((0, 0), () =>
        {
            level.Box((-1.65, -0.24), (1.8, -0.1), Dark);
            foreach (var hub in new[] { BikeGeometry.RearHub.X, BikeGeometry.FrontHub.X })
            {
                // Heights here count from the bike, so -bike.Y is height zero of the level, and
                // the housing reaches that floor wherever the menu puts the bike.
                level.Box((hub - 0.45, -0.2), (hub + 0.45, -bike.Y), Dark.Darker(0.3));
                foreach (var x in new[] { hub - Apart, hub + Apart })
                {
                    level.Circle((x, -0.08), Drum, Amber);
                    level.Circle((x, -0.08), Drum / 2.6, Dark);
                }
            }
        }).Scenery();
    });
}
