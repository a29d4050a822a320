using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Frontend.Menu;
using Pellow.Game.Rider;
using Pellow.Game.Rider.Cuts;
using Pellow.Game.Rider.Looks;
using Pellow.Game.Rider.Poses;

namespace Pellow.Game.Frontend.Garage;

/// <summary>The garage, on the menu's camera: chooses the rider and leads through the shelves.</summary>
public sealed partial class Customise : Component
{
    /// <summary>The menu's hub.</summary>
    public SceneObject UIMAN = null!;

    /// <summary>Holds the riders' own pages and all shelves.</summary>
    public SceneObject CustomizeMenu = null!;

    /// <summary>By rider: the page that offers to dress the rider or to fit out the bike.</summary>
    public SceneObject[] RiderPages = [];

    /// <summary>By rider: the shelves, each named for its part.</summary>
    public SceneObject[] PlayerCustomize = [];

    /// <summary>The tabs that choose the rider.</summary>
    public SceneObject SelectCharacterTop = null!;

    /// <summary>The tabs of the rider's parts.</summary>
    public SceneObject CustomizeCharacterTop = null!;

    /// <summary>The tabs of the bike's parts.</summary>
    public SceneObject CustomizeBikeTop = null!;

    // Where the camera looks at the rider choice and at each shelf.
    public Vector3 CameraPosMain = MenuViews.Garage;
    public Vector3 CameraPosSkin = MenuViews.Outfit;
    public Vector3 CameraPosHead = MenuViews.Head;
    public Vector3 CameraPosFrame = MenuViews.Frame;
    public Vector3 CameraPosWheel = MenuViews.Wheel;
    public Vector3 CameraPosSprocket = MenuViews.Sprocket;
    public Vector3 CameraPosPedals = MenuViews.Pedals;

    /// <summary>The coin count.</summary>
    public Label coin = null!;

    /// <summary>What the whole catalogue costs, as of <see cref="GetMoney"/>.</summary>
    public int shopcoin;

    /// <summary>What the built-in levels' missions pay, as of <see cref="GetMoney"/>.</summary>
    public int allcoin;

    /// <summary>The second rider has been posed during this visit.</summary>
    private bool h2;

    private SceneObject[] Players => Owner.Require<SelectPlayer>().Players;

    private SceneObject Wearer => Players[GB.PLAYER];

    /// <summary>The garage was opened, or a shelf was left: shows the rider choice.</summary>
    public void StartColorTop()
    {
        ShowOnly(SelectCharacterTop, RiderPages[GB.PLAYER]);
        UIMAN.Send(nameof(SelectMenu.SetColorButton), SelectCharacterTop.AllInTree<Button>()[GB.PLAYER].Owner);
        UIMAN.Send(nameof(SelectMenu.SetCamera), CameraPosMain);
    }

    public void SelCharacter(int rider)
    {
        ResetCharacter();
        GB.PLAYER = rider;
        foreach (var (number, player) in Players.Index())
            player.Active = player.Require<load_pose>().velik.Active = number == rider;
        Wearer.Send(nameof(join.Connect_false));
        Wearer.Send(nameof(cutting_anima_new.player_static));
        ResetCharacter();
        StartColorTop();
        if (rider != Wardrobe.Max || h2)
            return;
        h2 = true;
        Send(nameof(SelectPlayer.LoadPos));
    }

    public void SelEditCharacter() => SelCat(GaragePart.Skin);

    public void SelEditBike() => SelCat(GaragePart.Frame);

    /// <summary>Opens the chosen rider's shelf of a part.</summary>
    public void SelCat(GaragePart part)
    {
        ResetCharacter();
        var shelves = PlayerCustomize[GB.PLAYER];
        var tabs = GaragePart.OfBike.Contains(part) ? CustomizeBikeTop : CustomizeCharacterTop;
        ShowOnly(tabs, shelves);
        foreach (var shelf in shelves.Children)
            shelf.Active = shelf.Name == part.Name;
        foreach (var tab in tabs.Children)
            tab.Active = shelves.Child(tab.Name) is not null;
        UIMAN.Send(nameof(SelectMenu.SetColorButton), tabs.Child(part.Name));
        UIMAN.Send(nameof(SelectMenu.SetCamera), part.View(this));
    }

    /// <summary>The garage's Back: from a shelf to the rider choice, and from there to the main panel.</summary>
    public void GoBackF()
    {
        UIMAN.Send(nameof(SelectMenu.PlaySoundButton));
        if (SelectCharacterTop.Active)
        {
            UIMAN.Send(nameof(SelectMenu.GoMainModeCharacter));
            return;
        }
        ResetCharacter();
        StartColorTop();
    }

    /// <summary>An aid for setting prices: logs what the catalogue costs and what the built-in levels pay, where a star counts as one.</summary>
    public void GetMoney()
    {
        shopcoin = Items.Sum(item => item.Price);
        allcoin = BuiltInLevels.Story.Concat(BuiltInLevels.Challenges).SelectMany(GameFiles.ReadBuiltInMissions).Sum(m => m.c);
        Log.Info($"shopcoin {shopcoin}, allcoin {allcoin}");
    }

    protected override void OnFirstFrame()
    {
        ShowWhatIsStored();
        ResetCharacter();
    }

    private void ShowOnly(SceneObject tabs, SceneObject page)
    {
        foreach (var bar in (ReadOnlySpan<SceneObject>)[SelectCharacterTop, CustomizeCharacterTop, CustomizeBikeTop])
            bar.Active = bar == tabs;
        foreach (var other in CustomizeMenu.Children)
            other.Active = other == page;
    }
}
