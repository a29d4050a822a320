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

    /// <summary>Guards what <see cref="WarmUp"/> parsed ahead and what the sprites have taken, which two threads share.</summary>
    private static readonly Lock Ahead = new();

    /// <summary>Art parsed ahead by <see cref="WarmUp"/>, by file, until a sprite takes it.</summary>
    private static readonly Dictionary<string, SKPicture?> ParsedAhead = [];

    /// <summary>The files whose sprite has parsed or taken its art, which the warm-up need not parse again.</summary>
    private static readonly HashSet<string> Taken = [];

    /// <summary>The resource paths of the art drawn so far, in the order in which it was first drawn.</summary>
    private static readonly List<string> Drawn = [];

    private static Task warming = Task.CompletedTask;

    private static bool warmUpEnded;

    /// <summary>The art drawn so far, first drawn first: what to pass to <see cref="WarmUp"/> at the next start.</summary>
    public static IReadOnlyList<string> DrawnSoFar()
    {
        lock (Ahead)
            return [.. Drawn];
    }

    /// <summary>
    /// Starts loading the SVG library in the background, then parses this built-in art there, so that the first frames find it
    /// read. The assets need not be mounted yet. A failure is logged.
    /// </summary>
    public static void WarmUp(IEnumerable<string> paths)
    {
        List<string> wanted = [.. paths];
        lock (Ahead)
            warmUpEnded = false;
        warming = Task.Run(() =>
        {
            Parse("""
                <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9">
                  <linearGradient id="a"><stop stop-color="#fff"/></linearGradient>
                  <g transform="scale(1)" stroke="#000"><path d="M0 0L9 9Q1 2 3 4z" fill="url(#a)"/><circle r="3"/><rect width="1" height="1"/></g>
                </svg>
                """)?.Dispose();
            foreach (var path in wanted)
                ParseAhead(path);
        });
        warming.ContinueWith(task => Log.Error("The art could not be read ahead.", task.Exception), TaskContinuationOptions.OnlyOnFaulted);
    }

    /// <summary>
    /// Stops the warm-up and disposes what it parsed that no sprite took. It does not wait: art that is being parsed now is disposed
    /// by the warm-up itself.
    /// </summary>
    public static void EndWarmUp()
    {
        lock (Ahead)
        {
            warmUpEnded = true;
            foreach (var picture in ParsedAhead.Values)
                picture?.Dispose();
            ParsedAhead.Clear();
        }
    }

    /// <summary>The warm-up has parsed all that it was given, or has stopped.</summary>
    internal static Task Warming => warming;

    /// <summary>How many pictures the warm-up holds that no sprite has taken yet.</summary>
    internal static int WaitingPictures
    {
        get
        {
            lock (Ahead)
                return ParsedAhead.Count;
        }
    }

    private static void ParseAhead(string path)
    {
        // The list may come from a file of the data folder; it names nothing outside the art.
        if (!path.StartsWith("Sprites/", StringComparison.Ordinal) || path.Contains("..", StringComparison.Ordinal))
            return;
        var file = Path.Combine(Assets.Root, "art", path["Sprites/".Length..] + ".svg");
        lock (Ahead)
        {
            if (warmUpEnded || Taken.Contains(file) || ParsedAhead.ContainsKey(file) || !File.Exists(file))
                return;
        }
        var picture = Parse(File.ReadAllText(file));
        lock (Ahead)
        {
            // A sprite that was drawn meanwhile parsed its own.
            if (warmUpEnded || Taken.Contains(file))
                picture?.Dispose();
            else
                ParsedAhead[file] = picture;
        }
    }

    /// <summary>The art of a sprite that is drawn for the first time: parsed ahead, or parsed now.</summary>
    private static SKPicture? Take(string path, string file)
    {
        lock (Ahead)
        {
            Drawn.Add(path);
            Taken.Add(file);
            if (ParsedAhead.Remove(file, out var picture))
                return picture;
        }
        return Parse(File.ReadAllText(file));
    }

    private static Sprite? Open(string path)
    {
        if (Assets.Locate(path, ".svg") is not { } file)
            return null;
        if (ReadBounds(file) is not { } bounds)
        {
            Log.Error($"The art \"{path}\" has no usable viewBox.");
            return null;
        }
        return new Sprite(path, bounds, () => Take(path, file));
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
