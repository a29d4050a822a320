/*
 * Draws five scenes for the menu, each by a public method that hands its drawing to Place. Place
 * makes one prop of it at the given x and puts it on the valley's lawn layer, so coordinates
 * inside a scene count from its own middle at ground level. Private helpers draw the parts that
 * recur, such as ramps, crates and houses, and the trees come from the Valley. Within a scene,
 * later pieces are drawn to cover earlier ones, so the order of the calls matters.
 */
using Pellow.Tools.Levels.Building;

namespace Pellow.Tools.Levels.Designs.Menu;

/// <summary>What the menu's sections look at. Each is drawn round the middle of its view, with its best parts at the sides.</summary>
internal sealed class Landmarks(LevelBuilder level, Valley valley)
{
    private static readonly Paint Timber = 0xB9814F;
    private static readonly Paint Cream = 0xF6EEE0;
    private static readonly Paint Red = 0xD8504A;
    private static readonly Paint Steel = 0xC3CBD8;
    private static readonly Paint Slate = 0x424B62;
    private static readonly Paint Amber = 0xFFC13A;
    private static readonly Paint Window = 0xFFE9A3;
    private static readonly Paint[] Bright = [Red, Amber, 0x3E8EEA, Cream, 0x35B5A0];

    /// <summary>The outline of a toothed wheel.</summary>
    public static Spot[] Cog(Spot centre, double radius, int teeth) =>
        [.. Enumerable.Range(0, teeth * 2).Select(i => centre + Spot.Polar(i % 2 == 0 ? radius : radius * 0.8, i * 180.0 / teeth))];

    public void Camp(double x) => Place(x, () =>
    {
        foreach (var (at, size) in new[] { (-15, 1.9), (-12.6, 1.4), (-10.2, 1.7), (10.5, 1.5), (13, 2), (16, 1.5) })
            valley.Pine((at, 0)).Scaled(size);
        Paint canvas = 0xF08A3C;
        // The side of the tent comes first and reaches 0.3 under the front, so no gap shows
        // between them.
        level.Polygon(canvas.Darker(0.15), (-5, 3), (-2, 3), (0.3, 0), (-3, 0));
        level.Polygon(canvas, (-7.3, 0), (-5, 3), (-2.7, 0));
        level.Polygon(canvas.Darker(0.6), (-5.8, 0), (-5, 2.2), (-4.2, 0));

        level.Blob(0xFF7A2F, (2.5, 0.2), (2.05, 0.6), Spot.Corner(2.3, 1.15), Spot.Corner(2.4, 0.95), Spot.Corner(2.65, 1.6), (2.95, 0.6))
            .Glowing();
        level.Blob(0xFFD84A, (2.5, 0.22), (2.28, 0.5), Spot.Corner(2.55, 1), (2.72, 0.5)).Glowing();
        // The logs come after the flames, to cover their feet.
        level.Beam((1.8, 0.05), (3.1, 0.35), 0.2, Timber.Darker(0.3));
        level.Beam((1.9, 0.35), (3.2, 0.05), 0.2, Timber.Darker(0.1));

        level.Box((7, 0), (7.22, 3), Timber.Darker(0.2));
        level.Polygon(Timber, (6.3, 2.25), (6.3, 2.85), (8.2, 2.85), (8.6, 2.55), (8.2, 2.25));
        level.Polygon(Timber.Lighter(0.15), (7.9, 1.5), (7.9, 2.05), (6.3, 2.05), (5.9, 1.78), (6.3, 1.5));
    });

    public void StuntTrack(double x) => Place(x, () =>
    {
        // A ramp ends at its origin, so this one and its mirror image face each other across a gap
        // of 8, with the saw and spikes between their lips.
        Ramp((-4, 0));
        Ramp((4, 0)).Mirrored();
        level.Polygon(Slate, (-1.3, 0), (-0.25, 2), (0.25, 2), (1.3, 0));
        level.AtStart().Spin(level.Polygon(Steel, Cog((0, 2), 1.7, teeth: 14)), 120);
        level.Circle((0, 2), 0.95, Steel.Darker(0.15));
        level.Circle((0, 2), 0.3, Red);
        foreach (var spike in new[] { -3.4, -2.7, -2, 2, 2.7, 3.4 })
            level.Polygon(Steel, (spike - 0.3, 0), (spike, 1.2), (spike + 0.3, 0));

        level.Box((13, 0), (13.16, 6), Cream);
        // Five columns and three rows. Because a row has an odd number of squares, the parity of
        // the running number alone gives a chequered pattern; an even width would give stripes.
        for (var square = 0; square < 15; square++)
            level.Box((13.4 + square % 5 * 0.48, 5.7 - square / 5 * 0.48), 0.48, 0.48, square % 2 == 0 ? Slate.Darker(0.4) : Cream);
        valley.Pine((-14, 0)).Scaled(1.6);
    });

    public void Mill(double x) => Place(x, () =>
    {
        valley.Oak((-9.5, 0)).Scaled(1.55);
        // The last post stands at 6 and is 0.2 wide, so it ends exactly with the rails at 6.2.
        for (var post = -15.0; post < 7; post += 1.5)
            level.Box((post, 0), (post + 0.2, 1.25), Cream);
        level.Box((-15, 0.45), (6.2, 0.6), Cream.Darker(0.06));
        level.Box((-15, 0.9), (6.2, 1.05), Cream.Darker(0.06));

        level.Prop((10, 0), () =>
        {
            level.Polygon(Cream, (-1.9, 0), (-1.1, 5.6), (1.1, 5.6), (1.9, 0));
            level.Polygon(Cream.Darker(0.1), (0.9, 0), (0.5, 5.6), (1.1, 5.6), (1.9, 0));
            level.Blob(Red, Spot.Corner(-1.4, 5.5), (0, 7), Spot.Corner(1.4, 5.5));
            level.Blob(Timber.Darker(0.25), Spot.Corner(-0.55, 0), (-0.55, 1.1), (0, 1.65), (0.55, 1.1), Spot.Corner(0.55, 0));
            level.Circle((0, 3), 0.45, Timber);
            level.Circle((0, 3), 0.33, Window).Glowing();
            // Each sail is drawn pointing right and then turned about the hub by 0, 90, 180 or 270
            // degrees.
            Prop[] sails = [.. Enumerable.Range(0, 4).Select(quarter => Sail((0, 5.9)).Turned(quarter * 90))];
            // The hub carries the pieces of all four sails, so they circle its centre instead of
            // each turning on its own. A full turn takes 18 seconds.
            level.AtStart().Spin(level.Circle((0, 5.9), 0.26, Slate).Carrying(sails.SelectMany(sail => sail)), 20);
        });
    });

    public void BuildingSite(double x) => Place(x, () =>
    {
        // Girders are drawn lying down, so a turn of 90 degrees makes this one the mast. It is 9.6
        // long and so ends just above the jib, which lies at 9.
        Girder((-10, 0), length: 9.6).Turned(90);
        Girder((-13, 9), length: 17);
        level.Box((-12.3, 8.1), 1.4, 1, Slate);
        level.Box((-9, 7.9), 1.4, 1.3, Amber.Darker(0.1));
        level.Box((-8.85, 8.05), 0.8, 0.6, Window).Glowing();
        level.Box((2.5, 8.6), (2.56, 5.6), Slate);
        // Hangs from the cable: a crate has its origin at the middle of its base and is 1.6 high,
        // so its top is at 5.6, where the cable ends.
        Crate((2.53, 4));
        foreach (var at in new Spot[] { (-6, 0), (-4.3, 0), (-5.2, 1.6) })
            Crate(at);
        Ramp((5.5, 0)).Mirrored();
        foreach (var cone in new[] { -1, 1.2, 3.4 })
        {
            level.Polygon(0xFF7A2F, (cone - 0.36, 0), (cone - 0.07, 1), (cone + 0.07, 1), (cone + 0.36, 0));
            // The band follows the slant of the cone, which narrows by 0.29 over its height of 1:
            // at 0.4 half its width is 0.36 - 0.116, about 0.245.
            level.Polygon(Cream, (cone - 0.245, 0.4), (cone - 0.18, 0.62), (cone + 0.18, 0.62), (cone + 0.245, 0.4));
        }
        valley.Oak((14.5, 0)).Scaled(1.2);
    });

    public void Village(double x) => Place(x, () =>
    {
        (double X, int Floors, Paint Wall)[] houses =
        [
            (-16, 2, 0xF2C9A0), (-11.6, 3, 0x9CC7D8), (-7.2, 1, 0xF4DE8C),
            (2, 1, 0xC7DDA0), (6.6, 2, 0xEBA9A0), (11, 3, 0xF2E4CB), (15.4, 2, 0xB9B3DE),
        ];
        foreach (var (at, floors, wall) in houses)
            House((at, 0), floors, wall);
        valley.Oak((-2.6, 0));
        // Strung between the inner walls of the two houses with three floors, at -9.7 and 9.1,
        // each end 0.1 inside. Moving those houses means moving these ends.
        Bunting((-9.8, 5.6), (9.2, 5.6));
    });

    private void Place(double x, Action draw) => level.Prop((x, 0), draw).Scenery(Valley.Lawn);

    /// <summary>A kicker that rises to the right and ends at its origin.</summary>
    private Prop Ramp(Spot at) => level.Prop(at, () =>
    {
        // A parabola from 0 at x -7 to 3 at x 0. It starts flat, so the foot of the ramp meets the
        // ground without a kink.
        static double Height(double x) => 3 * Math.Pow(1 + x / 7, 2);
        // Posts stand at -4.5, -3, -1.5 and 0, each cut to the height of the curve at its own
        // middle.
        for (var x = -4.5; x <= 0; x += 1.5)
        {
            level.Box((x - 0.2, 0), (x, Height(x - 0.1)), Timber.Darker(0.2));
            level.Beam((x - 1.5, 0.05), (x - 0.1, Height(x) - 0.2), 0.12, Timber.Darker(0.3));
        }
        level.Curve(Timber.Lighter(0.1), 0.3, [.. Enumerable.Range(0, 5).Select(i => i * 1.75 - 7).Select(x => new Spot(x, Height(x)))]);
    });

    private Prop Sail(Spot hub) => level.Prop(hub, () =>
    {
        level.Box((0.9, 0), (3.9, -0.95), Timber);
        // Four strips, the last from 3.16 to 3.79, inside the frame that ends at 3.9.
        for (var x = 1.0; x < 3.6; x += 0.72)
            level.Box((x, -0.08), (x + 0.63, -0.86), Cream.Lighter(0.5));
        level.Box((0, 0.08), (4, -0.08), Timber.Darker(0.3));
    });

    private Prop Girder(Spot from, double length) => level.Prop(from, () =>
    {
        // The side flips with each brace, so one starts where the last ended. The limit lets a
        // brace overshoot the end by less than 0.1: at length 9.6 the twelfth runs from 8.8 to
        // 9.6. The rails, drawn afterwards, cover the joints.
        for (var (x, side) = (0.0, 0.4); x < length - 0.7; (x, side) = (x + 0.8, -side))
            level.Beam((x, side), (x + 0.8, -side), 0.1, Amber.Darker(0.12));
        level.Box((0, 0.33), (length, 0.48), Amber);
        level.Box((0, -0.33), (length, -0.48), Amber);
    });

    private void Crate(Spot at) => level.Prop(at, () =>
    {
        level.Box((0, 0.8), 1.6, 1.6, Timber.Lighter(0.15));
        level.Box((0, 0.8), 1.2, 1.2, Timber.Darker(0.12));
        level.Beam((-0.6, 0.2), (0.6, 1.4), 0.22, Timber.Lighter(0.15));
    });

    private void House(Spot at, int floors, Paint wall) => level.Prop(at, () =>
    {
        const double Storey = 1.8;
        // Gives 2.4, 4.2 or 6 for one to three floors. The windows, roof and chimney are all
        // placed from this and Storey.
        var eaves = floors * Storey + 0.6;
        // Drawn before the roof, which hides the chimney's lower part.
        level.Box((0.7, eaves), (1.2, eaves + 1.7), Slate);
        level.Box((-1.9, 0), (1.9, eaves), wall);
        level.Box((-1.9, eaves), (1.9, eaves - 0.25), wall.Darker(0.14));
        level.Polygon(floors == 2 ? Slate : Red.Darker(0.1), (-2.25, eaves), (0, eaves + 1.8), (2.25, eaves));
        // The ground floor gets only the right window, because the door takes the place of the
        // left one.
        for (var floor = 0; floor < floors; floor++)
        {
            foreach (var x in floor == 0 ? [0.85] : new[] { -0.85, 0.85 })
            {
                level.Box((x, floor * Storey + 1.25), 0.95, 1.1, Cream.Lighter(0.6));
                level.Box((x, floor * Storey + 1.25), 0.73, 0.88, Window).Glowing();
                level.Box((x, floor * Storey + 1.25), 0.07, 0.9, Timber);
            }
        }
        level.Box((-1.3, 0), (-0.4, 1.7), Timber.Darker(0.25));
    });

    private void Bunting(Spot from, Spot to)
    {
        const int Flags = 22;
        const double Sag = 1.2;
        // A straight line less a parabola. The factor 4 * share * (1 - share) is 0 at both ends
        // and 1 in the middle, so the string hangs lowest there, by exactly Sag.
        Spot Along(double share) => from + (to - from) * share - (0, Sag * 4 * share * (1 - share));
        for (var i = 0; i < Flags; i++)
        {
            var (left, right) = (Along((double)i / Flags), Along((i + 1.0) / Flags));
            level.Beam(left, right, 0.04, Slate);
            // A flag takes up three quarters of its piece of string, which leaves a gap before the
            // next. Its tip hangs below its own middle, at 0.375.
            level.Polygon(Bright[i % Bright.Length], left, left + (right - left) * 0.75, left + (right - left) * 0.375 - (0, 0.7));
        }
    }
}
