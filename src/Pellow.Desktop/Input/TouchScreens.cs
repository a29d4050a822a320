using System.Globalization;
using Pellow.Engine.Storage;

namespace Pellow.Desktop.Input;

/// <summary>Asks Linux for its input devices, for what must be settled before SDL starts.</summary>
internal static class TouchScreens
{
    private const string DevicesFolder = "/sys/class/input";

    /// <summary>The bit among a device's properties which says that it is touched where its picture is.</summary>
    private const uint Direct = 0x2;

    public static bool AnyAttached()
    {
        try
        {
            return Directory.EnumerateDirectories(DevicesFolder, "input*").Any(IsTouchScreen);
        }
        catch (Exception e) when (SafeFile.IsFailure(e))
        {
            return false;
        }
    }

    private static bool IsTouchScreen(string device) =>
        uint.TryParse(File.ReadAllText(Path.Combine(device, "properties")), NumberStyles.HexNumber, null, out var bits) && (bits & Direct) != 0;
}
