using Pellow.Engine.Scenes;

namespace Pellow.Engine.Animation;

/// <summary>Something about an object that a number can drive. Make your own from any setter.</summary>
public sealed class Property(Action<SceneObject, float> set)
{
    public static readonly Property X = new((target, x) => target.LocalPosition = target.LocalPosition with { X = x });
    public static readonly Property Y = new((target, y) => target.LocalPosition = target.LocalPosition with { Y = y });
    public static readonly Property Angle = new((target, degrees) => target.LocalAngle = degrees);
    public static readonly Property Scale = new((target, scale) => target.LocalScale = new(scale, scale, 1));
    public static readonly Property ScaleY = new((target, y) => target.LocalScale = target.LocalScale with { Y = y });

    /// <summary>The object is active while the value is above 0.</summary>
    public static readonly Property Active = new((target, value) => target.Active = value > 0);

    public void Set(SceneObject target, float value) => set(target, value);
}
