/*
 * Runs one verb of the command line: the first argument picks a row of the table, the rest go to
 * that row's method, and its result becomes the exit code. An unknown or absent verb prints the
 * usage and gives 2. A ToolException or DesktopException prints its message alone and gives 1,
 * while other exceptions pass through.
 */
using Pellow.Desktop;
using Pellow.Tools.Bench;
using Pellow.Tools.Levels;
using Pellow.Tools.Music;
using Pellow.Tools.Rides;
using Pellow.Tools.Shots;
using Pellow.Tools.Smoke;
using Pellow.Tools.Sounds;
using Pellow.Tools.Stress;
using Pellow.Tools.Synthesis;

namespace Pellow.Tools;

/// <summary>The developer tool: makes content, rides levels headless, takes screenshots and measures.</summary>
public static class Program
{
    /// <summary>
    /// The lookup and the usage text both read this table, so a new verb needs only a row here. The
    /// usage keeps this order.
    /// </summary>
    private static readonly Verb[] Verbs =
    [
        new("dump", "FILE", "Prints a level file's record as JSON.", Dump.Run),
        new("ride", RideVerb.Arguments, "Plays a built-in level or a level file headless and prints how it went.", RideVerb.Run),
        new("levels", "[NAME...]", "Writes the built-in levels and library objects, with their pictures, into assets.", LevelsVerb.Run),
        new("study", StudyVerb.Arguments, "Traces a ride of a level's source, checks it and draws contact sheets.", StudyVerb.Run),
        new("shots", ShotsVerb.Arguments, "Writes a PNG of every screen.", ShotsVerb.Run),
        new("stress", StressVerb.Arguments, "Tries to break the game with bad files, random input and failing saves.", StressVerb.Run),
        new("bench", BenchVerb.Arguments, "Measures speed and memory against their targets.", BenchVerb.Run),
        new("smoke", "", "Plays the native program in a real window through the menu, a listing, a ride and the editor.", SmokeVerb.Run),
        new("riders", "", "Draws the riders, their outfits and bikes into assets/art, and their poses into assets/poses.", Riders.RiderFiles.Run),
        new("sounds", Studio.Arguments, "Synthesises the sounds into assets/sounds.", SoundBook.Run),
        new("music", Studio.Arguments, "Performs the songs into assets/music.", SongBook.Run),
    ];

    public static int Main(string[] args)
    {
        // Names must match exactly, case included. The length test makes an empty command line end
        // as null instead of an index error.
        var verb = Array.Find(Verbs, v => args.Length > 0 && v.Name == args[0]);
        if (verb is null)
        {
            Console.Error.WriteLine("Usage: ./tool.sh VERB [ARGUMENTS]");
            foreach (var v in Verbs)
                Console.Error.WriteLine($"  {v.Name} {v.Arguments}\n      {v.Summary}");
            return 2;
        }

        try
        {
            // With the verb alone on the command line the range is an empty array, not an error.
            return verb.Run(args[1..]);
        }
        catch (Exception e) when (e is ToolException or DesktopException)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
    }
}
