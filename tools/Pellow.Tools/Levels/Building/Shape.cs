using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Shapes;

namespace Pellow.Tools.Levels.Building;

/// <summary>A box, polygon, circle or line. It starts solid and static, with a friction of 1.</summary>
public sealed class Shape(objects_prop record) : Piece(record.n)
{
    internal objects_prop Record => record;

    internal override ref Vector3 Position => ref record.p;

    internal override ref float Angle => ref record.r;

    internal override ref Vector4 Colour => ref record.c;

    internal override ref int Group => ref record.gr;

    /// <summary>Makes it a free body. Bike and rider together weigh about 100.</summary>
    public Shape Mass(double mass) => Set(ref record.m, Slider.Mass.Snap(mass));

    /// <summary>The editor's step from 0 to 100. The friction is its square in hundredths: 2 is ice, 10 is tarmac.</summary>
    public Shape Friction(int step) => Set(ref record.f, Slider.Percent.Whole(step));

    /// <summary>The editor's step from 0 to 100: 50 gives back all the speed, more adds to it.</summary>
    public Shape Bounce(int step) => Set(ref record.b, Slider.Percent.Whole(step));

    /// <summary>One of <see cref="CollisionModes"/>.</summary>
    public Shape Collides(int mode) => Set(ref record.o, mode);

    /// <summary>One of <see cref="KillModes"/>.</summary>
    public Shape Kills(int mode) => Set(ref record.k, mode);

    /// <summary>One of <see cref="StayModes"/>.</summary>
    public Shape Stays(int mode) => Set(ref record.st, mode);

    /// <summary>Invisible in play, and sensing touches instead of blocking them.</summary>
    public Shape Hidden() => Set(ref record.hi, 1).NoShadow();

    /// <summary>Keeps its full colour in the dark.</summary>
    public Shape Glowing() => Set(ref record.li, 1);

    public Shape NoShadow() => Set(ref record.h, 1);

    /// <summary>Samples for each segment of the outline, from 1 to 20.</summary>
    public Shape Smoothness(int samples) => Set(ref record.g, Slider.Density.Whole(samples));

    /// <summary>Overrides the drawing order within its layer, which is otherwise the order of making, counted from -1000.</summary>
    public Shape Order(int order) => Set(ref record.l, Slider.Order.Whole(order));

    /// <summary>Joins other pieces to this one, so that they move, appear and vanish with it. They should have no mass of their own.</summary>
    public Shape Carrying(params IEnumerable<Piece> others)
    {
        foreach (var piece in others.Append(this))
            piece.JoinTo(this);
        return this;
    }

    internal override void JoinTo(Piece reference) => record.pr = reference.Id;

    internal override void PutOnLayer(int layer) => (record.i, record.p.Z) = (layer, DepthLayers.Z(layer));

    internal override void MakeScenery() => Collides(CollisionModes.None).NoShadow();

    internal override void Grow(Vector2 factor) => record.s *= factor;

    private Shape Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
