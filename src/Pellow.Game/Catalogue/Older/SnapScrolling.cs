using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Messages;

namespace Pellow.Game.Catalogue.Older;

/// <summary>
/// A carousel of built-in levels, on the content of a horizontal scroll view. It snaps to one panel and enlarges the one in the middle.
/// The scene calls <see cref="Scrolling"/> when a drag starts and ends, and <see cref="SelectPage"/> when it ends.
/// </summary>
public sealed class SnapScrolling : Component
{
    private const float ViewScale = 0.7f;
    private const float NameDrop = 14;
    private const float DelaySeconds = 0.3f;

    /// <summary>A drag that is longer than this turns to the next panel.</summary>
    private const float ShortestTurn = 150;

    private const float SmallestPanel = 0.8f, LargestPanel = 1.3f;

    /// <summary>The scale that a panel's nearness to the middle is added to.</summary>
    private const float BaseScale = 0.3f;

    /// <summary>The gap between panels, and the unit of distance for their enlargement.</summary>
    public int panOffset = 90;

    public float snapSpeed = 15;

    /// <summary>How far from the middle, in gaps, a panel still has its full size.</summary>
    public float scaleOffset = 2;

    public float scaleSpeed = 15;

    /// <summary>Below this speed the carousel stops gliding and snaps.</summary>
    public float scrollinertia = 400;

    /// <summary>The hidden holder of a <see cref="LevelIcon"/> that each panel is a copy of.</summary>
    public required SceneObject panPrefab;

    public required ScrollView scrollRect;

    /// <summary>The menu's hub.</summary>
    public required SceneObject UIManager;

    private readonly List<LevelIcon> instPans = [];
    private bool isScrolling;

    /// <summary>The content's position when the drag began.</summary>
    private float pos_save;

    /// <summary>The panel to snap to.</summary>
    public int selectedPanID { get; private set; }

    /// <summary>The last drag turned to another panel.</summary>
    public bool ButtonTap { get; private set; }

    /// <summary>The panels have been there for a moment.</summary>
    public bool delay { get; private set; }

    private float ContentX { get => -scrollRect.Position; set => scrollRect.Position = -value; }

    public void StartLoad(string[] names)
    {
        instPans.ForEach(panel => panel.Holder.DestroyNow());
        instPans.Clear();
        (selectedPanID, ContentX, scrollRect.Owner.LocalScale) = (0, 0, new(ViewScale));

        var records = names.Select(GameFiles.ReadProgress).ToList();
        var openLevels = records.Select(LevelProgress.Opens).Sum();
        var step = (panPrefab.Require<Element>().Width ?? 0) + panOffset;
        foreach (var (i, name) in names.Index())
        {
            var panel = LevelIcon.In(panPrefab.Copy(Owner), i, new(i * step, panPrefab.LocalPosition.Y));
            panel.Holder.Require<Element>().Floats = false;
            panel.Keep(LevelRows.BuiltIn(name, i, records[i], openLevels), Section, () => GoLevel(name, i));
            panel.LowerName(NameDrop);
            panel.Marker.Active = name == BuiltInLevels.Story[0];
            instPans.Add(panel);
        }
        CallLater(nameof(TimerDelay), DelaySeconds);
    }

    public void TimerDelay() => delay = true;

    public void Scrolling(bool scroll)
    {
        isScrolling = scroll;
        if (scroll)
            (scrollRect.Glides, pos_save) = (true, ContentX);
    }

    /// <summary>Turns to the next or the previous panel if the drag went far enough.</summary>
    public void SelectPage()
    {
        var travel = pos_save - ContentX;
        if (MathF.Abs(travel) <= ShortestTurn || instPans.Count == 0)
            return;
        selectedPanID = Math.Clamp(selectedPanID + MathF.Sign(travel), 0, instPans.Count - 1);
        ButtonTap = true;
    }

    public void GoLevel(string name, int index)
    {
        if (GB.LevelMenu is MenuSections.Story or MenuSections.Challenge && !instPans[index].Lock.Active)
            UIManager.Send(nameof(IMainMenu.SelStoryLevel), name);
    }

    protected override void OnPhysicsStep()
    {
        if (instPans.Count == 0)
            return;
        FitContent();
        ScalePanels();
        if (isScrolling)
        {
            ButtonTap = false;
            return;
        }

        if (ContentX >= pansPos(0) || ContentX <= pansPos(instPans.Count - 1))
            scrollRect.Glides = false;
        if (MathF.Abs(scrollRect.Velocity) >= scrollinertia)
            return;
        scrollRect.Glides = false;
        ContentX = float.Lerp(ContentX, pansPos(selectedPanID), Eased(snapSpeed));
    }

    private static string Section => GB.LevelMenu == MenuSections.Challenge ? MenuSections.Challenge : MenuSections.Story;

    /// <summary>The share of the way that one step covers.</summary>
    private static float Eased(float speed)
    {
        var t = Numbers.Saturate(speed * Clock.StepSeconds);
        return t * t * (3 - 2 * t);
    }

    /// <summary>The content's position that puts this panel in the middle.</summary>
    private float pansPos(int index) => -instPans[index].Holder.LocalPosition.X;

    /// <summary>Panels are placed from the middle of the view, and the padding beyond it is the way to the last one.</summary>
    private void FitContent()
    {
        var (content, way) = (scrollRect.Content, -pansPos(instPans.Count - 1));
        (content.Width, content.Padding) = (scrollRect.ViewLength + way, new Edges(0, 0, way, 0));
    }

    private void ScalePanels()
    {
        for (var i = 0; i < instPans.Count; i++)
        {
            var distance = MathF.Max(MathF.Abs(ContentX - pansPos(i)), float.Epsilon);
            var goal = Math.Clamp(BaseScale + scaleOffset * panOffset / distance, SmallestPanel, LargestPanel);
            var panel = instPans[i].Holder;
            panel.LocalScale = new(float.Lerp(panel.LocalScale.X, goal, Eased(scaleSpeed)));
        }
    }
}
