using Pellow.Engine.Physics;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Shapes;
using Pellow.Game.Rider.Looks;

namespace Pellow.Game.Rider.Cuts;

/// <summary>On each segment of the rider: what blasts, hazards and hard knocks do to it.</summary>
public sealed class AddBlood : Component, IContactListener
{
    /// <summary>The template of the splash at a contact point.</summary>
    public string blood = BloodEffects.Splash;

    /// <summary>A contact faster than this bleeds and throws the rider off the bike.</summary>
    public float Sensitivity;

    /// <summary>The rider's root, which does the cutting and makes the sounds.</summary>
    public required SceneObject player;

    /// <summary>1 once this segment has asked for its cut or was pinned; hazards leave it alone from then on.</summary>
    public int act_kill;

    private bool IsPelvis => Owner.Name == Segments.Pelvis;

    public void OnContactEnter(in Contact contact)
    {
        if (contact.IsTrigger)
            return;
        if (contact.Other.Has<particleInteraction>())
            AddCollision();
        if (act_kill == 0 && contact.Other.Get<SkarlSpline>() is { tr_kill: > KillModes.Off and not KillModes.Spent } hazard)
            Meet(hazard, contact);
        if (contact.RelativeVelocity.Length() > Sensitivity)
            Bleed(contact);
        if (Owner.Name == Segments.Head && GB.rot_gr == 1)
            join.upal = true;
    }

    /// <summary>Asks for this segment's cut. The pelvis has none.</summary>
    public void AddCollision()
    {
        if (IsPelvis)
            return;
        player.Send(Cut.MessageFor(Owner.Name));
        act_kill = 1;
    }

    private void Meet(SkarlSpline hazard, in Contact contact)
    {
        if (hazard.tr_kill is KillModes.Hit or KillModes.All)
            AddCollision();
        if (hazard.tr_kill is KillModes.Blade or KillModes.All && !IsPelvis)
        {
            var anchor = contact.Points.IsEmpty ? default : Owner.ToLocal(contact.Points[0]);
            Owner.Add(new FixedJoint { Connected = hazard.Owner.GetAbove<Body>(), Anchor = anchor });
            act_kill = 1;
            hazard.tr_kill = KillModes.Spent;
        }

        Bleed(contact);
    }

    /// <summary>The splash and its sound are blood, so with blood off only the knock off the bike is left.</summary>
    private void Bleed(in Contact contact)
    {
        foreach (var point in contact.Points)
        {
            BloodEffects.Spill(blood, point);
            join.upal = true;
            if (BloodEffects.On && GB.sound_off == 0)
                player.Send(nameof(hel_contr.blood_sound));
        }
    }
}
