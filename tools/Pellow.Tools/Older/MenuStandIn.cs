using Pellow.Engine.Scenes;

namespace Pellow.Tools.Older;

/// <summary>Takes the menu's place on a hub, and notes what a level list asks of it.</summary>
public sealed class MenuStandIn : Component
{
    public List<string> MissionPanels { get; } = [];

    public List<string> HighlightedTabs { get; } = [];

    public int Swipes { get; private set; }

    public void SelStoryLevel(string name) => MissionPanels.Add(name);

    public void StartColorOnline(string name) => HighlightedTabs.Add(name);

    public void SelectSound() => Swipes++;
}
