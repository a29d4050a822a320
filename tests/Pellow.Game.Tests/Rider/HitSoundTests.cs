/*
 * Hangs a part on a hinge, lets the load settle for five steps, then reports a contact by hand and
 * reads what the listening component was told. Sounds reach the rider's object by message name, so
 * the Ear methods must keep the names they have.
 */
using Pellow.Engine.Physics;
using Pellow.Engine.Scenes;
using Pellow.Game.Rider.Sensors;
using Pellow.Tools;

namespace Pellow.Game.Tests.Rider;

public class HitSoundTests
{
    [Theory]
    [InlineData(9_000, "")]
    [InlineData(20_000, "wheel 0.67")]
    [InlineData(60_000, "bmx 1.00")]
    public void AKnockIsAsLoudAsTheStrainOnTheHinge(float strain, string heard)
    {
        using var game = new HeadlessGame();
        var ear = new SceneObject("rider").Add(new Ear());
        // The mass is the strain divided by gravity, so the resting part loads its hinge with
        // exactly the strain of the test case.
        var part = new SceneObject("part") { Components = { new Body { Kind = BodyKind.Dynamic, Mass = strain / Simulation.Gravity } } };
        var sensor = part.Add(new AddSoundHit { hj = part.Add(new HingeJoint()), player = ear.Owner });
        game.Step(5);

        sensor.OnContactEnter(default);
        Assert.Equal(heard, ear.Heard);
    }

    private sealed class Ear : Component
    {
        /// <summary>
        /// Sounds are appended, so a second one would show as joined text and fail the comparison.
        /// </summary>
        public string Heard { get; private set; } = "";

        public void hit_wheel_sound(float strength) => Heard += FormattableString.Invariant($"wheel {strength:0.00}");

        public void hit_bmx_sound(float strength) => Heard += FormattableString.Invariant($"bmx {strength:0.00}");
    }
}
