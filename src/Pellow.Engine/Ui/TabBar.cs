namespace Pellow.Engine.Ui;

/// <summary>Keeps one of the buttons among its children chosen: the one clicked last.</summary>
public sealed class TabBar : UiPart
{
    /// <summary>The player clicked a tab, maybe the current one. Not raised when code sets <see cref="Index"/>.</summary>
    public event Action<int>? Picked;

    /// <summary>The current tab, or -1 for none.</summary>
    public int Index
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < Tabs.Count; i++)
                Tabs[i].Chosen = i == value;
        }
    }

    public List<Button> Tabs { get; } = [];

    protected override void OnCreate()
    {
        foreach (var (index, tab) in Tabs.Index())
        {
            tab.Chosen = index == Index;
            tab.Clicked += () =>
            {
                Index = index;
                Picked?.Invoke(index);
            };
        }
    }
}
