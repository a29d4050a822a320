using Pellow.Engine.Basics;
using Pellow.Engine.Rendering;

namespace Pellow.Engine.Tests.Rendering;

public class PictureTests
{
    private static readonly Picture Sample = Picture.Generate(64, 32, uv => new Color(uv.X, uv.Y, 0.5f, uv.X < 0.5f ? 1 : 0));

    [Fact]
    public void Pictures_survive_encoding()
    {
        Assert.Equal(Sample.Pixels, Picture.Decode(Sample.EncodePng())!.Pixels);

        var jpeg = Picture.Decode(Sample.EncodeJpeg())!;
        Assert.Equal(Sample.Size, jpeg.Size);
        Assert.InRange(Vector4.Distance(Sample[10, 24].ToVector(), jpeg[10, 24].ToVector()), 0, 0.05f);
    }

    [Fact]
    public void What_is_no_sound_picture_of_a_sane_size_decodes_to_nothing()
    {
        byte[][] refused =
        [
            [],
            "<html>Not found</html>"u8.ToArray(),
            Sample.EncodePng()[..80],
            Sample.EncodeJpeg()[..200],
            new Picture(Picture.MaxSide + 1, 1).EncodePng(),
        ];
        Assert.All(refused, bytes => Assert.Null(Picture.Decode(bytes)));
    }
}
