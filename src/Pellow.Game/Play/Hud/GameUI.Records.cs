using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Engine.Web;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Online;
using Pellow.Game.Theme;

namespace Pellow.Game.Play.Hud;

// A community level's record tables and its rating.
public sealed partial class GameUI
{
    private const float ChosenStarScale = 1.2f;

    private static readonly Color OtherStars = Color.Grey(170 / 255f);

    /// <summary>The rating that the progress file holds, which locks the stars; 0 for none.</summary>
    private int Rate;

    /// <summary>The rating chosen in this run; 0 for none.</summary>
    private int Rate_set;

    /// <summary>The pause menu's table is open or on its way.</summary>
    private bool l_show;

    private Routine? pauseTableRequest, finishTableRequest;

    /// <summary>Opens or closes the pause menu's table of the fastest times.</summary>
    public void Leaderboard()
    {
        if (l_show)
        {
            CloseLeaderboard();
            return;
        }
        l_show = Leaderbords_menu.Active = true;
        MenuCardSlot.Active = false;
        pauseTableRequest = Run(get_rec());
    }

    public void show_online_rec()
    {
        if (GB.Perehod != Routes.Community)
            return;
        if (finishTableRequest is null)
            MainAnim.Play("Fmenu_online_m");
        finishTableRequest?.Stop();

        finishTableRequest = Run(string.IsNullOrEmpty(GB.Login) ? get_rec_fin_nologin() : get_rec_fin());
    }

    /// <summary>The prompt over the stars while nobody is logged in: the server counts only a player's rating.</summary>
    public const string LogInToRate = "Log in from the main menu to rate";

    /// <summary>Whether a star press counts: a level is rated once, and only by a player who is logged in.</summary>
    private bool CanRate => Rate == 0 && !string.IsNullOrEmpty(GB.Login);

    /// <summary>Chooses a rating from 1 to 5.</summary>
    public void RateLevel(int r)
    {
        if (CanRate)
            ShowRating(Rate_set = r);
    }

    /// <summary>Stores the chosen rating and sends it; the request goes out even though the scene ends.</summary>
    /// <param name="quitting">The game is closing, and the request is only sent: nobody is left to hear of a failure.</param>
    private void RateSave(bool quitting = false)
    {
        var progress = GameFiles.ReadProgress(GB.LevelName);
        progress.l = Rate_set;
        GameFiles.WriteProgress(GB.LevelName, progress);
        Log.Info($"R save{Rate_set}");
        var call = LevelServer.Rate(GB.LevelName, Rate_set, GB.Login);
        if (!quitting)
            Run(sav_rate_fin(call));
    }

    private void CloseLeaderboard()
    {
        pauseTableRequest?.Stop();
        l_show = Leaderbords_menu.Active = false;
        MenuCardSlot.Active = true;
    }

    private void ShowRating(int rating)
    {
        foreach (var (index, star) in TextRate.AllInTree<Button>().Index())
        {
            var chosen = index + 1 == rating;
            star.Owner.LocalScale = new(chosen ? ChosenStarScale : 1);
            star.Icon.Color = chosen || rating == 0 ? Color.White : OtherStars;
            star.Icon.Sprite = Widgets.IconSprite(index < rating ? "Sprites/menu/star" : "Sprites/menu/star-empty");
            star.Interactive = Rate != 0 || CanRate;
            if (!star.Interactive)
                star.Icon.Color = OtherStars;
        }
        RatePrompt.Text = Rate != 0 ? "Your rating" : CanRate ? "Rate this level" : LogInToRate;
    }

    /// <summary>The pause menu's table: the fastest times.</summary>
    private IEnumerable<Wait> get_rec() => FillTable(records, LevelServer.FastestTimes(GB.LevelName), player: null);

    /// <summary>The end-of-level table for a guest: the fastest times.</summary>
    private IEnumerable<Wait> get_rec_fin_nologin()
    {
        TextPOSITIONtxt.Text = "LEADERBOARD";
        return FillTable(Leaderbords_fin_menu, LevelServer.FastestTimes(GB.LevelName), player: null);
    }

    /// <summary>The end-of-level table for a logged-in player: the times round the player's own.</summary>
    private IEnumerable<Wait> get_rec_fin() =>
        FillTable(Leaderbords_fin_menu, LevelServer.TimesAround(GB.LevelName, GB.Login), StoredNames.Stored(GB.Login));

    private static IEnumerable<Wait> FillTable(RecordTable table, WebCall call, string? player)
    {
        table.ShowWaiting();
        yield return call.Reply;
        if (call.Failed || Replies.RecordTable(call.Bytes) is not { } loadBest)
        {
            Log.Warning($"ERROR: {call.Error ?? "the record table cannot be read"}");
            table.ShowFailure();
            yield break;
        }
        if (player is null)
            Log.Info($"load text {call.Text}");
        table.Show(loadBest.res, player);
    }

    /// <summary>Logs it if the rating does not reach the server.</summary>
    private static IEnumerable<Wait> sav_rate_fin(WebCall call)
    {
        yield return call.Reply;
        if (call.Failed)
            Log.Warning($"ERROR: {call.Error}");
    }
}
