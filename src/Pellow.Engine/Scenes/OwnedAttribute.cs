namespace Pellow.Engine.Scenes;

/// <summary>
/// Marks a field (on a property: <c>[field: Owned]</c>) whose value, or each item of the array or list in it, belongs to its holder
/// as an <see cref="IDeepCopyable"/> value does: a copy gets its own, copied field by field. It serves records whose type is
/// declared where the engine is not known, such as the points of a level file.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class OwnedAttribute : Attribute;
