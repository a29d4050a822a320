using Pellow.Engine.Audio;
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Engine.Web;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Online;
using Pellow.Game.Theme;

namespace Pellow.Game.Catalogue;

// The card's picture, and the lock that covers it.
public partial class LevelRowView
{
    private const string ClosedLock = "Sprites/editor/lock_close";
    private const string OpenLock = "Sprites/editor/lock_open";

    /// <summary>A downloaded picture that is lower than this many pixels counts as none.</summary>
    protected const int LowestPicture = 10;

    public CardPictures Pictures { get; set; }

    /// <summary>The unlocking, in seconds: until the lock opens, from then until it starts to fade, and the fade.</summary>
    protected virtual (float Closed, float Open, float Fading) UnlockSeconds => (0.7f, 0.6f, 0.42f);

    protected virtual WebCall RequestThumbnail(string name) => LevelServer.Thumbnail(name);

    /// <param name="picture">Null when none came.</param>
    protected virtual void ShowThumbnail(Sprite? picture) =>
        (backgroundImage.Texture, backgroundImage.Sprite) = (null, picture is { ArtSize.Y: >= LowestPicture } ? picture : null);

    private IEnumerable<Wait> LoadBuiltInPicture(string name)
    {
        while (!Pictures.HasBuiltIn(name) && !Pictures.TakeTurn())
            yield return Wait.NextFrame;
        ShowOver(Pictures.BuiltIn(name));
    }

    /// <summary>Shows the thumbnail of one of the player's own levels, if it has one.</summary>
    private IEnumerable<Wait> loadImageLocal(string name)
    {
        while (!Pictures.TakeTurn())
            yield return Wait.NextFrame;
        ShowOver(LevelPictures.Own(name));
    }

    /// <summary>Shows a picture in place of the one that shows while it loads, which stays when there is none.</summary>
    private void ShowOver(Sprite? picture) => backgroundImage.Sprite = picture ?? backgroundImage.Sprite;

    /// <summary>Shows a community level's thumbnail, or no picture when that cannot be had.</summary>
    private IEnumerable<Wait> loadImageURL(string name)
    {
        var call = RequestThumbnail(name);
        yield return call.Reply;
        while (!Pictures.TakeTurn())
            yield return Wait.NextFrame;
        ShowThumbnail(LevelPictures.From(call.Bytes));
    }

    private void ShowLock()
    {
        (lockOverlay.Owner.Active, lockOverlay.Alpha) = (true, 1);
        (lockIcon.Sprite, lockIcon.Color) = (Widgets.IconSprite(ClosedLock), Color.White);
    }

    /// <summary>The unlocking of a new level: the lock springs open, and then fades.</summary>
    private IEnumerable<Wait> sel_right_tim()
    {
        yield return Wait.Seconds(UnlockSeconds.Closed);
        (lockIcon.Sprite, lockIcon.Color) = (Widgets.IconSprite(OpenLock), Palette.Accent);
        lockIcon.Owner.GetOrAdd<ObjectShake>().Shake();
        if (GB.sound_off == 0)
            Listener.PlayOnce(Sounds.Unlock, 1);
        running.Add(Run(alpha_start()));
    }

    /// <summary>Leaves the open lock in sight for a moment, and fades it.</summary>
    private IEnumerable<Wait> alpha_start()
    {
        yield return Wait.Seconds(UnlockSeconds.Open);
        while (lockOverlay.Owner.Active)
        {
            yield return Wait.NextFrame;
            alpha_lock();
        }
    }

    /// <summary>One frame of the fade.</summary>
    private void alpha_lock()
    {
        lockOverlay.Alpha -= Clock.FrameSeconds / UnlockSeconds.Fading;
        lockOverlay.Owner.Active = lockOverlay.Alpha > 0;
    }
}
