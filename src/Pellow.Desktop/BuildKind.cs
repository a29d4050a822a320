using System.Diagnostics.CodeAnalysis;
using System.Reflection.PortableExecutable;
using System.Runtime.CompilerServices;

namespace Pellow.Desktop;

/// <summary>
/// How a program was compiled: ahead of time as one native executable, to machine code beside the JIT (ReadyToRun) where that
/// failed, or for the JIT alone. The start-up log and the bench name it, so that nobody measures a fallback unawares.
/// </summary>
public static class BuildKind
{
    public const string Native = "native", ReadyToRun = "ReadyToRun", Jit = "JIT";

    /// <summary>This process's build.</summary>
    [UnconditionalSuppressMessage("SingleFile", "IL3000", Justification = "Only a program with assemblies asks for their place.")]
    public static string Current => RuntimeFeature.IsDynamicCodeSupported ? OfAssembly(typeof(BuildKind).Assembly.Location) : Native;

    /// <summary>The build of the program in a folder of artifacts: native where no assembly of that name lies beside it.</summary>
    public static string InFolder(string folder, string name) =>
        Path.Combine(folder, name + ".dll") is var assembly && File.Exists(assembly) ? OfAssembly(assembly) : Native;

    /// <summary>An assembly compiled ahead of time carries a header for its machine code beside its IL.</summary>
    private static string OfAssembly(string path)
    {
        using var reader = new PEReader(File.OpenRead(path));
        return reader.PEHeaders.CorHeader?.ManagedNativeHeaderDirectory.Size > 0 ? ReadyToRun : Jit;
    }
}
