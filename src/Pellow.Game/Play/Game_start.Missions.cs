using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Messages;
using Pellow.Game.Play.Missions;

namespace Pellow.Game.Play;

// The level's missions and checkpoints. The texts belong to the HUD in play and to the mission panel in the menu; any may be absent.
public sealed partial class Game_start : IMissions
{
    /// <summary>Progress by mission number. It outlives restarts of a level, and is emptied when the level is left.</summary>
    public static readonly Dictionary<int, int> progress_mission = [];

    public Label? TextCoin;
    public Label? LevelNameText, LevelNameStart;

    /// <summary>The best time, and the same in the end-of-level menu.</summary>
    public Label? BestText, BestEnd;

    /// <summary>The parent of the mission rows.</summary>
    public SceneObject? parMission;

    /// <summary>The heading over the rows.</summary>
    public SceneObject? MISSIONS;

    /// <summary>Tells, under the rows of a community level's missions, that they pay no coins.</summary>
    public SceneObject? NoCoinsNote;

    /// <summary>The text and the coins of the notice that a mission's step or completion shows.</summary>
    public Label? MenuMissionCompleteText, MenuMissionCompleteCoin;

    /// <summary>The challenge medal at the finish and in the end-of-level menu.</summary>
    public Image? Text_medal_fin, Text_medal_finEnd;

    /// <summary>The rows, by mission number.</summary>
    private readonly List<MissionRow> mission_obj = [];

    private List<mission> missions = [];

    /// <summary>The level is being left. Its world runs on under the loading canvas, and nothing it does then may count.</summary>
    private bool missionsClosed;

    public void missionLoad(List<mission> missions)
    {
        this.missions = missions;
        ShowCoins();
        var shownName = StoredNames.Shown(GB.LevelName);
        LevelNameText?.Text = shownName;
        LevelNameStart?.Text = shownName;

        // An own level keeps no progress: a file under its name is that of an online level of the same name, and stays that level's.
        var stored = KeepsProgress || MainMenu ? GameFiles.ReadProgress(GB.LevelName) : new SaveBestClass();
        timbest = stored.b > 0 ? GB.best_time = stored.b : 0;
        ShowBestTime(timbest);
        ShowBestRows();

        if (MainMenu)
            progress_mission.Clear();
        if (!GB.HasCheckpoint)
            stored.lev_progress.ForEach(entry => progress_mission[entry.m] = entry.n);
        ShowRows();
    }

    public void missionClear()
    {
        progress_mission.Clear();
        missionsClosed = true;
    }

    public void AddCoin(int amount)
    {
        Coins.Add(amount);
        ShowCoins();
    }

    public void MissionComplete(int number)
    {
        if (missionsClosed || number < 0 || number >= missions.Count)
            return;
        Analytics.Report($"mission_level_{GB.LevelName}_{number}");
        if (mission_obj[number].IsDone)
            return;
        if (missions[number].m == mission.Timed)
            Complete(number, progress: 1);
        else if (missions[number].m == mission.Counted)
            CountStep(number);
    }

    /// <summary>
    /// Stores where a restart puts the rider, and where the camera stands if a switch holds it there. A camera that follows the
    /// rider again forgets the place where an earlier checkpoint found it held, or a restart would leave the rider out of view.
    /// </summary>
    public void CheckpointComplete(Vector3 position)
    {
        if (missionsClosed)
            return;
        GB.savCheckpoint = position;
        if (!position.IsNearZero())
            GB.savCam = GB.CameraFollowOff ? Owner.Position : default;
    }

    private void ShowCoins() => TextCoin?.Text = Coins.Count.ToString();

    private void ShowRows()
    {
        mission_obj.ForEach(row => row.Owner.DestroyNow());
        mission_obj.Clear();
        foreach (var (number, mission) in missions.Index())
        {
            var row = Templates.Create(MissionRow.Template, parMission).Require<MissionRow>();
            row.Show(mission, progress_mission.GetValueOrDefault(number), PaysCoins);
            mission_obj.Add(row);
        }

        MISSIONS?.Active = missions.Count > 0;
        NoCoinsNote?.Active = GB.Perehod == Routes.Community && !MainMenu && missions.Exists(mission => mission.PaysCoins);
        if (missions.Count == 0)
            Send(nameof(IHud.mission_no));
    }

    private void CountStep(int number)
    {
        var mission = missions[number];
        var progress = progress_mission.GetValueOrDefault(number);
        if (progress >= mission.n)
            return;
        progress_mission[number] = ++progress;

        var row = mission_obj[number];
        var completed = progress == mission.n;
        if (mission.n != 1)
            row.Value = MissionRow.Counted(progress, mission.n);
        MenuMissionCompleteText?.Text = mission.n == 1 ? mission.t : $"{mission.t}  {row.Value}";
        var pays = completed && PaysCoins && mission.PaysCoins;
        MenuMissionCompleteCoin?.Text = pays ? mission.c.ToString() : "";
        if (completed)
            Complete(number, progress);

        Send(completed && mission.EarnsStar ? nameof(IHud.mission_complete_anim_star)
            : mission.c == 0 || !PaysCoins ? nameof(IHud.mission_complete_anim_n)
            : nameof(IHud.mission_complete_anim));
    }

    private void Complete(int number, int progress)
    {
        progress_mission[number] = progress;
        mission_obj[number].IsDone = true;
        SaveMission(number, progress);
    }
}
