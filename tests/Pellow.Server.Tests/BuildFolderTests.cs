using System.Text.Json;

namespace Pellow.Server.Tests;

/// <summary>The server's build carries the level records and the packing, and nothing of the game's drawing, sound or art.</summary>
public class BuildFolderTests
{
    [Fact]
    public void TheServerCarriesNoneOfTheGame()
    {
        // The tests reference the server alone, so what they depend on is what the server does. The list is read rather than the
        // folder, which may still hold what an older build left there.
        using var dependencies = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Pellow.Server.Tests.deps.json")));
        var libraries = dependencies.RootElement.GetProperty("libraries").EnumerateObject().Select(library => library.Name.Split('/')[0]).ToList();

        Assert.Contains("Pellow.Levels", libraries);
        Assert.Contains("Pellow.Container", libraries);
        string[] absent = ["Pellow.Game", "Pellow.Engine", "SkiaSharp", "HarfBuzzSharp", "Svg.Skia", "Aether.Physics2D", "Concentus", "NetTopologySuite"];
        Assert.Empty(libraries.Intersect(absent));
    }
}
