using Pellow.Engine.Audio;

namespace Pellow.Game.Core;

public static partial class GB
{
    /// <summary>1: sounds are off.</summary>
    public static int sound_off;

    /// <summary>1: music is off.</summary>
    public static int music_off;

    /// <summary>The sources of "GameMusic": the playlist, the level's own music and a third for the menu. Null before the start-up.</summary>
    public static SoundSource[]? music;

    /// <summary>1: blood is off.</summary>
    public static int blood_off;

    /// <summary>The resolution setting in the settings file.</summary>
    public static int res;

    /// <summary>The logged-in player; null or empty when nobody is.</summary>
    public static string? Login;

    /// <summary>The logged-in player's password.</summary>
    public static string? password;

    /// <summary>The app's start-up has run.</summary>
    public static bool game_start;

    /// <summary>1 once the debug console was shown.</summary>
    public static int consol;

    /// <summary>"Online tab": the community list's tab.</summary>
    public static string OnlineVkl = "Featured";

    /// <summary>What the tab "Find" searches for. It is kept so that the way back from a level finds the same list.</summary>
    public static string OnlineSearch = "";

    /// <summary>"Online shift": the community list's page.</summary>
    public static int SdvOnline;

    /// <summary>The place of the chosen level in its list, which scrolls back to it.</summary>
    public static int PosOnline;

    /// <summary>The story menu's page.</summary>
    public static int select_story_menu;

    /// <summary>The splash was shown.</summary>
    public static bool start_zast;

    /// <summary>How many story levels are open.</summary>
    public static int sav_openlev;

    /// <summary>A menu's scroll position.</summary>
    public static Vector2 pos_sel;

    /// <summary>The level picker's page.</summary>
    public static int level_sdv_mov;

    /// <summary>The level list's scroll position.</summary>
    public static float levs_pos;

    /// <summary>1: the interstitial's timer ran out.</summary>
    public static int ads;

    private static void ResetMenus()
    {
        sound_off = 0;
        music_off = 0;
        music = null;
        blood_off = 0;
        res = 0;
        Login = null;
        password = null;
        game_start = false;
        consol = 0;
        OnlineVkl = "Featured";
        OnlineSearch = "";
        SdvOnline = 0;
        PosOnline = 0;
        select_story_menu = 0;
        start_zast = false;
        sav_openlev = 0;
        pos_sel = default;
        level_sdv_mov = 0;
        levs_pos = 0;
        ads = 0;
    }
}
