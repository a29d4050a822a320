using Pellow.Engine.Scenes;

namespace Pellow.Game.Core;

/// <summary>The state of play that lasts for the whole run.</summary>
public static class GBgame
{
    /// <summary>Every blood decal of the current play, oldest first.</summary>
    public static readonly List<SceneObject> add_blood = [];

    /// <summary>The last masking id handed out for blood.</summary>
    public static int index_add = 1;

    /// <summary>The drawing order of blood decals.</summary>
    public static int index_blood;

    /// <summary>The level's objects were kept across the scene load, so the loaders convert them in place instead of building them.</summary>
    public static bool load_level;

    /// <summary>A menu of the in-game interface is open, so the rider takes no input.</summary>
    public static bool MenuOpen;

    /// <summary>Ads were set up.</summary>
    public static bool StartAds;

    /// <summary>1 once the ad timer ran out.</summary>
    public static int ads_timer;

    /// <summary>The ad timer's frame count.</summary>
    public static int ads_add;

    public static void Reset()
    {
        add_blood.Clear();
        index_add = 1;
        index_blood = 0;
        load_level = false;
        MenuOpen = false;
        StartAds = false;
        ads_timer = 0;
        ads_add = 0;
    }
}
