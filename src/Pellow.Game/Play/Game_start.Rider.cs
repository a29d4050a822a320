/*
 * Puts the chosen rider, and its bike if the pose calls for it, at the level's start or at the
 * last checkpoint, then connects the rider to input and camera. PlaceRider runs while the level
 * loads and sets GB.PLAYER and GB.POSE; StartRider runs on the first frame of play and relies on
 * that pose.
 */
using Pellow.Game.Core;
using Pellow.Game.Rider;
using Pellow.Game.Rider.Controls;
using Pellow.Game.Rider.Cuts;
using Pellow.Game.Rider.Poses;

namespace Pellow.Game.Play;

public sealed partial class Game_start
{
    /// <summary>Sets how far the follow camera stands from its rig.</summary>
    public void CamRig_setz(float z) => CamRigObj?.Require<FollowCamera>().OffsetZ = z;

    private void PlaceRider()
    {
        if (MainCamera.Get<SelectPlayer>() is not { } riders)
            return;
        // Brings a number outside the list back into it: with four riders, 7 becomes 3. The list
        // must not be empty, or Clamp throws.
        GB.PLAYER = Math.Clamp(SaveJSON.p_sel, 0, riders.Players.Length - 1);
        var rider = riders.Players[GB.PLAYER];
        if (GB.HasCheckpoint)
        {
            (GB.POSE, GB.start_on) = (0, false);
            rider.Position = GB.savCheckpoint with { Z = 0 };
        }
        else
        {
            GB.POSE = Math.Max(SaveJSON.p_pos, 0);
            var origin = MainMenu ? MenuOffset : default;
            if (GB.POSE > 0 && rider.Require<load_pose>().velik is { } bike)
            {
                // Detached first, so that placing the rider afterwards does not carry the bike
                // along.
                bike.MoveUnder(null);
                bike.Position = origin + SaveJSON.bike.WithZ();
            }
            rider.Place(origin + SaveJSON.player.WithZ(), SaveJSON.p_rot);
        }

        if (!MainMenu)
        {
            riders.LoadPos();
            return;
        }
        rider.Active = true;
        if (GB.POSE > 0)
        {
            rider.Send(nameof(join.Connect_false));
            rider.Send(nameof(cutting_anima_new.player_static));
        }
    }

    private void StartRider()
    {
        if (!GB.load_control)
            Owner.Add(new GameInput());
        if (SelectPlayer.Chosen is not { } rider)
            return;
        if (GB.POSE > 0)
            rider.Send(nameof(join.Connect_false));
        // The link goes both ways: the camera follows the rider's centr, and the ride controller
        // receives the rig.
        if (CamRigObj?.Require<FollowCamera>() is { } rig)
            (rig.Follow, rider.Require<RideController>().vcam) = (rider.Require<join>().centr, rig);
    }
}
