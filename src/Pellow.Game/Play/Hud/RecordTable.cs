/*
 * Builds a column of rows once and afterwards only rewrites their labels, so the number of rows
 * stays as constructed. The spinner and the failure note share the column with the rows;
 * ShowWaiting and ShowFailure switch between those two and leave the row texts as they were, while
 * Show hides both and refills every row.
 */
using Pellow.Engine.Ui;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Theme;

namespace Pellow.Game.Play.Hud;

/// <summary>A fixed number of rows of rank, time and name.</summary>
internal sealed class RecordTable
{
    private static readonly Widgets Ui = Widgets.Dark;
    private static readonly Color OwnName = Color.Hex(0xFDC601);

    private readonly (Label Rank, Label Time, Label Name)[] rows;
    private readonly Image spinner = Ui.Spinner().At(Anchor.Center).Hidden();
    private readonly Label failure = Ui.Note("The times could not be loaded").Hidden();

    public RecordTable(string name, int length)
    {
        rows = new (Label, Label, Label)[length];
        View = Ui.Column().Named(name).Spaced(0);
        for (var i = 0; i < length; i++)
        {
            var row = rows[i] = (Ui.Number().Font(16).Wide(52), Ui.Number().Font(16).Wide(112), Ui.Label().Font(16).Growing());
            var stripe = Ui.Box(i % 2 == 0 ? Ui.Palette.Card : default, 6).Filling();
            View.Holding(Ui.Row(stripe, row.Item1, row.Item2, row.Item3).Tall(28).Padded(10, 0));
        }
        View.Holding(spinner, failure);
        // Fills the rows with placeholders, so the table is presentable before any records arrive.
        Show([], null);
    }

    public Element View { get; }

    public void ShowWaiting() => (spinner.Owner.Active, failure.Owner.Active) = (true, false);

    public void ShowFailure() => (spinner.Owner.Active, failure.Owner.Active) = (false, true);

    /// <param name="player">With a player, the rows carry their own ranks and the player's is marked; without, they count from 1.</param>
    public void Show(IReadOnlyList<rec_dat> records, string? player)
    {
        spinner.Owner.Active = failure.Owner.Active = false;
        foreach (var (index, (rank, time, name)) in rows.Index())
        {
            // Rows beyond the list get null and show dashes; records beyond the rows are ignored.
            // With 5 rows and 3 records, the last two rows are dashes.
            var record = index < records.Count ? records[index] : null;
            rank.Text = record is null ? "--:" : $"{(player is null ? index + 1 : record.pos)}:";
            time.Text = record is null ? "----:----:-----" : RaceTime.Format(record.time);
            name.Text = record is null ? "----------------" : StoredNames.Shown(record.name);
            time.EvenDigits = record is not null;
            rank.Color = time.Color = record is null ? Ui.Palette.Track : Ui.Palette.Text;
            // Compares the stored name, not the displayed text. The null check on player keeps
            // empty rows, whose name is also null, from matching.
            name.Color = player is not null && record?.name == player ? OwnName : rank.Color;
        }
    }
}
