/*
 * Checks the scene tree's arithmetic and its copying. Two tests draw random placements from
 * CsCheck and require that world points, positions and angles survive any chain of parents within
 * a small tolerance. The copying test builds a component with one member for each way of treating
 * data, then changes the copy and looks at the source.
 */
using CsCheck;
using Pellow.Engine.Basics;
using Pellow.Engine.Hosting;
using Pellow.Engine.Scenes;

namespace Pellow.Engine.Tests.Scenes;

public sealed class HierarchyTests : IDisposable
{
    /// <summary>
    /// Sizes keep at least 0.3 away from zero, since a scale of zero could not be undone by
    /// ToLocal. The sign adds mirrored objects.
    /// </summary>
    private static readonly Gen<float> Factors = Gen.Select(Gen.Float[0.3f, 3], Gen.Bool, (size, mirrored) => mirrored ? -size : size);

    /// <summary>
    /// Angles run past a full turn in both directions.
    /// </summary>
    private static readonly Gen<Placement> Placements = Gen.Select(
        Gen.Float[-20, 20].Array[3], Gen.Float[-400, 400], Factors.Array[3], (at, angle, scale) => new Placement(new(at), angle, new(scale)));

    private readonly HeadlessDriver driver = new();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void ChangingParentsKeepsEveryPointWhereItIs() => Placements.Array[4].Sample(threads: 1, assert: placements =>
    {
        // Objects 0 and 2 are parents with different placements. Object 1 moves from the first
        // branch to below object 3, two levels deep, and then to the root. CsCheck would spread
        // the samples over several threads if it were not held to one.
        var objects = placements.Select(placement => new SceneObject("") { Local = placement }).ToArray();
        objects[0].Children.Add(objects[1]);
        objects[2].Children.Add(objects[3]);
        var corner = new Vector3(1, 2, 3);
        var before = objects[1].ToWorld(corner);

        foreach (var parent in new[] { objects[3], null })
        {
            objects[1].MoveUnder(parent);
            Assert.True(Vector3.Distance(before, objects[1].ToWorld(corner)) < 0.02f);
            Assert.True(Vector3.Distance(corner, objects[1].ToLocal(before)) < 0.02f);
        }
    });

    [Fact]
    public void WorldPositionAndAngleReadBackUnderAnyParent() => Placements.Array[2].Sample(threads: 1, assert: placements =>
    {
        var child = new SceneObject("child");
        _ = new SceneObject("parent") { Local = placements[0], Children = { child } };
        child.Place(placements[1].Position, placements[1].Angle);

        Assert.True(Vector3.Distance(placements[1].Position, child.Position) < 0.001f);
        // The turn from one angle to the other is compared, since the same direction may read back
        // as another number, such as -40 for -400.
        Assert.Equal(0, Angles.Turn(placements[1].Angle, child.Angle), 0.01f);
    });

    [Fact]
    public void AnObjectCannotGoUnderItself()
    {
        var child = new SceneObject("child");
        var parent = new SceneObject("parent") { Children = { child } };
        Assert.Throws<InvalidOperationException>(() => parent.MoveUnder(child));
        Assert.Null(parent.Parent);
    }

    [Fact]
    public void ACopyPointsIntoItselfSharesTheOutsideAndOwnsItsData()
    {
        var outside = new SceneObject("outside");
        var child = new SceneObject("child") { Active = false, LocalAngle = 30 };
        // Targets holds one object inside the copied tree and one outside it. The first must be
        // swapped for its own copy, and the second must stay the same object.
        var links = new Links { Targets = { child, outside }, Notes = [new Note { Text = "first" }], Points = [new Point { X = 1 }], Cache = 7 };
        var source = new SceneObject("source") { Tag = "tag", Components = { links }, Children = { child } };

        var copy = source.Copy();
        var copied = copy.Require<Links>();
        // Changes to the copy's elements would show in the source if the arrays or their elements
        // were shared.
        copied.Notes[0].Text += " changed";
        copied.Points[0].X = 2;

        Assert.Equal(("tag", false, 30), (copy.Tag, copy.Children[0].Active, copy.Children[0].LocalAngle));
        Assert.Equal([copy.Children[0], outside], copied.Targets);
        Assert.Equal(("first", "first changed"), (links.Notes[0].Text, copied.Notes[0].Text));
        Assert.Equal((1, 2), (links.Points[0].X, copied.Points[0].X));
        Assert.Equal(-1, copied.Cache);
    }

    private sealed class Links : Component
    {
        public List<SceneObject> Targets { get; } = [];

        public Note[] Notes { get; init; } = [];

        /// <summary>
        /// Point does not implement IDeepCopyable, so the mark on the backing field is what gets
        /// its elements copied.
        /// </summary>
        [field: Owned]
        public Point[] Points { get; init; } = [];

        /// <summary>
        /// A copy gets the initial -1 here, not the source's 7.
        /// </summary>
        [field: NotCopied]
        public int Cache { get; init; } = -1;
    }

    private sealed class Note : IDeepCopyable
    {
        public string Text = "";
    }

    /// <summary>A record that knows nothing of the engine.</summary>
    private sealed class Point
    {
        public int X;
    }
}
