/*
 * Gives level tests a builder with a floor, start and finish, and the steps to run what they add
 * to it. Play turns the builder into a record, makes it the chosen level, loads the play scene and
 * steps once; only then do Loader, Cutter and Live find anything of that level.
 */
using Pellow.Engine.Physics;
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Shapes;
using Pellow.Game.Play;
using Pellow.Game.Rider;
using Pellow.Game.Rider.Cuts;
using Pellow.Tools.Levels.Building;
using Pellow.Tools.Rides;

namespace Pellow.Game.Tests.Play;

/// <summary>A level under construction that runs at once, with the rider parked far to the left of what a test builds.</summary>
public abstract class LevelTest : GameTest
{
    protected static readonly Paint Grey = 0x808080;

    protected LevelTest()
    {
        // Ground for the parked rider to stand on.
        Level.Box((-100, -1), 40, 2, Grey);
        Level.Start((-100, 0));
        Level.Finish((900, 0));
        Level.RunsAtOnce();
    }

    protected LevelBuilder Level { get; } = new();

    protected static Game_start Loader => Camera.Main!.Owner.Require<Game_start>();

    protected static cutting_anima_new Cutter => SelectPlayer.Chosen!.Require<cutting_anima_new>();

    /// <summary>
    /// Finds the running object by the piece's id; it fails if the level did not register one.
    /// </summary>
    protected static SkarlSpline Live(Piece piece) => LevelRegistry.all_object[piece.Id];

    protected static bool IsPresent(Piece piece) => Live(piece) is { Visible: true, Collider.Enabled: true };

    protected void Play(SaveClass? record = null)
    {
        // The level must be chosen before the scene loads. Without a record, the builder's present
        // state is used.
        LevelSource.Of(record ?? Level.ToRecord()).Choose();
        Stage.Load(SceneFlow.Play);
        Game.Step();
    }

    protected void Restart()
    {
        // Set before the load, so that the scene comes up as a restart.
        GB.Restart = true;
        Stage.Load(SceneFlow.Play);
        Game.Step();
    }

    /// <summary>Holds a small body with this tag and layer inside a piece for a moment.</summary>
    protected void Touch(Piece piece, string tag = Tags.Player, int layer = Layers.Rider)
    {
        var probe = new SceneObject("probe") { Tag = tag, Layer = layer, Position = Live(piece).Owner.Position };
        probe.Add(new Body { Kind = BodyKind.Dynamic });
        probe.Add(new CircleCollider { Radius = 0.2f });
        // Steps with the probe in place let contacts be noticed; those after its removal let their
        // end take effect.
        Game.Step(5);
        probe.DestroyNow();
        Game.Step(2);
    }
}
