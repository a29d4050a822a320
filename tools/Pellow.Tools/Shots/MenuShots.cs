using Pellow.Engine.Rendering;
using Pellow.Game.Core;
using Pellow.Game.Core.Messages;

namespace Pellow.Tools.Shots;

/// <summary>The screens of the main menu, each reached by clicking.</summary>
internal sealed class MenuShots : IShotList
{
    private const float GlideSeconds = 1.6f;

    public IEnumerable<Shot> Shots =>
    [
        After("main"),
        AtNight("night"),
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
        After("garage-frames", "Character", "EditBike"),
        After("garage-wheels", "Character", "EditBike", "CustomizeBikeTop/wheel"),
        After("garage-sprockets", "Character", "EditBike", "CustomizeBikeTop/sprocket"),
        After("garage-buy", "Character", "EditCharacter", "skin/3", "BuyItem"),
        After("garage-too-dear", "Character", "EditCharacter", "skin/11", "BuyItem"),
        After("story", "Story"),
        After("challenges", "Challenge"),
        After("own-levels", "Editor"),
    ];

    private static Shot AtNight(string name) => new($"menu-{name}", game =>
    {
        game.OpenMenu();
        Camera.Main!.Send(nameof(ISky.SetLight), 0.95f);
        game.Run(GlideSeconds);
    });

    private static Shot After(string name, params string[] clicks) => new($"menu-{name}", game =>
    {
        Coins.Count = 120;
        game.OpenMenu();
        game.Run(GlideSeconds);
        foreach (var button in clicks)
        {
            game.Click(button);
            game.Run(GlideSeconds);
        }
    });
}
