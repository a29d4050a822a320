using Pellow.Engine.Input;
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Rider.Controls;
using Pellow.Game.Theme;

namespace Pellow.Game.Frontend.Menu.Panels;

/// <summary>Captions a binding's button with its key as it is marked on the real thing, in red while another action has the same key.</summary>
public sealed class BindingCaption(GameInput bindings) : Component
{
    private Label caption = null!;
    private InputComponent binding = null!;
    private Key? shown;

    protected override void OnCreate() => (caption, binding) = (Owner.Require<Button>().Caption, Owner.Require<InputComponent>());

    protected override void OnFrame()
    {
        var key = binding.keyCode;
        caption.Color = IsShared(key) ? Palette.Danger : Palette.Accent;
        if (shown != key)
            caption.Text = key.ToGamepadButton() is >= GamepadButton.PadUp and <= GamepadButton.PadRight
                ? $"D-pad {KeyCaptions.Of(key)}"
                : KeyCaptions.Of(key);
        shown = key;
        binding.buttonText!.Owner.Active = binding.IsWaiting || binding.buttonText.Text != caption.Text;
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
