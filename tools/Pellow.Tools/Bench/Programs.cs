using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using Pellow.Desktop;

namespace Pellow.Tools.Bench;

/// <summary>The programs that the bench starts, each as a player or a host would run it.</summary>
internal static class Programs
{
    /// <summary>This tool again, native or on the JIT as it runs now.</summary>
    [UnconditionalSuppressMessage("SingleFile", "IL3000", Justification = "An empty location tells the native program.")]
    public static ProcessStartInfo Tool(params string[] arguments) =>
        typeof(Programs).Assembly.Location is { Length: > 0 } assembly
            ? new("dotnet", [assembly, .. arguments])
            : new(Environment.ProcessPath ?? throw new ToolException("The tool cannot find itself."), arguments);

    /// <summary>Where run.sh builds the game.</summary>
    private static string GameFolder => Path.Combine(Repository.Root, "artifacts", "publish", "Pellow.Desktop", "release-native");

    /// <summary>The game as run.sh builds it; tool.sh builds it before the bench.</summary>
    public static ProcessStartInfo Game()
    {
        var assembly = Path.Combine(GameFolder, "Pellow.Desktop.dll");
        var native = Path.Combine(GameFolder, "Pellow.Desktop");
        return File.Exists(assembly) ? new("dotnet", [assembly])
            : File.Exists(native) ? new(native)
            : throw new ToolException("The game is not built: run ./run.sh once, or the bench through ./tool.sh.");
    }

    /// <summary>How the game that <see cref="Game"/> starts was built: "native" unless its native build failed.</summary>
    public static string GameBuild => BuildKind.InFolder(GameFolder, "Pellow.Desktop");

    /// <summary>The level server as server.sh starts it, which builds it first when needed.</summary>
    public static ProcessStartInfo Server(params string[] arguments) => new(Path.Combine(Repository.Root, "server.sh"), arguments);
}
