namespace Pellow.Engine.Scenes;

public sealed partial class SceneObject
{
    private Placement local = Placement.Origin;
    private Placement world = Placement.Origin;
    private Matrix3x2 matrix = Matrix3x2.Identity;
    private bool stale;

    /// <summary>The placement relative to the parent.</summary>
    public Placement Local
    {
        get => local;
        set
        {
            if (local == value)
                return;
            local = value;
            MarkStale();
            NotifyTree(Callback.Moved);
        }
    }

    /// <summary>The placement in the world.</summary>
    public Placement World
    {
        get
        {
            Refresh();
            return world;
        }
        set => Local = value.RelativeTo(ParentWorld);
    }

    /// <summary>Takes x and y from the object's own space to the world.</summary>
    public ref readonly Matrix3x2 Matrix
    {
        get
        {
            Refresh();
            return ref matrix;
        }
    }

    /// <summary>Changes whenever the world placement may have changed: a cheap test for caches.</summary>
    public int PlacementVersion { get; private set; }

    public Vector3 LocalPosition
    {
        get => local.Position;
        set => Local = local with { Position = value };
    }

    /// <summary>Degrees, counter-clockwise, as they were set: not wrapped.</summary>
    public float LocalAngle
    {
        get => local.Angle;
        set => Local = local with { Angle = value };
    }

    /// <summary>Setting the scale also removes any shear.</summary>
    public Vector3 LocalScale
    {
        get => local.Scale;
        set => Local = local with { Scale = value, Shear = 0 };
    }

    public Vector3 Position
    {
        get => World.Position;
        set => LocalPosition = ParentWorld.ToLocal(value);
    }

    /// <summary>The direction of the object's x axis in the world: degrees, counter-clockwise, from 0 up to 360.</summary>
    public float Angle
    {
        get => Angles.Wrap(World.Angle);
        set => LocalAngle = ParentWorld.ToLocalAngle(value);
    }

    /// <summary>The scale in the world.</summary>
    public Vector3 Scale => World.Scale;

    private Placement ParentWorld => Parent?.World ?? Placement.Origin;

    /// <summary>Sets the world position and angle in one move.</summary>
    public void Place(Vector3 position, float angle)
    {
        var parent = ParentWorld;
        Local = local with { Position = parent.ToLocal(position), Angle = parent.ToLocalAngle(angle) };
    }

    public Vector2 ToWorld(Vector2 point) => Vector2.Transform(point, Matrix);

    public Vector3 ToWorld(Vector3 point) => new(ToWorld(point.XY()), world.Position.Z + point.Z * world.Scale.Z);

    public Vector2 ToLocal(Vector2 point) => World.ToLocal(point.WithZ()).XY();

    public Vector3 ToLocal(Vector3 point) => World.ToLocal(point);

    private void MarkStale()
    {
        stale = true;
        PlacementVersion++;
        foreach (var child in Children.Items)
            child.MarkStale();
    }

    private void Refresh()
    {
        if (!stale)
            return;
        stale = false;
        world = Parent is null ? local : local.Within(Parent.World, Parent.Matrix);
        matrix = world.ToMatrix();
    }
}
