using Pellow.Engine.Audio;
using Pellow.Engine.Ui;
using Pellow.Game.Core;
using Pellow.Game.Theme;

namespace Pellow.Game.Play.Hud;

// Sounds of the interface, and a highlight for a menu that picks its buttons by number.
public sealed partial class GameUI
{
    private const float SelectVolume = 0.5f;
    private const float PlainButtonScale = 2;
    private const float HighlightedButtonScale = 2.2f;

    private static readonly Color HighlightedText = new(1, 0.5176471f, 0);

    /// <summary>The number of the highlighted button.</summary>
    public int select_button_menu { get; set; }

    public void SelectSound() => Play(Sounds.Swipe, SelectVolume);

    /// <summary>Wiggles the highlighted button.</summary>
    public void trask_button(Button[] PauseButtonsSC) => PauseButtonsSC[select_button_menu].Owner.GetOrAdd<ObjectShake>().Shake();

    /// <summary>Gives the highlighted button its look.</summary>
    public void scale_button(Button[] PauseButtonsSC)
    {
        var button = PauseButtonsSC[select_button_menu];
        button.Owner.LocalScale = new(HighlightedButtonScale);
        button.Owner.LocalAngle = 0;
        button.Caption.Color = HighlightedText;
    }

    /// <summary>Takes the look away again.</summary>
    public void norm_button(Button[] PauseButtonsSC)
    {
        SelectSound();
        var button = PauseButtonsSC[select_button_menu];
        button.Owner.LocalScale = new(PlainButtonScale);
        button.Caption.Color = Color.White;
    }

    private static void Play(SoundClip? clip, float volume = 1)
    {
        if (GB.sound_off == 0)
            Listener.PlayOnce(clip, volume);
    }
}
