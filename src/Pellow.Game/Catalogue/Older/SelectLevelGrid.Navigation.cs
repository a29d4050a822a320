using Pellow.Engine.Input;
using Pellow.Engine.Ui;
using Pellow.Game.Frontend.Menu;
using Pellow.Game.Rider.Controls;
using Pellow.Game.Theme;

namespace Pellow.Game.Catalogue.Older;

// The selection that the keys and the gamepad move.
public sealed partial class SelectLevelGrid
{
    private const float IconScale = 1.4f, SelectedScale = 1.5f;

    /// <summary>The selected column and row.</summary>
    private int select_lev_x, select_lev_y;

    public LevelIcon? Selected => d_levels.At(select_lev_x, select_lev_y) is { } index ? Levels.ElementAtOrDefault(index) : null;

    /// <summary>A list is the menu's screen, and no dialog lies over it.</summary>
    private bool TakesKeys =>
        SelectMenu.showMenu is MenuScreens.OwnLevels or MenuScreens.Community or MenuScreens.Challenges or MenuScreens.Story
        && levs.IsActiveInScene && Focus.Scope?.Owner.Contains(levs) != false;

    /// <summary>Draws the selected icon as the others are.</summary>
    public void scale_norm() => Emphasise(Selected, selected: false);

    /// <summary>Makes the selected icon stand out, with the menu's swipe sound.</summary>
    public void scale_icon()
    {
        scale_icon1();
        Send(nameof(SelectMenu.SelectSound));
    }

    /// <summary>The same without a sound.</summary>
    public void scale_icon1() => Emphasise(Selected, selected: true);

    /// <summary>Brings the selected row to where the first one began.</summary>
    public void SetPosLevels() => levs.LocalPosition = levs.LocalPosition with { Y = select_lev_y * RowStep };

    protected override void OnFrame()
    {
        if (!TakesKeys || d_levels.At(select_lev_x, select_lev_y) is not { } index)
            return;
        if (MenuKeys.ClaimSubmit() || GameInput.gameInput.GetKeyDown(Actions.AccelerationG))
            GoLevel(index);
        else if (MenuKeys.Step != default)
            MoveSelection((int)MenuKeys.Step.X, -(int)MenuKeys.Step.Y);
    }

    private void MoveSelection(int right, int down)
    {
        var row = select_lev_y + down;
        if (row == d_levels.lev.Count && HasMorePages)
            LoadPage();
        if (row < 0 || row >= d_levels.lev.Count)
            return;

        var column = Math.Clamp(select_lev_x + right, 0, d_levels.lev[row].n.Count - 1);
        if ((column, row) == (select_lev_x, select_lev_y))
            return;
        scale_norm();
        (select_lev_x, select_lev_y) = (column, row);
        scale_icon();
        SetPosLevels();
    }

    private static void Emphasise(LevelIcon? icon, bool selected)
    {
        if (icon is null)
            return;
        icon.Holder.LocalScale = new(selected ? SelectedScale : IconScale);
        (icon.Ink, icon.Button.Chosen) = (selected ? Palette.Accent : Color.White, selected);
    }
}
