using Pellow.Desktop.OpenGl;
using Pellow.Engine.Hosting;
using Pellow.Engine.Rendering;

namespace Pellow.Tools.Shots;

/// <summary>Pictures of a headless run, for any tool or test. They need OpenGL but no display.</summary>
public static class Screenshots
{
    /// <summary>The frame that was last run, at the size of the run's window.</summary>
    public static Picture Take()
    {
        using var context = Graphics.Device is null ? GlContext.Offscreen() : null;
        return Runtime.Screenshot();
    }

    /// <summary>Writes the frame that was last run as a PNG, making its folder if need be.</summary>
    public static void Save(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, Take().EncodePng());
    }
}
