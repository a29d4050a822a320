/*
 * Decodes the one file named on the command line with the game's own reader and prints it as JSON.
 */
using System.Text;
using Pellow.Game.Core.Levels;

namespace Pellow.Tools;

/// <summary>Prints a level file's record as the game read it.</summary>
internal static class Dump
{
    public static int Run(string[] args)
    {
        if (args is not [var path])
            throw new ToolException("Usage: ./tool.sh dump FILE");

        try
        {
            var level = RecordFormat.ReadLevel(File.ReadAllBytes(path));
            Console.WriteLine(Encoding.UTF8.GetString(RecordFormat.ToJson(level)));
            // Failures to read or decode become a ToolException that names the path; exceptions of
            // other types pass through unchanged.
            return 0;
        }
        catch (Exception e) when (e is RecordFileException or IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new ToolException($"{path}: {e.Message}");
        }
    }
}
