using Pellow.Engine.Physics;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Shapes;

namespace Pellow.Game.Play.Switches;

/// <summary>A switch in play. It sits on its source, watches that object's contacts and, after its delay, runs the parts of its record.</summary>
/// <param name="target_obj">The object that the parts act on.</param>
public sealed partial class TriggerAct(switch_prop record, SkarlSpline target_obj) : Component, IContactListener, IPlayOnly
{
    /// <summary>A touch schedules a run at every step. Beyond so many in all, a switch that has one waiting adds no more.</summary>
    private const int MostWaitingRuns = 200_000;

    /// <summary>A run was scheduled since the last one came due.</summary>
    private bool wasScheduled;

    /// <summary>A repeating switch has acted and waits for the touch to end.</summary>
    private bool tr_on;

    /// <summary>A switch that acts only once has done so.</summary>
    private bool start_act;

    /// <summary>How many counting contacts a trigger source has.</summary>
    private int Ncontacts;

    /// <summary>The other object of the last contact, counting or not.</summary>
    private SceneObject? coll_obj;

    /// <summary>Puts a switch on its source and sets it up. One without a link, or with a link to a missing object, is skipped.</summary>
    public static void Attach(switch_prop record)
    {
        var source = LevelRegistry.Find(record.o1 > 0 ? record.o1 : record.o2);
        var target = LevelRegistry.Find(record.o2 > 0 ? record.o2 : record.o1);
        if (source is null || target is null)
            return;

        // A source without collisions must still sense touches, unless it only holds something.
        var onlyHolds = record.f.Count > 0 && record.o1 > 0 && record.o2 > 0;
        if (source.Visible && !onlyHolds)
            source.Collider?.Enabled = true;
        if (source.switch_add == 1)
            return;

        var act = source.Owner.Add(new TriggerAct(record, target));
        if (act.alway_activate)
            act.ActivateSt();
        act.ActivateStart();
    }

    /// <summary>Schedules a run after the switch's delay. It counts steps, so that what moves for a time always goes equally far.</summary>
    public void ActivateSt() => CallLaterInSteps(nameof(Activate), tr_delay);

    /// <summary>The set-up at the start of every run: hides a target that is to appear, and makes the joint of a fix part.</summary>
    public void ActivateStart()
    {
        // A switch that a restart kept hears no end of the touches of the last run.
        (tr_on, Ncontacts) = (false, 0);

        if (tr_act is Activations.Objects or Activations.All)
            Presence.Family(Owner.Require<SkarlSpline>()).ForEach(member => member.Collider?.ReportsKinematic = true);
        // What a spent switch showed stays: it could never bring it back.
        if (obj_activate && tr_del == objects_trigger.Appear && target_obj.switch_add == 0 && !start_act)
            Presence.Await(target_obj);
        if (fix_activate)
            Fasten();
    }

    /// <summary>Runs the parts, unless the switch is spent or has already acted on this touch.</summary>
    public void Activate()
    {
        wasScheduled = false;
        if (tr_on || start_act)
            return;
        start_act = alway_activate || tr_once;
        tr_on = !start_act;
        RunParts();
    }

    public void OnContactEnter(in Contact contact)
    {
        if (contact.IsTrigger && Counts(contact.Other))
            Ncontacts++;
        OnContactStay(contact);
    }

    public void OnContactStay(in Contact contact)
    {
        coll_obj = contact.Other;

        // Without a delay, a run that is scheduled now would find the switch just as it is.
        var pointless = start_act || tr_on && tr_delay <= 0;
        if (pointless || !Counts(contact.Other) || WaitingCalls > MostWaitingRuns && wasScheduled)
            return;
        wasScheduled = true;
        ActivateSt();
    }

    public void OnContactExit(in Contact contact)
    {
        var other = coll_obj = contact.Other;
        if (contact.IsTrigger)
        {
            if (Counts(other))
                Ncontacts = Math.Max(Ncontacts - 1, 0);
            tr_on &= Ncontacts > 0;
        }
        else if (Tags.IsPlayer(other.Tag) || Tags.IsLevelObject(other.Tag) || other.Layer == Layers.Vehicle)
        {
            tr_on = false;
        }
    }

    private bool Counts(SceneObject other)
    {
        var (isPlayer, isBike) = (Tags.IsPlayer(other.Tag), other.Layer == Layers.Vehicle);
        return tr_act switch
        {
            Activations.Rider => isPlayer || Tags.IsDetached(other.Tag),
            Activations.Objects => Tags.IsLevelObject(other.Tag),
            Activations.All => isPlayer || isBike || Tags.IsDetached(other.Tag) || Tags.IsLevelObject(other.Tag),
            // The body of a rider who is alive: a dead one's, flung on, must not reach a checkpoint for him.
            Activations.RiderBody => isPlayer && !isBike && !GB.dead,
            _ => false,
        };
    }
}
