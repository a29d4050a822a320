using Pellow.Engine.Input;
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Core;
using Pellow.Game.Rider;
using Pellow.Game.Rider.Controls;
using Pellow.Game.Theme;

namespace Pellow.Game.Play.Hud;

/// <summary>
/// A strip of key caps with what each does. It shows the player's own bindings, for the gamepad when one is connected.
/// A hint with a condition shows only while the condition holds.
/// </summary>
internal sealed class KeyHints(Func<IEnumerable<(Key[] Keys, string Does, Func<bool>? Holds)>> hints) : Component
{
    private readonly List<(SceneObject Hint, Func<bool> Holds)> conditional = [];

    private static readonly Widgets Ui = Widgets.Dark;

    private static bool UsesGamepad => Gamepads.Names.Count > 0;

    public static Image Riding() => Strip(() =>
    [
        (Bound(Actions.Acceleration), ActionWords.Pedal, null),
        (Bound(Actions.Brake), ActionWords.Brake, null),
        (Bound(Actions.Left, Actions.Right), ActionWords.Lean, null),
        (Bound(Actions.Jump), ActionWords.Jump(GB.PLAYER), null),
        (Bound(Actions.Eject), ActionWords.GetOff, null),
    ]);

    public static Image Walking(Key restart) => Strip(() =>
    [
        (Bound(Actions.Acceleration, Actions.Brake), "Walk", null),
        (Bound(Actions.Left, Actions.Right), "Roll", null),
        ([UsesGamepad ? GamepadButton.LeftShoulder.ToKey() : Key.LeftShift], ActionWords.Grip, null),
        (Bound(Actions.Eject), ActionWords.GetOn, CanGetOn),
        ([UsesGamepad ? GamepadButton.Back.ToKey() : restart], "Try again", null),
    ]);

    public static bool IsBound(Key key) => Actions.Defaults.Any(binding => KeyOf(binding.Action) == key);

    // Not sooner: the bindings and the rider are known only once the level is loaded.
    protected override void OnFirstFrame()
    {
        foreach (var (keys, does, holds) in hints())
        {
            var hint = Ui.Row(keys.Select(Cap)).Spaced(4).Holding(Ui.Label(does).Font(16).Margined(new Edges(3, 0)));
            this.Holding(hint);
            if (holds is not null)
                conditional.Add((hint.Owner, holds));
        }
        OnFrame();
    }

    protected override void OnFrame()
    {
        foreach (var (hint, holds) in conditional)
            hint.Active = holds();
    }

    // A rider who has lost a part of the body stays on foot.
    private static bool CanGetOn() => SelectPlayer.Chosen?.Get<join>() is not { IsCut: true };

    private static Image Strip(Func<IEnumerable<(Key[], string, Func<bool>?)>> hints) => Ui.Chip(nameof(KeyHints)).Tall(48).Spaced(14).With(new KeyHints(hints));

    private static Key KeyOf(string action) => GameInput.gameInput.FindKey(action);

    private static Key[] Bound(params string[] actions) => [.. actions.Select(action => KeyOf(UsesGamepad ? action + "G" : action))];

    private static Image Cap(Key key) => Ui.KeyCap(KeyCaptions.Of(key));
}
