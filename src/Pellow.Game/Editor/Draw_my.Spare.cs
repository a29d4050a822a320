using System.Text.RegularExpressions;
using Pellow.Engine.Display;
using Pellow.Engine.Input;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Editor.Messages;

namespace Pellow.Game.Editor;

// Operations that no control of the present screen is bound to.
public sealed partial class Draw_my
{
    /// <summary>The grid's own slider is open.</summary>
    private bool showG;

    /// <summary>Finds the lowest trigger number that no object uses, for diagnosis.</summary>
    public static void GetTrigger()
    {
        var used = all_object.Values.Where(item => item.tr_activate > 1 && item.tg != 0).Select(item => item.tg).Order().ToList();
        Log.Info($"Triggers: {string.Join(", ", used)}");
        GB.TriggerNumber = Enumerable.Range(1, used.Count + 1).First(number => !used.Contains(number));
    }

    /// <summary>JSON text without its members that are empty strings.</summary>
    public static string RemoveEmptyString(string json) => TrailingComma().Replace(BlankLine().Replace(EmptyMember().Replace(json, ""), ""), "");

    /// <summary>Opens or closes the grid's own slider.</summary>
    public void grid_scene()
    {
        showG = !showG;
        Send(showG ? nameof(ILevelSettings.ShowGridSlider) : nameof(ILevelSettings.HideGridSlider));
    }

    /// <summary>Shows the photo panel without taking a photo.</summary>
    public void foto_scene() => MenuPhoto.Active = true;

    public void setting_invoke() => Send(nameof(ILibraryMenu.left_menu_close));

    /// <summary>Opens the selected switches' menu of who sets them off.</summary>
    public void del_right_button()
    {
        RefreshActions();
        if (object_sel.Count > 0)
            Send(nameof(IPropertyMenu.show_activate));
    }

    /// <summary>A pipette that gives the swatch the colour on screen under the pointer, with light and shadow.</summary>
    public IEnumerable<Wait> sshot()
    {
        yield return Wait.FrameEnd;
        var view = Photograph((int)Window.Size.X, (int)Window.Size.Y, transparent: false);
        var pixel = Vector2.Clamp(Fingers.Pointer, default, view.Size - Vector2.One);
        ColorButton.Color = view[(int)pixel.X, view.Height - 1 - (int)pixel.Y];
        Send(nameof(IColorPanel.LoadChangeColor));
    }

    [GeneratedRegex("""
        "[^"\\]*"\s*:\s*""\s*,?
        """)]
    private static partial Regex EmptyMember();

    [GeneratedRegex(@"^\s*\n", RegexOptions.Multiline)]
    private static partial Regex BlankLine();

    [GeneratedRegex(@",(?=\s*[}\]])")]
    private static partial Regex TrailingComma();
}
