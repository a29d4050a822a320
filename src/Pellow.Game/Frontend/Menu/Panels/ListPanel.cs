using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Core.Online;
using Pellow.Game.Theme;

namespace Pellow.Game.Frontend.Menu.Panels;

/// <summary>The frame that all four level lists share: Back, the tabs and the button that makes a new level.</summary>
public static class ListPanel
{
    private static readonly Widgets Ui = Widgets.Dark;

    /// <summary>The community's tab bar, its sort bar, which is hidden at first, and the button that goes with both.</summary>
    public static Image OnlineTabs() => TopStrip.Tabs(
        nameof(SelectMenu.OnlineTop),
        520,
        [
            .. CommunityTabs.Plain.Select(tab => Ui.QuietButton(tab, tab)),
            .. CommunityTabs.TimeFilters.Select(filter => Ui.QuietButton(filter, filter).Hidden()),
            Ui.QuietButton(CommunityTabs.Find, CommunityTabs.Find, icon: "search"),
        ]);

    /// <param name="list">The level list; it fills the window under the top strip.</param>
    /// <param name="onlineTabs">The community's tabs, for the middle of the strip.</param>
    public static Element Build(SelectMenu menu, Component list, Component onlineTabs)
    {
        menu.PlayButtons =
        [
            Ui.QuietButton("TopStory", "Story", icon: "story"),
            Ui.QuietButton("TopChallenge", "Challenges", icon: "challenge"),
            Ui.QuietButton("TopEditor", "My levels", icon: "editor"),
        ];
        var playTabs = TopStrip.Tabs(nameof(menu.PlayTop), 480, menu.PlayButtons);
        var back = TopStrip.BackButton("Back");
        var create = Ui.PrimaryButton("Create", "New level", icon: "plus").Tall(56).Padded(26, 0).Rounded(Image.Round)
            .At(Anchor.BottomRight, TopStrip.Inset * 2, TopStrip.Inset * 1.5f).Hidden();
        create.Face.Shadow = Ui.Palette.Shadow;

        var below = Ui.Group("ListArea", list).Margined(new Edges(0, TopStrip.Height, 0, 0));
        var panel = TopStrip.Screen(nameof(menu.SelectEditor), menu.GoMainmenu, below, back, playTabs, TopStrip.Centred(onlineTabs), create)
            .With(menu.SelectEditorAnim = MenuMotions.ForList());
        (menu.SelectEditor, menu.LevelListView, menu.PlayTop, menu.OnlineTop) = (panel.Owner, list.Owner, playTabs.Owner, onlineTabs.Owner);
        menu.Buttons = [.. menu.Buttons, back, create, .. onlineTabs.Owner.AllInTree<Button>()];
        return panel;
    }
}
