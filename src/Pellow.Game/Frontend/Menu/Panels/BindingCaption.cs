using Pellow.Engine.Input;
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Rider.Controls;
using Pellow.Game.Theme;

namespace Pellow.Game.Frontend.Menu.Panels;

/// <summary>Shows a binding's key on its key cap as it is marked on the real thing, in red while another action has the same key.</summary>
public sealed class BindingCaption(GameInput bindings, Image cap) : Component
{
    private Label caption = null!;
    private InputComponent binding = null!;
    private Key? shown;

    protected override void OnCreate() => (caption, binding) = (cap.Owner.Descendant("KeyName")!.Require<Label>(), Owner.Require<InputComponent>());

    protected override void OnFrame()
    {
        var key = binding.keyCode;
        var shared = IsShared(key);
        cap.Color = shared ? Palette.Danger : Color.White;
        caption.Color = shared ? Color.White : Palette.OnAccent;
        if (shown != key)
            caption.Text = key.ToGamepadButton() is >= GamepadButton.PadUp and <= GamepadButton.PadRight
                ? $"D-pad {KeyCaptions.Of(key)}"
                : KeyCaptions.Of(key);
        shown = key;
        // The stored name is for the file; on screen it only says that a key is awaited.
        binding.buttonText!.Owner.Active = binding.IsWaiting;
    }

    private bool IsShared(Key key)
    {
        foreach (var other in bindings._input)
        {
            if (other != binding && other.keyCode == key)
                return true;
        }
        return false;
    }
}
