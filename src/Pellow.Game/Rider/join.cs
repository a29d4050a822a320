using Pellow.Engine.Physics;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Rider.Rig;

namespace Pellow.Game.Rider;

/// <summary>Couples rider and bike, on the rider's root: notices falls, and answers Eject by jumping off, righting the bike or remounting.</summary>
public sealed partial class join : Component
{
    /// <summary>The bike counts as upright within this many degrees.</summary>
    private const float UprightWithin = 45;

    /// <summary>"Fell": the rider is off the bike.</summary>
    public static bool upal;

    /// <summary>The torso was cut off.</summary>
    public static bool tors;

    /// <summary>The joints that hold the two hands to the handlebar, then the two feet to the pedals.</summary>
    public required FixedJoint[] fj;

    /// <summary>The frame's body.</summary>
    public required Body rama;

    /// <summary>The hint that the rider can get back on.</summary>
    public required GetOnHint spr;

    /// <summary>The interface's hint for the fallen rider, if it has one.</summary>
    public SceneObject? UpalScreen;

    /// <summary>The share of its tilt that the bike loses in a second while it is being righted.</summary>
    public float speed = 1;

    /// <summary>The present fall has been dealt with, so remounting is possible.</summary>
    private bool ok_upal;

    /// <summary>Alternates between 0 and 1 with each Eject at the bike; 1 stands for off it.</summary>
    private int eject;

    /// <summary>The bike is being righted.</summary>
    private bool rot_start;

    /// <summary>A part of the body was cut off, which ends all riding.</summary>
    private bool cut;

    /// <summary>The rider got off by Eject, rather than falling or being thrown, since last getting on.</summary>
    public bool SteppedOff { get; internal set; }

    /// <summary>Whether a part of the body has been cut off, so that the rider can never get on again.</summary>
    public bool IsCut => cut;

    private bool IsBikeUpright => MathF.Abs(Angles.Turn(0, rama.Owner.Angle)) < UprightWithin;

    public static void Reset() => upal = tors = false;

    /// <summary>The Eject action.</summary>
    public void EjectF()
    {
        if (!GBgame.MenuOpen && !GB.dead)
            EJECT();
    }

    /// <summary>Jumps off, rights the bike or gets back on, whichever is next.</summary>
    public void EJECT()
    {
        var wasOff = upal;
        var isAtBike = GB.player_col > 0;
        if (isAtBike)
            eject = 1 - eject;
        if (wasOff && !IsBikeUpright)
            rot_start = true;
        if (!wasOff && !GB.Control && eject == 1)
            upal = SteppedOff = true;
        if (!IsBikeUpright)
            return;

        Log.Info($"tap connect {GB.player_col}");
        if (!upal || !ok_upal || !isAtBike || eject != 0 || cut)
            return;
        ok_upal = false;
        Send(nameof(hel_contr.hod_false));
        Connect_true();
        spr.Enabled = false;
    }

    /// <summary>"Put the feet": back on the pedals.</summary>
    public void post_nog() => HoldFeet(true);

    /// <summary>"Feet off" the pedals.</summary>
    public void slez_nog() => HoldFeet(false);

    public void set_cut() => cut = true;

    public void UpalScreen_off() => UpalScreen?.Active = false;

    /// <summary>Stands the frame on end.</summary>
    public void rot_ram() => rama.Owner.Angle = 90;

    protected override void OnCreate()
    {
        Reset();
        Spr1 = [.. tors_a.All<SpringJoint>()];
    }

    protected override void OnFirstFrame()
    {
        if (GB.POSE > 0)
            eject = 1;
    }

    protected override void OnFrame()
    {
        DetectFall();
        if (cut)
            spr.Enabled = false;
    }

    protected override void OnPhysicsStep()
    {
        // A fall is also seen before each step, so that the rider lets go after as many steps at every frame rate.
        DetectFall();
        if (!rot_start)
            return;
        var angle = rama.Owner.Angle;
        rama.TurnTo(angle + Angles.Turn(angle, 0) * Numbers.Saturate(speed * Clock.StepSeconds));
        if (IsBikeUpright)
            (rot_start, eject) = (false, 1);
    }

    private void DetectFall()
    {
        if (!(Holds(fj[0]) || Holds(fj[1])) || !(Holds(fj[2]) || Holds(fj[3])))
            upal = true;
        if (!upal || ok_upal)
            return;
        (eject, ok_upal) = (1, true);
        Connect_false();
    }

    private static bool Holds(Joint joint) => joint is { IsDestroyed: false, Enabled: true };

    private void HoldFeet(bool held)
    {
        foreach (var foot in fj.AsSpan(2))
            foot.Enabled = held && Tags.IsPlayer(foot.Owner.Tag);
    }
}
