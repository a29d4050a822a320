using System.Globalization;

namespace Pellow.Tools.Rides;

/// <summary>Prints the figures of the <see cref="Trials"/>, one line each, for `./tool.sh ride --handling` and `--crashes`.</summary>
internal static class TrialsVerb
{
    public const string Arguments = "--handling | --crashes [RIDER...] [--fps N]";

    private static readonly double[] WallSpeeds = [4, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16];
    private static readonly double[] StoppingPresses = [0.15, 0.2, 0.25, 0.3];
    private static readonly double[] HopSpeeds = [0, 2, 4, 7, 10, 13, 16];
    private static readonly double[] DropHeights = [4, 6, 8, 10, 12, 16, 20];
    private static readonly double[] FallHeights = [6, 12, 20, 30, 45];
    private static readonly double[] FallAngles = [0, 60, 120, 180, 240, 300];
    private static readonly double[] JumpOffSpeeds = [2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16];

    /// <summary>Runs the trials of the handling or the crashes for Emily (0), Max (1) or, without a number, both.</summary>
    public static int Run(bool crashes, string[] args)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        var (words, options) = Options.Split(args, "--fps");
        if (options.TryGetValue("--fps", out var fps))
        {
            Trials.FramesPerSecond = double.TryParse(fps, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var rate) && rate >= 10
                ? rate
                : throw new ToolException($"\"{fps}\" is not a frame rate of 10 or more.");
        }
        var riders = words is [] ? [0, 1] : words.Select(word => word is "0" or "1" ? word[0] - '0'
            : throw new ToolException($"\"{word}\" is not a rider: 0 is Emily, 1 is Max.")).ToArray();
        foreach (var rider in riders)
        {
            if (crashes)
                Crashes(rider);
            else
                Handling(rider);
        }
        return 0;
    }

    private static void Handling(int rider)
    {
        foreach (var forwards in new[] { false, true })
        {
            var stops = StoppingPresses.Select(seconds => (seconds, Trials.Spin(rider, forwards, seconds))).ToList();
            var (atRelease, kept, _) = stops[0].Item2;
            Print(rider, forwards ? "spin forward" : "spin back", $"{atRelease:0}°/s as a 0.3 s lean is let go", $"{kept:0}°/s 0.3 s later",
                "the other lean for " + string.Join(", ", stops.Select(stop => $"{stop.seconds} s leaves {stop.Item2.AfterStop:0}")) + "°/s");
            Print(rider, forwards ? "flip forward" : "flip back", $"one turn in {Trials.FlipSeconds(rider, forwards):0.00} s of held lean");
        }

        foreach (var pedalling in new[] { true, false })
        {
            var (longest, presses, fell) = Trials.Wheelie(rider, pedalling);
            Print(rider, pedalling ? "wheelie pedalling" : "wheelie coasting", $"front wheel up for {longest:0.0} s at most",
                $"{presses} presses of at least {Trials.ShortestPress} s in 10 s", fell ? "fell" : "stayed on");
        }

        Print(rider, "hop while pedalling", [.. HopSpeeds.Select(speed => Trials.HopWhilePedalling(rider, speed) is var (steepest, fell)
            ? $"at {speed}: {(fell ? "fell" : $"{steepest:0}°")}" : "")]);

        foreach (var atStart in new[] { false, true })
        {
            Print(rider, atStart ? "lean back at start" : "lean back", [.. new[] { 0.3, 0.5, 0.6, 0.8, 1.0 }.Select(seconds =>
            {
                var (steepest, tipsOver) = Trials.LeanBack(rider, seconds, atStart);
                var saved = tipsOver ? Trials.LeanBack(rider, seconds, atStart, saves: true).TipsOver ? ", not saved" : ", saved" : "";
                return $"{seconds} s: {(tipsOver ? "tips over" : $"{steepest:0}°")}{saved}";
            })]);
        }

        foreach (var (trial, atStart, ready) in new (string, bool, Func<Pilot, Pilot>?)[]
        {
            ("brake tap at start", true, null),
            ("brake tap standing", false, pilot => pilot.Wait(1)),
            ("brake tap, stopped", false, pilot => pilot.Cruise(5).Until(state => state.Speed > 4.8).Brake().Until(state => state.Speed < 0.01).Coast()),
        })
        {
            var (moved, later) = Trials.BrakeTap(rider, atStart, ready);
            Print(rider, trial, $"the bike moves {moved:0.000} in 30 s", $"{later:0.000} of it after the first 2 s");
        }
    }

    private static void Crashes(int rider)
    {
        foreach (var speed in WallSpeeds)
        {
            var (cuts, fell, hitSpeed) = Trials.WallCrash(rider, speed);
            Print(rider, $"wall at {hitSpeed:0.0}", Harm(cuts, fell));
        }
        Print(rider, "getting off", [.. JumpOffSpeeds.Select(speed => Trials.JumpOff(rider, speed) is { Cuts: var cuts }
            ? $"at {speed}: {(cuts is [] ? "no cut" : string.Join(" ", cuts))}" : "")]);
        foreach (var height in DropHeights)
            Print(rider, $"drop of {height}", $"run-up 3: {Harm(Trials.Drop(rider, height, 3))}", $"run-up 50: {Harm(Trials.Drop(rider, height, 50))}");
        foreach (var height in FallHeights)
            Print(rider, $"fall of {height}", [.. FallAngles.Select(angle => $"{angle}°: {Harm(Trials.Fall(rider, height, angle))}")]);
    }

    private static string Harm(RideResult result) => Harm(result.Cuts, result.Fell);

    private static string Harm(string[] cuts, bool fell) => cuts.Length > 0 ? $"cuts {string.Join(" ", cuts)}" : fell ? "falls off" : "no harm";

    private static void Print(int rider, string trial, params string[] figures) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{(rider == 0 ? "Emily" : "Max"),-6} {trial,-20} {string.Join(";  ", figures)}"));
}
