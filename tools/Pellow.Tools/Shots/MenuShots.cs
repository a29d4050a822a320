/*
 * Walks through the main menu to each of its screens. The clicks listed for a shot are the path
 * from the main screen, in order, and After performs them with a pause behind each. A few shots
 * end in a direct call instead, for states such as night, rain or the console that are not reached
 * by a button here. Each shot opens the menu anew, so the paths do not build on one another.
 */
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Messages;
using Pellow.Game.Frontend.Debugging;
using Pellow.Game.Frontend.Menu;
using Pellow.Game.Play;

namespace Pellow.Tools.Shots;

/// <summary>The screens of the main menu, each reached by clicking.</summary>
internal sealed class MenuShots : IShotList
{
    /// <summary>
    /// Waited after opening, after each click and after the last action, so that a screen has
    /// stopped moving before the next button is looked for. A path of two clicks takes 4 × 1.6 =
    /// 6.4 s.
    /// </summary>
    private const float GlideSeconds = 1.6f;

    public IEnumerable<Shot> Shots =>
    [
        After("main"),
        After("night", [], () => Camera.Main!.Send(nameof(ISky.SetLight), 0.95f)),
        After("rain", [], Storm),
        After("console", [], OpenConsole),
        After("description", "Story", "Level 1"),
        After("missions", ["Story"], () => Stage.All<SelectMenu>().Single().SelStoryLevel(BuiltInLevels.Story[1])),
        After("missions-challenge", "Challenge", "Level 1"),
        After("options", "Options"),
        After("quality", "Options", "Quality"),
        After("controls", "Options", "Controls"),
        After("controls-gamepad", "Options", "Controls", "GamepadPage"),
        After("controls-waiting", "Options", "Controls", "BindJump"),
        After("privacy", "Options", "Privacy"),
        After("coin-offer", "AddMoney"),
        After("garage", "Character"),
        After("garage-max", "Character", "Max"),
        After("garage-outfits", "Character", "EditCharacter", "skin/9"),
        After("garage-heads", "Character", "EditCharacter", "CustomizeCharacterTop/skin_h"),
        After("garage-extras", "Character", "EditCharacter", "CustomizeCharacterTop/accessory"),
        After("garage-max-outfits", "Character", "Max", "EditCharacter"),
        After("garage-frames", "Character", "EditBike"),
        After("garage-wheels", "Character", "EditBike", "CustomizeBikeTop/wheel"),
        After("garage-sprockets", "Character", "EditBike", "CustomizeBikeTop/sprocket"),
        After("garage-pedals", "Character", "EditBike", "CustomizeBikeTop/pedals"),
        After("garage-buy", "Character", "EditCharacter", "skin/3", "BuyItem"),
        After("garage-too-dear", "Character", "EditCharacter", "skin/11", "BuyItem"),
        After("story", "Story"),
        After("challenges", "Challenge"),
        After("own-levels", "Editor"),
    ];

    /// <summary>
    /// For paths without a final action. A call that ends in a lambda picks the overload below,
    /// where the clicks must be an array, if only an empty one.
    /// </summary>
    private static Shot After(string name, params string[] clicks) => After(name, clicks, () => { });

    private static Shot After(string name, string[] clicks, Action then) => new($"menu-{name}", game =>
    {
        // Set before the menu opens, so that it shows this sum. It also decides which garage items
        // can be paid for: changing it may swap the outcome of the shots for buying and for too
        // dear.
        Coins.Count = 120;
        game.OpenMenu();
        game.Run(GlideSeconds);
        foreach (var button in clicks)
        {
            game.Click(button);
            game.Run(GlideSeconds);
        }
        then();
        game.Run(GlideSeconds);
    });

    /// <summary>
    /// Dims the light as well as starting the rain, as the two are separate settings. Single throws
    /// unless exactly one Game_start is in the scene.
    /// </summary>
    private static void Storm()
    {
        Camera.Main!.Send(nameof(ISky.SetLight), 0.8f);
        Stage.All<Game_start>().Single().Rain(40);
    }

    /// <summary>
    /// Makes the console available before showing it, then enters a command.
    /// </summary>
    private static void OpenConsole()
    {
        var console = Stage.All<ErrorHandlePopUp>().Single();
        console.IsAvailable = true;
        console.showConsole();
        // The text is put straight into the field without key presses, so SetText is called by
        // hand to pass it on.
        console.ifield.Text = "coin 500";
        console.SetText(console.ifield);
    }
}
