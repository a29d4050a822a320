using Pellow.Engine.Physics;
using Pellow.Engine.Scenes;
using Pellow.Game.Rider.Cuts;

namespace Pellow.Game.Rider.Rig;

/// <summary>Toughens a rider who walks, rolls or crawls. That machinery strains the joints as much as a crash does, and must not part them.</summary>
internal sealed class Bracing : Component
{
    private const float BracedToughness = 4;
    private const float RelaxingPerSecond = 3;

    /// <summary>The motors of the walking and the arm-swing crank.</summary>
    public required HingeJoint Legs, Arms;

    public required cutting_anima_new Cutter;

    protected override void OnPhysicsStep() => Cutter.Toughness = Legs.MotorOn || Arms.MotorOn
        ? BracedToughness
        : Numbers.Approach(Cutter.Toughness, 1, RelaxingPerSecond * Clock.StepSeconds);
}
