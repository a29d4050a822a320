using Pellow.Game.Core.Levels;
using Pellow.Game.Frontend.Menu;
using Pellow.Game.Play;
using Pellow.Tools.Levels.Building;
using Pellow.Tools.Rides;

namespace Pellow.Tools.Levels.Designs.Menu;

/// <summary>
/// The valley behind the main menu. It is drawn round the yard of the workshop and has a landmark at each of the
/// <see cref="MenuViews"/>.
/// </summary>
internal sealed class MenuBackground : LevelDesign
{
    public override string Name => GameFiles.MenuLevel;

    public override Pilot? Pilot => null;

    protected override void Build(LevelBuilder level)
    {
        Spot yard = MenuViews.Yard - Game_start.MenuOffset.XY();
        level.StartOnFoot(yard + MenuViews.Rider, yard + MenuViews.Bike, pose: IdleRider.Pose);
        level.RunsAtOnce();
        level.Prop(yard, () =>
        {
            var valley = new Valley(level);
            valley.Draw();
            new Workshop(level).Draw();

            var landmarks = new Landmarks(level, valley);
            landmarks.Camp(XOf(MenuViews.Story));
            landmarks.StuntTrack(XOf(MenuViews.Challenges));
            landmarks.Mill(XOf(MenuViews.Options));
            landmarks.BuildingSite(XOf(MenuViews.OwnLevels));
            landmarks.Village(XOf(MenuViews.Community));
        });
    }

    private static double XOf(Vector3 view) => view.X - MenuViews.Yard.X;
}
