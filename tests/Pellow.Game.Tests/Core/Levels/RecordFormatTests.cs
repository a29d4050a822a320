/*
 * Checks how levels are turned into compressed JSON and back: what is rounded, what is left out,
 * and which input is refused. Pack compresses hand-written JSON, so that a test can feed
 * RecordFormat texts which WriteLevel would not produce. Xz runs the external xz program, which
 * must be installed, to compare LzmaContainer with another implementation.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.Text;
using Pellow.Container;
using Pellow.Game.Core.Levels;

namespace Pellow.Game.Tests.Core.Levels;

public class RecordFormatTests
{
    /// <summary>
    /// Positions keep three decimals. 0.0625 lies halfway and goes to the even 0.062, and 0.1875
    /// goes to 0.188. The float 0.0005f is slightly above the half, so it becomes 0.001. The plain
    /// number m comes back unrounded.
    /// </summary>
    [Theory]
    [InlineData(1.23456f, 1.235f)]
    [InlineData(0.0625f, 0.062f)]
    [InlineData(0.1875f, 0.188f)]
    [InlineData(0.0005f, 0.001f)]
    [InlineData(-3.5f, -3.5f)]
    public void OnlyPositionsAreRoundedAndHalvesGoToEven(float value, float stored)
    {
        var level = new SaveClass { obj = [new() { p = new(value), m = value }], sw = [new() { p = new(value) }] };

        var read = RecordFormat.ReadLevel(RecordFormat.WriteLevel(level));

        Assert.Equal((new Vector3(stored), new Vector3(stored), value), (read.obj[0].p, read.sw[0].p, read.obj[0].m));
    }

    [Fact]
    public void AnObjectFileLosesTheMissionsAndNothingElse()
    {
        // This text looks like the start of a missions list, so a writer that cut the JSON at the
        // first match would cut here.
        const string Decoy = ""","m":[{"m":""";
        var level = new SaveClass { tex = [new() { t = Decoy }], sw = [new() { m = [new()], f = [new()] }], m = [new(), new()] };

        var file = RecordFormat.WriteObject(level);

        Assert.EndsWith("\"f\":[{\"t\":0,\"c\":0}]}]}", Encoding.UTF8.GetString(LzmaContainer.Decompress(file)));
        Assert.Equal(Decoy, RecordFormat.ReadLevel(file).tex[0].t);
    }

    [Fact]
    public void MissingKeysKeepTheirDefaultsAndUnknownKeysAreSkipped()
    {
        // Only y is given, so fin.x stays 0, and the nested z is passed over whole.
        var level = RecordFormat.ReadLevel(Pack("""{"new":[1],"fin":{"y":2,"z":{"a":1}},"light":null,"sw":[{"o":[{"x":3}]}]}"""));

        Assert.Equal((new Vector2(0, 2), 0.54f), (level.fin, level.TimeOfDay));
        Assert.Equal((3, -51), (level.sw[0].o[0].x, level.sw[0].o[0].r));
    }

    /// <summary>
    /// Null is refused for a list or an element of one, 1e99 does not fit a float, and a lone
    /// surrogate is not valid text.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"obj":[""")]
    [InlineData("""{"obj":null}""")]
    [InlineData("""{"obj":[{"v":[null]}]}""")]
    [InlineData("""{"sw":[{"fx":[null]}]}""")]
    [InlineData("""{"p_rot":1e99}""")]
    [InlineData("""{"fin":{"x":"1"}}""")]
    [InlineData("""{"light":"NaN"}""")]
    [InlineData("""{"\ud800":1}""")]
    [InlineData("""{"tex":[{"t":"\udfff"}]}""")]
    public void ABadTextIsRefused(string json) => Assert.Throws<RecordFileException>(() => RecordFormat.ReadLevel(Pack(json)));

    [Fact]
    public void ADamagedContainerIsRefusedOrReadButNeverCrashes()
    {
        var file = RecordFormat.WriteLevel(new SaveClass { obj = [new(), new()] });
        for (var i = 0; i < file.Length; i++)
        {
            // A cut file must be refused at each length from 0, but a changed byte may still
            // decode, so there either outcome passes.
            Assert.Throws<RecordFileException>(() => RecordFormat.ReadLevel(file[..i]));
            var damaged = file.ToArray();
            damaged[i] ^= 0xA5;
            Assert.True(Record.Exception(() => RecordFormat.ReadLevel(damaged)) is null or RecordFileException);
        }
    }

    [Fact]
    public void AHugeDictionaryIsNotAllocated()
    {
        var file = Pack("{}");
        // In the .lzma header the dictionary size is the four bytes after the first. It claims 1
        // GiB here, and decompressing may allocate at most 1 MiB.
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(1), 1 << 30);

        var before = GC.GetAllocatedBytesForCurrentThread();
        LzmaContainer.Decompress(file);

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);
    }

    [Fact]
    public void FilesPassBothWaysBetweenTheGameAndXz()
    {
        var text = RecordFormat.ToJson(new SaveClass { obj = [.. Enumerable.Range(1, 100).Select(id => new objects_prop { n = id })] });

        Assert.Equal(text, LzmaContainer.Decompress(Xz("--compress", text)));
        Assert.Equal(text, Xz("--decompress", LzmaContainer.Compress(text)));
    }

    private static byte[] Pack(string json) => LzmaContainer.Compress(Encoding.UTF8.GetBytes(json));

    private static byte[] Xz(string direction, byte[] input)
    {
        var start = new ProcessStartInfo("xz", ["--format=lzma", direction]) { RedirectStandardInput = true, RedirectStandardOutput = true };
        using var xz = Process.Start(start)!;
        // Closing the pipe marks the end of the input; xz would otherwise wait for more and the
        // copy below would not end.
        using (var pipe = xz.StandardInput.BaseStream)
            pipe.Write(input);
        using var output = new MemoryStream();
        xz.StandardOutput.BaseStream.CopyTo(output);
        return output.ToArray();
    }
}
