using Pellow.Engine.Scenes;

namespace Pellow.Game.Rider.Looks;

/// <summary>Lets hair trail in the wind and bounce with its wearer, by turning its object. It is only for show: nothing feels it.</summary>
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
    }
}
