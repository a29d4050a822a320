/*
 * Checks how stored bindings, key presses and gamepad events reach the ride and the menus. The
 * ride tests write input.settings first where they need it, call Start, then send input through
 * Game and judge it by the bike's motion or by FindKey. The menu tests load a bare page with a
 * GameInput on it and call the service's own methods. Order matters: the file or the plugged
 * gamepad has to be there before the scene that reads it is loaded.
 */
using Pellow.Engine.Input;
using Pellow.Engine.Scenes;
using Pellow.Engine.Storage;
using Pellow.Game.Core;
using Pellow.Game.Rider;
using Pellow.Game.Rider.Controls;
using Pellow.Game.Rider.Looks;
using static Pellow.Engine.Input.InputEvent;

namespace Pellow.Game.Tests.Rider;

public sealed class BindingTests : RideTest
{
    /// <summary>
    /// Read from the static at each use, so a test gets the service that is current after its own
    /// Start or Load.
    /// </summary>
    private static GameInput Service => GameInput.gameInput;

    /// <summary>
    /// In the first case the later Left line wins: spaces and a plus sign are accepted, what
    /// follows the second equals sign is ignored, and 97 gives Key.A. The unknown name and the
    /// blank line do no harm. A named action with an unreadable or absent number ends up at
    /// Key.None, not at its default. Names are case-sensitive, so "left=97" leaves LeftArrow, and a
    /// number outside the known keys is kept as it is.
    /// </summary>
    [Theory]
    [InlineData("Left=276\r\nLeft= +97 =5\n\nNonsense=1", Key.A)]
    [InlineData("Left=abc", Key.None)]
    [InlineData("Left", Key.None)]
    [InlineData("left=97", Key.LeftArrow)]
    [InlineData("Left=-70000", (Key)(-70000))]
    public void AFileBindsWhatItNamesAndLeavesTheRestAtTheirDefaults(string file, Key left)
    {
        SafeFile.Replace(DataFolder.PathOf("input.settings"), file);
        Start(Wardrobe.Emily, Flat);
        Game.Step();

        Assert.Equal((left, Key.RightArrow), (Service.FindKey(Actions.Left), Service.FindKey(Actions.Right)));
    }

    [Fact]
    public void ALevelStartedDirectlyObeysTheStoredKeysAndTheDefaultsOfTheOthers()
    {
        // 119 is Key.W, so W has to pedal in place of the default key, while Brake and Eject,
        // absent from the file, keep working at their defaults.
        SafeFile.Replace(DataFolder.PathOf("input.settings"), "Acceleration=119");
        Start(Wardrobe.Emily, Flat);
        Game.Hold(Pedal, 1);
        // A second on the default pedal key must not even start the ride, since the stored key
        // replaced it.
        Assert.False(GB.pause_start);

        Game.Hold(Key.W, 1);
        Assert.True(GB.pause_start && Frame.Speed > 4);
        Game.Hold(Brake, 1.5f);
        Assert.Equal(0, Frame.Speed, 0.1f);
        Game.Press(Eject);
        Game.Step();
        Assert.True(join.upal);
    }

    [Fact]
    public void WithoutBindingsTheFixedKeysOfTheKeySetRide()
    {
        Start(Wardrobe.Emily, Flat);
        (GB.load_control, Controller.Player) = (false, 2);
        Game.Hold(Pedal, 1);
        Game.Press(Jump);
        // The distance from the origin covers both presses: neither the held pedal nor the jump
        // key may have moved the bike by more than 0.1.
        Assert.InRange(Most(() => Bike.Length(), 0.5f), 0, 0.1f);

        Game.Hold(Key.W, 1);
        Assert.True(Frame.Speed > 4);
    }

    [Fact]
    public void AGamepadRides()
    {
        Start(Wardrobe.Emily, Flat);
        // One batch plugs the pad in, holds South to pedal and pushes the stick fully left to
        // lean, so tilt and speed must both have grown after 0.4 s.
        Game.Do(new GamepadPlugged(1, "pad"), new GamepadButtonChanged(1, GamepadButton.South, Down: true), new StickMoved(1, new(-1, 0)));
        Game.Run(0.4f);
        Game.Do(new StickMoved(1, default));
        Assert.True(Tilt > 3 && Frame.Speed > 1.5f);

        Game.Press(GamepadButton.West);
        Assert.True(join.upal);
    }

    [Fact]
    public void APushOfTheStickCountsOnceInAMenu()
    {
        Game.Do(new GamepadPlugged(1, "pad"));
        // Negative y is up. The first push counts and the held one does not; -0.1 is near enough
        // to the centre to count as letting go, so -0.2 is a new push, and 1 points the other way.
        // The query is lazy, so the stick moves while the assertion walks it.
        var answers = new[] { -1, -1, -0.1f, -0.2f, 1 }.Select(y =>
        {
            Game.Do(new StickMoved(1, new(0, y)));
            return Service.GetDpadUp();
        });

        Assert.Equal([true, false, false, true, false], answers);
    }

    [Fact]
    public void RebindingTakesTheHighestKeyUnlessEscapeIsAmongThem()
    {
        var binding = new InputComponent(Actions.Left);
        Game.Load(() => new SceneObject("page") { Components = { binding } }.Add(new GameInput { _input = [binding] }));
        // The keys go down together in one batch and come up in the next, so the binding sees them
        // as one chord.
        void Rebind(params Key[] keys)
        {
            binding.ButtonSetKey();
            Game.Do([.. keys.Select(key => new KeyChanged(key, Down: true))]);
            Game.Do([.. keys.Select(key => new KeyChanged(key, Down: false))]);
        }

        // D is 100 and A is 97, so D is taken though A comes later. Escape then cancels its whole
        // chord, X included, and also ends the waiting, so the later Y binds nothing and the file
        // holds Left=100 alone.
        Rebind(Key.D, Key.A);
        Rebind(Key.Escape, Key.X);
        Game.Press(Key.Y);
        Service.SaveSettings();

        Assert.Equal(["Left=100"], File.ReadAllLines(Service.Path()));
    }

    [Fact]
    public void ATapHopsButNotInAPause()
    {
        Start(Wardrobe.Emily, Flat);
        Game.Run(0.5f);
        // The tap comes while time stands still and is watched for after time runs again, which
        // shows that it is dropped rather than kept for later.
        Clock.Scale = 0;
        Game.ClickAt(new(640, 300));
        Clock.Scale = 1;
        Assert.InRange(Most(() => Bike.Y, 0.6f), -0.1f, 0.1f);

        Game.ClickAt(new(640, 300));
        Assert.True(Most(() => Bike.Y, 0.6f) > 1);
    }

    /// <summary>
    /// The digits stand for Xbox One, PS4, Xbox 360 and other, in that order. A name with both Xbox
    /// One and Xbox 360 in it counts as Xbox One, and a trailing " 2" is enough to turn the Sony
    /// name into other. The second pad is a 360 in every case and must not show.
    /// </summary>
    [Theory]
    [InlineData("Sony Computer Entertainment Wireless Controller", "0100")]
    [InlineData("Xbox One Controller (Xbox 360 mode)", "1000")]
    [InlineData("Controller (Xbox 360 Wireless Receiver)", "0010")]
    [InlineData("Sony Computer Entertainment Wireless Controller 2", "0001")]
    public void TheServiceNotesTheKindOfTheFirstGamepad(string name, string kind)
    {
        Game.Do(new GamepadPlugged(1, name), new GamepadPlugged(2, "Xbox 360 Controller"));
        Game.Load(() => new SceneObject("page").Add(new GameInput()));

        Assert.Equal(kind, $"{Service.Xbox_One_Controller}{Service.PS4_Controller}{Service.Xbox_360_Controller}{Service.other_Controller}");
    }

    [Fact]
    public void TurningThePageDropsWhatWasNotSaved()
    {
        Game.Load(() => new SceneObject("page").Add(new GameInput { KeyboardMenu = new("keys"), GamepadMenu = new("pad") }));
        // Left is changed to A but not saved, so turning to the gamepad page has to bring back
        // LeftArrow.
        Service.SetKey("Left=97");
        Service.SetGamepad();

        Assert.Equal((false, true, Key.LeftArrow), (Service.KeyboardMenu!.Active, Service.GamepadMenu!.Active, Service.FindKey(Actions.Left)));
    }
}
