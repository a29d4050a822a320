using Pellow.Engine.Input;
using Pellow.Engine.Physics;
using Pellow.Engine.Rendering;
using Pellow.Engine.Rendering.Skinning;
using Pellow.Engine.Scenes;

namespace Pellow.Game.Rider.Older.Utilities;

/// <summary>For authoring, on a camera: ties a skinned character to the first rig's bodies ("p_…"), and draws its skeleton.</summary>
public sealed class ViewSkeleton : Component, ILineOverlay
{
    /// <summary>In the names of the objects that carry the bones.</summary>
    private const string BoneMark = "_par";

    private const float MarkerSize = 0.05f;
    private const float BoneMass = 0.0001f;

    /// <summary>Brings the character to the rider's size and place, turned to face right.</summary>
    private static readonly Placement Fitted = new(new(-1.41f, 7.21f, 0), 0, new(-5.263158f, 5.263158f, 1));

    private static readonly Color BodyColor = new(0, 0, 1), ClothColor = new(0, 1, 0);

    /// <summary>The meshes and bones whose body is not simply named after them.</summary>
    private static readonly Dictionary<string, string> Counterparts = new()
    {
        ["hel_a"] = "p_Head",
        ["hel_b"] = "p_Tors_a",
        ["hel_c"] = "p_Tors_b",
        ["rubaha"] = "p_cl_d",
        ["volos"] = "p_hair_b",
        ["l_Tors_b_par"] = "p_Tors_b",
        ["hair_par"] = "p_Head",
    };

    public required SceneObject rootNode;

    /// <summary>The root and all under it.</summary>
    public SceneObject[] childNodes = [];

    /// <summary>The key S was pressed.</summary>
    public bool show;

    /// <summary>Rigs the character; it can be run again after a change.</summary>
    public void Reset()
    {
        childNodes = [.. rootNode.Tree()];
        Log.Info("-----------------------" + rootNode.Name);
        rootNode.Local = Fitted;
        foreach (var mesh in rootNode.AllInTree<SkinDrawing>())
            Dress(mesh);
        foreach (var bone in childNodes.Where(IsBone))
            Weld(bone);
    }

    public void DrawLines(LinePen pen)
    {
        foreach (var bone in childNodes)
        {
            if (!IsBone(bone) || bone.Name.Contains("r_leg_a_par", StringComparison.Ordinal) || bone.Parent is not { } parent)
                continue;
            var color = bone.Name.Contains("cl", StringComparison.Ordinal) ? ClothColor : BodyColor;
            pen.Line(bone.Position, parent.Position, color);
            var corner = new Vector2(MarkerSize / 2);
            for (var side = 0; side < 4; side++, corner = corner.Perpendicular())
                pen.Line(bone.Position + corner.WithZ(), bone.Position + corner.Perpendicular().WithZ(), color);
        }
    }

    protected override void OnCreate() => Reset();

    protected override void OnFrame() => show |= Keys.WentDown(Key.S);

    private static bool IsBone(SceneObject node) => node.Name.Contains(BoneMark, StringComparison.Ordinal);

    private static string CounterpartOf(string name) => Counterparts.GetValueOrDefault(name) ?? "p_" + name.Replace(BoneMark, "");

    private static void Dress(SkinDrawing mesh)
    {
        var name = mesh.Owner.Name;
        mesh.Sprite = Sprites.Find("Materials/" + name) ?? mesh.Sprite;
        Log.Info($"NAME1  {name}NAME1  new {CounterpartOf(name)}");
        if (name == "l_leg_t" || Stage.Find(CounterpartOf(name))?.Get<Drawing>() is not { } picture)
            return;
        (mesh.SortLayer, mesh.Order) = (SortLayers.Player, picture.Order);
        Log.Info($"NAME  {name}cccc  {picture.Owner} ({picture.GetType().Name})");
    }

    private static void Weld(SceneObject bone)
    {
        bone.Get<FixedJoint>()?.DestroyNow();
        Log.Info(CounterpartOf(bone.Name));
        if (Stage.Find(CounterpartOf(bone.Name))?.Get<Body>() is not { } leader)
            return;
        var body = bone.GetOrAdd<Body>();
        (body.Interpolated, body.Mass, body.AngularDamping) = (true, BoneMass, 0);
        bone.Add(new FixedJoint { Connected = leader });
    }
}
