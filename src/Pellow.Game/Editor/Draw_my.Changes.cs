using Pellow.Game.Core;
using Pellow.Game.Core.Levels;

namespace Pellow.Game.Editor;

// Whether the level holds work that its file lacks, so that leaving asks first.
public sealed partial class Draw_my
{
    /// <summary>The level as of its last load or save, printed without the view and the paint colour, which are no work.</summary>
    private byte[] savedWork = [];

    /// <summary>Leaving now would lose a change: to the level, its settings, its missions or its picture.</summary>
    public bool HasUnsavedWork =>
        !unreadable && GB.LevelName is not null
        && (unsavedPhoto is not null || (EditPoint && isNewShape) || !SavedWork.Matches(savedWork, WorkNow()));

    private byte[] WorkNow()
    {
        var level = FillLevel(new SaveClass { cam_scal = SaveJSON.cam_scal, m = SaveJSON.m });
        (level.cam_pos, level.col) = (default, default);
        return RecordFormat.ToJson(level);
    }
}
