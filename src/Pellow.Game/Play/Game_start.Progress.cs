using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Messages;
using Pellow.Game.Core.Online;

namespace Pellow.Game.Play;

// What a ride leaves behind: the progress file, the coins and the time on the level server.
public sealed partial class Game_start
{
    private const int MostStars = 3;

    /// <summary>How long the end-of-level menu waits for the server to take a time.</summary>
    private const float RecordPatienceSeconds = 2;

    /// <summary>The best time when the level was loaded; 0 for none.</summary>
    private float timbest;

    /// <summary>The player's own levels keep no progress and pay no coins.</summary>
    private static bool KeepsProgress => GB.Perehod is Routes.Story or Routes.Challenge or Routes.Community;

    /// <summary>
    /// Only the built-in levels pay their missions' coins. A community level's file is anybody's to write, and so are its rewards;
    /// the player's own levels pay nothing, or a level would pay its maker.
    /// </summary>
    private bool PaysCoins => MainMenu || GB.Perehod is Routes.Story or Routes.Challenge;

    /// <summary>The level was finished in this many seconds.</summary>
    public void MissionCompleteTime(float time)
    {
        if (missionsClosed)
            return;
        if (timbest == 0)
            Analytics.Report($"complete_level_{GB.LevelName}");
        if (time > 0 && (timbest == 0 || time < timbest))
        {
            if (KeepsProgress)
                ChangeProgress(progress => progress.b = time);
            ShowBestTime(time);
        }
        if (GB.Perehod == Routes.Community)
            Run(SendRecord(time));

        var met = 0;
        foreach (var (number, mission) in missions.Index())
        {
            if (mission.m != mission.Timed || time > mission.v)
                continue;
            MissionComplete(number);
            met++;
        }
        if (GB.Perehod == Routes.Challenge && met > 0)
            ShowMedal(met);
    }

    private void SaveMission(int number, int reached)
    {
        if (!KeepsProgress)
            return;
        var stored = ChangeProgress(progress =>
        {
            progress.all_m = missions.Count;
            if (!progress.lev_progress.Exists(entry => entry.m == number))
                progress.lev_progress.Add(new lev_p { m = number });
            progress.lev_progress.FindAll(entry => entry.m == number).ForEach(entry => entry.n = reached);
        });
        // A mission that could not be stored will be open again, and would pay a second time.
        if (stored && PaysCoins && missions[number].PaysCoins)
            AddCoin(missions[number].c);
    }

    private static bool ChangeProgress(Action<SaveBestClass> change)
    {
        var progress = GameFiles.ReadProgress(GB.LevelName);
        change(progress);
        return GameFiles.WriteProgress(GB.LevelName, progress);
    }

    /// <summary>The menu opens whatever becomes of the request; when the server is slow, the table is fetched again afterwards.</summary>
    private IEnumerable<Wait> SendRecord(float time)
    {
        if (!string.IsNullOrEmpty(GB.Login))
        {
            var call = LevelServer.AddTime(GB.LevelName, GB.Login, time);
            var deadline = Clock.RealNow + RecordPatienceSeconds;
            yield return Wait.Until(() => call.IsDone || Clock.RealNow >= deadline);
            if (!call.IsDone)
            {
                Send(nameof(IHud.show_online_rec));
                yield return call.Reply;
            }
            if (call.Failed)
                Log.Warning($"ERROR: {call.Error}");
        }
        Send(nameof(IHud.show_online_rec));
    }

    /// <summary>In play, a level without progress keeps no best time, so none is shown that would be forgotten.</summary>
    private void ShowBestRows()
    {
        if (MainMenu)
            return;
        BestText?.Owner.Parent?.Active = KeepsProgress;
        BestEnd?.Owner.Parent?.Active = KeepsProgress;
    }

    private void ShowBestTime(float seconds)
    {
        var shown = seconds > 0 ? RaceTime.Format(seconds) : "00:00.000";
        BestText?.Text = shown;
        BestEnd?.Text = shown;
    }

    private void ShowMedal(int stars)
    {
        foreach (var medal in (ReadOnlySpan<Image?>)[Text_medal_fin, Text_medal_finEnd])
        {
            medal?.Sprite = Sprites.Find($"Sprites/n{Math.Min(stars, MostStars)}");
            medal?.Owner.Active = true;
        }
    }
}
