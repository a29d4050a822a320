using Pellow.Game.Core.Levels;
using Pellow.Tools.Levels.Building;
using static Pellow.Tools.Levels.Props.Palette;

namespace Pellow.Tools.Levels.Props;

/// <summary>The furniture that every course shares, so that it looks the same in all levels.</summary>
public static class Course
{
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

    /// <summary>A warning triangle on a post, with a word or two on a plate beneath it if they are given.</summary>
    public static Prop Warning(this LevelBuilder level, Spot onGround, string? text = null) => level.Prop(onGround, () =>
    {
        const double TextSize = 0.55;
        level.Box((-0.07, -0.5), (0.07, 3.6), Steel.Darker(0.35));
        level.Polygon(Danger, (-1, 3.1), (0, 4.85), (1, 3.1)).Glowing();
        level.Polygon(0xFFF3D0, (-0.66, 3.3), (0, 4.45), (0.66, 3.3)).Glowing();
        level.Polygon(Iron, (-0.09, 4.08), (0.09, 4.08), (0.05, 3.64), (-0.05, 3.64));
        level.Circle((0, 3.48), 0.08, Iron);
        if (text is null)
            return;
        var (width, height) = LevelBuilder.Measure(text, TextSize);
        level.Box((0, 2.85 - height / 2), width + 0.4, height + 0.2, 0xFFF3D0).Glowing();
        level.Text((-width / 2, 2.85), text, Iron, TextSize).Centred();
    }).Scenery(1);

    /// <summary>
    /// Tells a rider who has run into a low obstacle, which no hop clears from a standstill, how to try again. The hint goes as soon
    /// as the rider is over the obstacle.
    /// </summary>
    public static void HopHint(this LevelBuilder level, Spot leftFoot)
    {
        const double Over = 0.8, From = 1, Reach = 10;
        level.When(level.Zone(leftFoot + (0, 0.4), 0.5, 0.6)).Say("Tap ↓ twice to roll back, then take a run-up and hop.", 6, out var hint);
        level.When(level.Zone(leftFoot + (Over, From + Reach / 2), 0.5, Reach)).Delete(hint);
    }

    /// <summary>Tells a rider on a stretch of ground that the way ahead has just closed for good.</summary>
    public static void TooLate(this LevelBuilder level, Trigger closing, Spot from, Spot to) =>
        level.SayToWhoeverIsThere(closing, from, to, "Too late! Press R to try again.");

    /// <summary>Lowers a zone onto a stretch of ground, so that only a rider who is still there, or comes later, is spoken to.</summary>
    public static void SayToWhoeverIsThere(this LevelBuilder level, Trigger when, Spot from, Spot to, string words)
    {
        const double Above = 40, Height = 4;
        var stretch = level.Zone((from + to) * 0.5 + (0, Above + Height / 2), to.X - from.X, Height);
        when.Slide(stretch, (0, -Above), seconds: 0.8, when.Delay);
        level.When(stretch).Say(words, 8);
    }
}
