using Pellow.Engine.Scenes;
using Pellow.Game.Core.Levels;

namespace Pellow.Game.Editor.Panels.Settings;

/// <summary>Shows the inputs that a kind of mission needs.</summary>
/// <param name="TimeMission">The inputs of the time limit.</param>
/// <param name="NMission">The input of the count.</param>
public sealed class AddMission(SceneObject TimeMission, SceneObject NMission) : Component
{
    /// <summary>"Select the type": for a kind's drop-down outside a mission row.</summary>
    public void SelectTipMission(int kind)
    {
        Log.Info($"Tip {kind}");
        ShowInputs(kind);
    }

    public void ShowInputs(int kind)
    {
        TimeMission.Active = kind == mission.Timed;
        NMission.Active = kind != mission.Timed;
    }
}
