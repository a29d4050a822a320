/*
 * Studies one level design by riding it and printing what happened. Run reads the options, rides
 * with the chosen pilot and prints the trace and result, then rides again for shifted keys and for
 * pedalling alone, and tests the checkpoints. If a folder is given, it also saves a ride sheet and
 * a map there, reusing the first ride's path. The reflexes and timing are static, so Run must set
 * them before the first call to RideWhileMoving, which applies them to each ride it makes.
 */
using Pellow.Desktop.OpenGl;
using Pellow.Tools.Rides;

namespace Pellow.Tools.Levels;

/// <summary>Everything that a designer wants to know about a level, straight from its source. It writes nothing into the assets.</summary>
internal static class StudyVerb
{
    public const string Arguments = "NAME [DIR] [--keys KEYS] [--every SECONDS] [--range FROM:TO] [--shift UNITS] [--human] [--timing SEED]";

    private const float RollOutSeconds = 12;

    private static Reflexes? reflexes;

    /// <summary>The seed of a person's timing, as `ride --forgiveness` numbers its rides; none rides exactly.</summary>
    private static int? timing;

    public static int Run(string[] args)
    {
        (var human, args) = Options.Flag(args, "--human");
        reflexes = human ? Reflexes.Human : null;
        var (words, options) = Options.Split(args, "--keys", "--every", "--range", "--shift", "--timing");
        timing = options.TryGetValue("--timing", out var seed) ? (int)ParseNumber(seed) : null;
        if (words.Count is not (1 or 2))
            throw new ToolException($"Usage: ./tool.sh study {Arguments}");
        var design = LevelDesign.Find(words[0]) ?? throw new ToolException($"There is no design \"{words[0]}\".");
        var record = design.ToRecord();
        var level = LevelSource.Of(record, design.Name);
        var pilot = options.TryGetValue("--keys", out var keys) ? KeyScript.Parse(keys) : design.Pilot ?? new Pilot();
        // Only text with exactly one colon counts as a range; anything else means the whole level.
        // Both sides must be numbers, so "40:" is an error.
        var (from, to) = options.GetValueOrDefault("--range")?.Split(':') is [var left, var right]
            ? (ParseNumber(left), ParseNumber(right))
            : (float.NegativeInfinity, float.PositiveInfinity);

        var ride = RideWhileMoving(level, pilot, out var result);
        PrintTrace(ride, ParseNumber(options.GetValueOrDefault("--every", "1")), from, to);
        Console.WriteLine($"pilot:      {result.ToJson()}");
        if (options.TryGetValue("--shift", out var shift))
            PrintShifted(level, pilot, ParseNumber(shift));
        RideWhileMoving(level, new Pilot().HandsOff().Pedal(), out var pedalled);
        Console.WriteLine($"pedal only: {pedalled.ToJson()}");
        foreach (var checkpoint in Checkpoints.Of(record))
            Console.WriteLine($"checkpoint at x {checkpoint.X:0.#}: {(Checkpoints.IsSafe(level, checkpoint) ? "safe" : "NOT SAFE")}");
        Console.WriteLine($"{record.obj.Count} shapes, {record.lig.Count} lights, {record.tex.Count} texts, {record.sw.Count} switches");

        // The offscreen graphics context is opened only when there are pictures to draw.
        if (words is [_, var folder])
        {
            using var context = GlContext.Offscreen();
            var shown = ride.Path.FindAll(state => state.X >= from && state.X <= to);
            // The range is cut to 10 units beyond start and finish, which also replaces the
            // infinities with finite ends. With a start at 0, a finish at 200 and no range, the
            // map runs from -10 to 210.
            var (first, last) = (MathF.Max(from, record.player.X - 10), MathF.Min(to, record.fin.X + 10));
            Sheets.Save(Sheets.OfRide(level, pilot, shown, reflexes), Path.Combine(folder, design.Name + "-ride.png"));
            Sheets.Save(Sheets.OfLevel(level, ride.Path, first, MathF.Max(last, first + 1)), Path.Combine(folder, design.Name + "-map.png"));
        }
        return 0;
    }

    /// <summary>
    /// The ride is disposed of on return, so callers use what it recorded and do not run it
    /// further.
    /// </summary>
    private static Ride RideWhileMoving(LevelSource level, Pilot pilot, out RideResult result)
    {
        using var ride = new Ride(level, pilot) { Reflexes = reflexes, Timing = timing is { } seed ? new Timing(seed) : null }
            .RunWhileMoving(LevelDesign.LongestRide);
        result = ride.Result;
        // The result is taken before the roll-out, which adds only a last line to the trace.
        if (result.Finished && ride.RollOut(RollOutSeconds) is { } end)
            ride.Happenings.Add((end, $"{RollOutSeconds} s after the finish"));
        return ride;
    }

    private static void PrintShifted(LevelSource level, Pilot pilot, float units)
    {
        foreach (var (name, shift) in ((string, float)[])[("early:", -units), ("late:", units)])
        {
            RideWhileMoving(level, pilot.Shifted(shift), out var result);
            Console.WriteLine($"{name,-11} {result.ToJson()}");
        }
        // Sets the pilot's shift back to none, since Run hands the same pilot to the ride sheet
        // afterwards.
        pilot.Shifted(0);
    }

    private static void PrintTrace(Ride ride, float everySeconds, float from, float to)
    {
        // At least 1, so that an interval of 0 prints each frame instead of dividing by zero.
        var stride = Math.Max((int)MathF.Round(everySeconds / ride.Game.FrameSeconds), 1);
        // The sort is stable and the samples come first, so a sampled state precedes a happening
        // of the same second.
        var lines = ride.Path.Where((_, frame) => frame % stride == 0).Select(state => (State: state, What: ""))
            .Concat(ride.Happenings)
            .Where(line => line.State.X >= from && line.State.X <= to)
            .OrderBy(line => line.State.Seconds);
        foreach (var (state, what) in lines)
            Console.WriteLine(what == "" ? state : $"{state}  <- {what}");
    }

    private static float ParseNumber(string text) =>
        float.TryParse(text, out var number) ? number : throw new ToolException($"\"{text}\" is not a number.");
}
