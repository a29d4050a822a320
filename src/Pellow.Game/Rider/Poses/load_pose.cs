using Pellow.Engine.Scenes;
using Pellow.Engine.Storage;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;

namespace Pellow.Game.Rider.Poses;

/// <summary>Puts the skeleton under its own object into a named pose.</summary>
public sealed class load_pose : Component
{
    /// <summary>The name of the pose loaded last, and the name that <see cref="SavePos()"/> writes under.</summary>
    public string NamePos = "";

    /// <summary>"Bike": this rider's bike, wherever it stands.</summary>
    public required SceneObject velik;

    /// <summary>The pose read or written last.</summary>
    public readonly SavePos SaveJSONpos = new();

    public void LoadPos(string name)
    {
        NamePos = name;
        PoseFiles.Load(name, SaveJSONpos, Owner);
    }

    /// <summary>Makes riding the start pose and reloads the pose loaded last.</summary>
    public void LoadPosSel()
    {
        GB.POSE = 0;
        LoadPos(NamePos);
    }

    /// <summary>For authoring: makes the skeleton as it stands the built-in pose <see cref="NamePos"/> of this build.</summary>
    public void SavePos()
    {
        PoseFiles.Capture(Owner, SaveJSONpos);
        var file = Path.Combine(Assets.Root, GameFiles.PosesFolder, NamePos + PoseFiles.Extension);
        SafeFile.Replace(file, PoseFiles.Write(SaveJSONpos));
    }
}
