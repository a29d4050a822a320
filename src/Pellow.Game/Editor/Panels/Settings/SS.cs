using Pellow.Engine.Input;
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Core;
using Pellow.Game.Editor.Messages;
using Pellow.Game.Theme;

namespace Pellow.Game.Editor.Panels.Settings;

/// <summary>The row that edits one mission. Its place among its siblings is the mission's index.</summary>
public sealed class SS : Component, IMissionRow
{
    private const int LongestText = 80;

    private readonly TextEntry text_mission;

    /// <summary>Minutes, seconds and milliseconds of the time limit.</summary>
    private readonly NumberField text_obj_mm, text_obj_ss, text_obj_ms;

    /// <summary>The count to reach, and the reward.</summary>
    private readonly NumberField text_missionN, text_coin;

    /// <summary>The kind; its position in the list is the kind's number.</summary>
    private readonly Dropdown text_missionTip;

    private readonly AddMission inputsOfKind;
    private readonly Image card;

    /// <summary>The mission is gone, and the row's index would name another one.</summary>
    private bool deleted;

    /// <summary>The mission's text as it is stored.</summary>
    private string storedText = "";

    private SS(Widgets ui)
    {
        text_mission = ui.Field("text_mission", "What the rider has to do").Tall(PanelParts.RowHeight).Growing();
        text_mission.Limit = LongestText;
        text_mission.EditingEnded += SendText;
        text_missionTip = ui.Dropdown("text_missionTip", ["Time", "Count"], onChanged: SelectTipMission).AtLeast().Sized(96, PanelParts.RowHeight);
        text_obj_mm = new(ui, "text_obj_mm", most: 999, digits: 3, SendTime);
        text_obj_ss = new(ui, "text_obj_ss", most: 59, digits: 2, SendTime);
        text_obj_ms = new(ui, "text_obj_ms", most: 999, digits: 3, SendTime);
        text_missionN = new(ui, "text_missionN", most: 9999, digits: 1, () => Tell(nameof(Draw_my.set_mission_N), text_missionN!.Value));
        text_coin = new(ui, "text_coin", most: 9999, digits: 1, () => Tell(nameof(Draw_my.set_mission_C), text_coin!.Value));

        var time = ui.Row(Captioned(ui, text_obj_mm, "min"), Captioned(ui, text_obj_ss, "sec"), Captioned(ui, text_obj_ms, "ms")).Spaced(4);
        var count = Captioned(ui, text_missionN, "mission switches to set off");
        inputsOfKind = new AddMission(time.Named("TimeMission").Owner, count.Named("NMission").Hidden().Owner);

        // Players' own levels pay nothing: they could pay themselves.
        var reward = ui.Setting("Reward: 1 a star, more coins", text_coin.Input).Own(out var rewardRow);
        rewardRow.Active = BuildSettings.IsDevelopment;

        card = ui.Card("mission",
            ui.Row(text_mission, ui.HeaderButton("DeleteMission", "delete", "Remove this mission", DeleteMission)).Spaced(4),
            ui.Row(ui.Column(text_missionTip, ui.Note("goal")).Spaced(1), time, count).Across(Align.Start),
            reward);
    }

    /// <summary>The template <see cref="IMissionRow.Template"/>.</summary>
    public static SceneObject Create()
    {
        var row = new SS(Widgets.Light);
        return row.card.With(row.inputsOfKind).With(row).Owner;
    }

    public void LoadMissionTime(float seconds)
    {
        if (seconds <= 0)
            return;
        var milliseconds = (int)Math.Min(int.MaxValue, Math.Round(seconds * 1000.0));
        (text_obj_mm.Value, text_obj_ss.Value, text_obj_ms.Value) = (milliseconds / 60_000, milliseconds / 1000 % 60, milliseconds % 1000);
    }

    public void LoadMissionText(string text) => text_mission.SetQuietly(storedText = text);

    public void LoadMissionN(int count) => text_missionN.Value = count;

    public void LoadMissionC(int reward) => text_coin.Value = reward;

    public void LoadMissionTip(int kind)
    {
        text_missionTip.SetQuietly(kind);
        inputsOfKind.ShowInputs(kind);
    }

    public void SelectTipMission(int kind)
    {
        inputsOfKind.ShowInputs(kind);
        Tell(nameof(Draw_my.set_mission_tip), kind);
    }

    /// <summary>For a control that says whether the mission outlasts a restart. The editor does not store that, so it has no effect.</summary>
    public void SelectStay(int stay) => Tell("set_mission_stay", stay);

    public void DeleteMission()
    {
        Tell(nameof(Draw_my.delete_mission), null);
        deleted = true;
        Owner.Destroy();
    }

    /// <summary>The editor's panels are no menus for the keyboard, so the row itself lets Tab go round its fields.</summary>
    protected override void OnFrame()
    {
        if (Keys.Strokes is not [.., { Key: Key.Tab }] || Focus.Current is not TextEntry current || !Owner.Contains(current.Owner))
            return;
        var fields = Owner.AllInTree<TextEntry>().FindAll(field => field.IsUsable);
        var next = fields[Numbers.Wrap(fields.IndexOf(current) + (Keys.Shift ? -1 : 1), fields.Count)];
        next.StartEditing();
        next.SelectAll();
    }

    private static Element Captioned(Widgets ui, NumberField number, string caption) =>
        ui.Column(number.Input, ui.Note(caption)).Spaced(1).Across(Align.Start);

    /// <summary>An emptied field gets the stored text back: a mission always says what it asks for.</summary>
    private void SendText()
    {
        if (text_mission.Text.Length == 0)
        {
            text_mission.SetQuietly(storedText);
            return;
        }
        Tell(nameof(Draw_my.set_mission_text), storedText = text_mission.Text);
    }

    private void SendTime() =>
        Tell(nameof(Draw_my.set_mission_time), (float)(text_obj_mm.Value * 60 + text_obj_ss.Value + text_obj_ms.Value / 1000.0));

    private void Tell(string message, object? argument)
    {
        if (deleted)
            return;
        GB.index_m = Owner.SiblingIndex;
        Camera.Main?.Owner.Send(message, argument);
    }
}
