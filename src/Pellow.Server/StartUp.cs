using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Connections;

namespace Pellow.Server;

/// <summary>What the server's own process checks and says as it starts: each problem in one line.</summary>
internal static class StartUp
{
    /// <summary>The exit code of a server that did not start.</summary>
    public const int Refused = 2;

    /// <summary>Where the server listens when it is told nowhere: this machine only.</summary>
    public const string DefaultAddress = "http://127.0.0.1:5096";

    private const string Usage = "Usage: server.sh [--urls http://127.0.0.1:PORT] --Data DIR [--DeleteToken TOKEN]";

    /// <summary>A problem with the settings, or null. Without any address the server takes <see cref="DefaultAddress"/>.</summary>
    public static string? Check(WebApplicationBuilder builder)
    {
        var settings = builder.Configuration;
        if (settings["Data"] is not { Length: > 0 })
            return $"--Data is missing: the folder that holds the levels and the accounts. {Usage}";

        if (settings["urls"] is { Length: > 0 } urls)
        {
            foreach (var url in urls.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            {
                if (AddressProblem(url) is { } problem)
                    return $"--urls {url}: {problem}. {Usage}";
            }
        }
        else if (settings["http_ports"] is not { Length: > 0 } && settings["https_ports"] is not { Length: > 0 }
            && !settings.GetSection("Kestrel:Endpoints").GetChildren().Any())
        {
            builder.WebHost.UseUrls(DefaultAddress);
        }
        return null;
    }

    /// <summary>Null when the server can write its folder; else the one line that says it cannot.</summary>
    public static string? FolderProblem(string folder)
    {
        var probe = Path.Combine(folder, $".write-test-{Environment.ProcessId}");
        try
        {
            File.WriteAllBytes(probe, [1]);
            File.Delete(probe);
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return $"Cannot write to {folder} ({error.Message}): every upload, time, rating, login and sign-up will be refused.";
        }
    }

    public static string Failure(Exception error) => error switch
    {
        IOException { InnerException: AddressInUseException } or AddressInUseException =>
            $"Cannot listen: the address is in use by another program. {error.Message}",
        SocketException { SocketErrorCode: SocketError.AddressNotAvailable } => $"Cannot listen: this machine has no such address. {error.Message}",
        _ => $"Cannot start: {error.GetBaseException().Message}",
    };

    /// <summary>Plain HTTP beyond this machine: passwords would cross the network as they stand.</summary>
    public static IEnumerable<string> Warnings(IEnumerable<string> listening) => listening
        .Where(url => Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme == Uri.UriSchemeHttp && !IsThisMachine(address))
        .Select(url => $"Warning: {url} is plain HTTP beyond this machine, and passwords travel in the queries of login.php and nick_r.php. "
            + "Serve HTTPS there, or put an HTTPS proxy in front.");

    private static string? AddressProblem(string url)
    {
        // Kestrel takes these for "every address".
        var parsed = url.Replace("://*", "://0.0.0.0", StringComparison.Ordinal).Replace("://+", "://0.0.0.0", StringComparison.Ordinal);
        if (!url.Contains("://", StringComparison.Ordinal))
            return "an address needs its scheme, http:// or https://";
        if (!Uri.TryCreate(parsed, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return "not an http:// or https:// address with a port from 0 to 65535";
        if (address.AbsolutePath != "/" || address.Query.Length > 0)
            return "an address has no path";
        return null;
    }

    private static bool IsThisMachine(Uri address) =>
        address.IsLoopback || IPAddress.TryParse(address.Host.Trim('[', ']'), out var ip) && IPAddress.IsLoopback(ip);
}
