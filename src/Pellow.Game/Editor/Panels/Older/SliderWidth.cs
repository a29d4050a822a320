/*
 * Offers one slider for line width, which the user can drag or other code can step through
 * SetSlider.
 */
using Pellow.Engine.Ui;
using Pellow.Game.Core.Shapes;
using Pellow.Game.Editor.Messages;
using Pellow.Game.Editor.Panels.Properties;
using Pellow.Game.Theme;

namespace Pellow.Game.Editor.Panels.Older;

/// <summary>The older panel for a line's width. It changes only the object picked last.</summary>
public sealed class SliderWidth : OlderPanel, IWidthPanel
{
    private readonly Slider WIDTH;

    public SliderWidth(Widgets ui) : base(ui, "OlderWidth", "Line") => WIDTH = AddSlider(ShapeProperties.LineWidth).Named(nameof(WIDTH));

    /// <summary>
    /// With nothing selected this is an empty list, so loading and writing touch no object.
    /// </summary>
    protected override List<SkarlSpline> Subjects => [.. Draw_my.object_sel.TakeLast(1)];

    public void show_width() => Show();

    public void hide_width() => Hide();

    /// <summary>
    /// An offset, not a position: -1 with the slider at 5 asks for 4.
    /// </summary>
    public void SetSlider(int n) => WIDTH.Value += n;

    protected override void LoadFrom(SkarlSpline item) => WIDTH.Value = ShapeProperties.LineWidth.Get(item);
}
