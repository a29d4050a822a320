/*
 * Plays the editor's arranging work through mouse and keys: turning, resizing, grouping, joining,
 * deleting, pasting and library objects. A test first lays out records through Level, then Open
 * loads them, and its optional callback changes the raw record beforehand. Live finds the loaded
 * object of a record. Ids follow the order of creation, which is why many checks name them as
 * plain numbers. Where the saved form matters, the level is saved and opened again before it is
 * measured.
 */
using Pellow.Engine.Basics;
using Pellow.Engine.Input;
using Pellow.Engine.Rendering;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Shapes;
using Pellow.Game.Editor;
using Pellow.Tools.Levels.Building;
using EditorTools = Pellow.Game.Editor.Tools;

namespace Pellow.Game.Tests.Editor;

public sealed class ArrangingTests : EditorTest
{
    [Fact]
    public void ATurnSnapsAndGoesIntoAShapesPointsButIntoALightsAngle()
    {
        var plank = Level.Box((0, 0), 6, 2, Grey);
        var lamp = Level.Light((2, 0), Grey);
        Open();
        Game.ClickWorld(-1, 0);
        ShiftClick(2, 0);
        Press("Button_rotate");
        // The drag ends at about 88 degrees around the origin and snaps to 90. The plank's points
        // are turned and its angle stays 0, while the lamp moves from (2, 0) to (0, 2) and keeps
        // the 90 as its angle.
        Game.DragWorld((5, 0), (4, 4), (0.2f, 5));

        AssertBounds(Live(plank), -1, -3, 1, 3);
        AssertNear(new(0, 2), Live(lamp).Owner.Position.XY());
        Assert.Equal((0, 90, 0), (Live(plank).Owner.Angle, Live(lamp).Owner.Angle, Editor.Centr.Angle));
        Game.Click("Button_rotate");
        Assert.Equal(EditorTools.Select, GB.tool);
    }

    /// <summary>
    /// The box spans -2 to 2 by -1 to 1. A side handle ignores movement along its side, so the
    /// second case only shifts x. In the third the right side is pulled past the left one at -2,
    /// which becomes the right edge. In the last the corners meet, and a size of 0.025 is left so
    /// that the box does not vanish.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 4, 3, -2, -1, 4, 3)]
    [InlineData(-2, 0, -3, 5, -3, -1, 2, 1)]
    [InlineData(2, 0, -5, 0, -5, -1, -2, 1)]
    [InlineData(2, 1, -2, -1, -2, -1, -1.975f, -0.975f)]
    public void AHandleResizesAgainstTheOppositeSideAlsoThroughZero(
        float fromX, float fromY, float toX, float toY, float left, float bottom, float right, float top)
    {
        var box = Level.Box((0, 0), 4, 2, Grey);
        Open();
        Game.ClickWorld(0, 0);
        Press("Button_scale");
        Game.DragWorld((fromX, fromY), (toX, toY));
        // Saving and reopening shows that the new size went into the record and not just into the
        // scene.
        Editor.Save(sav_object: false);
        Game.OpenEditor(LevelName);
        AssertBounds(Live(box), left, bottom, right, top);
    }

    /// <summary>
    /// Pulls are in half sizes of the icon. A pull of 2 takes the width from 2 halves to 4, a
    /// factor of 2. A pull of -6 takes it to -4, which also counts as 2 because the sign is
    /// dropped.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 2, 0)]
    [InlineData(1, 1, 2, 2)]
    [InlineData(1, 0, -6, 0)]
    public void ASwitchGrowsEvenlyInPlaceAndIsNeverMirrored(int sideX, int sideY, float pullX, float pullY)
    {
        var box = Level.Box((0, 0), 2, 2, Grey);
        Level.Pin(box, (10, 0));
        Open(level => level.grid = 0);
        Game.ClickWorld(10, 0);
        var icon = Assert.Single(Selection);
        var (before, scale) = (ShapeBounds.Of(icon), icon.Owner.LocalScale);
        Press("Button_scale");
        Assert.True(Game.Shows("A switch keeps its place and its shape"));
        var handle = before.Center + new Vector2(sideX, sideY) * before.Size / 2;
        var target = handle + new Vector2(pullX, pullY) * before.Size / 2;
        Game.DragWorld((handle.X, handle.Y), (target.X, target.Y));
        Press("Button_scale");

        // Unlike a box, the icon grows around its centre and not away from the opposite side.
        AssertNear(before.Center, ShapeBounds.Of(icon).Center);
        AssertNear(scale.XY() * 2, icon.Owner.LocalScale.XY());
    }

    [Fact]
    public void AStretchedTurnedShapeIsSavedAsItLooked()
    {
        var diamond = Level.Polygon(Grey, (-2, -1), (2, -1), (0, 3)).Turned(30);
        Open();
        Editor.Select(Live(diamond));
        // Stretching a turned shape along the world's x axis skews it, which an angle and a scale
        // cannot express, so the saved record has to carry the change in another way.
        var before = ShapeBounds.Of(Live(diamond));
        Press("Button_scale");
        // This grabs the middle of the right side, so after reopening only the right bound may
        // differ.
        Game.DragWorld((before.Max.X, before.Center.Y), (8, 0));
        Editor.Save(sav_object: false);
        Game.OpenEditor(LevelName);
        AssertBounds(Live(diamond), before.Min.X, before.Min.Y, 8, before.Max.Y);
    }

    [Fact]
    public void GroupsMergeIntoTheLowestAndComeApartAgain()
    {
        for (var i = 0; i < 5; i++)
            Level.Box((3 * i - 6, 0), 2, 2, Grey);
        Open(level => (level.obj[0].gr, level.obj[1].gr, level.obj[2].gr, level.obj[3].gr) = (5, 3, 5, 3));
        Game.ClickWorld(0, 0);
        // Clicking one member selects its whole group, here the first and third boxes of group 5.
        Assert.Equal([1, 3], Selection.Select(item => item.id));

        ShiftClick(3, 0);
        ShiftClick(6, 0);
        Game.Press(Key.G);
        // Groups 5 and 3 and the loose fifth box merge under the lowest number, 3.
        Assert.Equal([1, 2, 3, 4, 5], Assert.Single(Draw_my.all_group, group => group.Key == 3).Value.g);
        Press("Button_more");
        Game.Run(0.25f);
        Game.ClickText("ungroup");
        Assert.Empty(Draw_my.all_group);
        Game.Press(Key.G);
        // The five stay selected after ungrouping. With no group left, the new one gets number 1.
        Assert.All(Objects, item => Assert.Equal(1, item.group));
    }

    [Fact]
    public void AJoinHangsOnTheLastObjectWithAMassAndALockHoldsAtOnce()
    {
        Level.Box((-3, 0), 2, 2, Grey);
        var heavy = Level.Box((0, 0), 2, 2, Grey).Mass(2);
        Level.Box((3, 0), 2, 2, Grey);
        Open();
        Game.DragWorld((-6, 0), (6, 0));
        Game.Press(Key.F);
        // The third box comes last but has no mass, so the second becomes the parent, and it
        // carries its own id as well. A second F clears the join.
        Assert.All(Objects, item => Assert.Equal(heavy.Id, item.pr));
        Game.Press(Key.F);
        Assert.All(Objects, item => Assert.Equal(0, item.pr));

        Game.Press(Key.L);
        Game.DragWorld((0, 0), (0, 3));
        Game.Press(Key.Delete);
        // Three objects still at height 0 show that neither the drag nor Delete touched what L had
        // locked.
        Assert.Equal([0, 0, 0], Objects.Select(item => item.Owner.Position.Y));
    }

    [Fact]
    public void DeletingLeavesNoReferenceForTheNextOwnerOfTheId()
    {
        var member = Level.Box((-3, 0), 2, 2, Grey);
        var doomed = Level.Box((0, 0), 2, 2, Grey).Mass(1).Carrying(member);
        // Both references now point at the doomed box: the member's join and the second object of
        // the switch.
        Level.When(member).Delete(doomed);
        Open();
        Game.ClickWorld(0, -0.5f);
        Game.Press(Key.Backspace);
        Game.UseTool(EditorTools.Box);
        Game.DragWorld((4, 4), (6, 6));

        var icon = Objects.Single(item => item.Kind == Kinds.Switch);
        // The new box takes over the freed id. A reference that had survived would silently join
        // the member to this stranger and let the switch delete it.
        Assert.Equal((doomed.Id, 0, member.Id, 0), (Selection[0].id, Live(member).pr, icon.o1, icon.o2));
        // With its target gone, the link's line ends at the icon itself.
        Assert.Equal(icon.Owner.Position, icon.Owner.GetInTree<LineDrawing>()!.Points[2]);
    }

    [Fact]
    public void EachPastedJoinGroupAndLinkMapsToItsOwnNewOne()
    {
        var boxes = Enumerable.Range(0, 6).Select(i => Level.Box((3 * i + 20, 10), 2, 2, Grey)).ToList();
        Level.When(boxes[0]).Delete(boxes[5]);
        Open(level =>
        {
            foreach (var (i, (group, join)) in new[] { (1, 1), (2, 2), (1, 1), (2, 2), (0, 6), (0, 6) }.Index())
                (level.obj[i].gr, level.obj[i].pr) = (group, join);
        });
        // The box with id 6 is left out on purpose: the fifth box is joined to it and the switch
        // deletes it, so the copies must drop both references.
        Editor.Select(Objects.Where(item => item.id != 6));
        Game.Press(Key.LeftControl, Key.C);
        Game.Press(Key.LeftControl, Key.V);

        var pasted = Objects[7..];
        // Copies get ids 8 to 13. Groups 1 and 2 become 3 and 4, and joins to 1 and 2 become joins
        // to their copies 8 and 9. The join to 6 becomes 0, since 6 was not copied.
        Assert.Equal([(8, 3, 8), (9, 4, 9), (10, 3, 8), (11, 4, 9), (12, 0, 0), (13, 0, 0)], pasted.Select(item => (item.id, item.group, item.pr)));
        Assert.Equal((8, 0), (pasted[5].o1, pasted[5].o2));
        Assert.Equal([pasted[5]], pasted[0].SwSpine);
        Assert.Equal(pasted, Selection.OrderBy(item => item.id));
        // The originals lie far off around y = 10, but the copies land in the middle of the view.
        Assert.True(Editor.Centr.Position.Length() < 0.25f);

        Editor.SetDEPTHVal(-1);
        Game.Press(Key.LeftControl, Key.M);
        // The depth is passed on to the next copies with its small z offset, except for the
        // switch, which stays at 0.
        Assert.Equal([.. Enumerable.Repeat((-1, -0.001f), 5), (0, 0)], Objects[13..].Select(item => (item.layer, item.Owner.Position.Z)));
    }

    [Fact]
    public void EachPasteStepsOffWhatItWouldCoverAndControlKeepsThePlainKeysAway()
    {
        var crate = Level.Box((0, 0), 2, 2, Grey).Mass(1);
        Level.Box((0, -5), 2, 2, Grey);
        Open();
        (GB.objname, GB.objname_standart) = (GameFiles.BuiltInObjects()[0], true);
        Game.ClickWorld(0, 0);
        Game.Press(Key.LeftControl, Key.C);
        Game.Press(Key.LeftControl, Key.V);
        Game.Press(Key.LeftControl, Key.V);
        Game.Press(Key.LeftControl, Key.M);
        // Moves the view over the second box, so the last paste has to step off that one instead.
        Editor.Owner.Position += new Vector3(0, -5, 0);
        Game.Press(Key.LeftControl, Key.V);

        // A library object was chosen before the chords, so a C, V or M taken as a plain key could
        // have brought other kinds of shape into the level.
        Assert.Equal([Kinds.Box], Objects.Select(item => item.Kind).Distinct());
        var corners = Objects.Select(item => ShapeBounds.Of(item).Min).ToList();
        // A paste goes to the middle of the view and steps 0.75 up and right until it is clear.
        // From -1 that gives -0.25, 0.5 and 1.25, and over the second box (-0.25, -5.25).
        foreach (var (index, corner) in new Vector2[] { new(-1, -1), new(-1, -6), new(-0.25f, -0.25f), new(0.5f, 0.5f), new(1.25f, 1.25f), new(-0.25f, -5.25f) }.Index())
            AssertNear(corner, corners[index]);
        Assert.Equal(crate.Id, Objects[0].id);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.25f)]
    [InlineData(2.5f)]
    public void PastesAndInsertsLeaveHalfOfEveryCopyInSightOutOfTheGroundAndClearOfIcons(float grid)
    {
        // The ground's top is at -2.875 + 2 = -0.875, just where the ball's underside is, so a
        // copy that stepped downwards would sink in.
        var ground = Level.Box((0, -2.875), 60, 4, Grey);
        Level.Circle((0, 0), 0.875, Grey);
        // The switch's icon is pinned at (1, 1), in the way of copies that step up and right.
        Level.Pin(Level.Box((20, 10), 1, 1, Grey).Mass(1), (1, 1));
        Open(level => level.grid = grid);
        Game.ClickWorld(0, 0);
        Game.Press(Key.LeftControl, Key.C);
        for (var i = 0; i < 10; i++)
            Game.Press(Key.LeftControl, Key.V);

        var balls = Objects.FindAll(item => item.Kind == Kinds.Circle);
        var icon = ShapeBounds.Of(Objects.Single(item => item.Kind == Kinds.Switch));
        Assert.Equal(11, balls.Count);
        AssertHalfShows(balls);
        Assert.All(balls, ball => Assert.True(ShapeBounds.Of(ball).Min.Y >= ShapeBounds.Of(Live(ground)).Max.Y - 0.01f));
        Assert.All(balls, ball => Assert.True(Hidden(ShapeBounds.Of(ball), icon) <= 0.5f));

        // A library object inserted twice in the middle of the view.
        Editor.View.Center = new(-20, 10);
        (GB.objname, GB.objname_standart) = ("Crate", true);
        var before = Objects.Count;
        for (var i = 0; i < 2; i++)
        {
            Press("Button_objects");
            Press("GoObject");
            Game.Run(0.3f);
        }
        var inserted = Objects[before..];
        var half = inserted.Count / 2;
        // Both inserts must add the same number of parts, and at least one, or the loop below
        // would check nothing. The halves then pair each part with its own second copy.
        Assert.True(half > 0 && inserted.Count == 2 * half);
        foreach (var (first, second) in inserted[..half].Zip(inserted[half..]))
            Assert.True(Hidden(ShapeBounds.Of(first), ShapeBounds.Of(second)) <= 0.5f, $"{second.id} hides most of {first.id}.");
    }

    /// <summary>No object hides more than half of another of its kind and size.</summary>
    private static void AssertHalfShows(List<SkarlSpline> items)
    {
        foreach (var (index, item) in items.Index())
        {
            // Each pair is checked once, which is enough because equal sizes hide the same share
            // both ways.
            foreach (var other in items[(index + 1)..].Where(other => other.Kind == item.Kind))
                Assert.True(Hidden(ShapeBounds.Of(item), ShapeBounds.Of(other)) <= 0.5f, $"{other.id} hides most of {item.id}.");
        }
    }

    private static float Hidden(Area covered, Area over)
    {
        // Gives the share of the first area that lies under the second. For two 2 × 2 boxes 0.75
        // apart on both axes it is 1.25 × 1.25 / 4 = 0.39. The overlap is held at zero or more,
        // since two negative sides would multiply to a positive area.
        var overlap = Vector2.Max(Vector2.Zero, Vector2.Min(covered.Max, over.Max) - Vector2.Max(covered.Min, over.Min));
        return overlap.X * overlap.Y / (covered.Width * covered.Height);
    }

    [Fact]
    public void AQuickChordWhoseControlComesUpBeforeTheFrameIsStillAControlChord()
    {
        Level.Box((0, 0), 2, 2, Grey).Mass(1);
        Open();
        (GB.objname, GB.objname_standart) = (GameFiles.BuiltInObjects()[0], true);
        Game.ClickWorld(0, 0);
        foreach (var key in new[] { Key.C, Key.V, Key.M })
        {
            // Control's press has a frame of its own; the key, Control's release and the key's release come together in the next.
            Game.Hold(Key.LeftControl);
            Game.Step();
            // By the end of this frame Control is already up, so the chord has to be judged by the
            // moment the key went down.
            Game.Do(new InputEvent.KeyChanged(key, true), new InputEvent.KeyChanged(Key.LeftControl, false), new InputEvent.KeyChanged(key, false));
        }

        var corners = Objects.Select(item => ShapeBounds.Of(item).Min).ToList();
        // C adds nothing, V and M one box each, which makes three with the original.
        Assert.Equal(3, corners.Count);
        foreach (var (index, corner) in new Vector2[] { new(-1, -1), new(-0.25f, -0.25f), new(0.5f, 0.5f) }.Index())
            AssertNear(corner, corners[index]);
    }

    [Fact]
    public void ALibraryObjectIsSavedWithAPictureAndPlacedUnderThePointer()
    {
        var box = Level.Box((-5, 0), 2, 2, Grey);
        var ball = Level.Circle((-2, 0), 1, Grey);
        Open(level => (level.obj[0].gr, level.obj[1].gr, level.obj[1].z) = (1, 1, 1));
        Game.Press(Key.M);
        Game.ClickWorld(-5, 0);
        Game.Press(Key.K);
        Game.RunUntil(() => Editor.KeyboardGroup.Active);
        Game.Step();
        Game.Type("My cart");
        Game.Press(Key.Return);
        Game.RunUntil(() => !Editor.KeyboardGroup.Active);
        // The space in the typed name becomes an underscore in the file name, and the picture is
        // 320 on each side.
        Assert.Equal(new(320), Picture.Decode(File.ReadAllBytes(GameFiles.ObjectThumbnailPath("My_cart")))!.Size);
        // Saving to the library must leave the level with the same two objects.
        Assert.Equal([Live(box), Live(ball)], Objects);

        Game.MoveMouse(Game.PixelOf(new(4.5f, 3)));
        Game.Press(Key.M);
        Editor.Choose(EditorTools.LibraryObject);
        Game.ClickWorld(4.5f, -3);
        Assert.Equal([1, 1, 2, 2, 3, 3], Objects.Select(item => item.group));
        // The cart spans -6 to -1 by -1 to 1, so its middle is (-3.5, 0). Putting that under the
        // pointer at (4.5, 3) shifts it by (8, 3), and the box's left side goes from -6 to 2. The
        // second cart is shifted by (8, -3).
        AssertBounds(Objects[2], 2, 2, 4, 4);
        AssertBounds(Objects[5], 5, -4, 7, -2);
    }
}
