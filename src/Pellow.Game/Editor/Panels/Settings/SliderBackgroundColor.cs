/*
 * Builds and drives the level settings panel, which has one page for start, music, time and
 * background and another for missions, and a separate small panel for the grid slider. The values
 * live in GB, the camera and LevelProperties, so show_setting copies them into the controls at
 * each opening. After that Apply writes the colour and switches back at each change, and SetTime
 * does the same for the time of day. The mission rows are put under MissionRows from outside;
 * OnLateFrame only watches how many there are.
 */
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Core;
using Pellow.Game.Editor.Messages;
using Pellow.Game.Editor.Panels.Colors;
using Pellow.Game.Editor.Panels.Properties;
using Pellow.Game.Theme;

namespace Pellow.Game.Editor.Panels.Settings;

/// <summary>The level settings: how the level starts, its time of day and background, and the list of its missions.</summary>
public sealed class SliderBackgroundColor : EditorPanel, ILevelSettings
{
    private const float PanelWidth = 324;
    private const float TallestMissionList = 420;

    private readonly HsvSliders sliders;
    private readonly Toggle BACKGROUND, START, NOMUSIC;
    private readonly Slider SliderGrid, timeOfDay;
    private readonly TabBar tabs;
    private readonly SceneObject[] pages;
    private readonly ScrollView missionList;
    private readonly Label noMissions;

    /// <summary>How many rows the list had a frame ago: a new one is scrolled into sight.</summary>
    private int shownMissions;

    public SliderBackgroundColor(Widgets ui)
    {
        // Apply reads the three switches, which are still null here, so it must not run before the
        // constructor has created them.
        sliders = new HsvSliders(ui, Apply);
        var time = LevelProperties.Time;
        timeOfDay = ui.LabelledSlider("TimeOfDay", "Time of day", time.Scale.Min, time.Scale.Max, 0, SetTime, step: 1, format: null);
        var levelPage = ui.Column(
            ui.Card(nameof(Option), timeOfDay).Padded(10, 6),
            Option(ui, START = ui.Switch("START", "Start at once", onChanged: _ => Apply(), icon: "play"),
                "Things move without waiting for the first key."),
            Option(ui, NOMUSIC = ui.Switch("NOMUSIC", "No music", onChanged: _ => Apply(), icon: "music-off"), "Only the sounds are heard."),
            Option(ui, BACKGROUND = ui.Switch("BACKGROUND", "Plain background", onChanged: _ => Apply(), icon: "picture"),
                "One colour in place of the sky.").Holding(sliders.View.Padded(0, 4)));
        var missionsPage = ui.Column(
            noMissions = ui.Explanation(
                "Missions give riders goals besides the finish: a time to beat, or things to collect, which mission switches count."),
            missionList = ui.Scroll("Missions").AtMost(height: TallestMissionList),
            ui.PrimaryButton("Button_add_mission", "Add mission", icon: "plus")).Hidden();

        // The order must match the tab buttons below, because menu_level pairs a page with a tab
        // by index alone.
        pages = [levelPage.Owner, missionsPage.Owner];
        // The lambda reads the field when a tab is chosen, by which time the assignment is done;
        // hence the null-forgiving mark.
        tabs = ui.Tabs("SettingTabs", tab => menu_level(tabs!.Tabs[tab]),
            ui.QuietButton("Tab_level", "Level"), ui.QuietButton("Tab_missions", "Missions"));
        SettingMenu = ui.SidePanel("SettingMenu",
            ui.Header("Level settings", ui.HeaderButton("Button_setting_close", "close", "Close")),
            tabs, levelPage, missionsPage).Wide(PanelWidth).Spaced(ui.Metrics.Gap).Owner;

        var grid = LevelProperties.Grid;
        // The slider starts at 0 whatever the level holds; ShowGridSlider puts the stored value
        // in.
        SliderGrid = ui.LabelledSlider("SliderGrid", grid.Title, grid.Scale.Min, grid.Scale.Max, 0, v => grid.Set(Controller, (int)v), step: 1);
        MenuGrid = ui.SidePanel("MenuGrid", SliderGrid).Owner;
    }

    /// <summary>The panel.</summary>
    public SceneObject SettingMenu { get; }

    /// <summary>A small panel with only the grid's slider.</summary>
    public SceneObject MenuGrid { get; }

    /// <summary>The parent of the mission rows.</summary>
    public SceneObject MissionRows => missionList.Content.Owner;

    /// <summary>
    /// Looked up on the panel's own object, so the panel has to sit on the object that carries the
    /// level's camera.
    /// </summary>
    private Camera LevelCamera => Owner.Require<Camera>();

    public void show_setting()
    {
        SettingMenu.Active = GB.open_menu = true;
        // Taking the present count as the baseline keeps the rows that are already there from
        // passing as new in the next OnLateFrame.
        shownMissions = MissionRows.Children.Count;
        // Apply returns early while load is set, so filling the controls does not write a
        // half-filled panel back to the level.
        Loading(() => (sliders.Color, BACKGROUND.IsOn, START.IsOn, NOMUSIC.IsOn) = (LevelCamera.Background, GB.b_col_on, GB.start_on, GB.no_music));
        // Apply is what normally refreshes the colour sliders, and it does nothing during loading,
        // so they are refreshed here.
        ShowBackground();
        ShowTime();
    }

    public void hide_setting() => SettingMenu.Active = GB.open_menu = false;

    public void ShowGridSlider()
    {
        MenuGrid.Active = true;
        SliderGrid.SetQuietly(LevelProperties.Grid.Get());
    }

    public void HideGridSlider() => MenuGrid.Active = false;

    /// <summary>Makes a tab the current one.</summary>
    public void menu_level(Button button)
    {
        tabs.Index = tabs.Tabs.IndexOf(button);
        foreach (var (index, page) in pages.Index())
            page.Active = index == tabs.Index;
    }

    public void SetSliderHSV(int n) => sliders.Hue.Add(n);

    public void SetSliderS(int n) => sliders.Saturation.Add(n);

    public void SetSliderV(int n) => sliders.Value.Add(n);

    protected override void OnLateFrame()
    {
        var missions = MissionRows.Children.Count;
        missionList.Owner.Active = missions > 0;
        noMissions.Owner.Active = missions == 0;
        // With 3 rows a frame ago and 4 now, the list jumps to its end; a deletion leaves the
        // position alone.
        if (missions > shownMissions && missionList.IsRunning)
        {
            // The range depends on the height of the content, so the new row must be laid out
            // before the range is read.
            Interface.LayOut();
            missionList.Position = missionList.Range;
        }
        // Taken over even when the list was not running, so a row that was added then is not
        // scrolled to later.
        shownMissions = missions;
    }

    private static Image Option(Widgets ui, Toggle toggle, string explanation) =>
        ui.Card(nameof(Option), toggle, ui.Explanation(explanation)).Padded(10, 6).Spaced(0);

    private void Apply()
    {
        if (load)
            return;
        LevelCamera.Background = sliders.Color;
        (GB.b_col_on, GB.start_on, GB.no_music) = (BACKGROUND.IsOn, START.IsOn, NOMUSIC.IsOn);
        // Called after the colour and the flags are stored, so that the new values are in place
        // when it runs.
        LevelProperties.ShowSky(Controller);
        ShowBackground();
    }

    private void SetTime(float position)
    {
        LevelProperties.Time.Set(Controller, (int)position);
        // Shows the value read back from the level, not the raw slider position, so handle and
        // text agree with what was stored.
        ShowTime();
    }

    private void ShowTime()
    {
        var position = LevelProperties.Time.Get();
        timeOfDay.SetQuietly(position);
        // The slider was made without a format, so its text is written here, both on opening and
        // after each change.
        timeOfDay.Readout!.Text = LevelProperties.Time.Scale.TextAt(position);
    }

    /// <summary>The colour can be seen, and so chosen, only while the background is plain.</summary>
    private void ShowBackground()
    {
        sliders.View.Owner.Active = BACKGROUND.IsOn;
        sliders.Show();
    }
}
