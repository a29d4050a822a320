/*
 * Exercises the files in the engine's data folder: names turned into paths, replacement of files,
 * preferences and secrets. Failures are real ones, made by putting a directory where a file has to
 * go or by writing damaged content. Calling Runtime.Start again stands for a new run that reads
 * preferences back from disk.
 */
using Pellow.Engine.Hosting;
using Pellow.Engine.Storage;

namespace Pellow.Engine.Tests.Storage;

public sealed class StorageTests : IDisposable
{
    private readonly HeadlessDriver driver = new();

    public void Dispose() => driver.Dispose();

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("..")]
    [InlineData("../settings")]
    [InlineData("/etc/passwd")]
    [InlineData("a\\b")]
    [InlineData("C:x")]
    [InlineData("a\0b")]
    public void OnlyAPlainNameBecomesAPath(string? name)
    {
        // The same names make PathOf throw but Has answer false, so asking whether a file exists
        // needs no guard.
        Assert.Throws<IOException>(() => DataFolder.PathOf("levels", name));
        Assert.False(DataFolder.Has("levels", name));
    }

    [Fact]
    public void AFailedWriteLeavesTheOldFile()
    {
        var path = DataFolder.PathOf("levels", "mine");
        SafeFile.Replace(path, "old");
        // A directory under the temporary name makes the write fail before the old file is
        // touched. The listing must leave that entry out too.
        Directory.CreateDirectory($"{path}.{Environment.ProcessId}.tmp");

        Assert.False(SafeFile.Attempt("save", () => SafeFile.Replace(path, "new")));
        Assert.Equal("old", File.ReadAllText(path));
        Assert.Equal(["mine"], DataFolder.List("levels"));
    }

    [Fact]
    public void PreferencesOutliveTheRunAndADamagedFileIsSetAside()
    {
        Preferences.Set("coin", 42);
        Preferences.Set("zoom", 0.1f);
        Preferences.Set("bought", "a/b/");
        // Preferences are written as frames pass, so one is needed before the restart.
        driver.Step();

        Runtime.Start(driver.Platform);
        // Reading the text "bought" as a number gives the fallback, 5.
        Assert.Equal((42, 0.1f, "a/b/", 5), (Preferences.Int("coin"), Preferences.Float("zoom"), Preferences.Text("bought"), Preferences.Int("bought", 5)));

        File.WriteAllText(DataFolder.PathOf("preferences.json"), "{\"coin\":");
        Runtime.Start(driver.Platform);
        Assert.Equal(0, Preferences.Int("coin"));
        Assert.True(DataFolder.Has("preferences.json.bad"));
    }

    [Theory]
    [InlineData("""{"coin\ud800":1}""")]
    [InlineData("""{"bought":"\ud800"}""")]
    public void PreferencesWithHalfACharacterAreSetAside(string text)
    {
        File.WriteAllText(DataFolder.PathOf("preferences.json"), text);
        Runtime.Start(driver.Platform);
        Assert.Equal("", Preferences.Text("bought"));
        Assert.True(DataFolder.Has("preferences.json.bad"));
    }

    [Fact]
    public void PreferencesThatCouldNotBeWrittenAreTriedAgainAtTheEndOfTheRun()
    {
        var blocker = Directory.CreateDirectory(DataFolder.PathOf("preferences.json"));
        Preferences.Set("coin", 42);
        driver.Step(3);
        // Three frames with the file blocked log one failure, not one a frame.
        Assert.Single(driver.Logged);

        blocker.Delete();
        // The value is still held in memory, and stopping writes it now that the path is free.
        Runtime.Stop();
        Runtime.Start(driver.Platform);
        Assert.Equal(42, Preferences.Int("coin"));
    }

    [Fact]
    public void ASecretIsUnreadableOnDiskAndOnlyItsOwnerMayOpenTheFiles()
    {
        Secrets.Write("password", "open sesame");

        Assert.Equal("open sesame", Secrets.Read("password"));
        foreach (var file in Directory.GetFiles(DataFolder.Root, "*", SearchOption.AllDirectories))
        {
            Assert.DoesNotContain("sesame", File.ReadAllText(file));
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        }

        // One extra character at the end is enough to make the secret read as null.
        File.AppendAllText(DataFolder.PathOf("secrets", "password"), "x");
        Assert.Null(Secrets.Read("password"));
        // Writing an empty text removes the file.
        Secrets.Write("password", "");
        Assert.False(DataFolder.Has("secrets", "password"));
    }
}
