/*
 * Checks where elements end up on screen, and that pointer hits, copies and idle frames agree with
 * that layout. Tests show a small tree, change it, let a frame pass where the layout must catch
 * up, and compare screen areas with sums worked out by hand. Y grows upwards from the bottom left
 * corner. The last test draws frames itself to measure what they allocate.
 */
using Pellow.Engine.Basics;
using Pellow.Engine.Display;
using Pellow.Engine.Hosting;
using Pellow.Engine.Input;
using Pellow.Engine.Rendering;
using Pellow.Engine.Ui;

namespace Pellow.Game.Tests.Theme;

public class LayoutTests : InterfaceTest
{
    /// <summary>
    /// The expected scale is the smaller of width / 960 and height / 720: 2520 by 1080 gives 2.625
    /// and 1.5, hence 1.5.
    /// </summary>
    [Theory]
    [InlineData(960, 720, 1)]
    [InlineData(2520, 1080, 1.5f)]
    [InlineData(3840, 2160, 3)]
    [InlineData(480, 720, 0.5f)]
    public void AnchorsHoldAtAnyWindowSize(int width, int height, float scale)
    {
        var corner = Ui.Button("Corner", "", Noting("corner")).Sized(100, 40).At(Anchor.TopRight, 20);
        Show(corner);
        Window.Current.Resolution = new(width, height);
        Driver.Click("Corner");
        Driver.Run(0.3f);

        Assert.Equal(["corner"], Noted);
        // The offsets are the button's size plus its margin of 20, scaled. At 2520 by 1080 the
        // area starts at (2340, 990) and measures 150 by 60.
        Assert.Equal(Area.FromSize(width - 120 * scale, height - 60 * scale, 100 * scale, 40 * scale), corner.Element.ScreenArea);
    }

    [Fact]
    public void ARowSharesWhatIsLeftAndClosesOverAHiddenChild()
    {
        Element rigid = Ui.Group("rigid").Wide(100), one = Ui.Group("one").Growing(), three = Ui.Group("three").Growing(3);
        Show(Ui.Row(rigid, one, three).Spaced(10).Padded(20).Across(Align.Stretch).Sized(560, 100).At(Anchor.BottomLeft));
        // Padding leaves 520 by 60. Taking off the rigid 100 and two gaps of 10 leaves 400, shared
        // 1 to 3, so the last child is 300 wide and starts at 20 + 100 + 10 + 100 + 10 = 240.
        Assert.Equal(Area.FromSize(240, 20, 300, 60), three.ScreenArea);

        rigid.Owner.Active = false;
        Driver.Step();
        // The hidden child gives up its gap too: 520 - 10 = 510, of which a quarter is 127.5.
        Assert.Equal(Area.FromSize(20, 20, 127.5f, 60), one.ScreenArea);
    }

    [Fact]
    public void APanelGrowsWithWrappedTextAndAGridWithItsRows()
    {
        var text = Ui.Paragraph("Short");
        var last = Ui.Group("last");
        var panel = Ui.Panel("Panel", text, Ui.Grid(new Cells(30, Columns: 0, MinWidth: 90, Spacing: 10), Ui.Group("a"), Ui.Group("b"), last));
        Show(panel.Padded(0).Spaced(0).Wide(200).At(Anchor.BottomLeft));
        // The line height is measured, so the sums below do not depend on the font.
        var line = text.Element.Size.Y;
        // A width of 200 fits two columns of at least 90 with a gap of 10, each 95 wide. Three
        // cells make two rows, 30 + 10 + 30 = 70, and the last one is centred at (47.5, 15).
        Assert.Equal(line + 70, panel.Element.Size.Y, 2);
        Assert.Equal(0, Vector2.Distance(new(47.5f, 15), last.ScreenArea.Center), 2);

        text.Text = "Long enough to need a second line";
        Driver.Step();
        Assert.Equal(2 * line + 70, panel.Element.Size.Y, 2);
    }

    [Fact]
    public void HitTestingFollowsAnObjectThatIsMovedTurnedAndScaled()
    {
        var bar = Ui.Button("Bar", "").Sized(200, 20).At(Anchor.Center);
        (bar.Owner.LocalPosition, bar.Owner.LocalAngle, bar.Owner.LocalScale) = (new(100, 0, 0), 90, new(2, 2, 1));
        Show(bar, Ui.Label("Text lets the pointer through"));

        // Turned and doubled, the bar is 40 wide and 400 tall. The first point lies near its upper
        // end; the second lies beside it and would hit if the turn were ignored.
        Assert.True(Fingers.IsOverInterface(new(755, 550)));
        Assert.False(Fingers.IsOverInterface(new(780, 360)));
    }

    [Fact]
    public void ACopyWorksOnItsOwnParts()
    {
        var original = Ui.LabelledSlider("Original", "Mass", 0, 10, 2, _ => Noted.Add("original"), step: 1);
        var column = Ui.Column(original).Wide(300).At(Anchor.Center);
        Show(column);
        original.Owner.Copy(column.Owner).Name = "Copy";
        Driver.Slide("Copy", 7);

        Assert.Equal(["Mass", "2", "Mass", "7"], Driver.Texts);
        // The handler given to the original is not called for the copy's change.
        Assert.Empty(Noted);
    }

    [Fact]
    public void AnIdleScreenAllocatesNothing()
    {
        Show(Ui.Screen("Screen", Ui.Panel("Panel",
            Ui.Title("Title"), Ui.IconButton("Icon", "play", "Tip"), Ui.Switch("Switch", "Switch"), Ui.LabelledSlider("Slider", "Slider", 0, 1, 0),
            Ui.PasswordField("Field"), Ui.Dropdown("Dropdown", ["a"]), Ui.Spinner(), Ui.Banner("Banner", 30),
            Ui.List("List", new() { Cells = new(40), Count = 99, CreateView = () => Ui.Button("Row", "Row").Owner }).Growing())));
        Driver.TypeInto("Field", "typed");
        Driver.MoveMouse(Driver.PointOf("Icon"));
        var list = new DrawList();
        // The first second of frames lets buffers grow and the tooltip appear, so that the
        // measured frames are idle ones.
        RunDrawn(60);

        var before = GC.GetAllocatedBytesForCurrentThread();
        RunDrawn(60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Guards against passing because nothing was drawn.
        Assert.NotEqual(0, list.Vertices.Length);

        void RunDrawn(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                Runtime.Frame(Driver.FrameSeconds);
                list.Clear();
                Interface.Draw(list);
            }
        }
    }
}
