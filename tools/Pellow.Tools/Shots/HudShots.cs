/*
 * Shows the interface during a ride, at its end and on the launch and loading screens. Start
 * builds a small level with a coin, a flag and missions and plays it under the name of a built-in
 * challenge. Pedal calls Start, then holds the up arrow until a condition comes true, which is how
 * most shots reach their moment. A shot can pass extra parts for the level through either method.
 */
using Pellow.Engine.Input;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Messages;
using Pellow.Game.Frontend;
using Pellow.Game.Frontend.Ads;
using Pellow.Tools.Levels.Building;
using Pellow.Tools.Levels.Props;

namespace Pellow.Tools.Shots;

/// <summary>The in-game interface, and the screens on the way into the game.</summary>
internal sealed class HudShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("hud-start", game => Start(game)),
        new("hud-mission", game => Pedal(game, () => game.IsShown("Notice"))),
        new("hud-pause", game =>
        {
            // The checkpoint has to be reached before the pause, so that the menu is pictured in
            // that state.
            Pedal(game, () => GB.HasCheckpoint);
            PressAndSettle(game, Key.Escape);
        }),
        new("hud-fallen", game =>
        {
            // Pedal leaves the up arrow held, so it is released here before the next key is
            // pressed.
            Pedal(game, () => GB.pause_start);
            game.Release(Key.UpArrow);
            PressAndSettle(game, Key.Z);
            game.Touch(1, new(600, 600));
            game.Run(1.5f);
        }),
        new("hud-dead", game => Pedal(game, () => GB.dead, level => level.Beam((40, 3.4), (44, 3.6), 0.5, 0xD03030).Kills(KillModes.Hit))),
        new("hud-scene", game => Pedal(game, () => game.IsShown("Subtitles"), level =>
            level.When(level.Gate((4, 0))).Cinematic(on: true).Say("It was an ordinary bike ride, until it was not."))),
        new("hud-finish", game => Pedal(game, () => game.IsShown("FinishBanner"))),
        new("hud-end", game => Pedal(game, () => game.IsShown("FinishMenu"))),
        new("hud-ads", game =>
        {
            // Ads are turned on in a copy of the settings, and the ad script is added to the music
            // object, before the level starts.
            BuildSettings.Current = BuildSettings.Current with { ShowAds = true };
            GameMusic.Create().Add(new OvraAdsScript());
            Start(game);
            game.Press(Key.Escape);
            // The message goes to the music object because the ad script was attached there.
            Stage.Find(GameMusic.Name)!.Send(nameof(IAds.ShowInterstitial));
            game.Run(1);
        }),
        new("start-consent", game =>
        {
            Stage.Load(SceneFlow.Launch);
            game.Run(1);
        }),
        new("start-loading", game =>
        {
            SceneFlow.ShowLoading();
            game.Step(11);
        }),
        new("start-unreadable", game =>
        {
            // The play scene is loaded without a level having been chosen, which leads to the
            // screen for an unreadable level.
            Stage.Load(SceneFlow.Play);
            game.Run(1);
        }),
    ];

    /// <summary>
    /// Sets up the common level; the extra parts are added after the standard ones but before
    /// ToRecord, or they would be missing from the level played.
    /// </summary>
    private static void Start(HeadlessGame game, Action<LevelBuilder>? add = null)
    {
        var level = new LevelBuilder();
        // The profile is kept so that the start, finish, tree, flag and coin can be set on the
        // ground by their x alone.
        var ground = level.Hills(Soil.Meadow, (-40, 0), (20, 0), (60, 0), (140, 0));
        level.Hour(11);
        level.Start(ground.At(0));
        level.Finish(ground.At(60));
        level.Ridge(Backdrops.Haze.Toward(0x4E9F6A, 0.5), layer: 55, (-70, 160), heights: (0, 6), spacing: 42);
        level.Tree(ground.At(9));
        level.Flag(ground.At(28));
        level.Coin(ground.At(16, above: 2), level.CountMission("Pick up the coin", 1, reward: 25));
        level.TimeMission("Finish in good time", 12);
        level.TimeMission("Set a record", 3);
        add?.Invoke(level);
        game.Play(level.ToRecord(), BuiltInLevels.Challenges[1], Routes.Challenge);
        game.Run(0.6f);
    }

    /// <summary>
    /// The condition gets at most 20 s, and the further 0.7 s let a banner or menu settle. The key
    /// is still down on return.
    /// </summary>
    private static void Pedal(HeadlessGame game, Func<bool> until, Action<LevelBuilder>? add = null)
    {
        Start(game, add);
        game.Hold(Key.UpArrow);
        game.RunUntil(until, seconds: 20);
        game.Run(0.7f);
    }

    private static void PressAndSettle(HeadlessGame game, Key key)
    {
        game.Press(key);
        game.Run(0.5f);
    }
}
