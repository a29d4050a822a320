using Pellow.Engine.Physics;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Rider.Controls;
using Pellow.Game.Rider.Sensors;

namespace Pellow.Game.Rider;

/// <summary>
/// What every ride controller does, on the rider's root: samples the controls each frame and turns them into physics each step.
/// Forward is to the right, so a wheel rolls forward with a negative angular velocity.
/// </summary>
public abstract partial class RideController : Component
{
    /// <summary>"Frame" of the bike.</summary>
    public SceneObject rama = null!;

    /// <summary>"Rear wheel" and "front wheel".</summary>
    public SceneObject coleso_zad = null!, coleso_per = null!;

    /// <summary>"Sprocket", which carries the cranks, and the two pedals.</summary>
    public SceneObject zve = null!, ped1 = null!, ped2 = null!;

    /// <summary>The upper torso. Its first spring pulls the rider back, its second forward.</summary>
    public SceneObject tors_a = null!;

    /// <summary>The pelvis, whose angle is the body's: 90 is upright. Its second hinge is the motor that rolls the fallen body.</summary>
    public SceneObject bone = null!;

    /// <summary>A marker that is put at the frame's centre of mass.</summary>
    public SceneObject com = null!;

    /// <summary>The scene's follow camera, if it has one.</summary>
    public FollowCamera? vcam;

    /// <summary>The number of the rider's <see cref="KeySet"/>.</summary>
    public int Player = 1;

    protected Body frame = null!, rearWheel = null!, frontWheel = null!, torso = null!;

    /// <summary>The crank's hinge and the rear axle.</summary>
    private HingeJoint hinge = null!, Hinge = null!;

    /// <summary>1 while Down reverses instead of braking.</summary>
    private int back_gaz;

    /// <summary>When a tap of Down was last let go.</summary>
    private float lastTapTime = float.NegativeInfinity;

    /// <summary>When Down was last pressed.</summary>
    private float lastPressTime = float.NegativeInfinity;

    /// <summary>
    /// An Eject that came before the world took its first step, when nothing yet knows that the rider sits on the bike. It acts after
    /// that step.
    /// </summary>
    private bool ejectWaits;

    /// <summary>The world has taken a step since the level was loaded.</summary>
    private bool hasStepped;

    [field: NotCopied] public RideInput Input { get; } = new();

    protected static bool IsRiding => !join.upal && !GB.dead && Clock.Scale > 0;

    /// <summary>The rear wheel has not broken off.</summary>
    protected bool HasAxle => Hinge.Exists();

    private static bool IsInputIgnored => GB.dead || GBgame.MenuOpen || FinishCollision.fin;

    /// <summary>Mirrors the bike and the limits of the rider's joints.</summary>
    public void FlipF()
    {
        rama.LocalScale *= new Vector3(-1, 1, 1);
        Send("FlipHinge");
    }

    protected override void OnCreate()
    {
        (frame, rearWheel, frontWheel) = (rama.Require<Body>(), coleso_zad.Require<Body>(), coleso_per.Require<Body>());
        torso = tors_a.Require<Body>();
        (hinge, Hinge) = (zve.Require<HingeJoint>(), coleso_zad.Require<HingeJoint>());
        PrepareLean();
        PrepareWalking();
    }

    protected override void OnFirstFrame()
    {
        frame.CenterOfMass = centram;
        com.LocalPosition = centram.WithZ();
        LoadCustamize();
        (speedcol, speedmax) = (Bands[0].Increment, Bands[0].Cap);
        StartSounds();
        KeySet.Numbered(Player).ReleaseButtons();
    }

    protected override void OnFrame()
    {
        if (Clock.Scale < 0.01f)
            Hush();
        if (IsInputIgnored)
            ClearInput();
        else if (!GB.Control)
            SampleInput(KeySet.Numbered(Player));

        // Eject starts a level that waits, as the other keys do: as the first key it would otherwise find a world at a standstill.
        if (!GB.pause_start && (Input.AnyHeld || Input.Eject_key))
        {
            if (Clock.Scale == 0)
                Clock.Scale = 1;
            GB.pause_start = true;
        }
        AnswerPresses();
        ejectWaits |= Input.Eject_key;
        if (ejectWaits && hasStepped)
        {
            ejectWaits = false;
            Send(nameof(join.EjectF));
        }
        WatchForDoubleTap();
    }

    protected override void OnPhysicsStep()
    {
        hasStepped = true;
        SetSoundLevels();
        GB.rot_gr = bone.Angle is >= 160 and <= 340 ? 1 : 0;
        Lean();
        vcam.OrNull()?.Distance = camzoomdef + torso.Speed * camzoom;
        ChooseBand();
        ObeyForcedThrottle();
        Drive();
        MoveOffTheBike();
    }

    protected virtual void ClearInput() => Input.Clear();

    protected virtual void SampleInput(KeySet keys) => Input.Sample(keys);

    /// <summary>Acts on what was pressed in this frame, which a physics step might miss.</summary>
    protected abstract void AnswerPresses();

    private void WatchForDoubleTap()
    {
        if (Input.Down_key_down)
        {
            if (Clock.Now - lastTapTime < tapSpeed)
                back_gaz = 1;
            lastPressTime = Clock.Now;
        }
        if (Input.Down_key_up)
        {
            back_gaz = 0;
            lastTapTime = Clock.Now - lastPressTime <= tapLength ? Clock.Now : float.NegativeInfinity;
        }
    }
}
