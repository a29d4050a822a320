/*
 * Checks two start-up helpers without running a server: the address chosen when none is
 * configured, and the message for an unusable data folder. Both helpers return null when all is
 * well.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;

namespace Pellow.Server.Tests;

public class StartUpTests
{
    [Fact]
    public void WithoutAnAddressTheServerTakesLoopback()
    {
        // Only the data folder is given, so the address must come from Check.
        var builder = WebApplication.CreateBuilder(["--Data", "folder"]);
        Assert.Null(StartUp.Check(builder));
        Assert.Equal("http://127.0.0.1:5096", builder.WebHost.GetSetting(WebHostDefaults.ServerUrlsKey));
    }

    /// <summary>Even its owner cannot make files in this folder.</summary>
    [Fact]
    public void AFolderThatCannotBeWrittenIsSaidInOneLine()
    {
        // The /proc folder used below does not exist on Windows.
        if (OperatingSystem.IsWindows())
            return;
        var line = Assert.IsType<string>(StartUp.FolderProblem("/proc/self"));
        Assert.StartsWith("Cannot write to /proc/self", line);
        Assert.DoesNotContain('\n', line);
        Assert.Null(StartUp.FolderProblem(Path.GetTempPath()));
    }
}
