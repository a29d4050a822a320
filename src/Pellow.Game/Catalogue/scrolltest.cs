using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Core;

namespace Pellow.Game.Catalogue;

/// <summary>On the level list's scrollbar: no pages are fetched while it is held, only those where it is let go.</summary>
public sealed class scrolltest(SceneObject LevelListView) : Component
{
    /// <summary>The player is holding the scrollbar.</summary>
    public bool press;

    protected override void OnCreate()
    {
        var bar = Owner.Require<Scrollbar>();
        bar.Pressed += () => press = true;
        bar.Released += () =>
        {
            if (GB.LevelMenu == MenuSections.Community)
                LevelListView.Send(nameof(LevelListAdapter.LoadImage));
            press = false;
        };
    }
}
