/*
 * Builds the starting objects for lights, texts and switches, each tagged for dragging and
 * carrying a spline component and a mesh drawing. Lights and switches start from the same square
 * icon and add their own part to it, while a text is put together separately.
 */
using Pellow.Engine.Rendering;
using Pellow.Engine.Rendering.Text;
using Pellow.Engine.Scenes;
using Pellow.Game.Core.Levels;

namespace Pellow.Game.Core.Shapes;

/// <summary>The bare light, text and switch icon that <see cref="editorF"/> fills in.</summary>
public static class LevelTemplates
{
    public const string Light = "Sprites/s";
    public const string Text = "Sprites/t";
    public const string Switch = "Sprites/w";

    /// <summary>The height of a line of text for each step of <see cref="SkarlSpline.text_size"/>.</summary>
    public const float UnitsPerTextSize = 0.02f;

    private const float IconSize = 1;
    private const float LinkWidth = 0.05f;

    /// <summary>
    /// Pairs each path with its factory; nothing is built until a factory is called, and each call
    /// gives a new object.
    /// </summary>
    public static IEnumerable<(string Path, Func<SceneObject> Create)> All => [(Light, NewLight), (Text, NewText), (Switch, NewSwitch)];

    private static SceneObject NewLight()
    {
        var lamp = NewIcon(Kinds.Light, "Button_light");
        lamp.Add(new Light());
        return lamp;
    }

    /// <summary>
    /// The wording sits in a child, which LevelReset recognises by its TextDrawing and keeps when
    /// it strips other children.
    /// </summary>
    private static SceneObject NewText() => new(Kinds.Text)
    {
        Tag = Tags.Drag,
        Components = { new SkarlSpline { physics = SkarlSpline.Physics.Text }, new MeshDrawing() },
        Children = { new SceneObject("Text") { Components = { new TextDrawing() } } },
    };

    private static SceneObject NewSwitch()
    {
        var icon = NewIcon(Kinds.Switch, "gear");
        // World-space points do not follow the icon when it moves, so they must be set again.
        // Order -1 puts the line beneath the picture in the same sort layer.
        var link = new LineDrawing { InWorldSpace = true, PointCount = 3, Width = LinkWidth, SortLayer = SortLayers.Special, Order = -1 };
        icon.Children.Add(new SceneObject("Link") { Components = { link } });
        return icon;
    }

    private static SceneObject NewIcon(string kind, string picture) => new(kind)
    {
        Tag = Tags.Drag,
        Components =
        {
            new SkarlSpline
            {
                // Corners without handles give straight sides around the object's origin.
                spline = SkarlCurve.Rectangle(Area.Around(default, new Vector2(IconSize))),
                VertexDensity = 1,
                physics = SkarlSpline.Physics.Polygon,
            },
            new MeshDrawing { Sprite = editorF.Icon(picture), SortLayer = SortLayers.Special, Material = Material.Unlit() },
        },
    };
}
