/*
 * Copies a tree in two passes that share the copies map. CopyTree first builds the new objects
 * with blank components and records each original with its twin; CopyFields then fills the twins,
 * so a reference to any object or component of the tree, even a later one, can be turned to its
 * copy. CopyValue and CopyOwnedValue decide per field whether a value is duplicated, redirected or
 * shared. SceneObject.Copy runs this inside Stage.Assemble, because the twins are attached before
 * their fields are filled.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Pellow.Engine.Scenes;

/// <summary>Makes one deep copy of a tree of objects, by the rules that <see cref="NotCopiedAttribute"/> tells.</summary>
internal sealed class ObjectCopier
{
    /// <summary>
    /// NonPublic lets Blank use a private parameterless constructor and FieldsOf see private
    /// fields.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, (FieldInfo Field, bool Owned)[]> CopiedFields = [];

    /// <summary>
    /// Compares by reference, so two separate records with equal contents get two copies, while one
    /// record met twice through owned fields gets one.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> components = [];

    public static SceneObject Copy(SceneObject source, SceneObject? parent)
    {
        var copier = new ObjectCopier();
        var copy = copier.CopyTree(source);
        // Must wait until the whole tree is built: a field that points to a component not yet in
        // the map would be taken as pointing outside and keep the original.
        foreach (var component in copier.components)
            copier.CopyFields(component, copier.copies[component]);
        // The SceneObject constructor made the copy a root, and it stays one when there is no
        // parent.
        parent?.Children.Add(copy);
        return copy;
    }

    private SceneObject CopyTree(SceneObject source)
    {
        var copy = new SceneObject(source.Name) { Tag = source.Tag, Layer = source.Layer, Active = source.Active, Local = source.Local };
        copies[source] = copy;
        foreach (var component in source.Components)
        {
            var twin = (Component)Blank(component.GetType());
            // Set by hand because FieldsOf stops below Component and so leaves out the fields
            // declared there.
            twin.Enabled = component.Enabled;
            copies[component] = copy.Add(twin);
            components.Add(component);
        }
        foreach (var child in source.Children)
            copy.Children.Add(CopyTree(child));
        return copy;
    }

    private void CopyFields(object source, object target)
    {
        foreach (var (field, owned) in FieldsOf(source.GetType()))
        {
            var value = field.GetValue(source);
            field.SetValue(target, owned ? CopyOwnedValue(value) : CopyValue(value));
        }
    }

    /// <summary>A field marked <see cref="OwnedAttribute"/>: its value, or the items of its array or list, are copied as owned.</summary>
    private object? CopyOwnedValue(object? value)
    {
        // CopyValue returns plain values unchanged and gives the known copy for anything already
        // in the map.
        if (value is null or ValueType or string || copies.TryGetValue(value, out _))
            return CopyValue(value);
        switch (value)
        {
            case Array { Rank: 1 } array:
                var copy = (Array)array.Clone();
                // Recorded before the items are copied, so an item that refers back to this array
                // gets the new one.
                copies[array] = copy;
                for (var i = 0; i < copy.Length; i++)
                    copy.SetValue(CopyOwnedItem(array.GetValue(i)), i);
                return copy;
            case IList list when IsGeneric(value, typeof(List<>)):
                var copiedList = (IList)Blank(list.GetType());
                copies[list] = copiedList;
                foreach (var item in list)
                    copiedList.Add(CopyOwnedItem(item));
                return copiedList;
            default:
                return CopyOwnedItem(value);
        }
    }

    private object? CopyOwnedItem(object? item) =>
        item is null or ValueType or string ? item : copies.TryGetValue(item, out var known) ? known : CopyOwned(item);

    private object? CopyValue(object? value)
    {
        // A struct is passed on whole, so references inside it still point where they did.
        if (value is null or ValueType or string)
            return value;
        // Comes before the type tests so that references into the tree are redirected; a scene
        // object outside it reaches the last case and is shared.
        if (copies.TryGetValue(value, out var known))
            return known;
        return value switch
        {
            Array { Rank: 1 } array => CopyArray(array),
            IList list when IsGeneric(value, typeof(List<>)) => CopyList(list),
            IDictionary table when IsGeneric(value, typeof(Dictionary<,>)) => CopyDictionary(table),
            IDeepCopyable => CopyOwned(value),
            _ => value,
        };
    }

    private Array CopyArray(Array source)
    {
        var copy = (Array)source.Clone();
        // Clone has already copied value elements; only references need a second look.
        if (!source.GetType().GetElementType()!.IsValueType)
        {
            for (var i = 0; i < copy.Length; i++)
                copy.SetValue(CopyValue(source.GetValue(i)), i);
        }
        return copy;
    }

    private IList CopyList(IList source)
    {
        var copy = (IList)Blank(source.GetType());
        foreach (var item in source)
            copy.Add(CopyValue(item));
        return copy;
    }

    private IDictionary CopyDictionary(IDictionary source)
    {
        var copy = (IDictionary)Blank(source.GetType());
        // Keys are copied by the same rules as values, so a table keyed by components of the tree
        // is keyed by their twins in the copy.
        foreach (DictionaryEntry entry in source)
            copy.Add(CopyValue(entry.Key)!, CopyValue(entry.Value));
        return copy;
    }

    private object CopyOwned(object source)
    {
        // Recorded before its fields are copied, which ends cycles: if A holds B and B points back
        // to A, B's copy finds A's copy in the map instead of starting another.
        var copy = copies[source] = Blank(source.GetType());
        CopyFields(source, copy);
        return copy;
    }

    /// <summary>
    /// Matches the exact type only: a class derived from List does not count as a list here.
    /// </summary>
    private static bool IsGeneric(object value, Type definition) =>
        value.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == definition;

    /// <summary>A new instance. A type whose constructor needs arguments starts zeroed and relies on its fields being copied.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = Trimming.WholeAssemblies)]
    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = Trimming.WholeAssemblies)]
    private static object Blank(Type type) =>
        type.GetConstructor(Declared, Type.EmptyTypes)?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = Trimming.WholeAssemblies)]
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = Trimming.WholeAssemblies)]
    private static (FieldInfo Field, bool Owned)[] FieldsOf(Type type)
    {
        if (CopiedFields.TryGetValue(type, out var known))
            return known;
        var fields = new List<(FieldInfo, bool)>();
        // Goes up level by level because GetFields on a derived type does not return the private
        // fields of its bases.
        for (var level = type; level != typeof(Component) && level != typeof(object); level = level.BaseType!)
            fields.AddRange(level.GetFields(Declared).Where(IsCopied).Select(field => (field, field.IsDefined(typeof(OwnedAttribute)))));
        return CopiedFields[type] = [.. fields];
    }

    /// <summary>
    /// Judges by the declared type of the field, not by its value. A field left out keeps what
    /// Blank gave it: its initializer's value if a parameterless constructor ran, otherwise zero or
    /// null.
    /// </summary>
    private static bool IsCopied(FieldInfo field) =>
        !field.IsDefined(typeof(NotCopiedAttribute)) && !field.FieldType.IsAssignableTo(typeof(Delegate)) && field.FieldType != typeof(Routine);
}
