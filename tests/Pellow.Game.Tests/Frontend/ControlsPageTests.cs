/*
 * Checks the page where keys and gamepad buttons are bound to actions. The constructor walks to
 * that page for each case, since xUnit makes a new instance every time. A click on a Bind button
 * makes the page wait, and the next press is taken as the answer instead of doing its usual work.
 */
using Pellow.Engine.Input;
using Pellow.Engine.Scenes;
using Pellow.Game.Frontend.Menu;
using Pellow.Game.Rider.Controls;

namespace Pellow.Game.Tests.Frontend;

public sealed class ControlsPageTests : MenuTest
{
    public ControlsPageTests()
    {
        Game.OpenMenu();
        Click("Options", "Controls");
    }

    [Fact]
    public void EveryKeyShowsOnACapAsItIsMarkedOnTheKeyboard()
    {
        string[] actions = [Actions.Left, Actions.Right, Actions.Acceleration, Actions.Brake, Actions.Jump, Actions.Eject];
        Assert.Equal(["←", "→", "↑", "↓", "Space", "Z"], actions.Select(action => Game.TextIn("Bind" + action)));
        Assert.All(actions, action => Assert.Equal("KeyCap", Stage.Find("Bind" + action)!.Descendant("KeyName")!.Parent!.Name));

        Click("BindJump");
        Game.Press(Key.LeftShift);
        Game.Run(0.2f);
        Assert.Equal("Shift", Game.TextIn("BindJump"));
    }

    /// <summary>
    /// Return and DownArrow also steer the menu, yet here they must only be bound. Escape is the
    /// exception: it ends the wait and leaves UpArrow in place.
    /// </summary>
    [Theory]
    [InlineData(Key.W, Key.W)]
    [InlineData(Key.Return, Key.Return)]
    [InlineData(Key.DownArrow, Key.DownArrow)]
    [InlineData(Key.Escape, Key.UpArrow)]
    public void TheAwaitedKeyIsBoundAndKeptAndDoesNothingElse(Key pressed, Key bound)
    {
        Click("BindAcceleration");
        Game.Press(pressed);
        Game.Run(0.2f);
        Assert.Equal(MenuScreens.Controls, SelectMenu.showMenu);
        Assert.False(Game.IsShown("KeyPrompt"));

        // Opening the menu anew before reading the binding shows that it outlasts the screen it
        // was made on.
        Game.OpenMenu();
        Assert.Equal(bound, GameInput.gameInput.FindKey(Actions.Acceleration));
    }

    [Fact]
    public void AGamepadsBackButtonCanBeBoundAndDefaultsUndoIt()
    {
        Click("GamepadPage", "BindJumpG");
        Game.Press(GamepadButton.East);
        Game.Run(0.2f);
        Assert.Equal("B", Game.TextIn("BindJumpG"));

        Click("DefaultControls", "KeyboardPage", "GamepadPage");
        Assert.Equal("RB", Game.TextIn("BindJumpG"));
        // East was bound to jumping a moment ago; after the defaults it leads back from the
        // controls to the options again.
        Game.Press(GamepadButton.East);
        Game.Step();
        Assert.Equal(MenuScreens.Options, SelectMenu.showMenu);
    }
}
