/*
 * Starts the server as a separate process on a temporary folder, talks to it over HTTP and kills
 * it. RunAndKill does the work: it starts the process, reads the address from its output, runs the
 * test's steps with a client, then kills the process and returns the log. Runs within one test
 * share the folder, so a second run sees what the first one left on disk. Startup failures are
 * tested without it, since such a server ends by itself.
 */
using System.Diagnostics;
using System.Net;
using System.Text;
using System.Text.RegularExpressions;

namespace Pellow.Server.Tests;

/// <summary>The server as server.sh starts it.</summary>
public sealed class OwnProcessTests : IDisposable
{
    private const string Password = "correct_horse";

    /// <summary>
    /// xUnit makes a new instance for each test, so tests do not share this folder.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("pellow-server-");

    [Fact]
    public async Task WhatWasAcknowledgedSurvivesAKillAndNoPasswordOrProofIsWrittenDown()
    {
        string? proof = null;
        // Logging is turned up to Trace so that a password or proof would show if any of the
        // framework's messages carried it.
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
        // The proof is set inside the callback; without one the checks below would search for
        // nothing.
        Assert.NotNull(proof);
        Assert.DoesNotContain(Password, log);
        Assert.DoesNotContain(proof, log);
        // Latin-1 turns each byte into one character, so binary files can be searched too.
        Assert.All(folder.GetFiles(), file => Assert.DoesNotContain(Password, File.ReadAllText(file.FullName, Encoding.Latin1)));
        Assert.All(folder.GetFiles(), file => Assert.DoesNotContain(proof, File.ReadAllText(file.FullName, Encoding.Latin1)));

        // Same folder, new process: whatever is found now was on disk when the first one was
        // killed.
        await RunAndKill([], async client =>
        {
            Assert.Equal("true", await client.Text($"login.php?n=Ann&p={Password}"));
            Assert.Equal("1: Hill", await client.List());
            Assert.Equal("1: Hill", await client.List("_featured", "likes"));
            // The second row belongs to the rater that Publish used for the level's one rating.
            Assert.Equal("1 Ann 12.5, 2 RaterHill0 60", await client.Table("Hill"));
            Assert.Equal(ServerClient.Level, await client.Http.GetByteArrayAsync("lev/Hill"));

            // This server has no token.
            Assert.Equal(HttpStatusCode.Forbidden, await client.Delete("Hill", null));
        });
    }

    [Fact]
    public async Task AServerThatCannotStartSaysWhyInOneLine()
    {
        // Port 0 lets the system pick a free port. The listener stays open to the end of the test
        // so that the last case finds it in use.
        using var taken = new System.Net.Sockets.TcpListener(IPAddress.Loopback, 0);
        taken.Start();
        var port = ((IPEndPoint)taken.LocalEndpoint).Port;
        (string[] Arguments, string Says)[] cases =
        [
            (["--urls", "http://127.0.0.1:0"], "--Data is missing"),
            (["--urls", "http://127.0.0.1:abc", "--Data", folder.FullName], "--urls http://127.0.0.1:abc: not an http:// or https:// address"),
            (["--urls", "http://127.0.0.1:99999", "--Data", folder.FullName], "--urls http://127.0.0.1:99999: not an http"),
            (["--urls", "127.0.0.1:5000", "--Data", folder.FullName], "needs its scheme"),
            (["--urls", $"http://127.0.0.1:{port}", "--Data", folder.FullName], "Cannot listen: the address is in use"),
        ];
        foreach (var (arguments, says) in cases)
        {
            using var process = Process.Start(new ProcessStartInfo("dotnet", [typeof(ServerOptions).Assembly.Location, .. arguments])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
            // Both streams are read before the wait, because a process blocks once a pipe that
            // nobody reads is full.
            var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
            await process.WaitForExitAsync().WaitAsync(TimeSpan.FromMinutes(1));
            var lines = (await errors + await output).Split('\n', StringSplitOptions.RemoveEmptyEntries);
            // One line in both streams together, so a stack trace would fail here. The expected
            // text is included to name the case.
            Assert.Equal((says, 2, 1), (says, process.ExitCode, lines.Length));
            Assert.Contains(says, lines[0]);
        }
    }

    [Fact]
    public async Task PlainHttpBeyondThisMachineStartsWithAWarningAndTheFilesAreTheOwnersAlone()
    {
        // Lines arrive on another thread while the test looks at the queue.
        var warnings = new System.Collections.Concurrent.ConcurrentQueue<string>();
        await RunAndKill(["--urls", "http://0.0.0.0:0"], async _ =>
        {
            // Waits up to 10 seconds, as the warning may arrive after the server has begun to
            // listen.
            for (var waited = 0; waited < 100 && !warnings.Any(); waited++)
                await Task.Delay(100);
        }, warnings);
        Assert.Contains(warnings, line => line.Contains("plain HTTP beyond this machine, and passwords travel", StringComparison.Ordinal));
        if (!OperatingSystem.IsWindows())
        {
            // Read, write and enter for the owner and nothing for others, 700 in octal; the files
            // have 600.
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(folder.FullName));
            Assert.All(folder.GetFiles(), file => Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, file.UnixFileMode));
        }
    }

    /// <summary>A disk that fills: the process may not write files past a few hundred kilobytes.</summary>
    [Fact]
    public async Task AFullDiskIsSaidInALineThatTheGameShows()
    {
        if (OperatingSystem.IsWindows())
            return;
        var thumbnail = ServerClient.Jpeg(640, 360);
        // Puts a megabyte of zeros before the last two bytes, so the picture keeps its JPEG start
        // and end but exceeds the 400 kilobytes allowed below.
        var large = thumbnail[..^2].Concat(new byte[1 << 20]).Concat(thumbnail[^2..]).ToArray();
        await RunAndKill([], async client =>
        {
            await client.Register("Ann");
            Assert.Equal("false", await client.Reserve("Hill", "Ann"));
            var request = client.Request(HttpMethod.Post, "upload_img.php", "Ann");
            request.Content = new MultipartFormDataContent { { new ByteArrayContent(large), "theFile", "Hill.jpg" } };
            var reply = await client.Http.SendAsync(request);
            Assert.Equal(HttpStatusCode.ServiceUnavailable, reply.StatusCode);
            Assert.Equal("The level server cannot store anything just now. Try again later.", await reply.Content.ReadAsStringAsync());
        }, fileSizeLimit: 400);
    }

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>Returns what the server logged. The errors that it wrote go to <paramref name="errors"/>.</summary>
    /// <param name="fileSizeLimit">Kilobytes that each file of the process may hold, as on a disk that is all but full.</param>
    private async Task<string> RunAndKill(string[] settings, Func<ServerClient, Task> play, System.Collections.Concurrent.ConcurrentQueue<string>? errors = null, int? fileSizeLimit = null)
    {
        // Port 0 avoids clashes between runs. The settings come last so that a test's own --urls
        // replaces this one.
        string[] arguments = [typeof(ServerOptions).Assembly.Location, "--urls", "http://127.0.0.1:0", "--Data", folder.FullName, .. settings];
        // Going over the limit normally ends a process by the XFSZ signal. Ignoring it, which exec
        // passes on, makes the write fail with an error instead. The word "server" fills $0 so
        // that "$@" holds the arguments, and exec puts dotnet in the shell's place, so the kill
        // reaches it.
        var start = fileSizeLimit is { } limit
            ? new ProcessStartInfo("bash", ["-c", $"trap '' XFSZ; ulimit -f {limit}; exec dotnet \"$@\"", "server", .. arguments])
            {
                // The runtime maps a file for its code as large as it likes, unless told not to.
                Environment = { ["DOTNET_EnableWriteXorExecute"] = "0" },
            }
            : new ProcessStartInfo("dotnet", arguments);
        (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);
        using var process = Process.Start(start)!;
        process.ErrorDataReceived += (_, line) =>
        {
            // The end of the stream is reported as a null line.
            if (line.Data is { } text)
                errors?.Enqueue(text);
        };
        // Needed even when no queue is given, since an unread error pipe could fill and block the
        // server.
        process.BeginErrorReadLine();
        Task<string> log;
        try
        {
            using var client = new ServerClient(await ReadAddress(process.StandardOutput).WaitAsync(TimeSpan.FromMinutes(1)));
            // Reading starts before the test's steps so that a long log cannot block the server.
            // The lines up to the address were read already and are not in the result.
            log = process.StandardOutput.ReadToEndAsync();
            await play(client);
        }
        finally
        {
            // Runs after a failed step too, so no server is left behind. The kill gives it no
            // chance to write anything more, and the wait ensures that it has ended before its
            // files are read or deleted.
            process.Kill();
            await process.WaitForExitAsync();
        }
        return await log;
    }

    private static async Task<Uri> ReadAddress(StreamReader output)
    {
        // A null line means that the output has closed, which happens when the server ends before
        // it has an address.
        while (await output.ReadLineAsync() is { } line)
        {
            if (Regex.Match(line, @"listening on: (\S+)") is { Success: true } match)
                return new Uri(match.Groups[1].Value);
        }
        throw new InvalidOperationException("The server ended before it listened.");
    }
}
