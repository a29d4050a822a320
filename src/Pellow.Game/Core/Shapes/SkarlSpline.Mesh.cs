using Pellow.Engine.Geometry;
using Pellow.Engine.Rendering;
using Pellow.Game.Core.Levels;

namespace Pellow.Game.Core.Shapes;

// What is drawn. Setters only store; nothing is redrawn until a refresh.
public sealed partial class SkarlSpline
{
    /// <summary>Bounds the work that one shape of a stranger's level can ask for.</summary>
    public const int MostSamples = LevelLimits.MostSamplesPerShape;

    /// <summary>A refresh that is not forced skips shapes with more samples than this.</summary>
    private const int MostCasualSamples = 128;

    public Fill fill;
    public Color fillColor1 = Color.Grey(0.6f);
    public Outline outline;
    public Color outlineColor1 = Color.Black;

    /// <summary>The full width of a line's stroke and of its collider.</summary>
    public float OutlineWidth = 1;

    /// <summary>How many samples of the curve make the mesh and the collider.</summary>
    public int vertexCount = 1;

    private int vertexDensity;
    private bool built;

    /// <summary>Samples for each point of the curve. Setting it sets <see cref="vertexCount"/> for the present number of points.</summary>
    public int VertexDensity
    {
        get => vertexDensity;
        set
        {
            vertexDensity = value;
            vertexCount = RoundSampleCount((long)value * GetPointCount(), GetPointCount());
        }
    }

    public MeshDrawing Drawing => Owner.GetOrAdd<MeshDrawing>();

    public bool Visible
    {
        get;
        set
        {
            field = value;
            RefreshVisibility();
        }
    } = true;

    /// <summary>Hidden for the whole of a play, whatever switches do to <see cref="Visible"/>.</summary>
    public bool Concealed
    {
        get;
        set
        {
            field = value;
            RefreshVisibility();
        }
    }

    /// <summary>The colour that the object is drawn in: a line's stroke, anything else's fill.</summary>
    public Color MainColor => Kind == Kinds.Line ? outlineColor1 : fillColor1;

    /// <summary>The nearest multiple of the number of points, so that every point is a sample; at least that number.</summary>
    public static int RoundSampleCount(long wanted, int points) => LevelLimits.SampleCount(wanted, points);

    public int GetVertexCount() => UsableSegments == GetPointCount() ? Math.Max(vertexCount, GetPointCount()) : vertexCount;

    public void SetFill(Fill mode) => fill = mode;

    public Color GetFillColor1() => fillColor1;

    public void SetFillColor1(Color color) => fillColor1 = color;

    public void SetOutline(Outline mode) => outline = mode;

    public Color GetOutlineColor1() => outlineColor1;

    public void SetOutlineColor1(Color color) => outlineColor1 = color;

    public void SetOutlineWidth(float value) => OutlineWidth = value;

    /// <summary>Rebuilds the mesh and the collider, and the shadow if there is one. The points keep their order.</summary>
    public void RefreshMesh()
    {
        if (!Rebuild())
            return;
        if (Owner.Get<ShadowCaster>() is { } caster && Collider is { } collider)
            caster.Outline = collider.Points;
    }

    /// <summary>
    /// Rebuilds the mesh, the collider and the shadow. A forced refresh turns a filled curve clockwise, which renumbers its points.
    /// Every rebuild triangulates and none needs normals, so the last two options make no difference.
    /// </summary>
    public void RefreshMeshInEditor(bool forceRefresh = true, bool triangulation = true, bool precalcNormals = true)
    {
        // The editor holds on to the numbers of the points while it shows them.
        if (forceRefresh && outline != Outline.Free && Owner.Name == Kind && spline.IsCounterClockwise())
            spline.Reverse();
        if (forceRefresh || vertexCount <= MostCasualSamples)
            Rebuild();
        RefreshShadow();
    }

    /// <summary>Puts the renderer on the object's depth layer, lit or unlit as <see cref="light"/> says. Its position stays.</summary>
    public void ApplyLayer()
    {
        Drawing.SortLayer = SortLayers.Z(layer);
        Drawing.Material.Lit = light != 1;
        editorF.LightZ(layer, Drawing);
        RefreshVisibility();
    }

    /// <summary>Gives a shape on the rider's layer a shadow caster with its collider's outline, switched as <see cref="shadow"/> says.</summary>
    public void RefreshShadow()
    {
        // A text's collider is only the frame that picks it: letters that threw a box-shaped shadow would look wrong.
        var casts = layer == 0 && outline != Outline.Loop && physics is Physics.Polygon or Physics.Line && !Kinds.IsSpecial(Kind);
        if (casts && Collider is { } collider)
            Owner.GetOrAdd<ShadowCaster>().Outline = collider.Points;
        RefreshVisibility();
    }

    protected override void OnCreate()
    {
        if (!built)
            RefreshMesh();
    }

    private void RefreshVisibility()
    {
        var shown = Drawing.Enabled = Visible && !Concealed;
        Owner.Get<ShadowCaster>()?.Enabled = shown && layer == 0 && shadow != 1;
    }

    private bool Rebuild()
    {
        if (Owner.LocalScale.X == 0 || Owner.LocalScale.Y == 0)
            return false;
        built = true;
        spline.Flatten();
        FitFrame();
        vertexCount = RoundSampleCount(GetVertexCount(), GetPointCount());
        var samples = Samples();
        Drawing.Mesh = BuildMesh(samples);
        BuildCollider(samples);
        return true;
    }

    /// <summary>Along the whole usable curve; a closed curve's last sample repeats its first.</summary>
    private Vector2[] Samples() => Array.ConvertAll(GetSplits(vertexCount, 0, 1), sample => sample.position.XY());

    private Mesh BuildMesh(Vector2[] samples)
    {
        // An icon keeps its own colours, and a text's frame only has to have the right bounds.
        if (Drawing.Sprite is not null)
            return Mesh.Rectangle(Area.Enclosing(samples), Color.White);
        if (physics is Physics.Text or Physics.Player)
            return Mesh.Plain(samples, [], Color.Transparent);

        // A level of nothing but scribbles would take minutes to fill. The shapes that are left keep their points, and lose only their look.
        var isFilled = fill == Fill.Solid && !Overtime.IsHopeless;
        var (inside, insideTriangles) = isFilled ? EvenOddFill.Triangulate(samples.AsSpan(..^1)) : Triangulation.Empty;
        var (stroke, strokeTriangles) = outline == Outline.None ? ([], []) : LineGeometry.Mitred(samples, OutlineWidth);

        // Made at their size: a list grown by doubling leaves large arrays behind, whose collection holds up a level's load.
        var vertices = new Vertex[inside.Length + stroke.Length];
        for (var i = 0; i < inside.Length; i++)
            vertices[i] = new Vertex(inside[i], default, fillColor1);
        for (var i = 0; i < stroke.Length; i++)
            vertices[inside.Length + i] = new Vertex(stroke[i], default, outlineColor1);
        var triangles = new int[insideTriangles.Length + strokeTriangles.Length];
        insideTriangles.CopyTo(triangles, 0);
        for (var i = 0; i < strokeTriangles.Length; i++)
            triangles[insideTriangles.Length + i] = strokeTriangles[i] + inside.Length;
        return new Mesh(vertices, triangles);
    }
}
