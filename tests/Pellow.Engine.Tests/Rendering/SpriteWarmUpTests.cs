/*
 * Writes three small SVG files into the asset folder, warms sprites up from a list of paths, and
 * counts the parsed pictures that still wait to be drawn. Drawing a sprite takes its picture out
 * of the waiting ones, and ending the warm-up drops the rest. Sprites outlive a test, so the
 * unique folder name keeps the tests' art apart.
 */
using Pellow.Engine.Hosting;
using Pellow.Engine.Rendering;
using Pellow.Engine.Storage;

namespace Pellow.Engine.Tests.Rendering;

/// <summary>Art parsed ahead of the first frames, by a list of what the last start drew.</summary>
public sealed class SpriteWarmUpTests : IDisposable
{
    private const string Svg = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -50 100 100"><circle r="40" fill="#f00"/></svg>""";

    // Each test has art of its own, since the sprites are known for the whole process.
    private readonly string folder = "warm" + Guid.NewGuid().ToString("N");

    private readonly HeadlessDriver driver = new();

    public SpriteWarmUpTests()
    {
        Directory.CreateDirectory(Path.Combine(Assets.Root, "art", folder));
        foreach (var name in new[] { "a", "b", "c" })
            File.WriteAllText(Path.Combine(Assets.Root, "art", folder, name + ".svg"), Svg);
    }

    public void Dispose()
    {
        driver.Dispose();
        Directory.Delete(Path.Combine(Assets.Root, "art", folder), recursive: true);
    }

    [Fact]
    public async Task WhatIsDrawnTakesItsArtFromTheWarmUpWhichDisposesTheRestWhenItEnds()
    {
        // Two of the four paths have art. The one that climbs out of the folder and the missing
        // one are passed over without failing the warm-up.
        Sprites.WarmUp([Art("a"), Art("b"), "Sprites/../../outside", Art("missing")]);
        await Sprites.Warming;
        Assert.Equal(2, Sprites.WaitingPictures);

        var texture = Sprites.Find(Art("a"))!.TextureAt(10, 10);
        Assert.Equal(1, Sprites.WaitingPictures);
        Assert.True(texture.Picture[5, 5].R > 0.9f);

        Sprites.EndWarmUp();
        Assert.Equal(0, Sprites.WaitingPictures);
        // The record of drawn art spans the process, hence the filter by folder. Art b was parsed
        // but not drawn, so it is absent.
        Assert.Equal([Art("a")], Sprites.DrawnSoFar().Where(path => path.Contains(folder)));
    }

    [Fact]
    public async Task ArtDrawnBeforeTheWarmUpReachesItIsNotParsedAgainAndTheOrderOfDrawingIsKept()
    {
        Sprites.Find(Art("c"))!.TextureAt(4, 4);
        Sprites.Find(Art("a"))!.TextureAt(4, 4);
        Sprites.WarmUp([Art("c"), Art("a")]);
        // Without this wait, a count of zero could merely mean that the warm-up had not got there
        // yet.
        await Sprites.Warming;

        Assert.Equal(0, Sprites.WaitingPictures);
        Assert.Equal([Art("c"), Art("a")], Sprites.DrawnSoFar().Where(path => path.Contains(folder)));
    }

    private string Art(string name) => $"Sprites/{folder}/{name}";
}
