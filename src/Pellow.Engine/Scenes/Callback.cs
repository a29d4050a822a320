using System.Reflection;

namespace Pellow.Engine.Scenes;

/// <summary>The callbacks of <see cref="Component"/>, each named as its method without "On".</summary>
[Flags]
internal enum Callback
{
    Create = 1 << 0,
    Activated = 1 << 1,
    FirstFrame = 1 << 2,
    PhysicsStep = 1 << 3,
    Frame = 1 << 4,
    LateFrame = 1 << 5,
    Moved = 1 << 6,
    Reparented = 1 << 7,
    ChildrenChanged = 1 << 8,
    LayerChanged = 1 << 9,
    Deactivated = 1 << 10,
    Destroyed = 1 << 11,
}

/// <summary>Knows which callbacks a component type overrides, so that the others cost nothing.</summary>
internal static class CallbackTable
{
    private static readonly Dictionary<Type, Callback> Known = [];

    public static Callback OverriddenBy(Type type)
    {
        if (Known.TryGetValue(type, out var overridden))
            return overridden;
        foreach (var callback in Enum.GetValues<Callback>())
        {
            var method = type.GetMethod("On" + callback, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            if (method?.DeclaringType != typeof(Component))
                overridden |= callback;
        }
        return Known[type] = overridden;
    }
}
