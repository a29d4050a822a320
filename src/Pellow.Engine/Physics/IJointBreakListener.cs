namespace Pellow.Engine.Physics;

/// <summary>A running component with this interface hears when a joint on its object has broken.</summary>
public interface IJointBreakListener
{
    /// <summary>The joint is destroyed already.</summary>
    void OnJointBreak(Joint joint);
}
