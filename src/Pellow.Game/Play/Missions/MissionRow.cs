using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Theme;

namespace Pellow.Game.Play.Missions;

/// <summary>One line of a level's mission list: a tick, the text, the limit or count, and the reward.</summary>
public sealed class MissionRow : Component
{
    public const string Template = "Sprites/M";

    private Label text = null!, value = null!, coins = null!;
    private SceneObject coin = null!, star = null!, doneMark = null!;

    public bool IsDone
    {
        get => doneMark.Active;
        set
        {
            doneMark.Active = value;
            text.Color = this.value.Color = value ? Palette.Accent : Color.White;
        }
    }

    /// <summary>The time limit or the count, as shown.</summary>
    public string Value
    {
        get => value.Text;
        set => this.value.Text = value;
    }

    public static SceneObject Create()
    {
        var ui = Widgets.Dark;
        var row = new MissionRow();
        row.doneMark = ui.Box(Palette.Accent, Image.Round).Named("Done").Holding(ui.Icon("check", 15).Tinted(Palette.OnAccent)).Owner;
        row.text = ui.Label().Font(16).Wrapping().Growing();
        row.value = ui.Number().Font(16);
        row.coins = ui.Number().Font(14).Tinted(ui.Palette.MutedText);
        row.coin = ui.Row(row.coins, ui.Art("Sprites/menu/coin", 20, 20)).Spaced(5).Along(Align.End).AtLeast(width: 60).Owner;
        row.star = ui.Art("Sprites/menu/star", 22, 22).Owner;

        var circle = ui.Box(ui.Palette.Track, Image.Round).Sized(22);
        circle.Owner.Children.Add(row.doneMark);
        var reward = ui.Row().Along(Align.End).AtLeast(width: 30);
        reward.Owner.Children.Add([row.coin, row.star]);
        return ui.Card("mission", circle, row.text, row.value, reward).Sideways().Spaced(10).Padded(12, 9).With(row).Owner;
    }

    /// <summary>How far a counted mission has come, the same wherever it is shown.</summary>
    public static string Counted(int progress, int needed) => $"{progress} of {needed}";

    /// <param name="paysCoins">The level pays its missions' coins; otherwise no reward is shown.</param>
    public void Show(mission mission, int progress, bool paysCoins = true)
    {
        text.Text = mission.t;
        (Value, IsDone) = mission.m switch
        {
            mission.Timed => (RaceTime.Format(mission.v), progress == 1),
            mission.Counted => (mission.n == 1 ? "" : Counted(progress, mission.n), progress == mission.n),
            _ => ("", false),
        };
        coins.Text = mission.c.ToString();
        coin.Active = paysCoins && mission.PaysCoins;
        star.Active = mission.EarnsStar;
    }
}
