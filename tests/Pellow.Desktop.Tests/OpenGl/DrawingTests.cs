/*
 * Draws small scenes on the real device and reads pixels back, to check sorting, visibility,
 * smooth edges, blending, sprites, decals, lines, overlays, blur and clipping. Tests place
 * components through the base class, whose view runs from -10 to 10 on both axes, then ask for the
 * colour at a point. Each such question draws a new frame, so a change to the scene shows in the
 * next answer. Others compare whole screenshots or draw straight into a surface.
 */
using Pellow.Engine.Hosting;
using Pellow.Engine.Rendering;
using Pellow.Engine.Rendering.Devices;
using Pellow.Engine.Scenes;

namespace Pellow.Desktop.Tests.OpenGl;

public class DrawingTests : DrawingTest
{
    /// <summary>
    /// The list runs from front to back, while square i stands at z = -i, nearer to the camera at z
    /// = -10 the further back it belongs. Sorting by depth would therefore give the opposite
    /// answer.
    /// </summary>
    [Fact]
    public void Layers_then_orders_decide_what_is_on_top_whatever_the_depth()
    {
        (string Layer, int Order)[] frontToBack =
            [("select", -9), ("z -3", 0), ("z -1", 0), ("player", 0), ("z 0", 2), ("z 0", 1), ("z 1", 50), ("z 1000", 0), ("sky", 99)];
        var squares = frontToBack.Select((place, i) =>
        {
            var square = Square(0, 0, 5, Color.Grey(1 - i * 0.1f));
            (square.SortLayer, square.Order, square.Owner.LocalPosition) = (place.Layer, place.Order, new(0, 0, -i));
            return square;
        }).ToList();

        // The front square is checked and then disabled to uncover the next. Neighbouring greys
        // are 0.1 apart per channel, about 0.17 as a distance, well over the tolerance of 0.03.
        for (var i = 0; i < squares.Count; i++)
        {
            AssertShows(Color.Grey(1 - i * 0.1f), 0, 0);
            squares[i].Enabled = false;
        }
    }

    [Fact]
    public void What_was_out_of_view_shows_once_it_moves_grows_or_lies_far_enough_away()
    {
        MeshDrawing moved = Square(50, 0, 2, Red), grown = Square(0, 50, 2, Green), distant = Square(-16, 0, 2, Blue);
        var doomed = Square(5, 5, 2, Color.White);
        AssertShows(Color.Black, 5, 0);

        moved.Owner.LocalPosition = new(5, 0, 0);
        grown.Mesh = Mesh.Rectangle(Area.FromSize(-1, -45, 2, 46), Green);
        // At z = 10 it is 20 units from the camera instead of 10, which halves its offset on
        // screen: x = -16 appears at -8.
        distant.Owner.LocalPosition = new(-16, 0, 10);
        doomed.Owner.DestroyNow();

        AssertShows(Red, 5, 0);
        AssertShows(Green, 0, 8);
        AssertShows(Blue, -8, 0);
        AssertShows(Color.Black, 5, 5);
    }

    [Theory]
    [InlineData(Quality.DefaultLevel, 1, true)]
    [InlineData(Quality.DefaultLevel, -1, true)]
    [InlineData(0, 1, false)]
    public void Edges_are_smooth_above_the_lowest_quality_even_when_mirrored(int quality, float scaleX, bool smooth)
    {
        Graphics.QualityLevel = quality;
        // Turned by 20 degrees, each 100-pixel side crosses about 94 rows or columns. One grey
        // pixel at each crossing makes some 376, inside the range of 250 to 450.
        Square(0, 0, 10, Color.White).Owner.Local = new(default, 20, new(scaleX, 1, 1));

        var greys = Runtime.Screenshot().Pixels.Count(pixel => (byte)pixel is > 20 and < 235);
        Assert.InRange(greys, smooth ? 250 : 0, smooth ? 450 : 0);
    }

    /// <summary>
    /// At y = 11.95 the strip's lower edge lies at 9.95, so only half a pixel of it reaches into
    /// the view.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(30, 0)]
    [InlineData(0, 11.95f)]
    [InlineData(5, -11)]
    public void A_shape_far_wider_than_the_view_looks_the_same_in_many_pieces_as_in_one(float angle, float y)
    {
        // Only the pieces that reach the screen are drawn, with their smooth edges.
        var whole = Place(0, y, new MeshDrawing { Mesh = Mesh.Rectangle(Area.FromSize(-100, -2, 200, 4), Color.White) });
        whole.Owner.LocalAngle = angle;
        var once = Runtime.Screenshot().Pixels;

        const int Pieces = 200;
        var points = new Vector2[(Pieces + 1) * 2];
        var triangles = new List<int>();
        // Each step adds a lower and an upper point, so piece i has the corners 2i, 2i + 2, 2i + 3
        // and 2i + 1. The last step only closes piece 199.
        for (var i = 0; i <= Pieces; i++)
        {
            (points[i * 2], points[i * 2 + 1]) = (new(-100 + i, -2), new(-100 + i, 2));
            if (i < Pieces)
                triangles.AddRange([i * 2, i * 2 + 2, i * 2 + 3, i * 2, i * 2 + 3, i * 2 + 1]);
        }
        whole.Mesh = Mesh.Plain(points, [.. triangles], Color.White);
        var pieces = Runtime.Screenshot().Pixels;

        // Without a visible shape, two blank pictures would pass as equal.
        Assert.Contains(once, pixel => pixel != once[0]);
        var differing = once.Zip(pieces).Count(pair => Vector4.Distance(Unpack(pair.First), Unpack(pair.Second)) > 2 / 255f);
        Assert.Equal(0, differing);

        static Vector4 Unpack(uint rgba) => new Vector4(rgba & 0xFF, (rgba >> 8) & 0xFF, (rgba >> 16) & 0xFF, rgba >> 24) / 255f;
    }

    [Fact]
    public void Large_translucent_and_additive_shapes_blend()
    {
        // Blue at half alpha leaves 1 - 0.5 of the red and adds 0.5 blue; the glowing material
        // keeps the red whole and adds the same blue.
        Square(0, 0, 30, Red);
        var over = Square(0, 0, 30, Blue.WithAlpha(0.5f));
        AssertShows(new(0.5f, 0, 0.5f), 0, 0);
        over.Material = Material.Glowing();
        AssertShows(new(1, 0, 0.5f), 0, 0);
    }

    [Fact]
    public void A_sprite_stands_upright_on_its_pivot_and_follows_its_texture()
    {
        var texture = new Texture(Picture.Generate(2, 2, uv => uv is { X: < 0.5f, Y: < 0.5f } ? Red : Green)) { Pixelated = true };
        // The area starts at the pivot, so the sprite covers 1 to 5 on both axes. Pixel [0, 0]
        // shows at the upper left, as picture rows run downwards.
        Place(1, 1, new SpriteDrawing { Sprite = new(texture, Area.FromSize(0, 0, 4, 4)) });
        AssertShows(Red, 2, 4);
        AssertShows(Green, 2, 2);
        AssertShows(Color.Black, 0.5f, 2);

        texture.Picture[0, 0] = Blue;
        texture.MarkChanged();
        AssertShows(Blue, 2, 4);

        // Long enough for the device to let go of its copies.
        for (var frame = 0; frame < 2000; frame++)
            Graphics.Device!.EndFrame();
        AssertShows(Blue, 2, 4);
    }

    [Fact]
    public void Vector_art_takes_its_size_and_pivot_from_its_view_box()
    {
        Assert.Null(Sprites.Find("Sprites/no/such/art"));
        var cone = Sprites.Find("Sprites/Spot")!;
        Assert.Equal(Area.FromSize(0, -0.5f, 1, 1), cone.Bounds);

        var picture = cone.TextureAt(40, 20).Picture;
        Assert.True(picture[8, 10].A > 0.7f);
        Assert.Equal(0, picture[8, 1].A);
    }

    [Fact]
    public void A_decal_shows_only_on_the_pixels_of_its_own_hosts()
    {
        const int Id = 300;
        var leftHalf = new Texture(Picture.Generate(2, 1, uv => uv.X < 0.5f ? Color.White : Color.Transparent)) { Pixelated = true };
        Square(-4, 0, 4, Color.White).Material.MaskId = Id;
        Square(4, 0, 4, Green).Material.MaskId = Id + 1;
        Place(0, 5, new SpriteDrawing { Sprite = new(leftHalf, Area.Around(default, new(4))), Material = { MaskId = Id } });
        Square(-3, -1, 1, Blue);
        Place(0, 0, new Decal { Sprite = new(new(Picture.Generate(1, 1, _ => Red)), Area.Around(default, new(10, 16))), Material = { MaskId = Id } });

        // The decal covers x from -5 to 5, so its host stays white at -5.5. The blue square lies
        // over the host without sharing its id and keeps its colour. At (1, 5) the sprite has the
        // id but is transparent, so nothing is painted.
        AssertShows(Red, -4, 1);
        AssertShows(Color.White, -5.5f, 1);
        AssertShows(Blue, -3, -1);
        AssertShows(Color.Black, 0, 0);
        AssertShows(Green, 4, 0);
        AssertShows(Red, -1, 5);
        AssertShows(Color.Black, 1, 5);
    }

    [Fact]
    public void A_line_has_its_width_and_closes_its_loop()
    {
        // Half the width lies on either side, so the left side covers -5.5 to -4.5. That side
        // leads from the last point back to the first, which takes Loop to draw.
        Place(0, 0, new LineDrawing { Points = [new(-5, -5, 0), new(5, -5, 0), new(5, 5, 0), new(-5, 5, 0)], Width = 1, Loop = true, Color = Red });
        AssertShows(Red, -5.3f, 0);
        AssertShows(Red, 5.3f, 5.3f);
        AssertShows(Color.Black, -5.7f, 0);
        AssertShows(Color.Black, 0, 0);
    }

    [Fact]
    public void A_dashed_line_leaves_gaps_and_ends_at_its_last_point()
    {
        // Measured from the start, x = -4 is 1 into the pattern, -2 is 3 into it, and 3.5 is 8.5
        // along, which is 0.5 into the third repeat.
        Place(0, 0, new LineDrawing { Points = [new(-5, 0, 0), new(4, 0, 0)], Width = 0.5f, PatternLength = 4, Color = Red });
        AssertShows(Red, -4, 0);
        AssertShows(Color.Black, -2, 0);
        AssertShows(Red, 3.5f, 0);
        AssertShows(Color.Black, 4.7f, 0);
    }

    [Fact]
    public void An_overlay_draws_hairlines_over_everything_while_it_is_enabled()
    {
        Square(0, 0, 30, Blue).SortLayer = SortLayers.Select;
        var overlay = Camera.Owner.Add(new UprightLine());
        Assert.Equal(200, Runtime.Screenshot().Pixels.Count(pixel => pixel == Red.Pack()));
        overlay.Enabled = false;
        Assert.DoesNotContain(Red.Pack(), Runtime.Screenshot().Pixels);
    }

    [Fact]
    public void Blur_smears_the_window_but_not_a_photograph_which_may_be_transparent()
    {
        Square(-5, 0, 10, Red);
        Camera.Blurred = true;
        Run.Run(0.5f);
        // The square ends at x = 0, so red two pixels beyond it can only come from the blur.
        Assert.InRange(ColorAt(0.2f, 0).R, 0.1f, 0.5f);
        AssertShows(Red, -5, 0);

        var photo = Camera.Photograph(80, 40, transparent: true);
        Assert.Equal((Red, Color.Transparent), (photo[38, 20], photo[42, 20]));
    }

    [Fact]
    public void A_list_is_clipped_in_pixels_from_the_bottom_left()
    {
        var list = new DrawList { Clip = Area.FromSize(0, 0, 4, 2) };
        list.AddQuad(Area.FromSize(0, 0, 8, 8), Red);
        var surface = new Surface().Resize(new(8));
        Graphics.Device!.Draw(list, surface, surface.Size, Blue);

        var picture = Graphics.Device.Read(surface);
        // The clip counts rows from the bottom and the picture from the top: the lowest two of
        // eight rows are 6 and 7, so row 5 is outside.
        Assert.Equal((Red, Blue, Blue), (picture[3, 6], picture[4, 6], picture[3, 5]));
    }

    [Fact]
    public void Drawing_a_steady_scene_allocates_nothing()
    {
        Square(0, 0, 5, Red).Owner.Add(new ShadowCaster { Outline = [new(0, 0), new(1, 0), new(0, 1)] });
        Square(1, 1, 5, Blue);
        Place(4, 4, new Light { Cookie = Sprites.Find("Sprites/Point") });
        Place(0, 0, new LineDrawing { Points = [new(0, 0, 0), new(5, 5, 0)] });
        var surface = new Surface();
        // The first draw may allocate what is kept for later frames; only the second is measured.
        Runtime.Draw(surface);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Runtime.Draw(surface);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private sealed class UprightLine : Component, ILineOverlay
    {
        public void DrawLines(LinePen pen) => pen.Line(new(2.03f, -50, 0), new(2.03f, 50, 0), Red);
    }
}
