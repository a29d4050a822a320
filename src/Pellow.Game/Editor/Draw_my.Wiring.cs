using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Editor.Handles;

namespace Pellow.Game.Editor;

// What the scene hands to the controller before it is created.
public sealed partial class Draw_my
{
    /// <summary>The container of shapes and texts.</summary>
    public SceneObject Objects = null!;

    /// <summary>The container of lights and switches.</summary>
    public SceneObject Special = null!;

    /// <summary>"Centre": the pivot that carries the unlocked part of the selection.</summary>
    public SceneObject Centr = null!;

    /// <summary>Holds a library object's shapes while their thumbnail is taken.</summary>
    public SceneObject ObjectPhoto = null!;

    /// <summary>Where the rider starts.</summary>
    public SceneObject PlayerObj = null!;

    /// <summary>Where the bike stands; shown only while the rider starts off it.</summary>
    public SceneObject PlayerBike = null!;

    public SceneObject Finish = null!;

    /// <summary>"Weather": the sky.</summary>
    public SceneObject Pogoda = null!;

    /// <summary>The parent of outlines, handles and guides. It lies on the current layer.</summary>
    public SceneObject Overlays = null!;

    /// <summary>The lasso's stroke, or the guide from a shape or the pivot to the pointer.</summary>
    public LineDrawing lineDraw = null!;

    /// <summary>The selection rectangle.</summary>
    public coliss_box SelectionBox = null!;

    /// <summary>The canvas of the toolbars and the side panels.</summary>
    public SceneObject CanvasMenu = null!;

    /// <summary>The canvas of the dialogs.</summary>
    public SceneObject CanvasTop = null!;

    /// <summary>The swatch: new objects take its colour.</summary>
    public Image ColorButton = null!;

    public Label LevelTitle = null!;

    /// <summary>The name of the active tool.</summary>
    public Label text_tool = null!;

    /// <summary>What to do with the active tool.</summary>
    public Label Hint = null!;

    /// <summary>The width and height of the selection.</summary>
    public Label wh_size_tool = null!;

    /// <summary>The strip of buttons that act on the selection.</summary>
    public SceneObject MenuObj = null!;

    /// <summary>The buttons for a shape whose points are shown.</summary>
    public SceneObject MenuEdit = null!;

    /// <summary>The lists that unfold from the toolbar: ways of selecting, kinds of shape and kinds of switch.</summary>
    public SceneObject MenuSelect = null!, MenuAddObj = null!, MenuAddSwitch = null!;

    public SceneObject MenuCopy = null!;

    /// <summary>The panel of the two sliders for the current layer and for the drawing order of new shapes.</summary>
    public SceneObject SelectLayer = null!;

    public Slider DEPTH = null!, ORDER = null!;

    public Label text_DEPTH = null!;

    public SceneObject PauseMenu = null!;

    public SceneObject MenuHelpMobile = null!;

    /// <summary>The panel that shows a new thumbnail in <see cref="ImagePhoto"/> over the name in <see cref="ImageText"/>.</summary>
    public SceneObject MenuPhoto = null!;

    public Image ImagePhoto = null!;

    public Label ImageText = null!;

    /// <summary>The dialog before an upload.</summary>
    public SceneObject LevelUpload = null!;

    public Image UploadPicture = null!;

    public Label UploadName = null!, UploadAuthor = null!;

    /// <summary>Shown while an upload runs.</summary>
    public SceneObject LevelUploading = null!;

    /// <summary>The dialog that edits a text object in <see cref="KeyboardText"/>.</summary>
    public SceneObject KeyboardTextGroup = null!;

    public TextEntry KeyboardText = null!;

    /// <summary>The panel that asks for names.</summary>
    public SceneObject KeyboardGroup = null!;

    /// <summary>The level settings.</summary>
    public SceneObject SettingMenu = null!;

    /// <summary>The parent of the mission rows.</summary>
    public SceneObject parMission = null!;

    /// <summary>The controls for framing a camera switch's view, in <see cref="CanvasTop"/>.</summary>
    public SceneObject MenuCamera = null!;
}
