using Pellow.Engine.Physics;
using Pellow.Game.Core.Levels;

namespace Pellow.Game.Tests.Core.Online;

public class RideTimeTests
{
    /// <summary>The server cannot see the physics, so it keeps its own figure of the top speed, which must be no lower.</summary>
    [Fact]
    public void TheServersTopSpeedIsThePhysicsOwn() =>
        Assert.Equal(LeastTime.FastestUnitsPerSecond, Simulation.FastestUnitsPerSecond, 0.01f);
}
