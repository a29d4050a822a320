namespace Pellow.Game.Editor.Messages;

/// <summary>The row that edits one mission. It is filled while the level settings are still hidden.</summary>
public interface IMissionRow
{
    const string Template = "Sprites/NewMission";

    void LoadMissionTime(float seconds);

    void LoadMissionText(string text);

    /// <summary>The count to reach.</summary>
    void LoadMissionN(int count);

    /// <summary>The reward.</summary>
    void LoadMissionC(int reward);

    /// <summary>The kind: 0 time, 1 count.</summary>
    void LoadMissionTip(int kind);
}
