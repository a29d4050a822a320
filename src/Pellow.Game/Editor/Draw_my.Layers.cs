using System.Globalization;
using Pellow.Game.Core;
using Pellow.Game.Editor.Messages;

namespace Pellow.Game.Editor;

// The current layer, and the drawing order that new shapes get.
public sealed partial class Draw_my
{
    /// <summary>The order of the object selected last, which new shapes take in place of <see cref="GB.Order"/>.</summary>
    private int? sav_order;

    private int NewOrder => sav_order ?? GB.Order;

    /// <summary>Makes a layer the current one.</summary>
    public void SetDEPTHVal(int layer)
    {
        DEPTH.SetQuietly(layer);
        ValueChangeDEPTH(layer);
    }

    public void ValueChangeDEPTHButton(int val) => DEPTH.Value += val;

    public void ValueChangeORDERButton(int val) => ORDER.Value += val;

    public void layer_show()
    {
        var wasOpen = SelectLayer.Active;
        CloseMenus();
        Send(nameof(IPropertyMenu.hide_trigger), 2);
        ORDER.SetQuietly(NewOrder);
        SelectLayer.Active = b["Button_layer_set"].Chosen = !wasOpen;
    }

    public void layer_hide() => SelectLayer.Active = b["Button_layer_set"].Chosen = false;

    private void BindLayerPanel()
    {
        DEPTH.Changed += layer =>
        {
            if (EditPoint)
                end_polygon_button();
            ValueChangeDEPTH(layer);
        };
        ORDER.Changed += ValueChangeORDER;
        SetDEPTHVal(CurrentLayer);
    }

    private void ValueChangeDEPTH(float layer)
    {
        (GB.Depth, missedLayer) = (layer, false);
        text_DEPTH.Text = string.Create(CultureInfo.InvariantCulture, $"Layer {CurrentLayer}");
        View.Depth = pos_z;
        Overlays.Position = new(0, 0, pos_z);
    }

    private void ValueChangeORDER(float order) => (GB.Order, sav_order) = ((int)order, null);
}
