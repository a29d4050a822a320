using Pellow.Engine.Input;
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Rider;
using Pellow.Game.Rider.Controls;
using Pellow.Game.Theme;

namespace Pellow.Game.Play.Hud;

/// <summary>
/// Over the bike, while the fallen rider stands within reach of it, says how to get back on in the player's own input: the key or
/// the gamepad button bound to it, as the hints show keys, for a ride by keys; for a ride by touch or mouse, a button with the hand
/// that gets on at a tap.
/// </summary>
internal sealed class GetOnBadge : Component
{
    private const float FadeSeconds = 0.15f;

    private static readonly Widgets Ui = Widgets.Dark;

    private Element badge = null!;
    private SceneObject byKeys = null!, byTouch = null!;
    private Label keyName = null!;

    public static Element Over(Action getOn)
    {
        var part = new GetOnBadge();
        var cap = Ui.KeyCap("");
        part.keyName = cap.Owner.Descendant("KeyName")!.Require<Label>();
        part.badge = Ui.Row(
                Ui.Chip("GetOnKeys", cap, Ui.Label(ActionWords.GetOn).Font(16).Margined(new Edges(3, 0))).Tall(44).Spaced(8).Own(out part.byKeys),
                Ui.Button("GetOn", ActionWords.GetOn, getOn, icon: "tap").Own(out part.byTouch))
            .Named(nameof(GetOnBadge)).With(new FadeGroup { Alpha = 0, Interactive = false, BlocksPointer = false });
        return Ui.Group("GetOnPlace", part.badge).Filling().With(part);
    }

    // Not sooner: the bindings are known only once the level is loaded. They are named as the hints name them, for the gamepad
    // when one is connected.
    protected override void OnFirstFrame() =>
        keyName.Text = KeyCaptions.Of(GameInput.gameInput.FindKey(Gamepads.Names.Count > 0 ? Actions.EjectG : Actions.Eject));

    // It fades rather than leaving the scene, since a rider who walks about the bike may come into reach and leave it often.
    protected override void OnLateFrame()
    {
        var hint = SelectPlayer.Chosen?.Get<join>()?.spr;
        var shows = hint is { Enabled: true, IsDestroyed: false } && Camera.Main is not null;
        var fade = badge.Owner.Require<FadeGroup>();
        fade.Alpha = MathF.Min(1, shows ? fade.Alpha + Clock.RealFrameSeconds / FadeSeconds : 0);
        fade.Interactive = fade.BlocksPointer = shows;
        var keys = TouchControls.KeysInUse;
        (byKeys.Active, byTouch.Active) = (keys, !keys);
        if (shows)
            badge.MoveToScreen(Camera.Main!.ToScreen(hint!.Owner.Position));
    }
}
