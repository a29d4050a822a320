using System.Globalization;
using Pellow.Game.Core.Levels;
using Pellow.Tools.Levels;
using Pellow.Tools.Shots;

namespace Pellow.Tools.Rides;

/// <summary>Rides a level and prints how it went as one line of JSON.</summary>
internal static class RideVerb
{
    public const string Arguments =
        "LEVEL [--keys \"0+Acceleration 3.5+Left 4-Left\"] [--seconds N] [--shot FILE.png] | --all | " + TrialsVerb.Arguments;

    private const double DefaultSeconds = 60;

    public static int Run(string[] args)
    {
        if (args is ["--all"])
            return RideAll();
        if (args is [var trials and ("--handling" or "--crashes"), .. var rest])
            return TrialsVerb.Run(trials == "--crashes", rest);

        var (words, options) = Options.Split(args, "--keys", "--seconds", "--shot");
        if (words is not [var name])
            throw new ToolException($"Usage: ./tool.sh ride {Arguments}");

        var level = LevelSource.Find(name);
        var keys = options.GetValueOrDefault("--keys");
        var ownPilot = keys is null && level.File is null ? LevelDesign.Find(name)?.Pilot : null;
        var seconds = options.TryGetValue("--seconds", out var text) ? ParseSeconds(text) : DefaultSeconds;

        using var ride = new Ride(level, ownPilot ?? KeyScript.Parse(keys ?? "")).Run(seconds);
        if (options.TryGetValue("--shot", out var file))
            Screenshots.Save(file);
        Console.WriteLine(ride.Result.ToJson());
        return 0;
    }

    /// <summary>Every story level and challenge with its pilot; the exit code says whether all were finished alive.</summary>
    private static int RideAll()
    {
        var failed = false;
        foreach (var name in BuiltInLevels.Story.Concat(BuiltInLevels.Challenges))
        {
            if (LevelDesign.Find(name)?.Pilot is not { } pilot)
            {
                Console.Error.WriteLine($"{name} has no pilot.");
                failed = true;
                continue;
            }
            using var ride = new Ride(new LevelSource(name), pilot).Run(LevelDesign.LongestRide);
            Console.WriteLine(ride.Result.ToJson());
            failed |= ride.Result is not { Finished: true, Dead: false, Errors: 0 };
        }
        return failed ? 1 : 0;
    }

    private static double ParseSeconds(string text) =>
        double.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var seconds) && double.IsFinite(seconds)
            ? seconds
            : throw new ToolException($"\"{text}\" is not a number of seconds.");
}
