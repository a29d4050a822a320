using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using Pellow.Engine.Storage;
using SkiaSharp;
using Svg.Skia;

namespace Pellow.Engine.Rendering;

/// <summary>
/// The built-in vector art: "Sprites/a/b" is assets/art/a/b.svg. The pivot is the origin of the file's coordinates, so its
/// viewBox places the pivot: "-50 -50 100 100" is one world unit square around it.
/// </summary>
public static class Sprites
{
    private static readonly ConcurrentDictionary<string, Sprite?> Known = new();

    /// <summary>The SVG library is not known to be safe on two threads at once, and <see cref="WarmUp"/> runs on its own.</summary>
    private static readonly Lock Parser = new();

    /// <summary>The sprite at a resource path, or null when there is none. Only its size is read until it is drawn.</summary>
    public static Sprite? Find(string path) => Known.GetOrAdd(path, Open);

    /// <summary>Art parsed ahead by <see cref="WarmUp"/>, by file, until a sprite takes it.</summary>
    private static readonly ConcurrentDictionary<string, SKPicture?> ParsedAhead = new();

    /// <summary>
    /// Starts loading the SVG library in the background, then parses this built-in art there, so that the first frames find it
    /// read. The assets need not be mounted yet.
    /// </summary>
    public static void WarmUp(params string[] paths) => Task.Run(() =>
    {
        Parse("""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9">
              <linearGradient id="a"><stop stop-color="#fff"/></linearGradient>
              <g transform="scale(1)" stroke="#000"><path d="M0 0L9 9Q1 2 3 4z" fill="url(#a)"/><circle r="3"/><rect width="1" height="1"/></g>
            </svg>
            """);
        foreach (var path in paths)
        {
            var file = Path.Combine(Assets.Root, "art", path["Sprites/".Length..] + ".svg");
            if (File.Exists(file))
                ParsedAhead.TryAdd(file, Parse(File.ReadAllText(file)));
        }
    });

    private static Sprite? Open(string path)
    {
        if (Assets.Locate(path, ".svg") is not { } file)
            return null;
        if (ReadBounds(file) is not { } bounds)
        {
            Log.Error($"The art \"{path}\" has no usable viewBox.");
            return null;
        }
        return new Sprite(path, bounds, () => ParsedAhead.TryRemove(file, out var picture) ? picture : Parse(File.ReadAllText(file)));
    }

    private static Area? ReadBounds(string file)
    {
        using var reader = XmlReader.Create(file, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
        reader.MoveToContent();
        var words = reader.GetAttribute("viewBox")?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) ?? [];
        var numbers = Array.ConvertAll(words, word => float.Parse(word, CultureInfo.InvariantCulture) / Sprite.ArtUnitsPerWorldUnit);
        return numbers is [var left, var top, > 0 and var width, > 0 and var height] ? Area.FromSize(left, -top - height, width, height) : null;
    }

    private static SKPicture? Parse(string text)
    {
        lock (Parser)
            return new SKSvg().FromSvg(text);
    }
}
