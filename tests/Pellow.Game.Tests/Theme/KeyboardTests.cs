/*
 * Drives the interface with keys, gamepad buttons, typed text and the mouse, and checks who gets
 * them: a menu's focus, a text field or the game. A test builds controls, hands them to Show,
 * sends input through Driver and then compares Focus, a control's value or Noted. Button handlers
 * and KeyWatcher write to the same Noted list, so its order shows what came first, and a missing
 * entry shows what was withheld.
 */
using Pellow.Engine.Display;
using Pellow.Engine.Input;
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;

namespace Pellow.Game.Tests.Theme;

public class KeyboardTests : InterfaceTest
{
    [Fact]
    public void WithNoMenuOpenTheKeysStayWithTheGame()
    {
        Show(Ui.Button("Pause", "", Noting("pause")).At(Anchor.Top).With(new KeyWatcher(Noted)));
        Driver.Click("Pause");
        Tap(Key.UpArrow, Key.Space, Key.Return);

        // A second "pause" would mean that Space or Return had pressed the button that the mouse
        // clicked before.
        Assert.Equal(["pause", "UpArrow", "Space", "Return"], Noted);
    }

    [Fact]
    public void TheFocusStaysInTheTopmostMenuAndComesBackAfterIt()
    {
        // The handler finds the dialog by name because the variable cannot be used inside its own
        // initializer.
        var dialog = Ui.Dialog("Dialog", 400, Ui.Row(Ui.Button("No", "no"), Ui.Button("Yes", "yes", () => Stage.Find("Dialog")!.Active = false)));
        var slider = Ui.Slider("Slider", 0, 5, 2, step: 1);
        Show(Ui.Screen("Menu", Ui.Column(
            slider,
            Ui.Button("Locked", "").Configure(button => button.Interactive = false),
            Ui.Button("Ask", "", () => dialog.Owner.Active = true)).Wide(300).At(Anchor.Bottom)), dialog);

        // Right takes the slider from 2 to 3, the next Down passes over Locked to Ask, and Return
        // opens the dialog. There the two Tabs go to Yes and round to No, not into the menu
        // beneath.
        Tap(Key.DownArrow, Key.RightArrow, Key.DownArrow, Key.Return, Key.DownArrow, Key.Tab, Key.Tab);
        Assert.Equal((3, "No"), (slider.Value, Focus.Current?.Owner.Name));

        Driver.Press(GamepadButton.PadRight);
        Driver.Press(GamepadButton.South);
        Assert.False(Driver.IsShown("Dialog"));
        Assert.Equal("Ask", Focus.Current?.Owner.Name);
    }

    [Fact]
    public void AnArrowHeldFromBeforeAMenuOpenedDoesNotSteerIt()
    {
        var dialog = Ui.Dialog("Dialog", 400, Ui.Button("First", ""), Ui.Button("Second", ""));
        Show(dialog);
        Driver.Hold(Key.DownArrow);
        // A frame has to pass with the key down and no menu open, or the press would count as made
        // in the dialog.
        Driver.Step();
        dialog.Owner.Active = true;
        Driver.Run(1);

        // The keys are in use, so the menu shows its focus, but on its first button.
        Assert.Equal((true, "First"), (Focus.IsShown, Focus.Current?.Owner.Name));
    }

    [Fact]
    public void AMenuUnderACoverIgnoresEnter()
    {
        var play = Ui.Button("Play", "", Noting("play")).At(Anchor.Center);
        Show(Ui.Group("Menu", play).Navigable(play));
        Tap(Key.Return);
        Ui.Canvas("Loading", 9, Ui.Group("Cover").Blocking());
        // The cover needs a frame to take effect before the second Return.
        Driver.Step();
        Tap(Key.Return);

        Assert.Equal(["play"], Noted);
    }

    [Fact]
    public void TheArrowsWalkDownARecyclingListAndNotPastIt()
    {
        // Rows are 50 high in a list 200 tall, so about four are in sight and the focus has to
        // scroll the rest in. The loop asks for the row's index, since the views share one name.
        var list = new RecyclingList { Cells = new(50), Count = 40, CreateView = () => Ui.Button("Row", "").Owner };
        Show(Ui.Screen("Menu", Ui.Column(Ui.List("List", list).Tall(200), Ui.Button("Back", "")).Wide(300).At(Anchor.Center)));

        for (var row = 0; row < list.Count; row++)
        {
            Tap(Key.DownArrow);
            Driver.Run(0.1f);
            Assert.Equal(row, Focus.Current?.Owner.Get<RowView>()?.Index);
        }
        // Forty presses reached rows 0 to 39; the next one leaves the list.
        Tap(Key.DownArrow);
        Assert.Equal("Back", Focus.Current?.Owner.Name);
    }

    /// <summary>
    /// The emoji is two chars but goes with one Backspace, so the first case loses it and then the
    /// "s". Escape ends the editing, so the Backspace after it changes nothing.
    /// </summary>
    [Theory]
    [InlineData("Backspace Backspace", "big red hill")]
    [InlineData("LeftControl+Backspace", "big red ")]
    [InlineData("Home Delete RightArrow Backspace", "g red hills😀")]
    [InlineData("Home LeftControl+LeftShift+RightArrow LeftControl+X End LeftControl+V", " red hills😀big")]
    [InlineData("LeftControl+A LeftControl+C RightArrow LeftControl+V", "big red hills😀big r")]
    [InlineData("Escape Backspace", "big red hills😀")]
    public void AFieldIsEditedWithTheUsualKeys(string presses, string expected)
    {
        var field = Ui.Field("Field").Wide(300).At(Anchor.Center);
        // The limit counts chars: the text has 13 and the emoji 2, so pasting it again onto its
        // end has room for 5, "big r".
        field.Limit = 20;
        Show(field);
        Driver.TypeInto("Field", "big red hills😀");
        // Spaces part one press from the next, and a plus joins keys that are held together.
        foreach (var chord in presses.Split(' '))
            Driver.Press([.. chord.Split('+').Select(Enum.Parse<Key>)]);

        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void AFormTakesTheKeyboardUntilEnterAndKeepsItsPasswordToItself()
    {
        TextEntry name = Ui.Field("Name", "Your name"), password = Ui.PasswordField("Password");
        password.Submitted += Noted.Add;
        Show(Ui.Screen("Form", Ui.Column(name, password).Wide(300).At(Anchor.Center)).With(new KeyWatcher(Noted)));
        Window.Current.Clipboard = "two\r\nlines\n";

        Driver.Click("Name");
        Driver.Press(Key.LeftControl, Key.V);
        Tap(Key.Space, Key.Tab);
        Driver.Type("secret");
        Driver.Press(Key.LeftControl, Key.A, Key.C);
        // The pasted line break has become one space, and the password shows a bullet for each of
        // its six letters.
        Assert.Equal(["two lines", "••••••"], Driver.Texts);
        Assert.True(Interface.TakesKeyboard && Window.Current.TakesText);

        Tap(Key.Return);
        Assert.False(Interface.TakesKeyboard || Window.Current.TakesText);
        // The watcher shares this list, so neither the Space nor the Return pressed during editing
        // reached the game.
        Assert.Equal(["secret"], Noted);
        Assert.DoesNotContain("secret", Window.Current.Clipboard);
    }

    [Fact]
    public void TheCaretSurvivesAFilterAndTheMouseSelects()
    {
        var field = Ui.TextArea("Field", 100).Wide(300).At(Anchor.BottomLeft);
        // Setting the text from within its own change must leave the caret in place: "ab!d"
        // becomes "abd" with the caret still after the "b", so the "c" lands before the "d".
        field.Changed += text => field.Text = text.Replace("!", "");
        Show(field);

        Driver.TypeInto("Field", "ad");
        Tap(Key.LeftArrow);
        Driver.Type("b!");
        Driver.Type("c");
        Tap(Key.Return, Key.UpArrow);
        Driver.Type(">");
        Assert.Equal(">abc\nd", field.Text);

        // Y counts upwards, so 80 lies in the first line of the field. The drag selects that line
        // backwards from beyond its end, and "x" replaces ">abc" but not the line break.
        Driver.Drag(new Vector2(250, 80), new Vector2(2, 80));
        Driver.Type("x");
        Driver.ClickAt(new(900, 600));
        Driver.Type("lost");
        Assert.Equal("x\nd", field.Text);
    }

    /// <summary>
    /// Presses the keys one after another, whereas several keys given to one Driver.Press form a
    /// chord.
    /// </summary>
    private void Tap(params Key[] keys) => Array.ForEach(keys, key => Driver.Press(key));

    /// <summary>Notes the presses that game code gets to see.</summary>
    private sealed class KeyWatcher(List<string> seen) : Component
    {
        private static readonly Key[] Watched = [Key.UpArrow, Key.Space, Key.Return];

        protected override void OnFrame() => seen.AddRange(Watched.Where(Keys.WentDown).Select(key => key.ToString()));
    }
}
