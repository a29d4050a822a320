/*
 * Gives the editor tests a shared level builder, short names for the editor's live state, and
 * steps such as opening, test playing and returning. A test adds pieces to Level first and then
 * calls Open, which turns them into a stored record and shows it in the editor. From then on Live
 * finds the scene object of a builder piece by its id. TestPlay and ReturnFromPlay belong in
 * pairs, as each waits for the scene that the other starts from.
 */
using System.Text;
using Pellow.Engine.Input;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Shapes;
using Pellow.Game.Editor;
using Pellow.Tools.Levels.Building;

namespace Pellow.Game.Tests.Editor;

/// <summary>A level under construction that opens in the editor with the origin in the middle, and rider and finish out of sight.</summary>
public abstract class EditorTest : GameTest
{
    /// <summary>
    /// The stored form of the name "My level" that tests type in, with the space as an underscore.
    /// </summary>
    protected const string LevelName = "My_level";

    protected static readonly Paint Grey = 0x808080;

    protected EditorTest()
    {
        Level.Start((-40, 0));
        Level.Finish((400, 0));
    }

    protected LevelBuilder Level { get; } = new();

    protected Draw_my Editor => Game.Editor;

    protected static List<SkarlSpline> Selection => Draw_my.object_sel;

    protected static List<SkarlSpline> Objects => LevelRegistry.InOrder();

    protected static SkarlSpline Live(Piece piece) => Draw_my.all_object[piece.Id];

    /// <summary>
    /// Reads the file into a record and writes that out again, so comparisons are about content and
    /// not about the formatting of the file.
    /// </summary>
    protected static string StoredJson() => Encoding.UTF8.GetString(RecordFormat.ToJson(GameFiles.ReadLevel(LevelName)));

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.002f, $"Expected {expected}, found {actual}.");

    protected static void AssertBounds(SkarlSpline item, float left, float bottom, float right, float top)
    {
        AssertNear(new(left, bottom), ShapeBounds.Of(item).Min);
        AssertNear(new(right, top), ShapeBounds.Of(item).Max);
    }

    protected void Open(Action<SaveClass>? change = null)
    {
        // The record is built anew on each call, so a second Open brings back the level as
        // described and drops what was done in the editor.
        var record = Level.ToRecord();
        (record.cam_pos, record.grid) = (new(0, 0, -35.5f), 0.25f);
        // Runs after the camera and the grid are set, so a test can override these as well as any
        // object.
        change?.Invoke(record);
        Game.OpenEditor(record, LevelName);
    }

    protected void ShiftClick(float x, float y)
    {
        Game.Hold(Key.LeftShift);
        Game.ClickWorld(x, y);
        Game.Release(Key.LeftShift);
    }

    /// <summary>Clicks a button once the bar that it is on has slid in.</summary>
    protected void Press(string button)
    {
        Game.Run(0.25f);
        Game.Click(button);
    }

    protected void TestPlay()
    {
        Press("Button_play");
        Game.RunUntil(() => Stage.SceneName == SceneFlow.Play);
    }

    protected void ReturnFromPlay()
    {
        Game.Press(Key.Escape);
        Press("Edit");
        Game.RunUntil(() => Stage.SceneName == SceneFlow.Editor);
        // One more frame lets the editor scene run before a test looks at it or clicks.
        Game.Step();
    }
}
