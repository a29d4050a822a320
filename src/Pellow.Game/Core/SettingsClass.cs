namespace Pellow.Game.Core;

/// <summary>The record in the settings file; its fields are the file's keys, in order.</summary>
public sealed class SettingsClass
{
    /// <summary>1 once the player has created a level and was shown the editor's help.</summary>
    public int help_editor;

    /// <summary>Always 0.</summary>
    public int r;

    /// <summary>The remembered account; empty for none.</summary>
    public string login = "";

    /// <summary>Empty in every file that the game writes; only older files hold one.</summary>
    public string password = "";

    /// <summary>The play camera's depth when play was last left.</summary>
    public float camera = -20;

    // Copies of the switches, whose live values are preferences; never read back.
    public int sound_off;
    public int music_off;
    public int blood_off;

    /// <summary>The resolution slot; never read back.</summary>
    public int res = 100;
}
