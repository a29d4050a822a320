using Pellow.Engine.Physics;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Shapes;
using Pellow.Game.Editor.Messages;
using Pellow.Game.Rider;
using Pellow.Game.Rider.Poses;

namespace Pellow.Game.Editor;

// What holds for the whole level: the sky, the rider's start and the missions.
public sealed partial class Draw_my
{
    /// <summary>The mission that a row has just named in <see cref="GB.index_m"/>.</summary>
    private mission CurrentMission => SaveJSON.m[GB.index_m];

    /// <summary>Opens or closes the level settings.</summary>
    public void setting()
    {
        if (Toggle("Button_setting"))
            Send(nameof(ILevelSettings.show_setting));
    }

    public void setting_close() => CancelSelect();

    /// <summary>Shows the sky, unless the level has a plain background.</summary>
    public void SelectPogoda() => Pogoda.Active = !GB.b_col_on;

    /// <summary>0 parts the bike from the rider, 1 gives it back, and 2 only fits the two markers to what they show.</summary>
    public void bike_connect(int val)
    {
        var rider = Owner.Require<SelectPlayer>().Players[GB.PLAYER];
        var parts = val == 0;
        if (val is 0 or 1 && PlayerBike.Active != parts)
        {
            var bike = rider.Require<load_pose>().velik;
            PlayerBike.Position = PlayerObj.Position;
            PlayerBike.Active = parts;
            (parts ? PlayerBike : rider).Children.Add(bike);
            bike.SiblingIndex = 0;
        }
        PlayerObj.Require<SkarlSpline>().RefreshPhysics();
        PlayerBike.Require<SkarlSpline>().RefreshPhysics();
    }

    /// <summary>Takes both riders and their bikes out of the physics, so that they stand still.</summary>
    public void PlayerStatic()
    {
        foreach (var body in PlayerObj.AllInTree<Body>())
            body.Simulated = false;
    }

    /// <summary>Shows the rider <see cref="GB.PLAYER"/> in the pose <see cref="GB.POSE"/>, dressed as in the garage.</summary>
    public void ShowRider()
    {
        var riders = Owner.Require<SelectPlayer>();
        riders.PlayerOff();
        riders.LoadPos();
        riders.Players[GB.PLAYER].Require<RideController>().LoadCustamize();
    }

    public void AddMission()
    {
        if (SaveJSON.m.Count >= LevelLimits.MostMissions)
            return;
        SaveJSON.m.Add(new mission());
        AddMissionRow();
    }

    public void set_mission_time(float seconds) => CurrentMission.v = seconds;

    public void set_mission_text(string text) => CurrentMission.t = text;

    /// <summary>The kind: 0 time, 1 count.</summary>
    public void set_mission_tip(int kind) => CurrentMission.m = kind;

    public void set_mission_N(int count) => CurrentMission.n = count;

    /// <summary>The reward: 0 none, 1 a star, and from 2 on so many coins.</summary>
    public void set_mission_C(int reward) => CurrentMission.c = reward;

    /// <summary>The switches of later missions keep theirs, and those of this one are left with a number that names none.</summary>
    public void delete_mission()
    {
        SaveJSON.m.RemoveAt(GB.index_m);
        foreach (var icon in all_object.Values.Where(item => item.mission_n >= GB.index_m))
            icon.mission_n = icon.mission_n == GB.index_m ? SaveJSON.m.Count : icon.mission_n - 1;
    }

    private void PlaceRider(SaveClass level)
    {
        (GB.PLAYER, GB.POSE) = (Math.Clamp(level.p_sel, 0, Owner.Require<SelectPlayer>().Players.Length - 1), Math.Max(level.p_pos, 0));
        PlayerStatic();
        ShowRider();
        bike_connect(GB.POSE > 0 ? 0 : 2);
        PlayerObj.Place(level.player.WithZ(), level.p_rot);
        PlayerBike.Position = level.bike.WithZ();
    }

    private SceneObject AddMissionRow()
    {
        var row = Templates.Create(IMissionRow.Template, parMission);
        row.Name = "mission";
        return row;
    }

    private void LoadMissions()
    {
        for (GB.index_m = 0; GB.index_m < SaveJSON.m.Count; GB.index_m++)
        {
            var (row, record) = (AddMissionRow().Require<IMissionRow>(), CurrentMission);
            row.LoadMissionTime(record.v);
            row.LoadMissionText(record.t);
            row.LoadMissionN(record.n);
            row.LoadMissionC(record.c);
            row.LoadMissionTip(record.m);
        }
    }
}
