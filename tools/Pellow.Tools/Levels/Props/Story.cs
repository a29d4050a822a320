using Pellow.Tools.Levels.Building;
using static Pellow.Tools.Levels.Building.Spot;
using static Pellow.Tools.Levels.Props.Palette;

namespace Pellow.Tools.Levels.Props;

/// <summary>Who and what keeps turning up in the story. None of it touches anything.</summary>
public static class Story
{
    public static readonly Paint RayBlue = 0x58C4FF;
    private static readonly Paint Fur = 0xDC9A4E;
    private static readonly Paint Cream = 0xFFF1D6;
    private static readonly Paint Ink = 0x2B2230;
    private static readonly Paint Hull = 0x8F9CC4;

    /// <summary>Emily's dog, 2.4 long and 1.9 high, facing right. Join him before a switch moves him.</summary>
    public static Prop Biscuit(this LevelBuilder level, Spot onGround, bool running = false) => level.Prop(onGround, () =>
    {
        var stride = running ? 0.5 : 0.04;
        void Leg(double hip, double reach, Paint paint)
        {
            Spot paw = (hip + reach, 0.1 + Math.Abs(reach) * 0.3);
            level.Beam((hip, 0.8), paw, 0.22, paint);
            level.Ellipse(paw + (0.06, 0), 0.36, 0.22, Cream);
        }

        level.Ellipse((0, 0.85), 1.4, 0.55, Fur);
        Leg(-0.35, -stride * 0.6, Fur.Darker(0.25));
        Leg(0.3, stride * 0.6, Fur.Darker(0.25));
        level.Blob(Fur, (-0.8, 0.9), (-0.5, 1.16), (0.1, 1.14), (0.6, 1.3), (0.78, 0.85), (0.35, 0.5), (-0.5, 0.6));
        Leg(-0.58, -stride, Fur);
        Leg(0.52, stride, Fur);
        level.Blob(Fur, Corner(-0.72, 0.88), (-1.08, 1.2), Corner(-1.1, 1.72), (-0.88, 1.3), Corner(-0.55, 1.1));
        level.Ellipse((-0.2, 1), 0.75, 0.32, Fur.Darker(0.35));
        level.Ellipse((0.56, 0.86), 0.42, 0.6, Cream);
        level.Beam((0.33, 1.25), (0.78, 1.08), 0.15, Danger);
        level.Circle((0.76, 0.98), 0.08, Amber);
        level.Ellipse((0.72, 1.52), 0.8, 0.72, Fur);
        level.Ellipse((1.1, 1.2), 0.16, 0.3, 0xF0708A).Turned(20);
        level.Ellipse((1.08, 1.41), 0.62, 0.36, Cream);
        level.Circle((1.35, 1.5), 0.09, Ink);
        level.Circle((0.87, 1.64), 0.1, 0xFFFFFF);
        level.Circle((0.9, 1.64), 0.06, Ink);
        level.Ellipse(running ? (0.3, 1.66) : (0.48, 1.48), 0.32, 0.68, Fur.Darker(0.5)).Turned(running ? -70 : -12);
    }).Scenery();

    /// <summary>The source of the ray, 11 wide, shining by itself. The ray leaves it 1.2 below its centre.</summary>
    public static Prop Saucer(this LevelBuilder level, Spot centre) => level.Prop(centre, () =>
    {
        Shape[] parts =
        [
            level.Ellipse((0, 0), 14, 5, RayBlue.Opacity(0.12)),
            level.Ellipse((0, 1), 4.4, 3.8, RayBlue.Lighter(0.45)),
            level.Beam((0.3, 1.8), (0.6, 2.45), 0.07, 0x4FA85A),
            level.Circle((0.6, 2.45), 0.13, 0x7BD66F),
            level.Ellipse((0.2, 1.4), 1.4, 1.3, 0x7BD66F),
            level.Circle((0.3, 1.55), 0.32, 0xFFFFFF),
            level.Circle((0.36, 1.48), 0.15, Ink),
            level.Ellipse((-1.2, 2.05), 0.9, 0.35, new Paint(Color.White).Opacity(0.75)).Turned(42),
            level.Ellipse((0, -1), 3.4, 1, RayBlue.Lighter(0.6)),
            level.Ellipse((0, -0.45), 7.4, 1.6, Hull.Darker(0.6)),
            level.Blob(Hull.Darker(0.3), Corner(-5.5, 0), (0, 0.5), Corner(5.5, 0), (0, -0.85)),
            level.Blob(Hull, Corner(-5.5, 0), (0, 1.05), Corner(5.5, 0), (0, -0.15)),
            level.Ellipse((-0.8, 0.66), 4.4, 0.3, Hull.Lighter(0.4)),
            .. Enumerable.Range(-3, 7).Select(i => level.Circle((i * 1.2, -0.47 + i * i * 0.022), 0.16, i % 2 == 0 ? 0xFFE98A : 0xA8F0FF)),
        ];
        foreach (var part in parts)
            part.Glowing();
    }).Scenery();

    /// <summary>The see-through blue cone, hanging from a place. Join it to show or delete it as one.</summary>
    public static Prop Ray(this LevelBuilder level, Spot top, double length, double width = 7) => level.Prop(top, () =>
    {
        foreach (var (share, light) in ((double, double)[])[(1.15, 0), (1, 0), (0.68, 0.4), (0.3, 0.8)])
        {
            var (head, foot) = (1.4 * share, width / 2 * share);
            level.Polygon(RayBlue.Lighter(light).Opacity(0.24), (-head, 0), (head, 0), (foot, -length), (-foot, -length)).Glowing();
        }
        for (var share = 0.2; share < 0.9; share += 0.2)
            level.Ellipse((0, -length * share), double.Lerp(2.8, width, share), 0.3, RayBlue.Lighter(0.8).Opacity(0.35)).Glowing();
    }).Scenery();

    /// <summary>The saucer with Biscuit afloat in a short ray beneath it, as it is glimpsed during the chase.</summary>
    public static Prop Getaway(this LevelBuilder level, Spot centre) => level.Prop(centre, () =>
    {
        level.Ray((0, -1.1), length: 4.6, width: 4.6);
        level.Biscuit((0, -4.8), running: true).Mirrored().Turned(-18);
        level.Saucer((0, 0));
    });

    /// <summary>Emily's spare helmet, 1.2 wide, lying on the place given.</summary>
    public static Prop Helmet(this LevelBuilder level, Spot onGround) => level.Prop(onGround, () =>
    {
        level.Blob(0xE5484D, Corner(-0.6, 0.05), (-0.42, 0.55), (0.05, 0.72), (0.5, 0.42), Corner(0.72, 0.05));
        level.Box((-0.62, 0), (0.74, 0.12), Ink);
        level.Ellipse((-0.2, 0.52), 0.34, 0.1, Ink).Turned(25);
        level.Ellipse((0.25, 0.48), 0.3, 0.1, Ink).Turned(-30);
        level.Polygon(Amber, [.. Contours.Toothed(5, (0.25, 0.16), (0.75, 0.07)).Select(spot => spot + (0, 0.29))]);
    }).Scenery();

    /// <summary>One of the treats that Biscuit drops on his way: it is picked up by a touch and advances a mission.</summary>
    public static Shape Treat(this LevelBuilder level, Spot at, int mission)
    {
        Spot[] half = [Corner(0.3, 0.1), (0.5, 0.27), (0.64, 0.14), Corner(0.56, 0), (0.64, -0.14), (0.5, -0.27), Corner(0.3, -0.1)];
        Spot[] bone = [.. half, .. half.Select(spot => spot * -1)];
        var treat = level.Prop(at, () =>
        {
            level.Circle((0, 0), 0.85, Amber.Lighter(0.35).Opacity(0.6)).Glowing();
            level.Blob(Fur.Darker(0.45), [.. bone.Select(spot => spot with { X = spot.X * 1.1, Y = spot.Y * 1.35 })]).Glowing();
            level.Blob(Cream, bone).Glowing();
        }).Turned(25).Scenery().Joined();
        level.Counts(treat, mission).Sound("Pickup").Delete(treat);
        return treat;
    }

    /// <summary>Lets a joined prop float straight up from so many seconds after the touch, turning slowly, and vanish on arrival.</summary>
    public static Trigger BeamUp(this Trigger trigger, Shape thing, double height, double seconds, double after, double spin = 40) =>
        trigger.After(after).Move(thing, 0, height / seconds).Spin(thing, spin).After(after + seconds).Sound("Pop", 0.6).Delete(thing);

    /// <summary>The saucer hovers ahead with Biscuit, and makes off when the rider comes near the place given.</summary>
    public static Trigger Glimpse(this LevelBuilder level, Spot onGround, string words)
    {
        var saucer = level.Getaway(onGround + (17, 9.4)).Scaled(0.7).Layer(1).Joined();
        return level.When(level.Gate(onGround)).Say(words).Move(saucer, 13, 0)
            .After(3).Sound("Whoosh", 0.5).Move(saucer, 30, 5).After(8).Delete(saucer);
    }
}
