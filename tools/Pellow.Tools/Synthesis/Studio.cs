/*
 * Turns the chosen recipes into Opus files in the assets and prints a line of measurements for
 * each. Record picks recipes by a part of their path, encodes and writes them one by one, then
 * decodes the result for Describe and, if a folder was given, for Wav. Bad arguments or a filter
 * without a match throw before anything is written.
 */
using System.Runtime.InteropServices;
using Pellow.Engine.Audio;

namespace Pellow.Tools.Synthesis;

/// <summary>Writes the files of recipes into the assets and tells how each came out.</summary>
internal static class Studio
{
    public const string Arguments = "[PART-OF-PATH] [--wav FOLDER]";

    public static int Record(IEnumerable<Recipe> recipes, string[] args)
    {
        var (filter, wavFolder) = args switch
        {
            [] => ("", null),
            ["--wav", var folder] => ("", folder),
            [var part] => (part, null),
            [var part, "--wav", var folder] => (part, (string?)folder),
            _ => throw new ToolException($"Expected {Arguments}."),
        };
        // An empty filter is contained in every path, so it chooses all recipes.
        var chosen = recipes.Where(recipe => recipe.Path.Contains(filter, StringComparison.OrdinalIgnoreCase)).ToList();
        if (chosen.Count == 0)
            throw new ToolException($"No clip has \"{filter}\" in its path.");

        foreach (var recipe in chosen)
        {
            // Encoding seeds the dice from the path, so a filtered run gives a clip the same bytes
            // as a full one.
            var bytes = recipe.Encode();
            Write(Path.Combine(Repository.Assets, recipe.Path.ToLowerInvariant() + ".opus"), bytes);

            // Measuring the decoded clip rather than the recording shows what the codec did to
            // peaks and loudness.
            var clip = new SoundClip(recipe.Path, bytes);
            var frames = clip.Decode();
            Console.WriteLine($"{recipe.Path,-34} {clip.Length,6:0.00} s {bytes.Length / 1024,4} KB  {Describe(frames)}");
            if (wavFolder is not null)
                Write(Path.Combine(wavFolder, recipe.Path.Replace('/', '-') + ".wav"), Wav(frames));
        }

        return 0;
    }

    private static string Describe(Vector2[] frames)
    {
        Signal[] sides = [new(Array.ConvertAll(frames, frame => frame.X)), new(Array.ConvertAll(frames, frame => frame.Y))];
        var peak = sides.Max(side => side.Samples.Max(MathF.Abs));
        return $"peak {peak:0.00}  loudest {Loudness.Loudest(sides[0]):0.0} dB  average {Loudness.Average(sides):0.0} dB";
    }

    private static void Write(string file, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
    }

    /// <summary>A WAV file of stereo floats, for tools that do not read Opus.</summary>
    private static byte[] Wav(Vector2[] frames)
    {
        const short floats = 3, frameBytes = 8;
        // A Vector2 is two floats in a row, X then Y, which is already the interleaved order of a
        // stereo WAV.
        var data = MemoryMarshal.AsBytes(frames.AsSpan());
        var stream = new MemoryStream();
        var wav = new BinaryWriter(stream);
        wav.Write("RIFF"u8);
        // The size leaves out the first 8 bytes: 4 for WAVE, 8 + 18 for the format and 8 for the
        // data's header make 38.
        wav.Write(38 + data.Length);
        wav.Write("WAVEfmt "u8);
        wav.Write(18);
        wav.Write(floats);
        wav.Write((short)Mixer.Channels);
        wav.Write(Mixer.SampleRate);
        wav.Write(Mixer.SampleRate * frameBytes);
        wav.Write(frameBytes);
        wav.Write((short)32); // Bits per sample.
        wav.Write((short)0); // No further format data.
        wav.Write("data"u8);
        wav.Write(data.Length);
        wav.Write(data);
        return stream.ToArray();
    }
}
