/*
 * Checks that the settings file in the source tree is the one the game loads, and that spoiled
 * files fall back to empty settings.
 */
using Pellow.Engine.Storage;
using Pellow.Game.Core;
using Pellow.Tools;

namespace Pellow.Game.Tests.Core;

public class BuildSettingsTests
{
    [Fact]
    public void TheFileShipsBesideTheExecutable()
    {
        using var game = new HeadlessGame();
        var source = BuildSettings.Read(Path.Combine(Repository.Root, "src", "Pellow.Game", BuildSettings.FileName));

        // Without this, two files that both failed to load would count as equal.
        Assert.NotEqual(new BuildSettings(), source);
        Assert.Equal(source, BuildSettings.Current);
    }

    /// <summary>
    /// One null spoils the whole file, so the second case loses its ShowAds too.
    /// </summary>
    [Theory]
    [InlineData("""{"ShowAds":true}""", true)]
    [InlineData("""{"ShowAds":true,"ServerAddress":null}""", false)]
    [InlineData("{", false)]
    public void WhatAFileLacksOrSpoilsIsEmpty(string text, bool showAds)
    {
        using var game = new HeadlessGame();
        var path = DataFolder.PathOf(BuildSettings.FileName);
        SafeFile.Replace(path, text);
        Assert.Equal(new BuildSettings { ShowAds = showAds }, BuildSettings.Read(path));
    }
}
