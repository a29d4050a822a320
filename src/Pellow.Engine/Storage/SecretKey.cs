using System.ComponentModel;
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;

namespace Pellow.Engine.Storage;

/// <summary>
/// The user's key for <see cref="Secrets"/>. Windows wraps it with its data protection; the keychain of macOS or the keyring of a
/// Linux desktop holds it where one answers; otherwise it lies in a file that only the user can read.
/// </summary>
internal static class SecretKey
{
    private const int KeyBytes = 32;
    private const int KeyringPatienceMs = 10_000;

    /// <summary>False in tests and tools, which must leave the developer's own keyring alone.</summary>
    public static bool UsesKeyring { get; set; }

    private static string FilePath => DataFolder.PathOf("secrets", "user.key");

    public static byte[]? Find()
    {
        try
        {
            var key = File.Exists(FilePath) ? Unwrap(File.ReadAllBytes(FilePath)) : Convert.FromHexString(ReadKeyring()?.Trim() ?? "");
            return key.Length == KeyBytes ? key : null;
        }
        catch (Exception e) when (e is CryptographicException or FormatException)
        {
            return null;
        }
    }

    public static byte[] Create()
    {
        var key = RandomNumberGenerator.GetBytes(KeyBytes);
        var hex = Convert.ToHexString(key);
        WriteKeyring(hex);
        if (File.Exists(FilePath) || ReadKeyring()?.Trim() != hex)
            SafeFile.Replace(FilePath, Wrap(key), ownerOnly: true);
        return key;
    }

    private static byte[] Wrap(byte[] key) => OperatingSystem.IsWindows() ? ProtectedData.Protect(key, null, DataProtectionScope.CurrentUser) : key;

    private static byte[] Unwrap(byte[] stored) =>
        OperatingSystem.IsWindows() ? ProtectedData.Unprotect(stored, null, DataProtectionScope.CurrentUser) : stored;

    private static string? ReadKeyring() => OperatingSystem.IsMacOS()
        ? Ask("/usr/bin/security", "find-generic-password -s Pellow -a key -w", "")
        : Ask("secret-tool", "lookup application Pellow", "");

    // The key travels on standard input, never on a command line that other users could see.
    private static void WriteKeyring(string hex) => _ = OperatingSystem.IsMacOS()
        ? Ask("/usr/bin/security", "-i", $"add-generic-password -U -s Pellow -a key -w {hex}\n")
        : Ask("secret-tool", "store --label=Pellow application Pellow", hex);

    /// <summary>What the keyring's program printed, or null when it is missing, refuses or takes too long.</summary>
    private static string? Ask(string program, string arguments, string input)
    {
        if (!UsesKeyring || OperatingSystem.IsWindows())
            return null;
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, arguments)
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                StandardInputEncoding = Encoding.ASCII,
            })!;
            process.StandardInput.Write(input);
            process.StandardInput.Close();
            if (process.WaitForExit(KeyringPatienceMs))
                return process.ExitCode == 0 ? process.StandardOutput.ReadToEnd() : null;
            process.Kill();
            return null;
        }
        catch (Exception e) when (e is Win32Exception or IOException)
        {
            return null;
        }
    }
}
