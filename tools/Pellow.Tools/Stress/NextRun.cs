using Pellow.Engine.Rendering;
using Pellow.Engine.Storage;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;

namespace Pellow.Tools.Stress;

internal static class NextRun
{
    /// <summary>Starts the game on the files that an earlier run left, and has it read every one. None may be damaged.</summary>
    public static void FindsAllSound(Dictionary<string, byte[]> files)
    {
        using var sandbox = new Sandbox(files);
        using var game = new StressGame(sandbox, seed: 0);
        SettingsFile.Read();
        GameFiles.OwnLevels().ForEach(name => GameFiles.ReadLevel(name));
        GameFiles.OwnObjects().ForEach(name => GameFiles.ReadObject(name, builtIn: false));
        DataFolder.List("best").ForEach(name => GameFiles.ReadProgress(name));
        foreach (var (name, content) in sandbox.Files())
        {
            var isBrokenPicture = Path.GetExtension(name) is ".jpg" or ".png" && Picture.Decode(content) is null;
            Trial.Require(!isBrokenPicture && !name.EndsWith(".bad", StringComparison.Ordinal), $"{name} is damaged.");
        }
    }
}
