using Pellow.Engine.Physics;
using Pellow.Engine.Scenes;

namespace Pellow.Game.Rider;

/// <summary>Makes the menu's rider pedal on the spot. It takes the active rider, so it is created after that one was shown.</summary>
public sealed class menu_hel : Component
{
    private const float WheelSpin = -400;

    /// <summary>The crank's speed in degrees per second.</summary>
    public float speed = 500;

    /// <summary>The sprocket, the rear wheel and the front wheel.</summary>
    private SceneObject? zve, coleso_zad, coleso_per;

    protected override void OnCreate()
    {
        (zve, coleso_zad, coleso_per) = (Stage.Find("zve"), Stage.Find("coleso zad"), Stage.Find("coleso pered"));
        Stage.Find("rama")?.Require<Body>().Frozen = FrozenAxes.Position;
        Stage.Find("player")?.Get<RideController>()?.Enabled = false;
    }

    protected override void OnFrame()
    {
        zve?.Get<HingeJoint>()?.MotorSpeed = speed;
        coleso_zad?.Get<Body>()?.AngularVelocity = WheelSpin;
        coleso_per?.Get<Body>()?.AngularVelocity = WheelSpin;
    }
}
