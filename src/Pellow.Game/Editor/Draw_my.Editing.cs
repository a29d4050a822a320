using System.Diagnostics.CodeAnalysis;
using Pellow.Engine.Input;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Shapes;
using Pellow.Game.Editor.Handles;
using Pellow.Game.Editor.Messages;

namespace Pellow.Game.Editor;

// Editing the points of a shape and the words of a text.
public sealed partial class Draw_my
{
    private const int CurveSearchSteps = 1000;

    /// <summary>The shape being drawn, or whose points are shown. Its name ends in "_edit".</summary>
    private SkarlSpline? boxColliderObj;

    /// <summary>The text object whose words are being edited.</summary>
    private SkarlSpline? textEditSel;

    /// <summary>A shape is in edit.</summary>
    [MemberNotNullWhen(true, nameof(boxColliderObj))]
    public bool EditPoint => boxColliderObj is not null;

    /// <summary>The "Done" button.</summary>
    public void end_polygon_button()
    {
        if (EditPoint)
            st_polygon_button();
    }

    /// <summary>Ends whatever is being drawn or dragged, and closes the panels.</summary>
    public void st_polygon_button()
    {
        endObject();
        CancelSelect();
    }

    /// <summary>Finishes the shape in edit, if there is one.</summary>
    public void endObject()
    {
        EndGesture();
        add_point_close();
        if (boxColliderObj is { } shape)
            add_obj(shape);
    }

    /// <summary>Takes the dialog's text. A text cannot be emptied, since nothing would be left to pick it by.</summary>
    public void enter_edit_text()
    {
        if (textEditSel.Exists() && !string.IsNullOrWhiteSpace(KeyboardText.Text))
        {
            editorF.TextOf(textEditSel).Text = KeyboardText.Text;
            textEditSel.RefreshPhysics();
            reset_centr();
        }
        closed_edit_text();
    }

    public void closed_edit_text() => KeyboardTextGroup.Active = false;

    private static bool CanEdit(SkarlSpline item) => item is { locked: 0, group: 0 } && (Kinds.IsShape(item.Kind) || item.Kind == Kinds.Text);

    private void EditSelected()
    {
        if (object_sel is not [var only] || !CanEdit(only))
            return;
        Choose(SelectingTool);
        Edit(only);
    }

    private void Edit(SkarlSpline item)
    {
        if (item.Kind == Kinds.Text)
            edit_text(item);
        else
            edit_obj(item);
    }

    private void edit_text(SkarlSpline textEdit)
    {
        textEditSel = textEdit;
        KeyboardText.Text = editorF.TextOf(textEdit).Text;
        KeyboardTextGroup.Active = true;
        KeyboardText.StartEditing();
        KeyboardText.SelectAll();
    }

    /// <summary>Shows a shape's points for editing.</summary>
    private void edit_obj(SkarlSpline shape)
    {
        OpenForEditing(shape);
        Markers.StartObj(2);
        Send(nameof(IPropertyMenu.show_draw));
    }

    private void OpenForEditing(SkarlSpline shape)
    {
        GB.Skarl = boxColliderObj = shape;
        shape.Owner.Name = shape.Kind + Kinds.EditSuffix;
        shape.Owner.Tag = "";
        Select(shape);
    }

    /// <summary>Finishes a shape, with its origin in its middle; a new one with too few points is dropped.</summary>
    private void add_obj(SkarlSpline shape)
    {
        var unfinished = IsUnfinished(shape);
        CloseEdit();
        if (unfinished)
        {
            Remove([shape]);
            return;
        }
        shape.Owner.Name = shape.Kind;
        shape.Owner.Tag = Tags.Drag;
        Reshaping.ReCenter(shape);
        sel_all_objects();
        update_line_mes();
    }

    /// <summary>No shape is in edit any more: its markers and its panels go.</summary>
    private void CloseEdit()
    {
        (boxColliderObj, isNewShape, count) = (null, false, 0);
        Markers.Clear();
        Send(nameof(IPropertyMenu.hide_draw));
        Send(nameof(IWidthPanel.hide_width));
    }

    private void TapMarker(PointMarker marker, bool second)
    {
        var closesPolygon = marker.Index == 0 && count >= 3 && GB.tool == Tools.Polygon;
        var repeatsLast = second && marker.Index == count - 1;
        if (CreateObj && marker.IsPoint && (closesPolygon || repeatsLast))
            st_polygon_button();
        else if (second)
            Dragger.Toggle(marker);
        else
            Markers.SelectPoint(marker);
    }

    private void TapEditedShape(SceneObject? pick, Vector2 pixel, bool second)
    {
        if (pick is null || pick != boxColliderObj?.Owner)
            return;
        if (GB.tool == Tools.AddPoint || Keys.Shift)
            InsertPoint(boxColliderObj, pixel);
        else if (second)
            st_polygon_button();
    }

    private void InsertPoint(SkarlSpline shape, Vector2 pixel)
    {
        if (count == 1)
            return;
        var target = shape.Owner.ToLocal(View.Camera.PointAtDepth(pixel, shape.Owner.Position.Z));
        shape.AddPoint(shape.GetNearestSplinePosition(target with { Z = 0 }, CurveSearchSteps));

        // Setting the density counts the samples anew, so that the new point is one of them.
        shape.VertexDensity = shape.VertexDensity;
        count += isNewShape ? 1 : 0;
        Markers.StartObj(2);
        Markers.ShowChange();
    }
}
