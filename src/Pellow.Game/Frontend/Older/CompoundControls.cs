namespace Pellow.Game.Frontend.Older;

/// <summary>Controls for test screens, made of those of <see cref="ImmediateControls"/>.</summary>
public static class CompoundControls
{
    private static readonly Color TextColor = new(1, 0, 0);

    /// <summary>A label with a slider from 0 on its right. Call it in every frame; it gives the value back as the player has left it.</summary>
    public static float LabelSlider(Area screenRect, float value, float maximum, string labelText)
    {
        var controls = ImmediateControls.OfScene();
        controls.Label(screenRect, labelText);
        controls.TextColor = TextColor;
        var step = new Vector2(screenRect.Width, 0);
        return controls.Slider(new(screenRect.Min + step, screenRect.Max + step), value, 0, maximum);
    }
}
