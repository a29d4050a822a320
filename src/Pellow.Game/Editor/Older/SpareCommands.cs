using System.Text.RegularExpressions;
using Pellow.Engine.Display;
using Pellow.Engine.Input;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Editor.Messages;
using Pellow.Game.Editor.Panels;
using Pellow.Game.Editor.Panels.Settings;

namespace Pellow.Game.Editor.Older;

/// <summary>The editor's commands that no control of its screen sends. Add it to the hub, and they answer messages as the others do.</summary>
public sealed partial class SpareCommands : EditorPanel
{
    /// <summary>Finds the lowest trigger number that no object uses, for diagnosis.</summary>
    public static void GetTrigger()
    {
        var used = Draw_my.all_object.Values.Where(item => item.tr_activate > 1 && item.tg != 0).Select(item => item.tg).Order().ToList();
        Log.Info($"Triggers: {string.Join(", ", used)}");
        GB.TriggerNumber = Enumerable.Range(1, used.Count + 1).First(number => !used.Contains(number));
    }

    /// <summary>JSON text without its members that are empty strings, and without the blank lines and the commas that they leave.</summary>
    public static string RemoveEmptyString(string json)
    {
        foreach (var unwanted in new[] { EmptyMember(), BlankLine(), TrailingComma() })
            json = unwanted.Replace(json, "${text}");
        return json;
    }

    /// <summary>Opens or closes the grid's own slider.</summary>
    public void grid_scene()
    {
        var showG = Owner.Require<SliderBackgroundColor>().MenuGrid.Active;
        Send(showG ? nameof(ILevelSettings.HideGridSlider) : nameof(ILevelSettings.ShowGridSlider));
    }

    /// <summary>Has nothing to load: the slider reads the grid when it opens.</summary>
    public void load_grid()
    {
    }

    /// <summary>Has nothing to add: every layer exists from the start.</summary>
    public void add_layer()
    {
    }

    /// <summary>Shows the photo panel without taking a photo. The toolbars, lights and switches are away until it closes.</summary>
    public void foto_scene() => Run(ShowPhotoPanel());

    /// <summary>Makes the next press of the grid button count as its first, which opens the menu.</summary>
    public void setting_invoke() => Send(nameof(ILibraryMenu.left_menu_close));

    /// <summary>Brings the selection's strip up to date and opens the menu of who sets a switch off.</summary>
    public void del_right_button()
    {
        Controller.RefreshActions();
        if (Draw_my.object_sel.Count > 0)
            Send(nameof(IPropertyMenu.show_activate));
    }

    /// <summary>A pipette that gives the swatch the colour on screen under the pointer, with light and shadow.</summary>
    public IEnumerable<Wait> sshot()
    {
        yield return Wait.FrameEnd;
        var view = Controller.Photograph((int)Window.Size.X, (int)Window.Size.Y, transparent: false);
        var pixel = Vector2.Clamp(Fingers.Pointer, default, view.Size - Vector2.One);
        Controller.ColorButton.Color = view[(int)pixel.X, view.Height - 1 - (int)pixel.Y];
        Send(nameof(IColorPanel.LoadChangeColor));
    }

    private IEnumerable<Wait> ShowPhotoPanel()
    {
        Controller.MenuPhoto.Active = true;
        Controller.CanvasMenu.Active = Controller.Special.Active = false;
        while (Controller.MenuPhoto.Active)
            yield return Wait.NextFrame;
        Controller.CanvasMenu.Active = Controller.Special.Active = true;
    }

    // Any other string is matched whole and put back, so that nothing inside a text is taken for JSON.
    [GeneratedRegex("""
        "(?:[^"\\]|\\.)*"\s*:\s*""\s*,?|(?<text>"(?:[^"\\]|\\.)*")
        """)]
    private static partial Regex EmptyMember();

    [GeneratedRegex(@"^\s*\n(?<text>)", RegexOptions.Multiline)]
    private static partial Regex BlankLine();

    [GeneratedRegex("""
        ,(?=\s*[}\]])|(?<text>"(?:[^"\\]|\\.)*")
        """)]
    private static partial Regex TrailingComma();
}
