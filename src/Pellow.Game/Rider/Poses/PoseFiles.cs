using System.Text.Json;
using Pellow.Engine.Rendering.Skinning;
using Pellow.Engine.Scenes;
using Pellow.Engine.Storage;
using Pellow.Game.Core.Levels;

namespace Pellow.Game.Rider.Poses;

/// <summary>Reads and writes poses, and moves skeletons into them.</summary>
public static class PoseFiles
{
    public const string Extension = ".json";

    public static string NameOf(int rider, int pose) => $"p{rider}_pos_{pose}";

    /// <summary>Reads a built-in pose into the record and poses the bones under <paramref name="root"/>; a missing pose does nothing.</summary>
    public static void Load(string name, SavePos pose, SceneObject root)
    {
        if (Assets.ReadText(GameFiles.PoseResources + name, Extension) is not { } json)
            return;
        Read(json, pose);
        Apply(pose, root);
    }

    /// <summary>Overwrites the arrays that the text has keys for.</summary>
    public static void Read(string json, SavePos pose)
    {
        var keys = JsonSerializer.Deserialize(json, PoseJson.Default.Pose);
        pose.pos = keys?.pos ?? pose.pos;
        pose.sc = keys?.sc ?? pose.sc;
        pose.rot = keys?.rot ?? pose.rot;
    }

    public static string Write(SavePos pose) => JsonSerializer.Serialize(new(pose.pos, pose.sc, pose.rot), PoseJson.Default.Pose);

    /// <summary>Bones beyond the pose's last entry stay as they are.</summary>
    public static void Apply(SavePos pose, SceneObject root)
    {
        var bones = PosedBones(root);
        var count = Math.Min(Math.Min(bones.Count, pose.pos.Length), Math.Min(pose.sc.Length, pose.rot.Length));
        for (var i = 0; i < count; i++)
            bones[i].Local = new(pose.pos[i], AngleOf(pose.rot[i]), pose.sc[i]);
    }

    /// <summary>Stores the skeleton as it stands. Each bone that is not posed leaves an empty entry at the end.</summary>
    public static void Capture(SceneObject root, SavePos pose)
    {
        var entries = root.AllInTree<Bone>().Count;
        (pose.pos, pose.sc, pose.rot) = (new Vector3[entries], new Vector3[entries], new Vector4[entries]);
        foreach (var (i, bone) in PosedBones(root).Index())
            (pose.pos[i], pose.sc[i], pose.rot[i]) = (bone.LocalPosition, bone.LocalScale, RotationOf(bone.LocalAngle));
    }

    /// <summary>The quaternion of a turn about z.</summary>
    public static Vector4 RotationOf(float degrees)
    {
        var half = Angles.Direction(degrees / 2);
        return new(0, 0, half.Y, half.X);
    }

    private static float AngleOf(Vector4 rotation) => Angles.Turn(0, 2 * Angles.Of(new(rotation.W, rotation.Z)));

    /// <summary>A bone labelled black, or within a hair of it, is left out of poses.</summary>
    private static List<SceneObject> PosedBones(SceneObject root) =>
        [.. root.AllInTree<Bone>().Where(bone => !IsBlack(bone.Color)).Select(bone => bone.Owner)];

    private static bool IsBlack(Color color) =>
        (color.R * color.R) + (color.G * color.G) + (color.B * color.B) + ((color.A - 1) * (color.A - 1)) < 1e-10f;
}
