using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Editor;

namespace Pellow.Tools;

// Working in the editor by places in the level, which are taken on the current layer.
public partial class HeadlessGame
{
    /// <summary>Longer than a double click may take.</summary>
    private const float BetweenClicksSeconds = 0.32f;

    public Draw_my Editor => Camera.Main!.Owner.Require<Draw_my>();

    /// <summary>Stores a level as one of the player's own and opens it. The default is an empty one on a grid of 0.25.</summary>
    public Draw_my OpenEditor(SaveClass? level = null, string name = "My_level")
    {
        GameFiles.WriteLevel(name, level ?? new SaveClass
        {
            cam_pos = new(0, 0, -35.5f),
            player = new(-40, 0),
            fin = new(40, 0),
            col = Color.Grey(0.7f).ToVector(),
            grid = 0.25f,
        });
        return OpenEditor(name);
    }

    /// <summary>Opens a stored level, or begins a new one when the name is null.</summary>
    public Draw_my OpenEditor(string? name)
    {
        (GB.LevelName, GB.Perehod, GB.LevelMenu) = (name, Routes.Editor, MenuSections.Editor);
        Stage.Load(SceneFlow.Editor);
        Step(2);
        return Editor;
    }

    public Vector2 PixelOf(Vector2 place) => Editor.View.Camera.ToScreen(place.WithZ(Editor.View.Depth));

    /// <summary>One click, which the next cannot turn into a double click.</summary>
    public void ClickWorld(float x, float y)
    {
        ClickAt(PixelOf(new(x, y)));
        Run(BetweenClicksSeconds);
    }

    public void DoubleClickWorld(float x, float y)
    {
        ClickAt(PixelOf(new(x, y)));
        ClickWorld(x, y);
    }

    public void DragWorld(params (float X, float Y)[] path) => Drag([.. path.Select(place => PixelOf(new(place.X, place.Y)))]);

    /// <summary>Takes up one of the editor's tools that create, or selecting, through the toolbar.</summary>
    public void UseTool(string tool)
    {
        var entry = CreatingTool.Of(tool);
        string[] buttons = entry is null ? ["Button_move"] : entry.Group is null ? [entry.Button] : [entry.Group, entry.Button];
        foreach (var button in buttons)
        {
            Click(button);
            Run(BetweenClicksSeconds);
        }
    }
}
