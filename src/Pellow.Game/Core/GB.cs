namespace Pellow.Game.Core;

/// <summary>The state that crosses scenes and components. It lasts for the run and is never stored by itself.</summary>
public static partial class GB
{
    /// <summary>The current level, also the name of its files; "_" stands for a space.</summary>
    public static string? LevelName;

    /// <summary>
    /// The menu section that the player came through, which decides where the level is read from; see <see cref="MenuSections"/>.
    /// </summary>
    public static string? LevelMenu;

    /// <summary>"Transition": where the level came from and where the loading canvas goes next; see <see cref="Routes"/>.</summary>
    public static string? Perehod;

    /// <summary>The downloaded file of a community level.</summary>
    public static byte[]? LoadLevel;

    /// <summary>The author of the community level.</summary>
    public static string? LevUser;

    /// <summary>The coming load of the scene "game" is a restart.</summary>
    public static bool Restart;

    /// <summary>The level's time of day, from 0 to 1.</summary>
    public static float Light = 1;

    /// <summary>The level shows its plain background colour instead of sky and weather.</summary>
    public static bool b_col_on;

    /// <summary>The level's world runs at once instead of waiting for the first control input.</summary>
    public static bool start_on;

    /// <summary>The level plays without music.</summary>
    public static bool no_music;

    /// <summary>Puts every field back to its value at the start of the app.</summary>
    public static void Reset()
    {
        ResetLevel();
        ResetRide();
        ResetEditor();
        ResetMenus();
    }

    private static void ResetLevel()
    {
        LevelName = null;
        LevelMenu = null;
        Perehod = null;
        LoadLevel = null;
        LevUser = null;
        Restart = false;
        Light = 1;
        b_col_on = false;
        start_on = false;
        no_music = false;
    }
}
