using System.Diagnostics;
using System.Net;
using System.Text;
using System.Text.RegularExpressions;

namespace Pellow.Server.Tests;

/// <summary>The server as server.sh starts it.</summary>
public sealed class OwnProcessTests : IDisposable
{
    private const string Password = "correct_horse";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("pellow-server-");

    [Fact]
    public async Task WhatWasAcknowledgedSurvivesAKillAndNoPasswordOrProofIsWrittenDown()
    {
        string? proof = null;
        var log = await RunAndKill(["--DeleteToken", "AbCdEfGhI", "--Logging:LogLevel:Microsoft.AspNetCore", "Trace"], async client =>
        {
            Assert.Equal("16", await client.Text("getv.php?"));
            await client.Register("Ann", Password);
            await client.Publish("Hill", "Ann", 5);
            await client.Publish("Pit", "Ann");
            await client.AddTime("Hill", "Ann", "12.5");
            Assert.Equal(HttpStatusCode.OK, await client.Delete("Pit", "AbCdEfGhI"));
            proof = client.ProofOf("Ann");
        });
        Assert.NotNull(proof);
        Assert.DoesNotContain(Password, log);
        Assert.DoesNotContain(proof, log);
        Assert.All(folder.GetFiles(), file => Assert.DoesNotContain(Password, File.ReadAllText(file.FullName, Encoding.Latin1)));
        Assert.All(folder.GetFiles(), file => Assert.DoesNotContain(proof, File.ReadAllText(file.FullName, Encoding.Latin1)));

        await RunAndKill([], async client =>
        {
            Assert.Equal("true", await client.Text($"login.php?n=Ann&p={Password}"));
            Assert.Equal("1: Hill", await client.List());
            Assert.Equal("1: Hill", await client.List("_featured", "likes"));
            Assert.Equal("1 Ann 12.5", await client.Table("Hill"));
            Assert.Equal(ServerClient.Level, await client.Http.GetByteArrayAsync("lev/Hill"));

            // This server has no token.
            Assert.Equal(HttpStatusCode.Forbidden, await client.Delete("Hill", null));
        });
    }

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>Returns what the server logged.</summary>
    private async Task<string> RunAndKill(string[] settings, Func<ServerClient, Task> play)
    {
        string[] arguments = [typeof(ServerOptions).Assembly.Location, "--urls", "http://127.0.0.1:0", "--Data", folder.FullName, .. settings];
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        Task<string> log;
        try
        {
            using var client = new ServerClient(await ReadAddress(process.StandardOutput).WaitAsync(TimeSpan.FromMinutes(1)));
            log = process.StandardOutput.ReadToEndAsync();
            await play(client);
        }
        finally
        {
            process.Kill();
            await process.WaitForExitAsync();
        }
        return await log;
    }

    private static async Task<Uri> ReadAddress(StreamReader output)
    {
        while (await output.ReadLineAsync() is { } line)
        {
            if (Regex.Match(line, @"listening on: (\S+)") is { Success: true } match)
                return new Uri(match.Groups[1].Value);
        }
        throw new InvalidOperationException("The server ended before it listened.");
    }
}
