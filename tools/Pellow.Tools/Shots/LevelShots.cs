/*
 * Pictures built-in levels, two during a ride and one in the editor. RideToPicture lets the pilot
 * of the level's own design do the riding.
 */
using Pellow.Game.Core.Levels;
using Pellow.Tools.Levels;
using Pellow.Tools.Rides;

namespace Pellow.Tools.Shots;

/// <summary>Built-in levels in play and in the editor, as the README shows them.</summary>
internal sealed class LevelShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("level-story", game => RideToPicture(game, "Forcoti")),
        new("level-challenge", game => RideToPicture(game, "Monary")),
        new("level-editor", game =>
        {
            var level = GameFiles.ReadBuiltInLevel("Rotania");
            // The view is centred 8 to the right of the player and 3 above, to bring the course
            // ahead into the picture.
            level.cam_pos = new(level.player + new Vector2(8, 3), -40);
            game.OpenEditor(level, "Sky_garden");
            game.Run(0.5f);
            game.ClickWorld(level.player.X + 6, level.player.Y - 0.3f);
        }),
    ];

    private static void RideToPicture(HeadlessGame game, string name)
    {
        var design = LevelDesign.Find(name)!;
        // The ride stops once the bike reaches the x the design names for its picture, with
        // LongestRide as the limit.
        new Ride(game, new LevelSource(name), design.Pilot!).Run(LevelDesign.LongestRide, state => state.X >= design.PictureAt);
    }
}
