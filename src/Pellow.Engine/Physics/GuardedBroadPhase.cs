using nkast.Aether.Physics2D.Collision;

namespace Pellow.Engine.Physics;

/// <summary>
/// Absurd masses and levers can make the solver's numbers overflow, and a box that is not finite would send the library's tree into
/// an endless loop. Such a move is ignored here, and after the step the body is taken out.
/// </summary>
internal sealed class GuardedBroadPhase : DynamicTreeBroadPhase, IBroadPhase
{
    public new void MoveProxy(int proxyId, ref AABB aabb, NativeVector displacement)
    {
        if ((aabb.UpperBound - aabb.LowerBound + displacement).Length() < Native.WorldRadius * 10)
            base.MoveProxy(proxyId, ref aabb, displacement);
    }
}
