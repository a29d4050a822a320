using Pellow.Engine.Input;
using Pellow.Engine.Physics;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Rider.Controls;

namespace Pellow.Game.Rider.Older;

/// <summary>
/// The older ride controller, whatever its name says. Its hop is charged while the jump action is held, its lean gathers speed and
/// shifts the seat, and it walks by an animation. <see cref="OlderRider"/> carries it; the shipped riders do not.
/// </summary>
public sealed partial class hel_contr_new : RideController
{
    /// <summary>What each unit of the torso's speed adds to the crank's, in degrees per second.</summary>
    private const float CrankPerSpeed = 10;

    /// <summary>The frame's spin as a lean begins, what each step adds ("turning force"), and the most that it comes to.</summary>
    public float ramanacldef = 120, sila_rot = 12, rama_nacl_max = 380;

    /// <summary>"Factor": how far the seat moves for each unit that a torso spring's anchor does.</summary>
    public float mnogit = 0.3f;

    /// <summary>How low the anchors of the seat and of the crouch spring go, in the frame's space; only y counts.</summary>
    public Vector2 hj_new = new(0, 0.3f), sj2jimp = new(0, 0.1f);

    /// <summary>What each step adds to the hop's impulse, and the impulse at which charging stops.</summary>
    public float jumpzn = 30, jumpmax = 660;

    /// <summary>The seat: the first hinge of the pelvis.</summary>
    private HingeJoint hj = null!;

    /// <summary>Where the seat's anchor rests.</summary>
    private Vector2 hj_def;

    /// <summary>The frame's present spin while leaning back, and forward.</summary>
    private float ramanacl, ramanaclr;

    /// <summary>The hop is fully charged.</summary>
    private bool jumpzz;

    /// <summary>Up was pressed in this frame.</summary>
    private bool Up_key_down;

    /// <summary>The impulse charged so far.</summary>
    public float jumpup { get; private set; }

    protected override Body PaceSetter => torso;

    protected override bool KeepsSoundLevels => true;

    /// <summary>The torso's third spring.</summary>
    private SpringJoint Crouch => sj[2];

    /// <summary>Knows only Emily's bike and backpack.</summary>
    public override void LoadCustamize()
    {
        if (IsEmily)
            LoadChoices();
    }

    /// <summary>A tap does not hop; on the ground it lets a full charge grow by one more step.</summary>
    public override void JumpF() => jumpzz &= !CanHop;

    protected override void OnCreate()
    {
        base.OnCreate();
        hj = bone.Require<HingeJoint>();
        hj_def = hj.ConnectedAnchor!.Value;
        ramanacl = ramanaclr = ramanacldef;
        ridingWaistLimits = Waist.Limits;
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        // The coupling knows only two springs, and the third would tie a fallen rider to the frame.
        Crouch.Enabled = !join.upal;
        if (!HasAxle || join.upal || Clock.Scale <= 0)
            return;
        if (!Input.Brake_key)
            ReleaseHop();
        else if (!GB.dead)
            ChargeHop();
    }

    protected override void ClearInput()
    {
        var presses = (Input.Brake_key_j, Input.Eject_key);
        Input.Clear();
        (Input.Brake_key_j, Input.Eject_key) = presses;
    }

    protected override void SampleInput(KeySet keys)
    {
        Input.Sample(keys);
        var bindings = GameInput.gameInput;
        Up_key_down = VirtualControls.WentDown(keys.up_b.Name)
            || (GB.load_control && (bindings.GetKeyDown(Actions.Acceleration) || bindings.GetKeyDown(Actions.AccelerationG)));
        if (!join.upal)
            return;

        // On foot only the fixed keys and the on-screen stick count.
        (Input.Left_key, Input.Right_key) = (Keys.IsHeld(keys.left_b.Key), Keys.IsHeld(keys.right_b.Key));
        (Input.Up_key, Input.Down_key) = (Keys.IsHeld(keys.up_b.Key), Keys.IsHeld(keys.down_b.Key));
        Input.AddStick();
    }

    protected override float CrankSpeed() => torso.Speed * CrankPerSpeed + MathF.Abs(rearWheel.AngularVelocity / speed);

    protected override void Lean()
    {
        var (back, forward) = (new Vector2(-1, -0.5f) * speed_naklon, new Vector2(1, -1) * speed_naklon);
        if (Input.Left_key && IsRiding)
        {
            Slide(sj[0], back, sj_l_new.X);
            LowerSeat();
            frame.AngularVelocity = ramanacl = MathF.Min(ramanacl + sila_rot, rama_nacl_max);
        }
        else if (!Input.Left_key && !join.upal)
        {
            ramanacl = ramanacldef;
            Slide(sj[0], -back, sj_l_def.X);
            if (hj.ConnectedAnchor!.Value.Y <= hj_def.Y)
                hj.ConnectedAnchor += new Vector2(speed_naklon * mnogit);
        }

        if (Input.Right_key && IsRiding)
        {
            Slide(sj[1], forward, sj_r_new.X);
            ramanaclr = MathF.Min(ramanaclr + sila_rot, rama_nacl_max);
            frame.AngularVelocity = -ramanaclr;
        }
        else if (!Input.Right_key && !join.upal)
        {
            ramanaclr = ramanacldef;
            Slide(sj[1], -forward, sj_r_def.X);
        }
    }

    /// <summary>Moves an anchor down and back, unless it is below the floor already.</summary>
    private static void Lower(Joint tie, float stride, float floor)
    {
        if (tie.ConnectedAnchor!.Value.Y >= floor)
            tie.ConnectedAnchor -= new Vector2(stride);
    }

    private void LowerSeat() => Lower(hj, speed_naklon * mnogit, hj_new.Y);

    private void ChargeHop()
    {
        if (IsEmily && !jumpzz)
        {
            jumpup += jumpzn;
            jumpzz = jumpup >= jumpmax;
        }

        Lower(Crouch, speed_naklon, sj2jimp.Y);
        LowerSeat();
    }

    /// <summary>Needs no ground: the charge can be spent in the air.</summary>
    private void ReleaseHop()
    {
        if (jumpup > 0)
            KickFrameUp(jumpup);
        (jumpup, jumpzz) = (0, false);
    }
}
