/*
 * Measures how the bikes handle or crash by running the trials of Trials and CrashTable, and
 * writes the figures to the console. Run reads the arguments first, so a bad frame rate or rider
 * ends in a ToolException before a trial has started. It then either prints one Markdown table of
 * crashes or calls Handling for each rider, which turns the trial results into text and hands them
 * to Print. The frame rate is static state in Trials, so it has to be set before the first trial.
 */
using System.Globalization;

namespace Pellow.Tools.Rides;

/// <summary>Prints the figures of the <see cref="Trials"/>, one line each, for `./tool.sh ride --handling` and `--crashes`.</summary>
internal static class TrialsVerb
{
    public const string Arguments = "--handling | --crashes [RIDER...] [--fps N]";

    /// <summary>
    /// The run with the first of these presses also supplies the release figures that Handling
    /// prints.
    /// </summary>
    private static readonly double[] StoppingPresses = [0.15, 0.2, 0.25, 0.3];
    private static readonly double[] HopSpeeds = [0, 3, 6, 9, 12, 14, 15.7];

    /// <summary>Runs the trials of the handling or the crashes for Emily (0), Max (1) or, without a number, both.</summary>
    public static int Run(bool crashes, string[] args)
    {
        // The figures are formatted where Handling builds its strings, under the current culture;
        // the invariant culture in Print covers just the joined line. Without this a comma could
        // appear as the decimal point.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        var (words, options) = Options.Split(args, "--fps");
        if (options.TryGetValue("--fps", out var fps))
        {
            // AllowDecimalPoint alone admits no sign, blanks or exponent, so "59.5" passes, while
            // "-30", "1e3" and "9" are refused.
            Trials.FramesPerSecond = double.TryParse(fps, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var rate) && rate >= 10
                ? rate
                : throw new ToolException($"\"{fps}\" is not a frame rate of 10 or more.");
        }
        // The order of the words is kept, so "1 0" puts Max first. ToArray forces the check of
        // every word here rather than midway through the trials.
        var riders = words is [] ? [0, 1] : words.Select(word => word is "0" or "1" ? word[0] - '0'
            : throw new ToolException($"\"{word}\" is not a rider: 0 is Emily, 1 is Max.")).ToArray();
        if (crashes)
        {
            var grids = riders.Select(rider => CrashTable.For(rider).ToList()).ToList();
            // With one rider there is no second grid, and ElementAtOrDefault passes null in its
            // place.
            Console.Write(CrashTable.ToMarkdown(grids[0], grids.ElementAtOrDefault(1), "Max"));
            return 0;
        }
        foreach (var rider in riders)
            Handling(rider);
        return 0;
    }

    private static void Handling(int rider)
    {
        foreach (var forwards in new[] { false, true })
        {
            // One run for each press, but the speeds at release and 0.3 s later come from the
            // first run alone; the rest add only their AfterStop.
            var stops = StoppingPresses.Select(seconds => (seconds, Trials.Spin(rider, forwards, seconds))).ToList();
            var (atRelease, kept, _) = stops[0].Item2;
            Print(rider, forwards ? "spin forward" : "spin back", $"{atRelease:0}°/s as a 0.3 s lean is let go", $"{kept:0}°/s 0.3 s later",
                "the other lean for " + string.Join(", ", stops.Select(stop => $"{stop.seconds} s leaves {stop.Item2.AfterStop:0}")) + "°/s");
            Print(rider, forwards ? "flip forward" : "flip back", $"one turn in {Trials.FlipSeconds(rider, forwards):0.00} s of held lean");
        }

        // The two prompt runs come before the two with a human delay, which the label marks with
        // ", late".
        foreach (var (pedalling, human) in new[] { (true, false), (false, false), (true, true), (false, true) })
        {
            var (longest, presses, fell) = Trials.Wheelie(rider, pedalling, human);
            Print(rider, $"wheelie {(pedalling ? "pedalling" : "coasting")}{(human ? ", late" : "")}", $"front wheel up for {longest:0.0} s at most",
                $"{presses} presses of at least {Trials.ShortestPress} s in 10 s", fell ? "fell" : "stayed on");
        }

        // The "is var" pattern names the parts of the result within a single expression; the empty
        // string is for a failed match, which a tuple cannot give.
        Print(rider, "hop, no lean", [.. HopSpeeds.Select(speed => Trials.HopLanding(rider, speed) is var (atTouch, steepest, fell)
            ? $"at {speed}: {(fell ? "fell" : $"lands at {atTouch:0}°, {steepest:0}° at most")}" : "")]);
        Print(rider, "brake on landing", [.. HopSpeeds.Select(speed => Trials.BrakeAfterHop(rider, speed) is var (noseDown, fell)
            ? $"at {speed}: {(fell ? "fell" : $"nose {noseDown:0}° down at most")}" : "")]);

        foreach (var atStart in new[] { false, true })
        {
            Print(rider, atStart ? "lean back at start" : "lean back", [.. new[] { 0.3, 0.5, 0.6, 0.8, 1.0 }.Select(seconds =>
            {
                var (steepest, tipsOver) = Trials.LeanBack(rider, seconds, atStart);
                // Only a lean that tips over is run a second time, now with saves on. If that run
                // tips over too, the figure ends in ", not saved".
                var saved = tipsOver ? Trials.LeanBack(rider, seconds, atStart, saves: true).TipsOver ? ", not saved" : ", saved" : "";
                return $"{seconds} s: {(tipsOver ? "tips over" : $"{steepest:0}°")}{saved}";
            })]);
        }

        // The first case starts braking with no preparation. The others first bring the bike to
        // rest, one by waiting 1 s, one by riding up to more than 4.8 and braking to below 0.01.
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

    /// <summary>
    /// Names are padded to 6 and 20 characters to line the columns up; a longer trial name is not
    /// cut but shifts the rest of its line.
    /// </summary>
    private static void Print(int rider, string trial, params string[] figures) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{(rider == 0 ? "Emily" : "Max"),-6} {trial,-20} {string.Join(";  ", figures)}"));
}
