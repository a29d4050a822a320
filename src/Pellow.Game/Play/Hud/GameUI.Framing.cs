using Pellow.Engine.Display;
using Pellow.Engine.Physics;
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Rider;

namespace Pellow.Game.Play.Hud;

// While a panel lies over the ride, the world moves aside so that the rider shows beside it. The camera itself stays where it is.
public sealed partial class GameUI
{
    /// <summary>The room that the rider keeps from a panel and from the window's edges, in pixels of a window 720 high.</summary>
    private const float FramingMargin = 16;

    /// <summary>How far a part of the rig reaches from the middle of its body, in units: a wheel's radius and a little.</summary>
    private const float PartReach = 0.6f;

    /// <summary>How fast the world moves aside, per second of real time, since a pause stops the game's clock.</summary>
    private const float FramingRate = 5;

    private static readonly List<Body> RiderBodies = [];

    /// <summary>The row of a pause or end-of-level menu beside its card.</summary>
    private Element menuRow = null!;

    /// <summary>Where the rider and the bike show on screen now, in pixels.</summary>
    public static Area? RiderOnScreen(Camera camera)
    {
        if (SelectPlayer.Chosen is not { IsActiveInScene: true } rider)
            return null;
        // Asked at every frame while a panel is open, so the list is reused.
        var bodies = RiderBodies;
        rider.AddAllInTree(bodies);
        Area? area = null;
        foreach (var body in bodies)
        {
            if (!body.Owner.IsActiveInScene)
                continue;
            var at = body.Owner.Position;
            var seen = Area.Around(camera.ToScreen(at), new(2 * PartReach * camera.PixelsPerUnit(at.Z)));
            area = area is { } so ? so.Union(seen) : seen;
        }
        bodies.Clear();
        return area;
    }

    /// <summary>
    /// How far to move a rider's area so that it clears a panel and stays in the window: into the middle of the room on one side of
    /// the panel, or with <paramref name="justClear"/> only as far as it must, on the side that needs the least move and has room,
    /// or else on the side with the most room; not at all when it is clear.
    /// </summary>
    public static Vector2 Clearing(Area rider, Area panel, Vector2 window, float margin, bool justClear = false)
    {
        var around = panel.Grown(margin);
        if (!around.Overlaps(rider))
            return default;
        var middle = rider.Center;
        Span<(float Room, Vector2 Way)> sides = justClear
            ?
            [
                (window.X - margin - around.Max.X, new(around.Max.X - rider.Min.X, 0)),
                (around.Min.X - margin, new(around.Min.X - rider.Max.X, 0)),
                (window.Y - margin - around.Max.Y, new(0, around.Max.Y - rider.Min.Y)),
                (around.Min.Y - margin, new(0, around.Min.Y - rider.Max.Y)),
            ]
            :
            [
                (window.X - margin - around.Max.X, new((around.Max.X + window.X - margin) / 2 - middle.X, 0)),
                (around.Min.X - margin, new((around.Min.X + margin) / 2 - middle.X, 0)),
                (window.Y - margin - around.Max.Y, new(0, (around.Max.Y + window.Y - margin) / 2 - middle.Y)),
                (around.Min.Y - margin, new(0, (around.Min.Y + margin) / 2 - middle.Y)),
            ];
        var (best, roomiest, most) = (default(Vector2?), default(Vector2), float.MinValue);
        for (var i = 0; i < sides.Length; i++)
        {
            var (room, way) = sides[i];
            var spare = room - (i < 2 ? rider.Size.X : rider.Size.Y);
            if (spare >= 0 && (best is not { } so || way.Length() < so.Length()))
                best = way;
            if (spare > most)
                (roomiest, most) = (way, spare);
        }
        return best ?? roomiest;
    }

    /// <summary>What lies over the ride now, if anything does, and whether the rider only has to be moved clear of it.</summary>
    private (Area Panel, bool JustClear)? Covering()
    {
        if (RateMenu.Active && RateMenu.Descendant("Frame") is { } frame)
            return (frame.Require<Element>().ScreenArea, false);
        if (MenuFon.Active)
            return (menuRow.ScreenArea, false);
        if (Dead.Active)
            return (Dead.Require<Element>().ScreenArea, false);
        // The level's card at the start goes at the first input, so the world moves no more than it must.
        return MenuStartPlayGame.Active ? (LevelCard.Require<Element>().ScreenArea, true) : null;
    }

    private void FrameTheRider()
    {
        if (Camera.Main is not { } camera)
            return;
        var height = Window.Size.Y;
        var wanted = default(Vector2);
        if (Covering() is var (panel, justClear) && RiderOnScreen(camera) is { } shown)
        {
            // Where the rider would be without the move so far.
            var back = -camera.Shift * height;
            wanted = Clearing(new(shown.Min + back, shown.Max + back), panel, Window.Size, FramingMargin * height / 720, justClear) / height;
        }
        camera.Shift = Vector2.Lerp(camera.Shift, wanted, Numbers.Smoothing(FramingRate, Clock.RealFrameSeconds));
    }
}
