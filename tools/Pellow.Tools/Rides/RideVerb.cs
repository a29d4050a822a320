/*
 * Turns the ride command's arguments into headless rides and prints each result as a line of JSON
 * on standard output. Run removes the two flags first, then matches the special modes, and treats
 * whatever is left as one level with options. The sweeps over the built-in levels build a new Ride
 * for each level, and dispose it before the next, and put their summary on standard error, so that
 * standard output holds JSON alone.
 */
using System.Globalization;
using Pellow.Game.Core.Levels;
using Pellow.Tools.Levels;
using Pellow.Tools.Shots;

namespace Pellow.Tools.Rides;

/// <summary>Rides a level and prints how it went as one line of JSON.</summary>
internal static class RideVerb
{
    public const string Arguments =
        "LEVEL [--keys \"0+Acceleration 3.5+Left 4-Left\"] [--seconds N] [--fps N] [--shot FILE.png] [--human] | --all [--human | --pedal] | "
        + TrialsVerb.Arguments + " | " + ForgivenessVerb.Arguments;

    private const double DefaultSeconds = 60;

    /// <summary>
    /// The modes are matched in order, and the first that fits returns its own exit code. A single
    /// ride returns 0 even when the level was not finished; the JSON tells how it went.
    /// </summary>
    public static int Run(string[] args)
    {
        (var human, args) = Options.Flag(args, "--human");
        (var pedalOnly, args) = Options.Flag(args, "--pedal");
        var reflexes = human ? Reflexes.Human : null;
        if (args is ["--forgiveness", .. var levels])
            return ForgivenessVerb.Run(levels);
        if (args is ["--all"])
            return pedalOnly ? PedalAll() : RideAll(reflexes);
        if (args is [var trials and ("--handling" or "--crashes"), .. var rest])
            return TrialsVerb.Run(trials == "--crashes", rest);

        var (words, options) = Options.Split(args, "--keys", "--seconds", "--shot", "--fps");
        // Exactly one word must be left once the options are taken out; none or two end in the
        // usage message.
        if (words is not [var name])
            throw new ToolException($"Usage: ./tool.sh ride {Arguments}");

        var level = LevelSource.Find(name);
        var keys = options.GetValueOrDefault("--keys");
        // The level's designed pilot rides only when no keys were given and the level has no file.
        // Otherwise the key script does, and it is empty without --keys.
        var ownPilot = keys is null && level.File is null ? LevelDesign.Find(name)?.Pilot : null;
        var seconds = options.TryGetValue("--seconds", out var text) ? ParseSeconds(text) : DefaultSeconds;

        // A rate of 50 makes each frame 0.02 s long; null leaves the game's own frame length.
        var rate = options.TryGetValue("--fps", out var fps) ? ParseSeconds(fps) : (double?)null;
        using var ride = new Ride(level, ownPilot ?? KeyScript.Parse(keys ?? ""), framesPerSecond: rate) { Reflexes = reflexes }.Run(seconds);
        // The picture has to be taken here, while the ride and its game are not yet disposed.
        if (options.TryGetValue("--shot", out var file))
            Screenshots.Save(file);
        Console.WriteLine(ride.Result.ToJson());
        return 0;
    }

    /// <summary>
    /// Every story level and challenge with its pilot, and a closing line of those that were not finished alive; the exit code
    /// says whether all were.
    /// </summary>
    private static int RideAll(Reflexes? reflexes)
    {
        var failed = new List<string>();
        var levels = BuiltInLevels.Story.Concat(BuiltInLevels.Challenges).ToList();
        foreach (var name in levels)
        {
            if (LevelDesign.Find(name)?.Pilot is not { } pilot)
            {
                Console.Error.WriteLine($"{name} has no pilot.");
                failed.Add(name);
                continue;
            }
            using var ride = new Ride(new LevelSource(name), pilot) { Reflexes = reflexes }.Run(LevelDesign.LongestRide);
            Console.WriteLine(ride.Result.ToJson());
            // A ride that finished still counts as failed if the rider is dead or an exception was
            // logged.
            if (ride.Result is not { Finished: true, Dead: false, Errors: 0 })
                failed.Add(name);
        }
        var who = reflexes is null ? "The pilots" : "The pilots with a player's reflexes";
        Console.Error.WriteLine($"{who} finished {levels.Count - failed.Count} of {levels.Count}"
            + (failed.Count == 0 ? "." : $"; not {string.Join(", ", failed)}."));
        return failed.Count == 0 ? 0 : 1;
    }

    /// <summary>Every story level and challenge with nothing but the pedal held, and a closing count of those that it finished.</summary>
    private static int PedalAll()
    {
        var levels = BuiltInLevels.Story.Concat(BuiltInLevels.Challenges).ToList();
        var finished = new List<string>();
        foreach (var name in levels)
        {
            // RunWhileMoving ends a stuck ride after 12 s without a new place, instead of riding
            // out the full limit.
            using var ride = new Ride(new LevelSource(name), new Pilot().HandsOff().Pedal()).RunWhileMoving(LevelDesign.LongestRide);
            Console.WriteLine(ride.Result.ToJson());
            // A scene finishes at once, on its timer's zero, however it is ridden.
            if (ride.Result is { Finished: true, Time: > 0 })
                finished.Add(name);
        }
        Console.Error.WriteLine($"Holding the pedal alone finished {finished.Count} of {levels.Count}, scenes that end at once aside"
            + (finished.Count == 0 ? "." : $": {string.Join(", ", finished)}."));
        return 0;
    }

    /// <summary>
    /// Takes plain digits with a point, such as 2.5, whatever the machine's culture; a sign, an
    /// exponent or spaces throw. The finite check turns away NaN and Infinity, which TryParse
    /// accepts as words.
    /// </summary>
    private static double ParseSeconds(string text) =>
        double.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var seconds) && double.IsFinite(seconds)
            ? seconds
            : throw new ToolException($"\"{text}\" is not a number of seconds.");
}
