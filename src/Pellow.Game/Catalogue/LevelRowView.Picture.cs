using Pellow.Engine.Audio;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Online;
using Pellow.Game.Theme;

namespace Pellow.Game.Catalogue;

// The card's picture, and the lock that covers it.
public sealed partial class LevelRowView
{
    private const string ClosedLock = "Sprites/editor/lock_close";
    private const string OpenLock = "Sprites/editor/lock_open";

    private const float SecondsToOpen = 0.7f;
    private const float SecondsToFade = 0.6f;
    private const float FadeSeconds = 0.42f;

    /// <summary>A downloaded picture that is lower than this many pixels counts as none.</summary>
    private const int LowestPicture = 10;

    private readonly CardPictures pictures;

    private IEnumerable<Wait> LoadBuiltInPicture(string name)
    {
        while (!pictures.HasBuiltIn(name) && !pictures.TakeTurn())
            yield return Wait.NextFrame;
        backgroundImage.Texture = pictures.BuiltIn(name);
    }

    /// <summary>Shows the thumbnail of one of the player's own levels, if it has one.</summary>
    private IEnumerable<Wait> loadImageLocal(string name)
    {
        while (!pictures.TakeTurn())
            yield return Wait.NextFrame;
        backgroundImage.Texture = LevelPictures.Own(name);
    }

    /// <summary>Shows a community level's thumbnail, or no picture when that cannot be had.</summary>
    private IEnumerable<Wait> loadImageURL(string name)
    {
        var call = LevelServer.Thumbnail(name);
        yield return call.Reply;
        while (!pictures.TakeTurn())
            yield return Wait.NextFrame;
        backgroundImage.Sprite = null;
        backgroundImage.Texture = LevelPictures.From(call.Bytes) is { Height: >= LowestPicture } picture ? picture : null;
    }

    private void ShowLock()
    {
        (lockOverlay.Owner.Active, lockOverlay.Alpha) = (true, 1);
        (lockIcon.Sprite, lockIcon.Color) = (Widgets.IconSprite(ClosedLock), Color.White);
    }

    /// <summary>The unlocking of a new level: the lock springs open, and then fades.</summary>
    private IEnumerable<Wait> sel_right_tim()
    {
        yield return Wait.Seconds(SecondsToOpen);
        (lockIcon.Sprite, lockIcon.Color) = (Widgets.IconSprite(OpenLock), Palette.Accent);
        lockIcon.Owner.GetOrAdd<ObjectShake>().Shake();
        if (GB.sound_off == 0)
            Listener.PlayOnce(Sounds.Unlock, 1);
        running.Add(Run(alpha_start()));
    }

    /// <summary>Leaves the open lock in sight for a moment, and fades it.</summary>
    private IEnumerable<Wait> alpha_start()
    {
        yield return Wait.Seconds(SecondsToFade);
        while (lockOverlay.Owner.Active)
        {
            yield return Wait.NextFrame;
            alpha_lock();
        }
    }

    /// <summary>One frame of the fade.</summary>
    private void alpha_lock()
    {
        lockOverlay.Alpha -= Clock.FrameSeconds / FadeSeconds;
        lockOverlay.Owner.Active = lockOverlay.Alpha > 0;
    }
}
