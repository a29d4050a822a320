/*
 * Finds the shot lists by reflection, so a new IShotList class with a parameterless constructor
 * joins the catalogue without being registered. Run reads the arguments, keeps the shots whose
 * names match the prefix and hands each to TryTake, which gives it a game of its own. The exit
 * code is 1 if any shot failed.
 */
using System.Diagnostics.CodeAnalysis;
using Pellow.Desktop.OpenGl;
using Pellow.Engine.Display;

namespace Pellow.Tools.Shots;

/// <summary>Writes a PNG of every shot in the catalogue, or of those whose names start alike.</summary>
internal static class ShotsVerb
{
    public const string Arguments = "DIR [NAME-PREFIX] [--size WxH]";

    /// <summary>
    /// Sorted by name because reflection promises no order of types.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = ToolTrimming.WholeAssembly)]
    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = ToolTrimming.WholeAssembly)]
    private static IEnumerable<Shot> Catalogue => typeof(IShotList).Assembly.GetTypes()
        .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(IShotList)))
        .SelectMany(type => ((IShotList)Activator.CreateInstance(type)!).Shots)
        .OrderBy(shot => shot.Name, StringComparer.Ordinal);

    public static int Run(string[] args)
    {
        // The size is recognised only as the last two arguments: "out sky --size 800x600" leaves
        // the words out and sky. Put first, it stays among the words, and three of them end in the
        // usage error.
        var (words, size) = args is [.. var rest, "--size", var text] ? (rest, ParseSize(text)) : (args, new Resolution(1280, 720));
        if (words.Length is not (1 or 2))
            throw new ToolException($"Usage: shots {Arguments}");
        var prefix = words.ElementAtOrDefault(1) ?? "";
        var shots = Catalogue.Where(shot => shot.Name.StartsWith(prefix, StringComparison.Ordinal)).ToList();
        if (shots.Count == 0)
            throw new ToolException($"No shot's name starts with \"{prefix}\".");

        // Held open over the whole loop, so that Screenshots.Take finds a device and need not make
        // a context for each picture.
        using var context = GlContext.Offscreen();
        var failures = shots.Count(shot => !TryTake(shot, size, Path.Combine(words[0], shot.Name + ".png")));
        return failures == 0 ? 0 : 1;
    }

    /// <summary>A shot that fails is reported and does not keep the others from being taken.</summary>
    private static bool TryTake(Shot shot, Resolution size, string file)
    {
        try
        {
            // The game is disposed before the file is reported, so an error while it closes also
            // counts as a failure.
            using (var game = new HeadlessGame(platform => platform with { Window = new HeadlessWindow { Resolution = size } }))
            {
                shot.Arrange(game);
                Screenshots.Save(file);
            }
            Console.WriteLine(file);
            return true;
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"{shot.Name}: {e}");
            return false;
        }
    }

    private static Resolution ParseSize(string text) =>
        text.Split('x') is [var w, var h] && int.TryParse(w, out var width) && int.TryParse(h, out var height) && width > 0 && height > 0
            ? new(width, height)
            : throw new ToolException($"\"{text}\" is not a size such as 1920x1080.");
}
