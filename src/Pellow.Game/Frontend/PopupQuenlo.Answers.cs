/*
 * Turns a click on one of the popup's buttons into an action, with tip, the text shown, as the
 * key. The outer buttons pick a single case from it, while the middle one runs a series of
 * separate checks. Most actions go out through Send, which is given the name of an interface
 * method. Local files are deleted on the spot by Remove, but a community level is deleted by the
 * coroutine delete_lev, which waits for the server before it leaves.
 */
using Pellow.Engine.Scenes;
using Pellow.Engine.Storage;
using Pellow.Engine.Web;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Messages;
using Pellow.Game.Core.Online;

namespace Pellow.Game.Frontend;

// What the three buttons do, chosen by the message's text. The close comes first, so that a notice opened by the action stays.
public sealed partial class PopupQuenlo
{
    private const float RewardDelaySeconds = 0.3f;

    /// <summary>The left button, which refuses.</summary>
    public void Buttons_1()
    {
        switch (tip)
        {
            case Popups.RemoveLevel or Popups.OverwriteLevel or Popups.LeaveUnsaved:
                CloseSoon();
                break;
            case Popups.RemoveObject:
                CloseSoon();
                Send(nameof(IBlur.Delete_blur));
                break;
            case Popups.RemoveFromCommunity:
                close_popup();
                break;
            case Popups.CoinsForAd:
                CloseSoon();
                Analytics.Report("add_money_btn_no");
                break;
        }
    }

    /// <summary>The middle button, which takes note.</summary>
    public void Buttons_2()
    {
        if (okay == Popups.Okay)
            CloseSoon();
        // This text has three different answers: the left button only closes, this one sends
        // playGame and the right one sends LeaveWithoutSaving.
        if (tip == Popups.LeaveUnsaved)
        {
            CloseSoon();
            Send(nameof(IEditor.playGame));
        }
        // Matched by a part of the text, so rewording these notices, even in letter case, would
        // cut off the action.
        if (tip.Contains("Error upload") || tip.Contains("uploaded successfully"))
            Send(nameof(IBlur.Delete_blur));
        if (tip == Popups.UnreadableLevel)
            LeaveForMenu();
    }

    /// <summary>The right button, which confirms.</summary>
    public void Buttons_3()
    {
        CloseSoon();
        switch (tip)
        {
            case Popups.RemoveLevel:
                close_popup();
                // The editor hears of the removal only if it succeeded; otherwise the notice from
                // Remove is the only answer.
                if (Remove("level", () => [GameFiles.LevelPath(GB.LevelName), GameFiles.LevelThumbnailPath(GB.LevelName)]))
                    Send(nameof(IEditor.del_level));
                break;
            case Popups.OverwriteLevel:
                close_popup();
                Send(nameof(IKeyboard.ok_keyboard));
                break;
            case Popups.LeaveUnsaved:
                Send(nameof(IEditor.LeaveWithoutSaving));
                break;
            case Popups.RemoveObject:
                close_popup();
                Remove("object", () => [GameFiles.ObjectPath(GB.objname), GameFiles.ObjectThumbnailPath(GB.objname)]);
                Send(nameof(IObjectLibrary.ShowMenuObjects), false);
                Send(nameof(IObjectLibrary.ShowMenuObjects), true);
                Send(nameof(IBlur.Delete_blur));
                break;
            case Popups.RemoveFromCommunity:
                Run(delete_lev(LevelServer.Delete(GB.LevelName, GB.Login)));
                break;
            case Popups.CoinsForAd:
                CallLater(nameof(rewtim), RewardDelaySeconds);
                break;
        }
    }

    /// <summary>Starts the ad that pays coins.</summary>
    public void rewtim() => Send(nameof(IMainMenu.RewardedAds));

    /// <summary>Leaves the level once the server has deleted it. Leaving sooner would drop the reply, and a failure with it.</summary>
    private IEnumerable<Wait> delete_lev(WebCall call)
    {
        removing.Active = true;
        yield return call.Reply;
        removing.Active = false;
        // A failed call shows its error and stays in the level, so the player can try again.
        if (call.Failed)
            Popups.RequestFailed(Owner, call);
        else
            LeaveForMenu();
    }

    /// <summary>
    /// The play scene is left through the HUD, and any other scene through the editor.
    /// </summary>
    private void LeaveForMenu() => Send(Stage.SceneName == SceneFlow.Play ? nameof(IHud.Exit) : nameof(IEditor.exit_level));

    /// <summary>
    /// Gives true also when none of the files exist, since missing ones are skipped. The paths come
    /// as a function so that building them is part of the attempt too.
    /// </summary>
    private bool Remove(string kind, Func<string[]> files)
    {
        var removed = SafeFile.Attempt($"remove the {kind}", () =>
        {
            foreach (var file in files().Where(File.Exists))
                File.Delete(file);
        });
        if (!removed)
            Popups.Notice(Owner, $"The {kind} could not be removed");
        return removed;
    }
}
