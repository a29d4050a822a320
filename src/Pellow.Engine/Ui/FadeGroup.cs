using Pellow.Engine.Animation;

namespace Pellow.Engine.Ui;

/// <summary>Fades or switches off an element and everything under it as one.</summary>
public sealed class FadeGroup : UiPart
{
    /// <summary>Lets an animator drive the alpha of any interface object.</summary>
    public static readonly Property AlphaProperty = new((target, alpha) => target.GetOrAdd<FadeGroup>().Alpha = alpha);

    public float Alpha { get; set => field = Numbers.Saturate(value); } = 1;

    /// <summary>Whether the controls respond. They keep their look either way.</summary>
    public bool Interactive { get; set; } = true;

    /// <summary>When false the pointer passes through to what lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;
}
