/*
 * Checks the geometry of level shapes: sampling, outlines, stroke corners, normals, colliders and
 * shadows, and the ids records get. The Shape helper builds a SkarlSpline from corner points
 * through editorF.CreateShape, as a level record would. A changed physics mode or layer takes
 * effect only when RefreshPhysics or ApplyLayer is called, so the tests call them after each
 * change.
 */
using Pellow.Engine.Basics;
using Pellow.Engine.Physics;
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Shapes;
using Pellow.Tools.Levels.Building;

namespace Pellow.Game.Tests.Core.Shapes;

public sealed class ShapeTests : GameTest
{
    /// <summary>
    /// The count goes to the nearest multiple of the points: 10 / 4 is 2.5 and gives 3 × 4 = 12, 9
    /// / 4 gives 8. It is at least one sample per point, unless that exceeds MostSamples.
    /// </summary>
    [Theory]
    [InlineData(10, 4, 12)]
    [InlineData(9, 4, 8)]
    [InlineData(-7, 4, 4)]
    [InlineData(long.MaxValue / 2, 4, SkarlSpline.MostSamples)]
    [InlineData(100_000, 100_000, SkarlSpline.MostSamples)]
    public void SamplesComeInMultiplesOfThePointsAndAreBounded(long wanted, int points, int samples) =>
        Assert.Equal(samples, SkarlSpline.RoundSampleCount(wanted, points));

    [Fact]
    public void AFilledShapeIsTurnedClockwiseAndCollidesAtItsCorners()
    {
        var box = Shape(Kinds.Box, (0, 0), (3, 0), (3, 1), (0, 1));

        // The corners are given counterclockwise and come back clockwise, with the first repeated
        // to close the outline.
        Assert.Equal([new(0, 1), new(3, 1), new(3, 0), new(0, 0), new(0, 1)], box.Collider!.Points);
        Assert.Equal(6, box.Drawing.Mesh.Triangles.Length);
    }

    [Fact]
    public void ALineKeepsItsOrderAndIsAsWideAsItsStroke()
    {
        var line = Shape(Kinds.Line, (0, 0), (4, 0));

        // The line is sampled at x = 0, 2 and 4. The collider runs back along the lower edge and
        // forward along the upper one, half the width of 1 from the middle.
        Assert.Equal([new(4, -0.5f), new(2, -0.5f), new(0, -0.5f), new(0, 0.5f), new(2, 0.5f), new(4, 0.5f)], line.Collider!.Points);
        Assert.Equal(new Area(new(0, -0.5f), new(4, 0.5f)), line.Drawing.Mesh.Bounds);
    }

    /// <summary>
    /// The stroke turns at (4, 0). A right angle gives 1 / cos 45° = 1.414, a sharp turn stops at
    /// 3, and a line that doubles straight back falls back to the plain width.
    /// </summary>
    [Theory]
    [InlineData(4, 4, 1.414f)]
    [InlineData(0, 0.2f, 3)]
    [InlineData(0, 0, 1)]
    public void ACornerOfAStrokeIsPointedUpToThreeWidths(float x, float y, float across)
    {
        var (vertices, _) = LineGeometry.Mitred([new(0, 0), new(4, 0), new(x, y)], width: 1);

        Assert.Equal(across, Vector2.Distance(vertices[2], vertices[3]), 0.001f);
    }

    [Theory]
    [InlineData(0.1f, 1)]
    [InlineData(0.9f, 0)]
    public void APointAddedOnTheCurveKeepsItsShape(float share, int index)
    {
        var level = new LevelBuilder();
        level.Ellipse((0, 0), 6, 3, 0);
        var shape = editorF.CreateShape(level.ToRecord().obj[0], null);
        var before = shape.GetSplits(2000, 0, 1);

        Assert.Equal(index, shape.AddPoint(share));

        // The 2000 old samples lie so close together that a point still on the curve has one
        // within 0.01.
        Assert.All(shape.GetSplits(50, 0, 1), sample => Assert.Contains(before, old => Vector3.Distance(old.position, sample.position) < 0.01f));
    }

    [Fact]
    public void NormalsPointOutOfAShape()
    {
        var curve = Shape(Kinds.Box, (0, 0), (0, 2), (4, 2), (4, 0)).spline;
        curve.PrecalcNormals(8);

        // Eight samples on four corners make two per side, so sample 3 is the middle of the top
        // side, where outward is up.
        Assert.Equal((new Vector3(2, 2, 0), Vector3.UnitY), (curve.precalcPositions[3], curve.precalcNormals[3]));
    }

    [Fact]
    public void TheColliderFollowsThePhysicsMode()
    {
        var box = Shape(Kinds.Box, (0, 0), (0, 1), (3, 1), (3, 0));
        Refresh(SkarlSpline.Physics.None);
        Assert.Null(box.Collider);

        Refresh(SkarlSpline.Physics.PolygonMy);
        Assert.Equal([new(0, 0), new(0, 1), new(3, 1), new(3, 0)], box.Owner.Require<EdgeCollider>().Points);

        var shown = new MeshDrawing { Mesh = Mesh.Rectangle(new(new(-2, 0), new(1, 5)), Color.White) };
        box.Owner.Children.Add(new SceneObject("picture") { Components = { shown } });
        box.Owner.Angle = 30;
        Refresh(SkarlSpline.Physics.Player);
        // In Player mode the collider frames the box and its child picture together: (0, 0)–(3, 1)
        // and (-2, 0)–(1, 5) give (-2, 0)–(3, 5). The frame is measured in the shape's own axes,
        // so the turn of 30 must not widen it.
        var frame = Area.Enclosing(box.Collider!.Points);
        Assert.Equal(0, (frame.Min - new Vector2(-2, 0)).Length() + (frame.Max - new Vector2(3, 5)).Length(), 1e-3f);
        Assert.Equal(30, box.Owner.Angle, 1e-3f);

        void Refresh(SkarlSpline.Physics mode)
        {
            box.SetPhysics(mode);
            box.RefreshPhysics();
        }
    }

    [Fact]
    public void OnlyAVisibleShapeOnTheRidersLayerCastsAShadow()
    {
        var box = Shape(Kinds.Box, (0, 0), (0, 1), (1, 1), (1, 0));
        var caster = box.Owner.Require<ShadowCaster>();
        Assert.True(caster.Enabled);

        box.Visible = false;
        Assert.False(caster.Enabled);

        (box.Visible, box.layer) = (true, 25);
        // The shape is visible again, so the layer alone keeps the shadow off.
        box.ApplyLayer();
        Assert.Equal((false, 0.75f), (caster.Enabled, box.Drawing.Material.LightMix));
    }

    [Fact]
    public void RecordsWithoutAnIdOrWithATakenOneGetTheirOwn()
    {
        var level = new SaveClass { lig = [new()], tex = [new()], obj = [new() { n = 2 }, new() { n = 2 }, new(), new() { n = -1 }] };

        LevelIds.Settle(level, shapesFirst: false);

        // The first shape with 2 keeps it. The light and the text are numbered before the shapes
        // and get 1 and 3, then the second 2, the missing id and the -1 get 4, 5 and 6.
        Assert.Equal([1, 3, 2, 4, 5, 6], [level.lig[0].n, level.tex[0].n, .. level.obj.Select(shape => shape.n)]);
    }

    private static SkarlSpline Shape(string kind, params Spot[] points)
    {
        var outline = Array.ConvertAll(points, p => new SkarlSplinePoint { point = p.Vector.WithZ() });
        return editorF.CreateShape(new objects_prop { t = kind, s = Vector2.One, g = 1, w = 1, v = outline }, null);
    }
}
