using Pellow.Engine.Physics;
using Pellow.Engine.Scenes;

namespace Pellow.Game.Rider.Sensors;

/// <summary>On the head: a hard enough knock throws the rider off the bike.</summary>
public sealed class HelEnd : Component, IContactListener
{
    /// <summary>The fastest impact that the rider shrugs off.</summary>
    public float Sensitivity;

    public void OnContactEnter(in Contact contact)
    {
        if (!contact.Points.IsEmpty && contact.RelativeVelocity.Length() > Sensitivity)
            join.upal = true;
    }
}
