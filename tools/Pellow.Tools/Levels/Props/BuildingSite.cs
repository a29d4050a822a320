/*
 * Draws steelwork and machines from simple shapes, each prop in its own coordinates round the
 * place passed to level.Prop. Turning or layering comes after the drawing, so the shapes inside
 * can stay upright and start from (0, 0). The beam, ball and cone are also joined into one shape,
 * which can then be pinned or driven by a switch, while the framework, crane and digger become
 * scenery on a layer.
 */
using Pellow.Tools.Levels.Building;
using static Pellow.Tools.Levels.Props.Palette;
using static Pellow.Tools.Levels.Props.Strewing;

namespace Pellow.Tools.Levels.Props;

/// <summary>Steelwork and plant.</summary>
public static class BuildingSite
{
    public static readonly Paint CraneYellow = 0xF7C232;
    private static readonly Paint Girder = 0x5F8CB4;

    /// <summary>A solid riveted beam whose top runs between two places.</summary>
    public static Shape SteelBeam(this LevelBuilder level, Spot from, Spot to, Paint? paint = null) => level.Prop(from, () =>
    {
        // The beam is drawn flat with its top on y = 0 and turned afterwards, so the top edge, not
        // the middle, meets both places. From (0, 0) to (3, 4) it is 5 long.
        var (length, colour) = ((to - from).Vector.Length(), paint ?? Girder);
        level.Box((0, -1), (length, 0), colour.Darker(0.3));
        level.Patches(colour.Lighter(0.2), [Patch((0, -0.2), length, 0.22), Patch((0, -1.02), length, 0.2)]);
        level.Patches(colour, level.Along(0.4, length - 0.3, 1.2, 1.2).Select(x => Patch((x, -0.6), 0.18, 0.18)));
    }).Turned(Angles.Of((to - from).Vector)).Joined();

    /// <summary>The bare frame of a building, behind the rider.</summary>
    public static Prop Framework(
        this LevelBuilder level, Spot leftFoot, int bays, int storeys, Paint paint, int layer) => level.Prop(leftFoot, () =>
    {
        const double Bay = 10, Storey = 7, Post = 0.55;
        Spot[] Brace(Spot foot) => [foot, foot + (Bay, Storey), foot + (Bay + 0.3, Storey), foot + (0.3, 0)];
        // One brace per bay, with the storey stepping by two and wrapping round: 3 storeys give 0,
        // 2, 1, 0 for four bays. The remainder needs at least one storey.
        level.Patches(paint.Darker(0.12), Enumerable.Range(0, bays).Select(i => Brace((i * Bay, i * 2 % storeys * Storey))));
        // One post more than there are bays closes the right end. Posts start 8 below the foot, to
        // reach into uneven ground, and the extra 8 in height brings them up to the top storey.
        level.Patches(paint, Enumerable.Range(0, bays + 1).Select(i => Patch((i * Bay, -8), Post, storeys * Storey + 8)));
        level.Patches(paint, Enumerable.Range(1, storeys).Select(i => Patch((0, i * Storey - Post), bays * Bay, Post)));
    }).Scenery(layer);

    /// <summary>A tower crane whose jib reaches to the right.</summary>
    public static Prop TowerCrane(this LevelBuilder level, Spot onGround, double height, double reach) => level.Prop(onGround, () =>
    {
        level.Line(Iron, 0.1, (-8, height + 0.6), (0, height + 5), (reach * 0.7, height + 0.6));
        // The mast starts 6 below the ground point, so no gap shows under it on a slope, and ends
        // at the height where the iron ties meet.
        level.Truss((0, -6), (0, height + 5), 1.6, CraneYellow);
        level.Truss((-9, height), (reach, height), 1.2, CraneYellow);
        level.Box((-8.8, height - 2.2), (-5.8, height - 0.4), 0x9A98A0);
        level.Box((0.6, height - 2.8), (3, height - 0.6), CraneYellow.Darker(0.15));
        level.Box((1.6, height - 1.9), (2.85, height - 0.9), Lamplight).Glowing();
        level.Circle((0, height + 5.3), 0.3, Danger).Glowing();
    }).Scenery(2);

    /// <summary>An iron ball on a chain, pinned to a place and held out to the left until a switch drops it.</summary>
    public static Shape HeldBall(this LevelBuilder level, Spot pivot, double length, double degrees)
    {
        const double Radius = 1.6;
        // The ball is drawn hanging straight down and then turned clockwise about the pivot: 0
        // degrees leaves it hanging, 90 holds it level with the pivot on the left.
        var ball = level.Prop(pivot, () =>
        {
            level.Circle((0, -length), Radius, Iron);
            // A link is drawn upward from its lower corner, hence the extra 0.52, and the row
            // stops at the top of the ball.
            level.Patches(Iron, level.Along(0, length - Radius, 0.6, 0.6).Select(y => Patch((-0.13, -y - 0.52), 0.26, 0.52)));
            level.Box((0, -length), Radius * 1.96, 0.6, Danger).Scenery();
            level.Ellipse((0.55, 0.85 - length), 0.9, 0.45, Iron.Lighter(0.4)).Turned(-30).Scenery();
        }).Turned(-degrees).Joined();
        level.Circle(pivot, 0.5, Iron).Scenery();
        level.Pin(ball, pivot);
        return ball;
    }

    public static Prop Digger(this LevelBuilder level, Spot onGround) => level.Prop(onGround, () =>
    {
        // The arm comes before the body, which covers its foot at (1.5, 2.6).
        level.Line(CraneYellow.Darker(0.15), 0.7, (1.5, 2.6), (5, 6.4), (8, 3.2));
        level.Blob(Iron, Spot.Corner(7.6, 3.5), (8.9, 2.6), (8.3, 1.3), Spot.Corner(6.6, 1.5));
        level.Polygon(CraneYellow, (-3.2, 1.4), (-3.2, 3.2), (-0.8, 3.2), (-0.6, 5.2), (1.5, 5.2), (2.3, 3), (2.3, 1.4));
        level.Polygon(0x5A7896, (-0.3, 3.2), (-0.2, 4.8), (1.25, 4.8), (1.8, 3.2));
        level.Blob(Iron, (-3.4, 0.6), (-2.6, 1.3), (2.4, 1.3), (3.2, 0.6), (2.4, 0), (-2.6, 0));
        foreach (var x in (double[])[-2.4, -0.9, 0.7, 2.2])
            level.Circle((x, 0.65), 0.42, Steel.Darker(0.4));
    }).Scenery(3);

    /// <summary>A traffic cone that flies off when it is hit, and advances a mission.</summary>
    public static void LooseCone(this LevelBuilder level, Spot onGround, int mission)
    {
        var cone = level.Prop(onGround, () =>
        {
            level.Polygon(0xFF7A2E, (-0.65, 0), (-0.65, 0.16), (-0.45, 0.16),
                (-0.1, 1.5), (0.1, 1.5), (0.45, 0.16), (0.65, 0.16), (0.65, 0)).Glowing();
            level.Polygon(0xFFFFFF, (-0.33, 0.62), (-0.23, 1), (0.23, 1), (0.33, 0.62)).Glowing();
        }).Scenery().Joined();
        // The hit cone moves for 0.9 seconds before it is deleted, about 18 to the right and 10.8
        // up. Being scenery, it does not stop the rider.
        level.Counts(cone, mission).Sound("Pop").Move(cone, 20, 12).Spin(cone, 700).After(0.9).Delete(cone);
    }
}
