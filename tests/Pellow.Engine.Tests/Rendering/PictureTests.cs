/*
 * Runs generated pictures through encoding and decoding, and through sprites that decode a file at
 * the size asked for. PNG must come back pixel for pixel, while JPEG is compared by distance
 * because it loses detail. Input that cannot become a picture must give null, not an exception, by
 * both ways in.
 */
using Pellow.Engine.Basics;
using Pellow.Engine.Rendering;

namespace Pellow.Engine.Tests.Rendering;

public class PictureTests
{
    /// <summary>
    /// Alpha is 1 in the left half and 0 in the right, so the PNG comparison covers transparency
    /// too.
    /// </summary>
    private static readonly Picture Sample = Picture.Generate(64, 32, uv => new Color(uv.X, uv.Y, 0.5f, uv.X < 0.5f ? 1 : 0));

    [Fact]
    public void Pictures_survive_encoding()
    {
        Assert.Equal(Sample.Pixels, Picture.Decode(Sample.EncodePng())!.Pixels);

        var jpeg = Picture.Decode(Sample.EncodeJpeg())!;
        Assert.Equal(Sample.Size, jpeg.Size);
        // Column 10 of 64 lies in the opaque half, where JPEG's lack of an alpha channel makes no
        // difference.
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

    [Fact]
    public void A_picture_file_is_decoded_at_the_size_at_which_it_is_drawn()
    {
        var halves = Picture.Generate(64, 32, uv => uv.X < 0.5f ? new Color(1, 0, 0) : new Color(0, 0, 1));
        foreach (var file in new[] { halves.EncodePng(), halves.EncodeJpeg(90) })
        {
            var sprite = Sprite.FromFile(file)!;
            Assert.Equal(new Vector2(64, 32), sprite.ArtSize);
            var small = sprite.TextureAt(16, 8).Picture;
            Assert.Equal(new Vector2(16, 8), small.Size);
            // Columns 2 and 13 of 16 lie well away from the seam at 8, where scaling may mix red
            // and blue.
            Assert.InRange(Vector4.Distance(small[2, 4].ToVector(), new Vector4(1, 0, 0, 1)), 0, 0.05f);
            Assert.InRange(Vector4.Distance(small[13, 4].ToVector(), new Vector4(0, 0, 1, 1)), 0, 0.05f);
        }

        // At its own size the file gives what a plain decoding gives.
        Assert.Equal(Sample.Pixels, Sprite.FromFile(Sample.EncodePng())!.TextureAtArtSize().Picture.Pixels);
        Assert.Null(Sprite.FromFile("<html>Not found</html>"u8.ToArray()));
        Assert.Null(Sprite.FromFile(new Picture(Picture.MaxSide + 1, 1).EncodePng()));
    }
}
