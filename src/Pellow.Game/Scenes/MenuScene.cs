/*
 * Builds the menu scene in two stages. Build makes the camera with its sky and riders, then the
 * hub that carries the controllers; BuildPanels then makes one canvas from all the panels and
 * links it back to them. The SelectMenu, Customise and Game_start instances are shared by both
 * stages, so what one panel sets is seen by the others.
 */
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Catalogue;
using Pellow.Game.Core;
using Pellow.Game.Frontend;
using Pellow.Game.Frontend.Ads;
using Pellow.Game.Frontend.Debugging;
using Pellow.Game.Frontend.Decorations;
using Pellow.Game.Frontend.Garage;
using Pellow.Game.Frontend.Keyboard;
using Pellow.Game.Frontend.Menu;
using Pellow.Game.Frontend.Menu.Panels;
using Pellow.Game.Frontend.Startup;
using Pellow.Game.Play;
using Pellow.Game.Play.Sky;
using Pellow.Game.Play.Weather;
using Pellow.Game.Rider;
using Pellow.Game.Rider.Controls;
using Pellow.Game.Rider.Looks;
using Pellow.Game.Theme;

namespace Pellow.Game.Scenes;

/// <summary>The scene "menu": a camera with the sky, the riders and the garage, a hub with the controllers, and the panels.</summary>
internal static class MenuScene
{
    public const string HubName = "MenuManager";

    private static readonly Widgets Ui = Widgets.Dark;

    public static void Build()
    {
        // Music, ads and the console are made only while GB.game_start is false. The same flag
        // picks the camera's place below: the intro view while false, the main view once true.
        if (!GB.game_start)
        {
            GameMusic.Create().Add(new OvraAdsScript());
            DebugConsole.Create();
        }

        var camera = new SceneObject("Camera") { Position = GB.game_start ? MenuViews.Main : MenuViews.Intro };
        var menu = new SelectMenu { character = camera.Add(new Camera()) };
        var sky = SkyBuilder.AddTo(camera);
        menu.Weather = Storm.AddTo(sky);
        var loader = new Game_start { MainMenu = true, Pogoda = sky.Pogoda, Weather = menu.Weather };
        camera.Add(new SelectPlayer { Players = [.. Wardrobe.Riders.Select(rider => IdleRider.Create(rider.Number))] });
        addFonMenu.Create();
        NightLamp.Create(menu.character);

        // The panel starts hidden, and the menu's GDPRClose is handed over as its callback.
        var consent = new GDPR(menu.GDPRClose);
        menu.GDPR = consent.Panel;
        menu.GDPR.Active = false;

        // The start-up reads the settings that the menu shows, and the loader sets the light that the menu then draws anew.
        var hub = new SceneObject(HubName) { Components = { new StartGame(), loader, menu, new SelectLevel(), new PopupQuenlo(), consent } };
        // The hub must exist before this call: the garage refers to it as UIMAN, and BuildPanels
        // reaches it through menu.Owner, which is set only once the menu is among the hub's
        // components.
        BuildPanels(menu, camera.Add(new Customise { UIMAN = hub }), loader);
    }

    private static void BuildPanels(SelectMenu menu, Customise garage, Game_start loader)
    {
        var onlineTabs = ListPanel.OnlineTabs();
        var list = new LevelListAdapter(menu.Owner, onlineTabs.Owner);
        // Login and Register share one keyboard group.
        menu.Login = menu.Register = menu.Owner.Add(new KeyboardQuenlo()).KeyboardGroup;

        var controls = new ControlsPanel(menu, menu.Owner.Add(new GameInput()));
        // Arguments are evaluated from top to bottom, and two of them also yield values: Wallet
        // sets garage.coin and MissionPanel.Build sets bestTime, which the loader receives after
        // the canvas is made. OffersCoins is passed as a lambda, so it is read when asked for and
        // not now.
        var panels = Ui.Canvas(
            "Menu",
            0,
            MainPanel.Build(menu),
            TopStrip.Build(menu),
            ListPanel.Build(menu, list, onlineTabs),
            GaragePanel.Build(menu, garage),
            OptionsPanel.Build(menu, controls.Open),
            controls.Build(),
            TopStrip.Wallet(out garage.coin),
            MissionPanel.Build(menu, out var bestTime),
            PurchaseDialogs.Confirmation(garage),
            PurchaseDialogs.TooFewCoins(garage, menu.AddMoney, () => menu.OffersCoins),
            Intro.Build(menu));
        menu.fadeMenu = panels.Owner.Add(new FadeGroup());
        (loader.TextCoin, loader.BestText, loader.parMission) = (garage.coin, bestTime, menu.MissionMenu.Content.Owner);
    }
}
