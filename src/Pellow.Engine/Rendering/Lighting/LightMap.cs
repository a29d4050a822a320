using Pellow.Engine.Rendering.Devices;
using Pellow.Engine.Rendering.Painting;

namespace Pellow.Engine.Rendering.Lighting;

/// <summary>
/// The sum of the lights in view, less their shadows, at reduced size and half strength. Its alpha is scratch for one light's shadows.
/// </summary>
internal sealed class LightMap
{
    /// <summary>The strength of a white pixel of the map; the device's shader multiplies by the same.</summary>
    private const float Range = 2;

    private const float BrightestLight = 10;
    private const int CookieSide = 256;

    /// <summary>Every light looks at every caster, so both are bounded. Further lights stay dark, and further casters throw no shadow.</summary>
    private const int MostLights = 1000, MostCasterCorners = 1_000_000;

    /// <summary>How much of the light shows in the air, where nothing stands for it to fall on.</summary>
    private static readonly uint Haze = Color.Grey(0.42f, 0).Pack();

    private readonly DrawList list = new();
    private readonly Shadows shadows;
    private readonly PaintBudget budget;
    private readonly GrowingArray<VisualIndex.Entry> lights = new();
    private readonly GrowingArray<VisualIndex.Entry> casters = new();

    /// <summary>What each light in view covers, in the view's pixels.</summary>
    private readonly GrowingArray<Area> litAreas = new();

    private int cornersLeft;

    public LightMap() => (shadows, budget) = (new(list), new(list));

    public Surface Surface { get; } = new();

    /// <summary>Draws the map for a view; without a light in view that takes no work.</summary>
    public void Update(IGraphicsDevice device, in View view, float reduction)
    {
        litAreas.Clear();
        VisualIndex.Lights.FindInView(view, lights);
        if (lights.Count == 0)
            return;

        var reach = lights[0].Bounds;
        foreach (var light in lights.Items)
            reach = reach.Union(light.Bounds);
        VisualIndex.Casters.FindIn(reach, casters);

        Surface.Resize(view.Size / reduction);
        list.Clear();
        budget.Begin(view.Size);
        cornersLeft = MostCasterCorners;
        foreach (var light in lights.Items[..Math.Min(lights.Count, MostLights)])
        {
            litAreas.Add(light.Bounds.Transformed(view.ToPixels(light.Depth)).Grown(reduction));
            AddLight((Light)light.Visual, light.Bounds, view.ToPixels(light.Depth) * Matrix3x2.CreateScale(Surface.Size / view.Size));
        }
        device.Draw(list, Surface, Surface.Size, Color.Transparent);
    }

    /// <summary>Some light may fall on this area of the view's pixels.</summary>
    public bool Reaches(Area area)
    {
        foreach (var lit in litAreas.Items)
        {
            if (lit.Overlaps(area))
                return true;
        }
        return false;
    }

    /// <summary>Adds the glow of the lights in the air to a list in the view's pixels.</summary>
    public void AddHaze(DrawList target, Vector2 size)
    {
        if (litAreas.Count == 0)
            return;
        var area = litAreas[0];
        foreach (var lit in litAreas.Items)
            area = area.Union(lit);
        target.AddSurface(Surface, area.Intersection(new(default, size)), size, Haze);
    }

    private void AddLight(Light light, Area reach, in Matrix3x2 toPixels)
    {
        var clip = reach.Transformed(toPixels).Grown(1).Intersection(new(default, Surface.Size));
        var strength = MathF.Min(light.Intensity * light.Color.A, BrightestLight) / Range;
        if (clip.IsEmpty || !(strength > 0) || budget.IsSpent)
            return;

        shadows.Begin(light.Owner.Position.XY(), reach, toPixels, clip);
        var before = list.Indices.Length;
        foreach (var caster in casters.Items)
        {
            if (cornersLeft < 0 || budget.IsSpent)
                break;
            if (!caster.Bounds.Overlaps(reach))
                continue;
            cornersLeft -= ((ShadowCaster)caster.Visual).Outline.Length;
            shadows.Add((ShadowCaster)caster.Visual);
            budget.Count(clip);
        }
        var shadowed = list.Indices.Length > before;

        // A corner's colour ends at white, so a light that is stronger than the map's range is drawn several times.
        var passes = MathF.Ceiling(strength);
        var color = (light.Color * Color.Grey(strength / passes)).WithAlpha(1).Pack();
        for (var pass = 0; pass < passes; pass++)
            AddCookie(light, color, light.Owner.Matrix * toPixels);
        if (shadowed)
            list.AddQuad(new DrawState { Blending = Blending.SetAlpha }, clip.Grown(1), 0, default);
        budget.Count(clip);
    }

    private void AddCookie(Light light, uint color, in Matrix3x2 toPixels)
    {
        var state = new DrawState { Texture = light.Cookie?.TextureAt(CookieSide, CookieSide), Blending = Blending.AddWhereClear };
        foreach (ref var corner in list.AddQuad(state, light.LocalBounds, color, DrawList.WholeTexture))
            corner.Position = Vector2.Transform(corner.Position, toPixels);
    }
}
