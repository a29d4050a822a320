using Pellow.Engine.Physics;
using Pellow.Engine.Rendering;
using Pellow.Engine.Rendering.Skinning;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;

namespace Pellow.Game.Rider.Looks;

/// <summary>
/// Lets hair trail in the wind and bounce with its wearer, by turning its object. It is only for show: nothing feels it, but it lies on
/// the ground and against walls rather than pass into them.
/// </summary>
internal sealed class Sway : Component
{
    private const float Stiffness = 130;
    private const float Damping = 7;
    private const float MostDegrees = 55;

    /// <summary>The wind's pull for each unit of speed, measured against gravity.</summary>
    private const float Drag = 0.09f;

    /// <summary>A faster move is a jump to another place, and no wind.</summary>
    private const float MostSpeed = 80;

    private const float FlutterDegreesPerSpeed = 0.5f;
    private const float FlutterRate = 19;

    /// <summary>Keeps the spring stable in a long frame.</summary>
    private const float LongestStep = 1 / 30f;

    /// <summary>What hair cannot pass into: the level's solid shapes.</summary>
    private const int Solid = (1 << Layers.Default) | (1 << Layers.PlayerOnly);

    /// <summary>In degrees: hair pressed into a surface is turned out of it in steps of this, at most so far either way.</summary>
    private const float TurningStep = 5, MostTurn = 150;

    /// <summary>Pixels of the hair's picture for each world unit, when its outline is taken.</summary>
    private const float OutlineDensity = 40;

    /// <summary>The picture that hangs on it, if any: its outline is kept out of the level's shapes.</summary>
    public SkinDrawing? Hair;

    /// <summary>The corners of the hair's outline on its own object, for the picture that they were taken from.</summary>
    private Vector2[] outline = [];

    private Sprite? outlined;

    private float restAngle;
    private float swing;
    private float swingSpeed;
    private Vector2 lastPosition;

    protected override void OnFirstFrame() => (restAngle, lastPosition) = (Owner.LocalAngle, Owner.Position.XY());

    protected override void OnLateFrame()
    {
        if (Clock.FrameSeconds == 0)
            return;
        var velocity = (Owner.Position.XY() - lastPosition) / Clock.FrameSeconds;
        lastPosition = Owner.Position.XY();
        if (velocity.Length() > MostSpeed)
            return;

        var hanging = Owner.Angle - swing - 90;
        var pull = Angles.Of(-Vector2.UnitY - velocity * Drag);
        var flutter = MathF.Sin(Clock.Now * FlutterRate) * velocity.Length() * FlutterDegreesPerSpeed;
        var goal = Math.Clamp(Angles.Turn(hanging, pull) + flutter, -MostDegrees, MostDegrees);

        var seconds = MathF.Min(Clock.FrameSeconds, LongestStep);
        swingSpeed += ((goal - swing) * Stiffness - swingSpeed * Damping) * seconds;
        swing += swingSpeed * seconds;
        Owner.LocalAngle = restAngle + swing;
        KeepOut();
    }

    /// <summary>Turns hair that lies in the ground or in a wall the least way out of it, looking from the middle of the head.</summary>
    private void KeepOut()
    {
        if (Hair?.Sprite is not { } picture || Owner.Parent?.Get<PolygonCollider>() is not { } head)
            return;
        if (picture != outlined)
            (outline, outlined) = (Outline(Hair), picture);
        var from = head.Bounds.Center;
        var (best, least) = (0f, Depth(from, 0));
        for (var turn = TurningStep; turn <= MostTurn && least > 0; turn += TurningStep)
        {
            foreach (var side in (ReadOnlySpan<float>)[turn, -turn])
            {
                var depth = Depth(from, side);
                if (depth < least)
                    (best, least) = (side, depth);
            }
        }
        if (best != 0)
            (swing, swingSpeed, Owner.LocalAngle) = (swing + best, 0, restAngle + swing + best);
    }

    /// <summary>How far the hair, turned so much more, lies beyond the surfaces that face the head: the sum over its corners.</summary>
    private float Depth(Vector2 from, float turn)
    {
        var rotation = Matrix3x2.CreateRotation(turn * MathF.PI / 180, Owner.Position.XY());
        var depth = 0f;
        foreach (var corner in outline)
        {
            var to = Vector2.Transform(Owner.ToWorld(corner), rotation);
            var reach = Vector2.Distance(from, to);
            if (Queries.Ray(from, to - from, reach, Solid) is { } hit)
                depth += reach - hit.Distance;
        }
        return depth;
    }

    /// <summary>The corners of the hull of the picture's opaque pixels, on this object.</summary>
    private Vector2[] Outline(SkinDrawing hair)
    {
        var quad = hair.Deform();
        if (quad.Length < 4 || hair.Sprite is not { } sprite)
            return [];
        var corners = Silhouette.Hull(Silhouette.Shown(sprite, OutlineDensity));
        var local = new Vector2[corners.Count];
        for (var i = 0; i < local.Length; i++)
            local[i] = Owner.ToLocal(Silhouette.OnQuad(quad, corners[i]));
        return local;
    }

}
