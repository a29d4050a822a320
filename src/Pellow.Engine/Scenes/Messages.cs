/*
 * Calls methods on components by name, through reflection. Send offers a message to the components
 * of an active object in turn, Deliver runs it on one of them, and Find looks up the method once
 * per type and name and keeps the result, a failed search included. An exception from a receiver
 * is caught and handed to its component's ReportFailure.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Pellow.Engine.Scenes;

/// <summary>Delivers messages and delayed calls by method name.</summary>
internal static class Messages
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<(Type Type, string Method), Receiver?> Receivers = [];

    public static void Send(SceneObject target, string method, bool hasArgument, object? argument)
    {
        if (!target.IsActiveInScene)
            return;
        var components = target.Components;
        // Walks by index because receivers may change the list. With A, B, C and B at index 1, B
        // removing A leaves B, C: the index falls back to 0, B's new place, and C comes next. If B
        // destroys itself, A, C remain and stepping back to 0 also leads to C.
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            Deliver(component, method, hasArgument, argument);
            // The receiver may have removed itself or an earlier component.
            if (i >= components.Count || components[i] != component)
                i = component.IsDestroyed ? i - 1 : components.Items.IndexOf(component);
        }
    }

    /// <summary>Runs the component's method of this name and says whether it has one. A method without a parameter ignores the argument.</summary>
    public static bool Deliver(Component component, string method, bool hasArgument, object? argument)
    {
        if (Find(component.GetType(), method) is not { } receiver)
            return false;
        // A null argument still counts when hasArgument is set. The ArgumentException thrown here
        // is caught below as well, so the result is true even when the call fails.
        try
        {
            if (hasArgument && receiver.WithArgument is not null)
                receiver.WithArgument.Invoke(component, argument);
            else if (receiver.Plain is not null)
                receiver.Plain.Invoke(component);
            else
                throw new ArgumentException("The message needs an argument.");
        }
        catch (Exception e)
        {
            component.ReportFailure(method, e);
        }
        return true;
    }

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = Trimming.WholeAssemblies)]
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = Trimming.WholeAssemblies)]
    private static Receiver? Find(Type type, string method)
    {
        if (Receivers.TryGetValue((type, method), out var known))
            return known;
        MethodInvoker? plain = null, withArgument = null;
        // DeclaredOnly at each level also finds private methods of base classes. As the walk
        // starts at the most derived type and ??= keeps the first match, a derived method wins
        // over a base one.
        for (var level = type; level != typeof(Component); level = level.BaseType!)
        {
            foreach (var candidate in level.GetMember(method, MemberTypes.Method, Declared).Cast<MethodInfo>())
            {
                var parameters = candidate.GetParameters().Length;
                if (parameters == 0)
                    plain ??= MethodInvoker.Create(candidate);
                else if (parameters == 1)
                    withArgument ??= MethodInvoker.Create(candidate);
            }
        }
        return Receivers[(type, method)] = plain is null && withArgument is null ? null : new Receiver(plain, withArgument);
    }

    private sealed record Receiver(MethodInvoker? Plain, MethodInvoker? WithArgument);
}
