using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Core.Shapes;
using Pellow.Game.Editor.Panels.Properties;
using Pellow.Game.Theme;

namespace Pellow.Game.Editor.Panels.Older;

/// <summary>
/// A panel from before the property menus, with a control of its own for each property. The editor's scene has none of them: to use
/// one, add it to the hub and its <see cref="Panel"/> to a dock.
/// </summary>
public abstract class OlderPanel(Widgets ui, string name, string title) : EditorPanel
{
    public SceneObject Panel { get; } = ui.SidePanel(name, ui.Header(title)).Owner;

    /// <summary>The selected objects that the panel is for, in the order of picking.</summary>
    protected abstract List<SkarlSpline> Subjects { get; }

    /// <summary>Shows the panel with the values of the object picked last.</summary>
    protected void Show()
    {
        Panel.Active = true;
        Load();
    }

    protected void Hide() => Panel.Active = false;

    protected void Load()
    {
        if (Subjects is [.., var last])
            Loading(() => LoadFrom(last));
    }

    protected abstract void LoadFrom(SkarlSpline item);

    /// <summary>Changes each of the <see cref="Subjects"/>, unless the controls are only being loaded.</summary>
    protected void Write(Action<SkarlSpline> change)
    {
        if (load)
            return;
        Subjects.ForEach(change);
        Controller.update_line_mes();
    }

    /// <summary>Adds a slider for whole numbers that writes and reads just as the property menu's does.</summary>
    protected Slider AddSlider(ObjectProperty property) =>
        AddSlider(property.Key, property.Title, property.FixedScale!, position => Write(item => property.Set(item, position)));

    protected Slider AddSlider(string key, string caption, Scale scale, Action<int> onChanged)
    {
        var slider = ui.LabelledSlider(key, caption, scale.Min, scale.Max, 0, step: 1, format: null);
        slider.Readout!.Text = scale.TextAt(slider.Value);
        slider.Changed += position =>
        {
            slider.Readout.Text = scale.TextAt(position);
            onChanged((int)position);
        };
        return Add(slider);
    }

    protected Toggle AddToggle(string key, string caption, Action<bool> onChanged) => Add(ui.Checkbox(key, caption, onChanged: onChanged));

    protected T Add<T>(T part) where T : Component
    {
        Panel.Children.Add(part.Owner);
        return part;
    }
}
