namespace Pellow.Game.Rider;

// How the ride feels, with the hop and the lean in hel_contr; the masses and joints that go with these values are in Rig.
// Angular speeds are in degrees per second. docs/riding.md lists what the bike can do with them, and the built-in levels fit that.
public abstract partial class RideController
{
    /// <summary>The drive by the frame's horizontal speed; the last band's values stay in force beyond it.</summary>
    public SpeedBand[] Bands = [new(4, 180, 1500), new(8, 160, 1500), new(12, 130, 1500), new(30, 100, 1500)];

    /// <summary>The frame's centre of mass, from its origin.</summary>
    public Vector2 centram = new(0, 0);

    /// <summary>Turns of the rear wheel to one turn of the crank.</summary>
    public float speed = 3;

    /// <summary>"Lean speed": how far the anchor of a torso spring moves in one step.</summary>
    public float speed_naklon = 0.05f;

    /// <summary>How far back and how far forward the anchors of the torso springs go, in the frame's space; only x counts.</summary>
    public Vector2 sj_l_new = new(-1.75f, 0), sj_r_new = new(2.2f, 0);

    /// <summary>"Leg strength": how fast the fallen body rolls.</summary>
    public float SilaNog = 180;

    /// <summary>"Step speed" and "arm speed": how fast the legs walk, and what the arms swing on top of half of that.</summary>
    public float speedhag = 480, speedruk = 100;

    /// <summary>"Body gait": the push on the torso while walking backward.</summary>
    public Vector2 hodhel = new(40, 60);

    /// <summary>The camera's distance at rest, and what each unit of speed adds to it.</summary>
    public float camzoomdef = 10, camzoom = 0.7f;

    /// <summary>
    /// A second press of Down within this many seconds of letting go of a tap reverses. A person taps twice in about half a
    /// second, but holds each tap for up to a fifth of one, and as long again between them.
    /// </summary>
    public float tapSpeed = 0.5f;

    /// <summary>The longest press of Down that is a tap: one held longer is braking, and pressing again after it brakes again.</summary>
    public float tapLength = 0.4f;
}
