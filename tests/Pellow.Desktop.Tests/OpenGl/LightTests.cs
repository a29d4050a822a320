/*
 * Checks how lights, materials and shadow casters colour a white wall that fills the view. The
 * constructor places the wall and sets an ambient light of 0.2, and each test adds its own lights.
 * On a lit material, the colour read at a point is the ambient plus the light that reaches it.
 */
using Pellow.Engine.Rendering;

namespace Pellow.Desktop.Tests.OpenGl;

public class LightTests : DrawingTest
{
    private static readonly Color Night = Color.Grey(0.2f);

    private readonly MeshDrawing wall;

    public LightTests()
    {
        wall = Square(0, 0, 30, Color.White);
        Camera.Ambient = Night;
    }

    /// <summary>
    /// With a mix of 0.5, red is 0.2 + 0.5 × 0.6 = 0.5; a negative mix adds nothing and takes
    /// nothing away. The light reaches 3 units each way, so (-4, -3) keeps the ambient.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 0.8f, 0.2f)]
    [InlineData(true, 0.5f, 0.5f, 0.2f)]
    [InlineData(true, -0.3f, 0.2f, 0.2f)]
    [InlineData(false, 1, 1, 1)]
    public void A_material_takes_its_share_of_a_coloured_light(bool lit, float mix, float red, float ambient)
    {
        wall.Material = new() { Lit = lit, LightMix = mix };
        Place(-4, 3, new Light { Color = Red, Intensity = 0.6f, Size = new(6) });
        AssertShows(new(red, ambient, ambient), -4, 3);
        AssertShows(Color.Grey(ambient), -4, -3);
    }

    [Fact]
    public void A_spot_light_shines_where_its_object_points()
    {
        Place(0, 0, new Light { Cookie = Sprites.Find("Sprites/Spot"), Pivot = new(0, 0.5f) }).Owner.LocalAngle = 90;
        Assert.True(ColorAt(0, 3).G > 0.8f);
        AssertShows(Night, 0, -3);
        AssertShows(Night, 4, 2);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_caster_is_lit_and_throws_a_soft_shadow_for_each_light_alone(float scaleX)
    {
        Place(-8, 0, new Light { Color = Red, Intensity = 0.8f, Size = new(40) });
        Place(0, 8, new Light { Color = Green, Intensity = 0.8f, Size = new(40) });
        var caster = Place(0, 0, new ShadowCaster { Outline = [new(-1.5f, -1.5f), new(-1.5f, 1.5f), new(1.5f, 1.5f), new(1.5f, -1.5f)] });
        caster.Owner.LocalScale = new(scaleX, 1, 1);
        var both = new Color(1, 1, 0.2f);

        AssertShows(both, 0, 0);
        AssertShows(both, 6, 6);
        // The box stands between this point and the red light, so only red falls back to the
        // ambient.
        AssertShows(new(0.2f, 1, 0.2f), 6, 0);
        AssertShows(new(1, 0.2f, 0.2f), 0, -6);
        // The ray past the box's corner at (-1.5, 1.5) reaches y = 3.7 at x = 8, so 4.4 lies in
        // the soft border.
        Assert.InRange(ColorAt(8, 4.4f).R, 0.3f, 0.9f);
        Assert.InRange(ColorAt(8, -4.4f).R, 0.3f, 0.9f);

        caster.Enabled = false;
        AssertShows(both, 6, 0);
    }

    [Fact]
    public void A_lamp_does_not_shut_in_its_own_light()
    {
        // The outline surrounds the light, yet the full 0.2 + 0.8 must reach the wall outside it.
        Place(0, 0, new Light { Intensity = 0.8f, Size = new(20) }).Owner.Add(new ShadowCaster { Outline = [new(-1, -1), new(1, -1), new(0, 1)] });
        AssertShows(Color.White, 5, 0);
    }
}
