using Pellow.Engine.Ui;
using Pellow.Game.Core.Shapes;
using Pellow.Game.Editor.Panels.Properties;
using Pellow.Game.Theme;

namespace Pellow.Game.Editor.Panels.Older;

/// <summary>The older panel for texts. A move of either slider writes the values of both, and it knows nothing of subtitles.</summary>
public sealed class SliderText : OlderPanel
{
    private readonly Slider ALIGNMENT, SIZE;

    public SliderText(Widgets ui) : base(ui, "OlderText", "Text")
    {
        ALIGNMENT = AddSliderWritingBoth(ShapeProperties.Alignment);
        SIZE = AddSliderWritingBoth(ShapeProperties.TextSize);
    }

    protected override List<SkarlSpline> Subjects => PropertyMenus.Text.Subjects;

    public void show_textwww() => Show();

    public void hide_physicwww() => Hide();

    protected override void LoadFrom(SkarlSpline item) => (ALIGNMENT.Value, SIZE.Value) = (item.text_alignment, item.text_size);

    private Slider AddSliderWritingBoth(ObjectProperty property) =>
        AddSlider(property.Key, property.Title, property.FixedScale!, _ => Write(label => label.SetText((int)ALIGNMENT.Value, (int)SIZE.Value)));
}
