/*
 * Writes each rider picture as an SVG and each pose as a pose file below the assets folder,
 * replacing files already there.
 */
using Pellow.Game.Core.Levels;
using Pellow.Game.Rider.Looks;
using Pellow.Game.Rider.Poses;

namespace Pellow.Tools.Riders;

/// <summary>The verb that writes the riders' art and poses into the assets.</summary>
internal static class RiderFiles
{
    private const string SpritePrefix = "Sprites/";

    public static int Run(string[] args)
    {
        // The prefix is cut by length, unchecked, so every path must start with it:
        // "Sprites/rider/crank" becomes art/rider/crank.svg.
        foreach (var (path, svg) in RiderArt.All())
            Write(Path.Combine("art", path[SpritePrefix.Length..] + ".svg"), svg.ToString());

        foreach (var rider in Wardrobe.Riders)
        {
            foreach (var (number, pose) in Stances.For(rider.Number).Index())
                Write(Path.Combine(GameFiles.PosesFolder, PoseFiles.NameOf(rider.Number, number) + PoseFiles.Extension), PoseFiles.Write(pose));
        }

        return 0;
    }

    private static void Write(string asset, string text)
    {
        // Line endings are made the same on every platform.
        var file = Path.Combine(Repository.Assets, asset);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text.ReplaceLineEndings("\n") + "\n");
    }
}
