/*
 * Scripts two short rides with the older controller and stops each at the moment to be pictured.
 * Both go through Ride first: it starts the level, swaps the rider in the current slot for an
 * older one and ties the camera to it. The keys must come after that, since they would otherwise
 * drive the rider that is about to be destroyed.
 */
using Pellow.Engine.Input;
using Pellow.Engine.Physics;
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Rider;
using Pellow.Game.Rider.Older;
using Pellow.Tools.Levels.Building;
using Pellow.Tools.Levels.Props;

namespace Pellow.Tools.Shots;

/// <summary>The older ride controller on a meadow: at the top of its charged hop, and walking beside its bike.</summary>
internal sealed class OlderRiderShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("older-rider-hop", game =>
        {
            Ride(game);
            game.Hold(Key.UpArrow, 1.5f);
            game.Hold(Key.Space, 0.8f);
            game.Step(3);
            var frame = SelectPlayer.Chosen!.Require<hel_contr_new>().rama.Require<Body>();
            // Vertical speed drops below zero just past the top of the hop, so the run stops
            // within a step of the highest point. The three steps before it let the body leave the
            // ground; at rest it might meet the test too early.
            game.RunUntil(() => frame.Velocity.Y < 0, seconds: 2);
        }),
        new("older-rider-walk", game =>
        {
            Ride(game);
            game.Hold(Key.UpArrow, 0.5f);
            game.Press(Key.Z);
            game.Run(3);
            game.Hold(Key.UpArrow, 3);
        }),
    ];

    /// <summary>Starts a flat meadow with the chosen rider under the older controller.</summary>
    private static void Ride(HeadlessGame game)
    {
        var level = new LevelBuilder();
        var ground = level.Hills(Soil.Meadow, (-40, 0), (20, 0), (60, 0), (140, 0));
        level.Hour(11);
        level.Start(ground.At(0));
        level.Finish(ground.At(120));
        level.Tree(ground.At(14));
        game.Play(level.ToRecord(), BuiltInLevels.Challenges[1], Routes.Challenge);
        var riders = Camera.Main!.Owner.Require<SelectPlayer>();
        riders.Players[GB.PLAYER].DestroyNow();
        riders.Players[GB.PLAYER] = OlderRider.Create(GB.PLAYER);
        riders.LoadPos();
        var rider = riders.Players[GB.PLAYER];
        // Single throws unless the stage holds exactly one follow camera. The link below runs both
        // ways, because the swapped-in rider has not met this camera yet.
        var rig = Stage.All<FollowCamera>().Single();
        (rig.Follow, rider.Require<RideController>().vcam) = (rider.Require<join>().centr, rig);
        game.Run(0.5f);
    }
}
