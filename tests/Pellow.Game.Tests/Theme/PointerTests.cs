/*
 * Plays mouse and touch input against buttons, sliders, lists, dropdowns and tabs, and checks
 * which handlers run. Driver aims at controls by name and refuses those a player could not click;
 * raw points and fingers are used where a press must miss or hit something unusable. Handlers
 * write to Noted, so comparing the whole list also catches calls that should not have happened.
 */
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;

namespace Pellow.Game.Tests.Theme;

public class PointerTests : InterfaceTest
{
    [Theory]
    [InlineData("Absent", "does not exist")]
    [InlineData("Hidden", "is hidden")]
    [InlineData("Faded", "is hidden")]
    [InlineData("Away", "is off screen")]
    [InlineData("Covered", "is covered by \"Upper/Cover\"")]
    [InlineData("Disabled", "is disabled")]
    [InlineData("Frozen", "is disabled")]
    public void TheDriverSaysWhyAButtonCannotBeClicked(string name, string why)
    {
        Ui.Canvas("Upper", 5, Ui.Panel("Cover").Sized(200).At(Anchor.TopLeft));
        // The buttons stand at different anchors so that one does not hide another's reason.
        // Absent is deliberately not built, Covered lies under the panel of the higher canvas, and
        // Frozen is disabled through its group.
        Show(
            Ui.Button("Hidden", "").Hidden(),
            Ui.Button("Faded", "").At(Anchor.Left).With(new FadeGroup { Alpha = 0 }),
            Ui.Button("Away", "").At(Anchor.Right).Nudged(300, 0),
            Ui.Button("Covered", "").At(Anchor.TopLeft, 20),
            Ui.Button("Disabled", "").At(Anchor.Bottom).Configure(button => button.Interactive = false),
            Ui.Group("Group", Ui.Button("Frozen", "").At(Anchor.Top)).With(new FadeGroup { Interactive = false }));

        Assert.Contains(why, Assert.Throws<InvalidOperationException>(() => Driver.Click(name)).Message);
    }

    [Fact]
    public void AClickNeedsItsPressAndItsReleaseOnAUsableButton()
    {
        Interface.ClickSound = Noting("sound");
        var button = Ui.Button("Go", "Go", Noting("go")).Sized(200, 50).At(Anchor.Center);
        Show(button);
        var middle = Driver.PointOf("Go");

        // The button reaches 100 to either side of its middle, so a point 300 away is outside.
        // Neither a press that leaves nor a release that arrives makes a click.
        Driver.Drag(middle, middle + new Vector2(300, 0));
        Driver.Drag(middle + new Vector2(300, 0), middle);
        Assert.Empty(Noted);

        // Moving 40 stays on the button, so this still counts as a click.
        Driver.Drag(middle, middle + new Vector2(40, 0));
        button.Interactive = false;
        // Clicking by name would throw for a disabled button, so the point is clicked instead.
        Driver.ClickAt(middle);
        Assert.Equal(["sound", "go"], Noted);
    }

    [Fact]
    public void HeldButtonsFollowTheirOwnFingersAndLetGoWhenHidden()
    {
        var brake = Ui.HoldButton("Brake", "brake", held => Noted.Add($"brake {held}")).At(Anchor.BottomLeft);
        Show(brake, Ui.HoldButton("Pedal", "pedal", held => Noted.Add($"pedal {held}")).At(Anchor.BottomRight));
        var pedal = Driver.PointOf("Pedal");

        Driver.Touch(1, pedal);
        Driver.Touch(2, Driver.PointOf("Brake"));
        // A second finger on a held pedal reports nothing new, and lifting the first leaves it
        // held by the third.
        Driver.Touch(3, pedal);
        Driver.Lift(1, pedal);
        // Hiding the brake must release it although finger 2 is still down.
        brake.Owner.Active = false;
        Driver.Step();
        // The finger is lifted away from the pedal, which must let go all the same.
        Driver.Lift(3, new(600, 600));

        Assert.Equal(["pedal True", "brake True", "brake False", "pedal False"], Noted);
    }

    [Fact]
    public void DraggingAListScrollsItOnWithoutClickingOrSliding()
    {
        var slider = Ui.Slider("Slider", 0, 100, 10, step: 1);
        var view = Ui.Scroll("View", [Ui.Button("First", "", Noting("first")), slider, Ui.Gap(900), Ui.Button("Last", "", Noting("last"))]);
        Show(view.Sized(300).At(Anchor.Center));

        foreach (var name in new[] { "First", "Slider" })
        {
            (view.Position, view.Velocity) = (0, 0);
            Driver.Drag(Driver.PointOf(name), Driver.PointOf(name) + new Vector2(0, 80));
            Driver.Run(2);
            // The drag covers 80, so a position of at least 130 shows that the list coasted on
            // after the release.
            Assert.InRange(view.Position, 130, 400);
        }
        // The upward drag that began on the slider went to the list.
        Assert.Equal(10, slider.Value);

        // The list has scrolled away, so the slider is brought into view before it is used.
        Driver.ScrollTo("Slider");
        Driver.Slide("Slider", 62);
        // A pull of 400 is longer than the view's 300, so the bar runs against its end and the
        // position equals the range exactly.
        Driver.Drag(Driver.PointOf("Scrollbar"), Driver.PointOf("Scrollbar") - new Vector2(0, 400));
        Driver.Click("Last");
        Assert.Equal((62, view.Range), (slider.Value, view.Position));
        Assert.Equal(["last"], Noted);
    }

    [Fact]
    public void ASliderKeepsToItsRangeAndItsTitleIsNoPartOfTheTrack()
    {
        var slider = Ui.LabelledSlider("Slider", "Depth", -5, 5, 2, value => Noted.Add($"{value}"), step: 1);
        Show(slider.Wide(300).At(Anchor.Center));

        Driver.ClickText("Depth");
        slider.Value = 99;
        slider.Value = float.NaN;
        slider.SetRange(0, 3);

        // Clicking the title changes nothing, 99 is cut to 5 and reported, and NaN is ignored. The
        // narrower range then moves the value to 3 without calling the handler.
        Assert.Equal(["5"], Noted);
        Assert.Equal(3, slider.Value);
    }

    [Fact]
    public void ADropdownOpensOverItsClippingAndAPressOutsideOnlyClosesIt()
    {
        var dropdown = Ui.Dropdown("Size", Enumerable.Range(0, 30).Select(i => $"size {i}"), 1, value => Noted.Add($"{value}"));
        Show(Ui.Scroll("View", dropdown).Sized(300, 60).At(Anchor.Bottom), Ui.Button("Other", "", Noting("other")).At(Anchor.Top));

        Driver.Choose("Size", "size 25");
        Assert.Equal("size 25", Driver.TextIn("Size"));

        Driver.Click("Size");
        // Reopening shows the options around the chosen one, not the start of the list.
        Assert.True(Driver.Shows("size 24"));
        Driver.Click("Other");
        Assert.False(Driver.Shows("size 24"));
        // Other is missing here because the press on it was spent on closing the list.
        Assert.Equal(["25"], Noted);
    }

    [Fact]
    public void ARecyclingGridHasViewsOnlyForWhatIsInSight()
    {
        var list = new RecyclingList { Cells = new(50, Columns: 2), CreateView = () => Ui.Button("Row", "").Owner };
        var rows = new RowList<string>(list);
        // Set after the rows are made because it reads them, and before they are filled so that
        // views can be bound.
        list.Bind = view => view.Owner.Require<Button>().Caption.Text = rows[view.Index];
        rows.AddRange(Enumerable.Range(0, 5000).Select(i => $"row {i}"));
        list.ScrollTo(3001);
        Show(Ui.List("List", list).Sized(400, 150).At(Anchor.Center));

        // Row 3001 shares its line with 3000, where the view therefore starts. Three lines of 50
        // fit in 150, which makes six cells, 3000 to 3005, and -1 for the seventh.
        Assert.Equal([3000, 3005, -1], new[] { 0, 5, 6 }.Select(list.VisibleRow));
        Assert.InRange(list.Views.Count, 6, 12);

        rows.RemoveAt(0);
        // Removing the first row moves the others up one, so the view of index 3000 must be bound
        // again.
        Assert.Equal("row 3001", Driver.Texts[0]);
        // Leaves two rows while the list is scrolled far beyond them, so it has to come back to
        // the start.
        rows.RemoveRange(2, rows.Count - 2);
        Assert.Equal(["row 1", "row 2"], Driver.Texts);
    }

    [Fact]
    public void TabsAndTooltipsAnswerTheMouse()
    {
        var tabs = Ui.Tabs("Tabs", index => Noted.Add($"{index}"), "One", "Two").Wide(300).At(Anchor.Top);
        Show(tabs, Ui.IconButton("Save", "save", "Save the level").At(Anchor.Center));

        Driver.Click("Two");
        Assert.Equal([false, true], tabs.Tabs.Select(tab => tab.Chosen));
        Assert.Equal(["1"], Noted);

        Driver.MoveMouse(Driver.PointOf("Save"));
        Assert.False(Driver.Shows("Save the level"));
        Driver.Run(0.6f);
        Assert.True(Driver.Shows("Save the level"));
        Driver.Click("Save");
        // The mouse still rests on the button, but after a click the tooltip must not return.
        Driver.Run(0.6f);
        Assert.False(Driver.Shows("Save the level"));
    }

    [Fact]
    public void AHandlerThatThrowsOrDestroysItsButtonLeavesTheInterfaceWorking()
    {
        // The first handler throws on purpose; the error is to be counted, not to end the test.
        Driver.ThrowsOnError = false;
        Show(Ui.Column(
            Ui.Button("Broken", "", () => throw new InvalidOperationException()),
            Ui.Button("Once", "", () => Stage.Find("Once")!.DestroyNow()),
            Ui.Button("Sound", "", Noting("works"))).At(Anchor.Center));

        Driver.Click("Broken");
        Driver.Click("Once");
        Driver.Click("Sound");

        // A button destroyed during its own click causes no error of its own.
        Assert.Equal(1, Driver.ErrorCount);
        Assert.Equal(["works"], Noted);
    }
}
