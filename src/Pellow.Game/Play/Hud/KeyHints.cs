using Pellow.Engine.Input;
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Core;
using Pellow.Game.Rider.Controls;
using Pellow.Game.Theme;

namespace Pellow.Game.Play.Hud;

/// <summary>A strip of key caps with what each does. It shows the player's own bindings, for the gamepad when one is connected.</summary>
internal sealed class KeyHints(Func<IEnumerable<(Key[] Keys, string Does)>> hints) : Component
{
    private static readonly Widgets Ui = Widgets.Dark;

    private static bool UsesGamepad => Gamepads.Names.Count > 0;

    public static Image Riding() => Strip(() =>
    [
        (Bound(Actions.Acceleration), "Pedal"),
        (Bound(Actions.Brake), Actions.Brake),
        (Bound(Actions.Left, Actions.Right), "Lean"),
        (Bound(Actions.Jump), GB.PLAYER == 0 ? "Jump" : "Skid"),
        (Bound(Actions.Eject), "Get off"),
    ]);

    public static Image Walking(Key restart) => Strip(() =>
    [
        (Bound(Actions.Acceleration, Actions.Brake), "Walk"),
        (Bound(Actions.Left, Actions.Right), "Roll"),
        (Bound(Actions.Eject), "Get on"),
        ([UsesGamepad ? GamepadButton.Back.ToKey() : restart], "Try again"),
    ]);

    public static bool IsBound(Key key) => Actions.Defaults.Any(binding => KeyOf(binding.Action) == key);

    // Not sooner: the bindings and the rider are known only once the level is loaded.
    protected override void OnFirstFrame()
    {
        foreach (var (keys, does) in hints())
            this.Holding(Ui.Row(keys.Select(Cap)).Spaced(4).Holding(Ui.Label(does).Font(16).Margined(new Edges(3, 0))));
    }

    private static Image Strip(Func<IEnumerable<(Key[], string)>> hints) => Ui.Chip(nameof(KeyHints)).Tall(48).Spaced(14).With(new KeyHints(hints));

    private static Key KeyOf(string action) => GameInput.gameInput.FindKey(action);

    private static Key[] Bound(params string[] actions) => [.. actions.Select(action => KeyOf(UsesGamepad ? action + "G" : action))];

    private static Image Cap(Key key) => Ui.Box(Color.White, 7).Tall(28).AtLeast(width: 28).Padded(7, 0)
        .Holding(Ui.Number(KeyCaptions.Of(key)).Font(15).Tinted(Palette.OnAccent).Centered());
}
