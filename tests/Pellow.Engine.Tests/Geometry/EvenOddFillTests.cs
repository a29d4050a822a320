/*
 * Checks that an even-odd fill covers exactly the inside of a ring, also when the ring crosses
 * itself, repeats itself or has no area. Fixed shapes are compared by area, random rings by
 * probing points, and one huge ring by the size of its mesh. The tests share Triangles, which
 * unpacks the indexed mesh into one corner array per triangle.
 */
using Pellow.Engine.Basics;
using Pellow.Engine.Geometry;

namespace Pellow.Engine.Tests.Geometry;

public class EvenOddFillTests
{
    /// <summary>
    /// Areas follow from parity: the frame gives 9 - 1 = 8, and the box drawn twice gives 0 because
    /// its inside lies within two loops.
    /// </summary>
    [Theory]
    [InlineData("clockwise box ending on a jittered copy of its start", 4, new[] { 0, 0, 0, 2, 2, 2, 2, 0, 0, 0.0001f })]
    [InlineData("L", 3, new float[] { 0, 0, 2, 0, 2, 1, 1, 1, 1, 2, 0, 2 })]
    [InlineData("bow tie", 2, new float[] { 0, 0, 2, 2, 2, 0, 0, 2 })]
    [InlineData("frame with a hole", 8, new float[] { 0, 0, 3, 0, 3, 3, 0, 3, 0, 0, 1, 1, 2, 1, 2, 2, 1, 2, 1, 1 })]
    [InlineData("box drawn twice", 0, new float[] { 0, 0, 1, 0, 1, 1, 0, 1, 0, 0, 1, 0, 1, 1, 0, 1 })]
    [InlineData("line", 0, new float[] { 0, 0, 1, 1, 3, 3, 2, 2 })]
    [InlineData("point", 0, new float[] { 1, 1, 1, 1, float.NaN, 1 })]
    [InlineData("nothing", 0, new float[0])]
    public void Triangles_and_borders_cover_the_inside(string shape, float area, float[] coordinates)
    {
        Vector2[] ring = [.. coordinates.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];

        // The areas are signed, so a triangle wound the wrong way would subtract from the sum
        // instead of hiding in it.
        Assert.True(MathF.Abs(Triangles(ring).Sum(corners => Rings.SignedArea(corners)) - area) < 0.001f, shape);
        Assert.Equal(area, EvenOddFill.Borders(ring).Sum(border => Rings.SignedArea(border)), 0.001f);
    }

    [Fact]
    public void A_point_is_under_one_triangle_when_it_is_inside_and_under_none_otherwise()
    {
        var random = new Random(1);
        Vector2 Anywhere() => new(random.NextSingle() * 20 - 10, random.NextSingle() * 20 - 10);
        for (var round = 0; round < 300; round++)
        {
            var count = random.Next(3, 30);
            // Angles rise with i, so the rings of even rounds never cross themselves, while those
            // of odd rounds may.
            Vector2 OnStar(int i) => Angles.Direction(360f * i / count) * (1 + random.NextSingle() * 9);
            Vector2[] ring = [.. Enumerable.Range(0, count).Select(i => round % 2 == 0 ? OnStar(i) : Anywhere())];
            var triangles = Triangles(ring);
            for (var probe = 0; probe < 30; probe++)
            {
                var point = Anywhere();
                // Overlapping triangles would count 2 here and a gap would count 0.
                Assert.Equal(Rings.Contains(ring, point) ? 1 : 0, triangles.Count(corners => Rings.Contains(corners, point)));
            }
        }
    }

    [Fact]
    public void An_endless_scribble_gives_a_bounded_mesh()
    {
        var random = new Random(2);
        Vector2[] ring = [.. Enumerable.Range(0, 20_000).Select(_ => new Vector2(random.NextSingle(), random.NextSingle()) * 100)];

        Assert.InRange(Triangles(ring).Length, 1, 10_000);
    }

    private static Vector2[][] Triangles(Vector2[] ring)
    {
        var (vertices, triangles) = EvenOddFill.Triangulate(ring);
        return [.. triangles.Select(index => vertices[index]).Chunk(3)];
    }
}
