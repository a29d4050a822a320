using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Rider.Poses;

namespace Pellow.Game.Rider;

/// <summary>The rider choice, on the main camera: holds both riders, and poses and shows the chosen one.</summary>
public sealed class SelectPlayer : Component
{
    /// <summary>The two riders, indexed by <see cref="GB.PLAYER"/>.</summary>
    public SceneObject[] Players = [];

    /// <summary>The name of the pose loaded last.</summary>
    public string NamePos = "";

    /// <summary>The pose read last.</summary>
    public readonly SavePosPl SaveJSONpos = new();

    /// <summary>The chosen rider of the present scene; null in a scene without riders.</summary>
    public static SceneObject? Chosen => Camera.Main?.Owner.Get<SelectPlayer>()?.Players[GB.PLAYER];

    /// <summary>Puts the chosen rider into the pose <see cref="GB.POSE"/> and shows it.</summary>
    public void LoadPos()
    {
        NamePos = PoseFiles.NameOf(GB.PLAYER, GB.POSE);
        PoseFiles.Load(NamePos, SaveJSONpos, Players[GB.PLAYER]);
        Players[GB.PLAYER].Active = true;
    }

    public void PlayerOff()
    {
        foreach (var rider in Players)
            rider.Active = false;
    }
}
