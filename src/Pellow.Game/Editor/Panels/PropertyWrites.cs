/*
 * Gives level objects setters that store a value and then at once refresh whatever depends on it:
 * surface, mesh, shadow, layer, light, text or link line. The value is stored first because the
 * refreshing calls receive only the item and have to read the new value from it. Assigning the
 * fields directly would skip that refresh.
 */
using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Shapes;

namespace Pellow.Game.Editor.Panels;

/// <summary>The changes to a level object that take more than storing a field: its look or its collider has to follow.</summary>
public static class PropertyWrites
{
    /// <summary>A line's width in world units for each step of a slider.</summary>
    public const float LineWidthStep = 0.05f;

    /// <summary>
    /// Light intensity for each step of a slider: 15 steps store 1.5.
    /// </summary>
    public const float IntensityStep = 0.1f;

    extension(SkarlSpline item)
    {
        public void SetFriction(int friction)
        {
            item.friction = friction;
            item.ApplySurface();
        }

        public void SetBounce(int bounce)
        {
            item.bounce = bounce;
            item.ApplySurface();
        }

        public void SetSmoothness(int density)
        {
            item.VertexDensity = density;
            item.RefreshMesh();
        }

        public void SetShadow(int shadow)
        {
            item.shadow = shadow;
            item.RefreshShadow();
        }

        public void SetLighting(int light)
        {
            item.light = light;
            item.ApplyLayer();
        }

        public void SetLayer(int layer)
        {
            item.layer = layer;
            // Only the depth changes; x and y are kept. The object is moved before the layer,
            // shadow and text are refreshed, so these see the new place.
            item.Owner.Position = item.Owner.Position with { Z = DepthLayers.Z(layer) };
            item.ApplyLayer();
            item.RefreshShadow();
            item.RefreshText();
        }

        public void SetOrder(int order)
        {
            // The order is held by the drawing, not by the item. A text is also laid out anew.
            item.Drawing.Order = order;
            item.RefreshText();
        }

        public void SetLineWidth(float steps)
        {
            // Takes slider steps, not world units: 10 steps become a width of 0.5.
            item.OutlineWidth = steps * LineWidthStep;
            item.RefreshMesh();
        }

        // Both values are set together for a single refresh, so a caller that changes one passes
        // the other's present value.
        public void SetText(int alignment, int size)
        {
            (item.text_alignment, item.text_size) = (alignment, size);
            item.RefreshText();
        }

        public void SetLightKind(int tip)
        {
            item.tip = tip;
            editorF.ApplyLight(item);
        }

        public void SetLightSize(int width, int height)
        {
            (item.width, item.height) = (width, height);
            editorF.ApplyLight(item);
        }

        public void SetIntensity(float steps)
        {
            item.intensity = steps * IntensityStep;
            editorF.ApplyLight(item);
        }

        /// <summary>Colours whatever shows an object of its kind: fill, stroke, light, letters or link line.</summary>
        public void SetColor(Color color)
        {
            // Stored for every kind, even one that no branch below redraws.
            item.SetFillColor1(color);
            if (item.Kind == Kinds.Line)
                item.SetOutlineColor1(color);

            // At most one branch runs. A switch has its link line redrawn, and a shape has its
            // present mesh recoloured instead of built again.
            if (item.Kind == Kinds.Light)
                editorF.ApplyLight(item);
            else if (item.Kind == Kinds.Switch)
                editorF.DrawLink(item);
            else if (item.Kind == Kinds.Text)
                item.RefreshText();
            else if (Kinds.IsShape(item.Kind))
                item.Drawing.Mesh = item.Drawing.Mesh.Recolored(color);
        }

        // The check on the kind lets SetLayer and SetOrder call this for any object; for anything
        // but a text it does nothing.
        private void RefreshText()
        {
            if (item.Kind == Kinds.Text)
                editorF.ApplyText(item);
        }
    }
}
