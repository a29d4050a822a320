/*
 * Reflects over a component type on its first lookup and keeps the resulting flags, so that
 * attaching further components of that type costs one dictionary read.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Pellow.Engine.Scenes;

/// <summary>Knows which callbacks a component type overrides, so that the others cost nothing.</summary>
internal static class CallbackTable
{
    private static readonly Dictionary<Type, Callback> Known = [];

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = Trimming.WholeAssemblies)]
    public static Callback OverriddenBy(Type type)
    {
        if (Known.TryGetValue(type, out var overridden))
            return overridden;
        foreach (var callback in Enum.GetValues<Callback>())
        {
            var method = type.GetMethod("On" + callback, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            // A method that nobody overrode still reports Component as its declarer, leaving the
            // flag clear; an override anywhere down the inheritance chain sets it.
            if (method?.DeclaringType != typeof(Component))
                overridden |= callback;
        }
        return Known[type] = overridden;
    }
}
