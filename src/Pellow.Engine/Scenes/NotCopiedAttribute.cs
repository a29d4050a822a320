namespace Pellow.Engine.Scenes;

/// <summary>
/// Marks a component's field (on a property: <c>[field: NotCopied]</c>) that a copy starts afresh, such as a cache or a live handle.
/// Other fields are copied: references into the copied tree point into the copy, arrays, lists, dictionaries and
/// <see cref="IDeepCopyable"/> values are duplicated, delegates and routines are left out, and everything else is shared.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;
