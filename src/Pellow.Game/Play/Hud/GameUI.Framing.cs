using Pellow.Engine.Display;
using Pellow.Engine.Physics;
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Rider;

namespace Pellow.Game.Play.Hud;

// While a panel lies over the ride, the world moves aside so that the rider shows beside it with the road ahead in view. The
// camera itself stays where it is. A panel that opens over the rider waits, unseen, until the world has moved.
public sealed partial class GameUI
{
    /// <summary>The room that the rider keeps from a panel and from the window's edges, in pixels of a window 720 high.</summary>
    private const float FramingMargin = 16;

    /// <summary>How far a part of the rig reaches from the middle of its body, in units: a wheel's radius and a little.</summary>
    private const float PartReach = 0.6f;

    /// <summary>How fast the world moves aside, per second of real time, since a pause stops the game's clock.</summary>
    private const float FramingRate = 12;

    /// <summary>
    /// How many times as much of the world a pause or end-of-level menu shows, so that the road ahead shows beside it. A narrower
    /// window, where the menu takes more of the width, is drawn back further, up to the most.
    /// </summary>
    private const float MenuDrawBack = 1.35f, MostDrawBack = 2;

    /// <summary>How long a panel waits at most for the world to move, in real seconds.</summary>
    private const float LongestPanelWait = 0.5f;

    private static readonly List<Body> RiderBodies = [];

    /// <summary>The row of a pause or end-of-level menu beside its card.</summary>
    private Element menuRow = null!;

    /// <summary>The camera's own field of view, which a menu widens for a while.</summary>
    private float? ownFieldOfView;

    /// <summary>The panel that waits for the world to move or fades in, for how long it has waited, and whether it may show.</summary>
    private (SceneObject? Panel, float Seconds, bool Arrived) entering;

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
    /// How far to move a rider's area so that it clears a panel and stays in the window; not at all when it is clear. Beside the
    /// panel, the rider goes to the side with the most room ahead of it, as near the back of that room as it can, so that the road
    /// ahead shows; with no room beside the panel, into the middle of the room above or below it, or else where there is most room.
    /// With <paramref name="justClear"/> it moves only as far as it must, on the side that needs the least move and has room.
    /// </summary>
    /// <param name="heading">The way that the rider goes: 1 to the right, -1 to the left.</param>
    public static Vector2 Clearing(Area rider, Area panel, Vector2 window, float margin, float heading = 1, bool justClear = false)
    {
        var around = panel.Grown(margin);
        if (!around.Overlaps(rider))
            return default;
        var middle = rider.Center;
        var (right, left) = (window.X - margin - around.Max.X, around.Min.X - margin);
        // Each side's room, and the move into it: beside the panel to the back of the room, above and below it to the middle.
        Span<(float Room, Vector2 Way, Vector2 ToMiddle)> sides =
        [
            (right, new(justClear ? around.Max.X - rider.Min.X : heading >= 0 ? around.Max.X - rider.Min.X : window.X - margin - rider.Max.X, 0),
                new((around.Max.X + window.X - margin) / 2 - middle.X, 0)),
            (left, new(justClear ? around.Min.X - rider.Max.X : heading >= 0 ? margin - rider.Min.X : around.Min.X - rider.Max.X, 0),
                new((around.Min.X + margin) / 2 - middle.X, 0)),
            (window.Y - margin - around.Max.Y, new(0, justClear ? around.Max.Y - rider.Min.Y : (around.Max.Y + window.Y - margin) / 2 - middle.Y),
                new(0, (around.Max.Y + window.Y - margin) / 2 - middle.Y)),
            (around.Min.Y - margin, new(0, justClear ? around.Min.Y - rider.Max.Y : (around.Min.Y + margin) / 2 - middle.Y),
                new(0, (around.Min.Y + margin) / 2 - middle.Y)),
        ];
        var (beside, besideSpare, across, roomiest, most) = (default(Vector2?), float.MinValue, default(Vector2?), default(Vector2), float.MinValue);
        for (var i = 0; i < sides.Length; i++)
        {
            var (room, way, toMiddle) = sides[i];
            var isBeside = i < 2;
            var spare = room - (isBeside ? rider.Size.X : rider.Size.Y);
            if (spare > most)
                (roomiest, most) = (justClear ? way : toMiddle, spare);
            if (spare < 0)
                continue;
            if (justClear || !isBeside)
            {
                if (across is not { } so || way.Length() < so.Length())
                    across = way;
            }
            else if (spare > besideSpare)
            {
                // Beside the panel, the side with the most road ahead of the rider.
                (beside, besideSpare) = (way, spare);
            }
        }
        return beside ?? across ?? roomiest;
    }

    /// <summary>What lies over the ride now, if anything does, whether the rider only has to be moved clear of it, and what shows it.</summary>
    private (Area Panel, bool JustClear, SceneObject Shown)? Covering()
    {
        if (RateMenu.Active && RateMenu.Descendant("Frame") is { } frame)
            return (frame.Require<Element>().ScreenArea, false, frame);
        if (MenuFon.Active)
            return (menuRow.ScreenArea, false, menuRow.Owner);
        if (Dead.Active)
            return (Dead.Require<Element>().ScreenArea, false, Dead);
        // The level's card at the start goes at the first input, so the world moves no more than it must.
        return MenuStartPlayGame.Active ? (LevelCard.Require<Element>().ScreenArea, true, MenuStartPlayGame) : null;
    }

    private void FrameTheRider()
    {
        if (Camera.Main is not { } camera)
            return;
        var height = Window.Size.Y;
        var wanted = default(Vector2);
        var covering = Covering();
        var covered = false;
        if (covering is var (panel, justClear, _) && RiderOnScreen(camera) is { } shown)
        {
            // Where the rider would be without the move so far.
            var back = -camera.Shift * height;
            var margin = FramingMargin * height / 720;
            var heading = SelectPlayer.Chosen?.Get<RideController>()?.vcam?.Heading ?? 1;
            wanted = Clearing(new(shown.Min + back, shown.Max + back), panel, Window.Size, margin, heading, justClear) / height;
            covered = panel.Overlaps(shown);
        }
        var smoothing = Numbers.Smoothing(FramingRate, Clock.RealFrameSeconds);
        camera.Shift = Vector2.Lerp(camera.Shift, wanted, smoothing);
        DrawBack(camera, MenuFon.Active ? Math.Min(MenuDrawBack * FollowCamera.Widening(Window.Size), MostDrawBack) : 1, smoothing);
        LetIn(covering?.Shown, covered);
    }

    /// <summary>Widens the view by so much, or back to the camera's own, without moving the camera, so that the parallax stays.</summary>
    private void DrawBack(Camera camera, float times, float smoothing)
    {
        var own = ownFieldOfView ??= camera.FieldOfView;
        var wanted = 2 * float.RadiansToDegrees(MathF.Atan(times * MathF.Tan(float.DegreesToRadians(own) / 2)));
        camera.FieldOfView = MathF.Abs(camera.FieldOfView - wanted) < 0.01f ? wanted : float.Lerp(camera.FieldOfView, wanted, smoothing);
    }

    /// <summary>
    /// Keeps a panel that has just opened unseen while it would cover the rider, for a moment at most, and then lets it come in.
    /// A panel that has come in stays, even where the rider rides on under it.
    /// </summary>
    private void LetIn(SceneObject? panel, bool coversRider)
    {
        if (panel != entering.Panel)
        {
            entering.Panel?.GetOrAdd<Entrance>().Held = false;
            entering = (panel, 0, false);
            // Its place is known once the interface has been laid out at the end of this frame.
            panel?.GetOrAdd<Entrance>().Held = true;
            return;
        }
        if (panel is null || entering.Arrived)
            return;
        entering.Seconds += Clock.RealFrameSeconds;
        entering.Arrived = !coversRider || entering.Seconds > LongestPanelWait;
        panel.GetOrAdd<Entrance>().Held = !entering.Arrived;
    }
}
