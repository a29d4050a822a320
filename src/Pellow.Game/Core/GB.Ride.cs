namespace Pellow.Game.Core;

public static partial class GB
{
    /// <summary>The chosen rider: 0 or 1.</summary>
    public static int PLAYER;

    /// <summary>The rider's start pose: 0 is seated, any other is off the bike.</summary>
    public static int POSE;

    /// <summary>The rider is dead.</summary>
    public static bool dead;

    /// <summary>"Throttle", as forced by a camera switch: 0 is none and 1 brakes.</summary>
    public static int Gaz;

    /// <summary>The controls are locked.</summary>
    public static bool Control;

    /// <summary>A switch hid the game's interface.</summary>
    public static bool HideMenu;

    /// <summary>The run has started, with the first control input, and the timer counts.</summary>
    public static bool pause_start;

    /// <summary>How many of the bike's colliders the rider's remount sensor overlaps.</summary>
    public static int player_col;

    /// <summary>1 while the rider is upside down.</summary>
    public static int rot_gr;

    /// <summary>The last checkpoint reached; zero for none.</summary>
    public static Vector3 savCheckpoint;

    /// <summary>The timer's value for a restart from the checkpoint.</summary>
    public static float sav_timer;

    /// <summary>Where the camera stood at the checkpoint, if the follow camera was off; zero for none.</summary>
    public static Vector3 savCam;

    /// <summary>The follow camera is off.</summary>
    public static bool CameraFollowOff;

    /// <summary>The camera's distance in the settings file.</summary>
    public static float CameraZoom = -20;

    /// <summary>How fast the sky moves to a new time of day.</summary>
    public static int speed_time;

    /// <summary>The level's best time in seconds.</summary>
    public static float best_time;

    /// <summary>A key-binding service exists.</summary>
    public static bool load_control;

    /// <summary>The current rider's skin set.</summary>
    public static int frame;

    /// <summary>The current rider's head set.</summary>
    public static int frame_h;

    public static bool HasCheckpoint => !savCheckpoint.IsNearZero();

    private static void ResetRide()
    {
        PLAYER = 0;
        POSE = 0;
        dead = false;
        Gaz = 0;
        Control = false;
        HideMenu = false;
        pause_start = false;
        player_col = 0;
        rot_gr = 0;
        savCheckpoint = default;
        sav_timer = 0;
        savCam = default;
        CameraFollowOff = false;
        CameraZoom = -20;
        speed_time = 0;
        best_time = 0;
        load_control = false;
        frame = 0;
        frame_h = 0;
    }
}
