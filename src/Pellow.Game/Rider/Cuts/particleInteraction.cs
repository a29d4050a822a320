using Pellow.Engine.Physics;
using Pellow.Engine.Scenes;

namespace Pellow.Game.Rider.Cuts;

/// <summary>A blast: the circle collider on its object swells for a tenth of a second, and cuts off every body part that it touches.</summary>
public sealed class particleInteraction : Component
{
    private const int GrowthSteps = 10;
    private const float GrowthSeconds = 0.01f;
    private const float Growth = 0.3f;

    private CircleCollider box = null!;

    /// <summary>Grows by one step.</summary>
    public void sizef() => box.Radius += Growth;

    /// <summary>Ends the blast; the object stays.</summary>
    public void del() => box.Destroy();

    protected override void OnFirstFrame()
    {
        box = Owner.Require<CircleCollider>();
        for (var step = 0; step < GrowthSteps; step++)
            CallLater(sizef, step * GrowthSeconds);
        CallLater(del, GrowthSteps * GrowthSeconds);
    }
}
