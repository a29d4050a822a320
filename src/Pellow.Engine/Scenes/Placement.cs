namespace Pellow.Engine.Scenes;

/// <summary>
/// Where something is: scaled, sheared, turned about z by <paramref name="Angle"/> degrees, then moved. Shear (x gained per unit of y)
/// arises only from turning inside an unevenly scaled parent; keeping it lets an object change parents without changing shape.
/// </summary>
public readonly record struct Placement(Vector3 Position, float Angle, Vector3 Scale, float Shear = 0)
{
    public static readonly Placement Origin = new(Vector3.Zero, 0, Vector3.One);

    /// <summary>Angles and scales simply add and multiply under such a parent, which also keeps them exact.</summary>
    private bool IsUniform => Scale.X == Scale.Y && Scale.X > 0 && Shear == 0;

    public Matrix3x2 ToMatrix()
    {
        var axis = Angles.Direction(Angle);
        var x = axis * Scale.X;
        var y = (axis.Perpendicular() + axis * Shear) * Scale.Y;
        return new(x.X, x.Y, y.X, y.Y, Position.X, Position.Y);
    }

    /// <summary>A point of the outer space in this placement's own. An axis scaled to nothing reads as 0.</summary>
    public Vector3 ToLocal(Vector3 point) =>
        new(ToLocalDirection((point - Position).XY()), Divide(point.Z - Position.Z, Scale.Z));

    /// <summary>The angle that a child needs to point this way in the outer space.</summary>
    internal float ToLocalAngle(float angle) =>
        IsUniform ? angle - Angle : Angles.Of(ToLocalDirection(Angles.Direction(angle)) * Sign(Scale.X));

    /// <summary>This local placement, seen from outside its parent.</summary>
    internal Placement Within(in Placement parent, in Matrix3x2 parentMatrix)
    {
        var position = new Vector3(Vector2.Transform(Position.XY(), parentMatrix), parent.Position.Z + Position.Z * parent.Scale.Z);
        if (parent.IsUniform)
            return new(position, parent.Angle + Angle, parent.Scale * Scale, Shear);
        var both = ToMatrix() * parentMatrix;
        return FromAxes(position, new(both.M11, both.M12), new(both.M21, both.M22), Scale * parent.Scale);
    }

    /// <summary>This outer placement, seen from inside <paramref name="parent"/>.</summary>
    internal Placement RelativeTo(in Placement parent)
    {
        var position = parent.ToLocal(Position);
        var scale = new Vector3(Divide(Scale.X, parent.Scale.X), Divide(Scale.Y, parent.Scale.Y), Divide(Scale.Z, parent.Scale.Z));
        if (parent.IsUniform)
            return new(position, Angle - parent.Angle, scale, Shear);
        var own = ToMatrix();
        return FromAxes(position, parent.ToLocalDirection(new(own.M11, own.M12)), parent.ToLocalDirection(new(own.M21, own.M22)), scale);
    }

    private Vector2 ToLocalDirection(Vector2 direction)
    {
        var turned = direction.Rotated(-Angle);
        return new(Divide(turned.X - turned.Y * Shear, Scale.X), Divide(turned.Y, Scale.Y));
    }

    /// <summary><paramref name="roughScale"/> gives the z scale and says whether a mirror belongs to x.</summary>
    private static Placement FromAxes(Vector3 position, Vector2 x, Vector2 y, Vector3 roughScale)
    {
        const float SmallestShear = 1e-5f;
        var scaleX = x.Length() * Sign(roughScale.X);
        var axis = scaleX == 0 ? Vector2.UnitX : x / scaleX;
        var scaleY = axis.Cross(y);
        var shear = Divide(Vector2.Dot(axis, y), scaleY);
        return new(position, Angles.Of(axis), new(scaleX, scaleY, roughScale.Z), MathF.Abs(shear) < SmallestShear ? 0 : shear);
    }

    private static float Sign(float value) => value < 0 ? -1 : 1;

    private static float Divide(float value, float by) => value / by is var share && float.IsFinite(share) ? share : 0;
}
