using Pellow.Engine.Input;
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Core;

namespace Pellow.Game.Editor.Viewing;

/// <summary>
/// Moves the camera on its object over the current layer. Two fingers pan and pinch, and the right or the middle mouse button pans.
/// </summary>
public sealed class EditorView : Component
{
    /// <summary>The camera's distance from the layer at a <see cref="Zoom"/> of 1.</summary>
    public const float UnitDistance = 35.5f;

    private const float NearestZoom = 0.04f;
    private const float FarthestZoom = 24;

    /// <summary>A right click may wander this far, in canvas units, and still be a click.</summary>
    private const float ClickSlack = 5;

    private bool mousePans;
    private float mouseTravel;

    /// <summary>The right mouse button was clicked on the level without panning.</summary>
    public event Action<Vector2>? RightClicked;

    public Camera Camera => field ??= Owner.Require<Camera>();

    /// <summary>While set, one finger or the left mouse button pans too.</summary>
    public bool OneFingerPans { get; set; }

    /// <summary>The point that the middle of the screen shows.</summary>
    public Vector2 Center
    {
        get => Owner.Position.XY();
        set => Owner.Position = value.WithZ(Owner.Position.Z);
    }

    /// <summary>The z that the camera keeps its distance from. Changing it takes the camera along.</summary>
    public float Depth
    {
        get;
        set
        {
            Owner.Position += Vector3.UnitZ * (value - field);
            field = value;
        }
    }

    /// <summary>A larger zoom shows more of the level.</summary>
    public float Zoom
    {
        get => (Depth - Owner.Position.Z) / UnitDistance;
        set => Owner.Position = Center.WithZ(Depth - Math.Clamp(value, NearestZoom, FarthestZoom) * UnitDistance);
    }

    /// <summary>The length at this z that looks as long as so many canvas units.</summary>
    public float ToWorldLength(float canvasUnits, float z) => canvasUnits * Interface.Scale / Camera.PixelsPerUnit(z);

    /// <summary>Puts the camera at a stored position, or at the usual distance if that could not show the current layer.</summary>
    public void LookFrom(Vector3 position)
    {
        Owner.Position = position;
        if (Zoom is < NearestZoom / 2 or > FarthestZoom * 2)
            Zoom = 1;
    }

    /// <summary>Shows all of an area at this z in a picture of these proportions, with a little room around it.</summary>
    public void Frame(Area area, float z, float widthOverHeight)
    {
        const float Room = 1.12f;
        var height = MathF.Max(area.Height, area.Width / widthOverHeight) * Room;
        var distance = height / 2 / MathF.Tan(float.DegreesToRadians(Camera.FieldOfView) / 2);
        Owner.Position = area.Center.WithZ(z - MathF.Max(distance, NearestZoom * UnitDistance));
    }

    /// <summary>Multiplies the zoom and keeps what shows at a screen position there.</summary>
    public void ZoomAt(Vector2 pixel, float factor)
    {
        var held = Camera.PointAtDepth(pixel, Depth);
        Zoom *= factor;
        Center += (held - Camera.PointAtDepth(pixel, Depth)).XY();
    }

    protected override void OnFrame()
    {
        FollowMouse();
        FollowFingers();
    }

    protected override void OnLateFrame() => GB.line_scale = Zoom * UnitDistance / 35 * 2;

    private void Pan(Vector2 pixels) => Center -= pixels / Camera.PixelsPerUnit(Depth);

    private void FollowMouse()
    {
        if (Keys.WentDown(Key.Mouse1) || Keys.WentDown(Key.Mouse2))
        {
            (mousePans, mouseTravel) = (!Fingers.IsOverInterface(Mouse.Position), 0);
            return;
        }
        if (!mousePans)
            return;
        Pan(Mouse.Movement);
        mouseTravel += Mouse.Movement.Length();
        mousePans = Keys.IsHeld(Key.Mouse1) || Keys.IsHeld(Key.Mouse2);
        if (Keys.WentUp(Key.Mouse1) && mouseTravel < ClickSlack * Interface.Scale)
            RightClicked?.Invoke(Mouse.Position);
    }

    private void FollowFingers()
    {
        var fingers = Fingers.All;
        if (fingers is [{ StartedOverInterface: false } only] && OneFingerPans)
            Pan(only.Movement);
        if (fingers is not [{ StartedOverInterface: false } a, { StartedOverInterface: false } b])
            return;
        var gap = a.Position - b.Position;
        var formerGap = gap - a.Movement + b.Movement;
        Pan((a.Movement + b.Movement) / 2);
        if (gap != formerGap && gap.Length() >= 1)
            ZoomAt((a.Position + b.Position) / 2, formerGap.Length() / gap.Length());
    }
}
