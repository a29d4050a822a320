using Pellow.Game.Core.Levels;
using Pellow.Tools.Levels.Building;

namespace Pellow.Tools.Levels.Props;

/// <summary>The furniture that every course shares, so that it looks the same in all levels.</summary>
public static class Course
{
    private static readonly Paint Amber = 0xFFC600;
    private static readonly Paint Steel = 0xDDE3EA;
    private static readonly Paint Wood = 0xC98B47;
    private static readonly Paint Slate = 0x2C3444;

    /// <summary>A checkpoint on level ground, with a flag that turns from grey to amber when it is passed.</summary>
    public static Trigger Flag(this LevelBuilder level, Spot onGround, double reach = 12)
    {
        Spot[] cloth = [onGround + (0.05, 4.1), onGround + (1.7, 3.55), onGround + (0.05, 3)];
        level.Polygon(Steel.Darker(0.35), cloth).Scenery(1);
        var raised = level.Polygon(Amber, cloth).Scenery(1).Glowing().Stays(StayModes.KeepAtCheckpoint);
        level.Box(onGround + (0, 1.9), 0.12, 4.6, Steel).Scenery(1);
        level.Circle(onGround + (0, 4.25), 0.14, Amber).Scenery(1);
        return level.Checkpoint(onGround, reach).Show(raised).Sound("Success", volume: 0.5);
    }

    /// <summary>A board on two posts, sized to its text.</summary>
    public static Prop Sign(this LevelBuilder level, Spot onGround, string text) => level.Prop(onGround, () =>
    {
        const double Foot = 4.2, LineHeight = 0.72, Border = 0.35;
        var (width, height) = LevelBuilder.Measure(text, LineHeight);
        var centre = new Spot(0, Foot + height / 2 + Border);
        foreach (var side in (int[])[-1, 1])
            level.Box((side * width / 3, Foot / 2), 0.18, Foot + 2, Wood.Darker(0.3));
        level.Box(centre, width + 2 * Border + 0.2, height + 2 * Border + 0.2, Wood);
        level.Box(centre, width + 2 * Border, height + 2 * Border, Slate);
        level.Text(centre + (-width / 2, height / 2), text, 0xFFFFFF, LineHeight).Centred();
    }).Scenery(1);

    /// <summary>A loose wooden crate that stands on the place given.</summary>
    public static Shape Crate(this LevelBuilder level, Spot onGround, double size = 1, double mass = 2)
    {
        var crate = level.Prop(onGround + (0, size / 2), () =>
        {
            level.Box((0, 0), size, size, Wood);
            level.Box((0, 0), size * 0.74, size * 0.74, Wood.Darker(0.25)).Scenery();
            level.Beam((-size * 0.38, -size * 0.38), (size * 0.38, size * 0.38), size * 0.14, Wood).Scenery();
        });
        return crate.Joined().Mass(mass).Friction(7);
    }

    /// <summary>A floating coin that is picked up by a touch and advances a mission.</summary>
    public static Shape Coin(this LevelBuilder level, Spot at, int mission)
    {
        var coin = level.Prop(at, () =>
        {
            level.Circle((0, 0), 0.42, Amber.Darker(0.2)).Glowing();
            level.Circle((0, 0), 0.33, Amber).Glowing();
            level.Box((0, 0), 0.1, 0.36, Amber.Lighter(0.6)).Glowing();
        }).Scenery().Joined();
        level.Counts(coin, mission).Sound("Pickup").Delete(coin);
        return coin;
    }
}
