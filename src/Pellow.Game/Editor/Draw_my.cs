using Pellow.Engine.Audio;
using Pellow.Engine.Input;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Messages;
using Pellow.Game.Core.Shapes;
using Pellow.Game.Editor.Handles;
using Pellow.Game.Editor.Viewing;

namespace Pellow.Game.Editor;

/// <summary>
/// The level editor's controller, on the hub "Camera" beside the panels, which it reaches by messages. It must be the hub's last
/// component, so that all the others are ready when it loads the level.
/// </summary>
public sealed partial class Draw_my : Component, IEditor, IBlur
{
    /// <summary>The selection in the order of picking.</summary>
    public static readonly List<SkarlSpline> object_sel = [];

    /// <summary>The ids of each group's members, by the group's number.</summary>
    public static readonly Dictionary<int, groupClass> all_group = [];

    /// <summary>Every object of the level by its id.</summary>
    public static Dictionary<int, SkarlSpline> all_object => LevelRegistry.all_object;

    public EditorView View => field ??= Owner.Require<EditorView>();

    private Drag Dragger => field ??= Owner.Require<Drag>();

    private RuntimeEditor Markers => field ??= Owner.Require<RuntimeEditor>();

    private static int CurrentLayer => (int)GB.Depth;

    /// <summary>The z of the current layer.</summary>
    private static float pos_z => DepthLayers.Z(CurrentLayer);

    /// <summary>Forgets what the editor keeps from one scene to the next.</summary>
    public static void Reset()
    {
        object_sel.Clear();
        all_group.Clear();
    }

    protected override void OnCreate()
    {
        object_sel.Clear();
        SceneFlow.EndLoading();
        Stage.SceneUnloaded += SceneUnloaded;
        View.RightClicked += OpenCopyMenuOn;
        if (!GBgame.load_level)
            GB.Depth = 0;
        BindControls();
        if (GB.LevelName is null)
            BeginNewLevel();
        else
            Load(load_object: false);
        savedWork = WorkNow();
    }

    protected override void OnFirstFrame()
    {
        foreach (var track in new[] { 0, 2 })
            GB.music?.ElementAtOrDefault(track)?.Volume = 0;
        ResumeTool();
    }

    protected override void OnActivated()
    {
        Fingers.Down += OnFingerDown;
        Fingers.Moved += OnFingerUpdate;
        Fingers.Tapped += OnFingerTap;
        Fingers.Up += OnFingerUp;
    }

    protected override void OnDeactivated()
    {
        Fingers.Down -= OnFingerDown;
        Fingers.Moved -= OnFingerUpdate;
        Fingers.Tapped -= OnFingerTap;
        Fingers.Up -= OnFingerUp;
    }

    protected override void OnFrame() => ReadKeys();

    protected override void OnLateFrame()
    {
        ShowGuide();
        ShowStatus();
        FollowDialogs();
        FollowPauseMenu();
    }

    private static void Play(SoundClip? clip, float volume = 1)
    {
        if (GB.sound_off == 0)
            Listener.PlayOnce(clip, volume);
    }
}
