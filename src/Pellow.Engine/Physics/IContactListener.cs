namespace Pellow.Engine.Physics;

/// <summary>
/// A running component with this interface hears of the contacts of the colliders on its object and, if the object has a body,
/// of all that body's colliders. Each pair of colliders gives one enter, then one stay per step, then one exit, after the step.
/// </summary>
public interface IContactListener
{
    void OnContactEnter(in Contact contact) { }

    void OnContactStay(in Contact contact) { }

    /// <summary>Also when either collider was disabled or destroyed, but not across a scene load.</summary>
    void OnContactExit(in Contact contact) { }
}
