using Pellow.Engine.Physics;
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;

namespace Pellow.Game.Rider;

// Taking the rider off the bike and putting them back on.
public sealed partial class join
{
    public static readonly (float, float) HipLimits = (-150, 20), RidingKneeLimits = (35, 140), FreeKneeLimits = (5, 140);

    /// <summary>The upper torso, and the pelvis, whose first hinge holds it on the seat.</summary>
    public required SceneObject tors_a, tors_b;

    /// <summary>The root of the rider's skeleton, and the marker on the bike where it belongs.</summary>
    public required SceneObject hel, pos_player;

    /// <summary>"Centre": what the camera follows. It rides on the frame, or on the torso after a fall.</summary>
    public required SceneObject centr;

    /// <summary>The sprocket, the rear wheel and the front wheel.</summary>
    public required SceneObject zv, cz, cp;

    /// <summary>The hips and the knees.</summary>
    public required HingeJoint leg_r_a, leg_l_a, leg_r_b, leg_l_b;

    /// <summary>Markers of the riding pose, at the handlebar and at the near pedal. Remounting shows them.</summary>
    public required SceneObject dot, dot2;

    /// <summary>The interface's controls for riding and for walking, if it has any.</summary>
    public SceneObject? VehControlAdd, HelControlAdd;

    /// <summary>The torso's springs, which hold it up while riding.</summary>
    private SpringJoint[] Spr1 = [];

    /// <summary>The markers were hidden at a fall, and so stay hidden.</summary>
    private bool no_dot;

    /// <summary>Takes the rider off the bike.</summary>
    public void Connect_false()
    {
        Couple(false);
        no_dot |= !dot.Active;
    }

    /// <summary>Puts the rider on the bike, in the riding pose.</summary>
    public void Connect_true()
    {
        Log.Info("connect true");
        SteppedOff = false;
        Couple(true);
        if (!no_dot)
            dot.Active = dot2.Active = true;
        hel.Place(pos_player.Position, rama.Owner.Angle);
        LevelPedals();
        GB.POSE = 0;
        Camera.Main?.Send(nameof(SelectPlayer.LoadPos));
        foreach (var part in hel.AllInTree<Body>())
            (part.Velocity, part.AngularVelocity) = (rama.Velocity, 0);
    }

    private void Couple(bool riding)
    {
        upal = !riding;
        if (VehControlAdd is not null)
        {
            VehControlAdd.Active = riding;
            HelControlAdd?.Active = !riding;
        }

        rama.Owner.Tag = cz.Tag = cp.Tag = riding ? Tags.Player : Tags.Dead;
        foreach (var hold in fj)
            hold.Enabled = riding;
        tors_b.Require<HingeJoint>().Enabled = riding;
        leg_r_a.Limits = leg_l_a.Limits = HipLimits;
        leg_r_b.Limits = leg_l_b.Limits = riding ? RidingKneeLimits : FreeKneeLimits;
        Spr1[0].Enabled = Spr1[1].Enabled = riding;

        centr.MoveUnder(riding ? rama.Owner : tors_a);
        centr.LocalPosition = default;
    }

    /// <summary>Turns the cranks to where the riding pose has the feet, square to the frame, which may be up to 45° off level.</summary>
    private void LevelPedals()
    {
        zv.Angle = rama.Owner.Angle;
        zv.Require<Body>().AngularVelocity = 0;
        foreach (var foot in fj.AsSpan(2))
        {
            var pedal = foot.Connected!.Owner;
            pedal.Place(zv.ToWorld(pedal.Require<HingeJoint>().ConnectedAnchor!.Value.WithZ()), zv.Angle);
        }
    }
}
