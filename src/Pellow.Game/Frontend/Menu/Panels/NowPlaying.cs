/*
 * Shows a chip with the track's title when the music component plays the motion named
 * music.TrackStarted. Build makes the hidden chip and the motion, and OnCreate gives the player to
 * the music object, if there is one. The player sits on the row around the chip, so hiding the
 * chip leaves it active for the next track.
 */
using System.Globalization;
using Pellow.Engine.Animation;
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Core;
using Pellow.Game.Theme;

namespace Pellow.Game.Frontend.Menu.Panels;

/// <summary>Names each track of the playlist for a few seconds as it starts.</summary>
public sealed class NowPlaying : Component
{
    private const float FadeSeconds = 0.4f;
    private const float Seconds = 5;

    private Label title = null!;

    public static Element Build()
    {
        var (ui, sign) = (Widgets.Dark, new NowPlaying());
        var chip = ui.Chip("Track", ui.Icon("music", 18).Tinted(Palette.Accent), sign.title = ui.Label()).Hidden();
        // The chip fades in until 0.4 seconds, stays until 5 − 0.4 = 4.6 and is gone at 5, when it
        // is switched off.
        var motion = new Motion()
            .Keys("", FadeGroup.AlphaProperty, Easing.InOut, (0, 0), (FadeSeconds, 1), (Seconds - FadeSeconds, 1), (Seconds, 0))
            .Event(0, sign.ShowTitle)
            .Event(Seconds, () => chip.Owner.Active = false);
        return ui.Row(chip).Named(nameof(NowPlaying)).With(sign).With(new MotionPlayer { [music.TrackStarted] = motion });
    }

    protected override void OnCreate() => Stage.Find(GameMusic.Name)?.Get<music>()?.SoundAnim = Owner.Require<MotionPlayer>();

    private void ShowTitle()
    {
        var file = Path.GetFileName(GB.music?[0].Clip?.Path);
        title.Text = CultureInfo.InvariantCulture.TextInfo.ToTitleCase(StoredNames.Shown(file));
        // The title's parent is the chip; with the music off it stays hidden although the motion
        // runs.
        title.Owner.Parent!.Active = GB.music_off == 0;
    }
}
